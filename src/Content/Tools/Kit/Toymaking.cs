namespace HiddenHorns.Content.Tools;

/// <summary>The solids and idle motions that recur in the tools. A gun points along +Z, with its grip below its origin.</summary>
internal static class Toymaking
{
    /// <summary>The height of a barrel's middle.</summary>
    public const float Bore = 0.12f;

    public static Vector3 OnBore(float z) => new(0, Bore, z);

    /// <summary>Points evenly spaced round a circle in the XY plane, the first at the top.</summary>
    public static IEnumerable<Vector3> Circle(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => (Vector3.UnitY * radius).Turned(Angles.Euler(0, 0, 360f * i / count)));

    /// <summary>A smooth bend from one point to another, drawn towards a third.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 via, Vector3 to) =>
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i => Vector3.Lerp(Vector3.Lerp(from, via, i / 6f), Vector3.Lerp(via, to, i / 6f), i / 6f)),
        ];

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Circle(2 * points, 1).Select((spoke, i) => spoke.AsVector2() * (i % 2 == 0 ? outer : inner))];

    extension(MeshBuilder mesh)
    {
        public void Barrel(float from, float to, float radius, Colour colour, float? endRadius = null) =>
            mesh.Cylinder(OnBore(from), OnBore(to), radius, colour, endRadius);

        /// <summary>A ring round an axis that runs along Z.</summary>
        public void Hoop(Vector3 centre, float radius, float thickness, Colour colour)
        {
            using (mesh.At(centre, new(90, 0, 0)))
                mesh.Ring(default, radius, thickness, colour);
        }

        /// <summary>A slab seen from the side: its outline is given as (z, y).</summary>
        public void Fin(ReadOnlySpan<Vector2> outline, float thickness, Colour colour, Vector3 at = default)
        {
            using (mesh.At(at, new(0, -90, 0)))
                mesh.Slab(outline, thickness, colour);
        }

        public void BothSides(Action side)
        {
            side();
            using (mesh.At(scale: new(-1, 1, 1)))
                side();
        }

        public void Lamp(Vector3 centre, float radius, Colour colour)
        {
            using (mesh.At())
            {
                (mesh.Glow, mesh.Sides) = (0.8f, radius > 0.05f ? 12 : 8);
                mesh.Ball(centre, radius, colour);
            }
        }

        public void Eye(Vector3 centre, float radius, Vector3 gaze)
        {
            mesh.Ball(centre, radius, Palette.White);
            mesh.Lamp(centre + gaze.Unit() * radius * 0.62f, radius * 0.52f, Palette.Ink);
        }

        /// <summary>The grip with its guard, and unless the gun has a moving one, the trigger.</summary>
        public void Grip(Colour colour, Colour trim, bool withTrigger = true)
        {
            using (mesh.At(euler: new(14, 0, 0)))
            {
                mesh.Box(new(0, -0.13f, 0), new(0.12f, 0.36f, 0.15f), colour, 0.04f);
                mesh.Box(new(0, -0.32f, 0), new(0.145f, 0.06f, 0.185f), trim, 0.025f);
            }
            using (mesh.At())
            {
                mesh.Sides = 6;
                mesh.Tube(Bend(new(0, -0.15f, 0.03f), new(0, -0.19f, 0.25f), new(0, 0.04f, 0.22f)), 0.017f, trim);
                if (withTrigger)
                    mesh.Capsule(new(0, 0, 0.11f), new(0, -0.08f, 0.135f), 0.02f, trim);
            }
        }
    }

    extension(SceneObject piece)
    {
        public SceneObject Breathing(Vector3 swollen, float seconds) =>
            piece.Idling(item => item.ScaleTo(swollen, seconds, Ease.InOutSine).Loop(LoopMode.Yoyo));

        public SceneObject Idling(Func<SceneObject, Tween> motion) =>
            piece.Add(new Flourish(motion) { PlaysOnStart = true }).Object;

        /// <summary>Makes a child that gives off particles.</summary>
        public SceneObject Emitting(ParticleStyle style, Vector3 at = default) =>
            piece.Child("Particles", at).Add(new ParticleEmitter(style)).Object;

        public SceneObject Muzzle(float z, float x = 0) => piece.Child("Muzzle", OnBore(z).WithX(x));
    }
}
