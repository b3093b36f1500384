namespace HiddenHorns.Content.Metas;

/// <summary>Shorthands for changing a mesh builder's pens or space for a while.</summary>
internal static class Pens
{
    extension(MeshBuilder b)
    {
        public MeshBuilder.Scope Glowing(float glow = 1)
        {
            var scope = b.At();
            b.Glow = glow;
            return scope;
        }

        public MeshBuilder.Scope WithSides(int sides)
        {
            var scope = b.At();
            b.Sides = sides;
            return scope;
        }

        /// <summary>Models something several times, turned evenly about an axis: the upright one, unless told otherwise.</summary>
        public void Around(int count, Action<int> model, Vector3? axis = null)
        {
            for (var i = 0; i < count; i++)
                using (b.At(euler: (axis ?? Vector3.UnitY) * 360 * i / count))
                    model(i);
        }
    }
}
