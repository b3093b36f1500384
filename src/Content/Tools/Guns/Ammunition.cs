/*
 * Builds what guns share: the shapes of a slug and an arrow, the motion of a bow, and the template
 * of a projectile in flight. Slug is a single shared object, while Twang, Arrow and Flying return
 * a new one for each call, made from the timing, colours or settings passed in. Flying takes the
 * look as a callback, so any shape can be given the same behaviour.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Tools;

/// <summary>The shots that more than one gun fires, and the template that makes a piece fly.</summary>
internal static class Ammunition
{
    public static readonly Toy Slug = new(
        "Slug",
        mesh =>
        {
            mesh.Glow = 0.5f;
            mesh.Capsule(default, new(0, 0, 0.1f), 0.07f, Palette.Gold, 0.05f);
            mesh.Cylinder(new(0, 0, -0.12f), default, 0.075f, Palette.Orange);
        }
    );

    /// <summary>The clip of a bow whose string snaps forward, quivers, and is drawn again.</summary>
    public static Clip Twang(string name, float releasedAt) =>
        new(
            name,
            1,
            (pose, time) =>
            {
                var since = time - releasedAt;
                // Negative slack stretches the bow along z and positive slack squashes it. With
                // releasedAt 0.5 it sinks from 0 to -0.5, jumps to 1.4 at the release, quivers as
                // it fades and is back at 0 at time 1, matching the start. releasedAt must stay
                // below 1, or the last division is by zero.
                var slack =
                    since < 0
                        ? -0.5f * time / releasedAt
                        : (1 + 0.4f * float.CosPi(since * 14)) * (1 - Ease.InQuad.At(since / (1 - releasedAt)));
                // At slack -0.5 the z scale is 1.275, and at 1.4 it is 0.23 while x widens to
                // about 1.17.
                pose[0].Scale = new(1 + 0.12f * slack, 1, 1 - 0.55f * slack);
            }
        );

    /// <summary>An arrow with its tip at the origin.</summary>
    public static Toy Arrow(Colour shaft, Colour feathers) =>
        new(
            "Arrow",
            mesh =>
            {
                mesh.Sides = 8;
                mesh.Cylinder(new(0, 0, -0.72f), new(0, 0, -0.1f), 0.02f, shaft);
                mesh.Cylinder(new(0, 0, -0.16f), default, 0.06f, Palette.Steel, 0);
                // The vanes stand at 0, 120 and 240 degrees, each angle counted from the arrow
                // itself, so the using closes one turn before the next begins.
                for (var vane = 0; vane < 3; vane++)
                    using (mesh.At(euler: new(0, 0, vane * 120)))
                        mesh.Fin(
                            [new(-0.7f, 0), new(-0.5f, 0), new(-0.6f, 0.09f), new(-0.75f, 0.09f)],
                            0.016f,
                            feathers
                        );
            }
        );

    public static Template Flying(
        Action<SceneObject> dress,
        ProjectileType type,
        CharacterReaction reaction,
        GunSounds landing,
        Colour wake
    )
    {
        // Made once per call and captured, so every root that this template builds emits the same
        // trail object.
        var trail = Impacts.Wake(Sparks.Twinkle, wake, Palette.White);
        return new(
            "Projectile",
            root =>
            {
                dress(root);
                root.Emitting(trail);
                root.Add(
                    new Projectile
                    {
                        projectileType = type,
                        _CharacterReaction = reaction,
                        gunSound = landing,
                        rotationSpeed = 1100,
                    }
                );
            }
        );
    }
}
