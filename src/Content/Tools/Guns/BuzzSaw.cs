/*
 * Models a power saw that throws its blade. Assemble adds the body with a recoil clip and hangs a
 * spinning blade between the arms, then returns the controller for GunDesign to add to the root.
 * The Blade toy also forms the projectile, tilted and spinning 3.6 times as fast as the mounted
 * one.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>An orange power tool that flings its spinning blade.</summary>
internal sealed class BuzzSaw() : GunDesign("Buzz Saw", reactionSeconds: 6.8f)
{
    private static readonly Toy Body = new(
        "Body",
        mesh =>
        {
            mesh.Grip(Palette.Slate, Palette.Orange);
            mesh.Box(OnBore(0.02f), new(0.25f, 0.25f, 0.46f), Palette.Orange, 0.06f);
            mesh.Barrel(-0.25f, -0.2f, 0.085f, Palette.Slate);
            // The stripes start at z -0.09 and step by 0.07. They are 0.045 long, which leaves
            // gaps of 0.025, and 0.015 wider than the body, so they stand proud of its sides.
            for (var stripe = 0; stripe < 4; stripe++)
                mesh.Box(
                    new(0, Bore, -0.09f + stripe * 0.07f),
                    new(0.265f, 0.11f, 0.045f),
                    stripe % 2 == 0 ? Palette.Ink : Palette.Gold,
                    0.01f
                );
            mesh.BothSides(() =>
            {
                // The arms end at z 0.52, where Assemble hangs the blade, and the lamps sit at its
                // axle. Move them together.
                mesh.Capsule(new(0.07f, Bore, 0.22f), new(0.06f, Bore, 0.52f), 0.04f, Palette.Slate);
                mesh.Lamp(new(0.09f, Bore, 0.52f), 0.04f, Palette.Gold);
            });
            mesh.Sides = 8;
            mesh.Tube(Bend(new(0, 0.22f, -0.15f), new(0, 0.48f, -0.02f), new(0, 0.22f, 0.19f)), 0.03f, Palette.Slate);
        }
    );

    private static readonly Toy Blade = new(
        "Blade",
        mesh =>
        {
            // A spoke gives an outer point and then an inner one at the same angle, 24 points in
            // all. One edge of a tooth is therefore radial and the other slants, and swapping the
            // pair would make the teeth lean the other way.
            Vector2[] teeth =
            [
                .. Circle(12, 1).SelectMany(spoke => new[] { spoke.AsVector2() * 0.26f, spoke.AsVector2() * 0.195f }),
            ];
            mesh.Glow = 0.4f;
            mesh.Fin(teeth, 0.025f, Palette.Steel.Lighter(0.6f));
            mesh.Cylinder(new(-0.022f, 0, 0), new(0.022f, 0, 0), 0.115f, Palette.Red);
            mesh.Fin(Star(3, 0.105f, 0.03f), 0.055f, Palette.Cream);
        }
    );

    /// <summary>
    /// Shakes the body up and down while it moves back and returns. At time 0.2 it is 0.08 back,
    /// and at 0.4 both sines are at zero, since 0.4 * 30 is the whole number 12, so it ends where
    /// it began. Keep that true if you change the length or the rate.
    /// </summary>
    private static readonly Clip Rev = new(
        "Rev",
        0.4f,
        (pose, time) =>
            pose[0].Move = new Vector3(0, 0.015f * float.SinPi(time * 30), -0.08f * float.SinPi(time / 0.4f))
    );

    protected override Gun Assemble(SceneObject model)
    {
        // The body is the player's first piece, which the clip reaches as pose[0]. The blade hangs
        // from the model, so the recoil does not move it.
        model.Add(new ClipPlayer([Body.Under(model)], Rev));
        return new SawKillerGunController
        {
            projectileOriginPoint = model.Muzzle(0.6f),
            bladeModel = Blade.Under(model, OnBore(0.52f)).Spinning(Vector3.UnitX * 400),
            reloadTime = 0.45f,
            gunModelEffects = model.Emitting(
                Impacts.Simmer(Sparks.Twinkle, Palette.Gold, Palette.Orange),
                OnBore(0.75f)
            ),
            GunSound = GunSounds.GunSouns_5,
            projectilePrefab = Ammunition.Flying(
                shot => Blade.Under(shot, euler: new(0, 0, -35)).Spinning(Vector3.UnitX * 1440),
                ProjectileType.SawBlade,
                CharacterReaction.SlicedInHalf,
                GunSounds.GunSouns_6,
                wake: Palette.Orange
            ),
            impactEffectPrefab = Impacts.Hit(Sparks.Twinkle, Palette.Orange, Palette.Gold),
            missImpactEffectPrefab = Impacts.Miss(Palette.Steel),
        };
    }
}
