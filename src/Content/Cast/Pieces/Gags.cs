/*
 * Models the joke props and hangs them on a unit, each hidden until the caller shows it. The arrow
 * is a plain child of the head bone, so the skeleton carries it, and the gun is spawned from a
 * template under its holder. The bone and the stars go through OverHead, which puts a Hovering
 * component on a child of the unit. On each late frame Hovering brings that piece to the figure's
 * head, then calls the prop's own move callback on the model inside it.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Cast;

/// <summary>The small things that show on a unit when it is hit: the arrow, the bone, the stars, and the gun it throws.</summary>
internal static class Gags
{
    /// <summary>The time from one blow of the bone to the next.</summary>
    public const float BonkSeconds = 0.48f;

    private static readonly Model ArrowModel = new(
        "Arrow",
        m =>
        {
            (m.Sides, m.Glow) = (6, 0.4f);
            // The scope lasts to the end of the lambda, so shaft, point and feathers are all
            // stretched. The shaft lies along X, which runs from ear to ear as bodies face +Z.
            using var _ = m.At(scale: new(1.12f, 1.4f, 1.4f));
            m.Tube([new(-0.78f, 0, 0), new(0.62f, 0, 0)], 0.03f, Palette.Gold);
            m.Cylinder(new(0.58f, 0, 0), new(0.85f, 0, 0), 0.11f, Palette.Slate, 0);
            m.Slab(
                [
                    new(-0.52f, 0),
                    new(-0.66f, 0.14f),
                    new(-0.88f, 0.14f),
                    new(-0.77f, 0),
                    new(-0.88f, -0.14f),
                    new(-0.66f, -0.14f),
                ],
                0.03f,
                Palette.Blue
            );
        }
    );

    private static readonly Model BoneModel = new(
        "Bone",
        m =>
        {
            (m.Sides, m.Glow) = (8, 0.4f);
            m.Knucklebone(new(-0.33f, 0, 0), new(0.33f, 0, 0), 0.075f, Palette.Cream);
        }
    );

    private static readonly Model StarsModel = new(
        "Stars",
        m =>
        {
            m.Glow = 1;
            // Five stars, 72 degrees apart. The odd ones are white and sit 0.05 higher; as five is
            // odd, stars 4 and 0 are neighbours of the same colour and height.
            for (var star = 0; star < 5; star++)
                using (m.At(0, 0, 0, yaw: 72 * star))
                    m.Star(new(0, 0.05f * (star % 2), 0.52f), 0.13f, star % 2 == 0 ? Palette.Gold : Palette.White);
        }
    );

    private static readonly Model GunModel = new(
        "Devil Gun",
        m =>
        {
            // Turned side on, or the player would see nothing but the muzzle.
            using var _ = m.At(0, 0, 0, yaw: 65);
            m.Box(new(0, -0.02f, -0.03f), new(0.09f, 0.24f, 0.11f), Palette.Wood, 0.03f);
            m.Capsule(new(0, 0.14f, -0.06f), new(0, 0.14f, 0.16f), 0.105f, Palette.Violet);
            m.Cylinder(new(0, 0.14f, 0.2f), new(0, 0.14f, 0.46f), 0.05f, Palette.Gold, 0.14f);
            // Ends 0.005 beyond the barrel and inside its 0.14 rim, so that it shows as a dark
            // bore.
            m.Cylinder(new(0, 0.14f, 0.45f), new(0, 0.14f, 0.465f), 0.105f, Palette.Ink);
            using (m.At(0, 0.12f, 0, scale: 0.4f))
                m.Horns();
        }
    );

    private static readonly Template GunTemplate = new("Devil Gun", root => root.Add(new MeshRenderer(GunModel.Mesh)));

    private static readonly ParticleStyle Ouch = new(Sparks.Star)
    {
        Colours = [Palette.Gold, Palette.White],
        Loops = true,
        Rate = 12,
        Lifetime = 0.4f,
        Speed = (2, 3.5f),
        Size = (0.14f, 0.24f),
        Spread = 75,
        Gravity = 7,
        Spin = 400,
    };

    /// <summary>In at one ear and out at the other, as the joke shop sells it.</summary>
    public static SceneObject Arrow(Figure figure) =>
        ArrowModel.Under(figure[Joint.Head], Head.Middle + new Vector3(0, 0.1f, 0), new(0, 0, 12), active: false);

    /// <summary>Bounces on the head, turning over once between blows.</summary>
    public static SceneObject Bone(SceneObject unit, Figure figure)
    {
        var bone = OverHead(
            unit,
            figure,
            "Bonking Bone",
            (item, t) =>
            {
                // SinPi is zero at each multiple of BonkSeconds, so the bone is lowest (0.42) at
                // 0, 0.48 and 0.96 s and highest (0.92) halfway between. It turns 180 degrees in
                // the same time, so it lies level at each blow.
                item.LocalPosition = Vector3.UnitY * (0.42f + 0.5f * MathF.Abs(float.SinPi(t / BonkSeconds)));
                item.LocalEuler = new(0, 0, 180 * t / BonkSeconds);
            },
            BoneModel
        );
        // Hung on the hovering piece and not on the bouncing model, so the sparks stay by the head
        // while the bone rises and turns.
        bone.Child("Ouch", Vector3.UnitY * 0.35f).Add(new ParticleEmitter(Ouch));
        return bone;
    }

    public static SceneObject Stars(SceneObject unit, Figure figure) =>
        OverHead(
            unit,
            figure,
            "Stun Stars",
            (item, t) =>
            {
                item.LocalPosition = Vector3.UnitY * 0.45f;
                // The right-hand turn applies first: the ring spins about its own axis once in 1.2
                // s, and that axis then rocks 12 degrees to either side once a second.
                item.LocalRotation = Angles.Euler(0, 0, 12 * float.SinPi(2 * t)) * Angles.Yaw(300 * t);
            },
            StarsModel
        );

    public static SceneObject Gun(SceneObject holder)
    {
        var gun = GunTemplate.Spawn(holder);
        gun.Hide();
        return gun;
    }

    // Kept outside both forms, so that it shows whichever of them the flicker does.
    private static SceneObject OverHead(
        SceneObject unit,
        Figure figure,
        string name,
        Action<SceneObject, float> move,
        Model model
    )
    {
        var piece = unit.Child(name, active: false);
        piece.Layer = Layer.Default;
        piece.Add(new Hovering(figure, model.Under(piece), move));
        return piece;
    }

    /// <summary>Stays upright at a figure's head, and moves an item about it.</summary>
    private sealed class Hovering(Figure figure, SceneObject item, Action<SceneObject, float> move) : Component
    {
        private float _seconds;

        /// <summary>
        /// Restarts the motion whenever the piece is shown, so the bone begins from a blow and not
        /// from where it was last hidden.
        /// </summary>
        protected override void OnEnabled() => _seconds = 0;

        protected override void OnLateFrame()
        {
            Object.Position = figure[Joint.Head].ToWorld(Head.Middle);
            // Only the camera's yaw is taken, so the piece faces the player without tipping; with
            // no main camera the yaw is 0.
            Object.Rotation = Angles.Yaw(Camera.Main?.Object.Euler.Y ?? 0);
            // The piece is a child of the unit, outside the figure, so it has to copy the figure's
            // scale: at 1.4 the stars float 0.63 above the head's middle instead of 0.45.
            Object.LocalScale = figure.Root.LocalScale * figure.Body.LocalScale;
            move(item, _seconds += Clock.Delta);
        }
    }
}
