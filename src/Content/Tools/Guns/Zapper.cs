/*
 * Models a ray gun and wires it up as a laser weapon. The solid gun and the rings round its barrel
 * are separate shapes, each modelled on first use and then shared by later builds. Assemble hangs
 * both under the model it is given, sets the rings pulsing, and returns a controller that holds
 * the muzzle, beam, sound and hit effects.
 */
using HiddenHorns.Content.Effects;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A red ray gun with rocket fins and humming coils, which shocks.</summary>
internal sealed class Zapper() : GunDesign("Zapper", reactionSeconds: 7.8f)
{
    private static readonly Colour Spark = 0x7DF3FF;

    private static readonly Toy Body = new(
        "Body",
        mesh =>
        {
            mesh.Grip(Palette.Slate, Palette.Gold);
            mesh.Barrel(0.25f, 0.68f, 0.04f, Palette.Steel, 0.025f);
            mesh.Lamp(OnBore(0.72f), 0.065f, Palette.Gold);
            mesh.Lamp(OnBore(-0.235f), 0.06f, Spark);
            mesh.Fin(
                [new(-0.12f, 0.2f), new(0.16f, 0.24f), new(-0.06f, 0.37f), new(-0.24f, 0.39f)],
                0.035f,
                Palette.Gold
            );
            // With `at` added, the outline's first point lies at z = 0.02 - 0.09 = -0.07 and y =
            // 0.12 - 0.05 = 0.07. The mirrored run puts the twin at x = -0.15.
            mesh.BothSides(() =>
                mesh.Fin(
                    [
                        new(-0.09f, -0.05f),
                        new(0.01f, -0.01f),
                        new(0.01f, -0.045f),
                        new(0.13f, 0.05f),
                        new(0.03f, 0.015f),
                        new(0.03f, 0.05f),
                    ],
                    0.04f,
                    Palette.Gold,
                    at: new(0.15f, Bore, 0.02f)
                )
            );
            mesh.Sides = 16;
            mesh.Ball(OnBore(0.05f), new Vector3(0.16f, 0.16f, 0.29f), Palette.Red);
            mesh.Hoop(OnBore(0.23f), 0.118f, 0.028f, Palette.Cream);
            mesh.Hoop(OnBore(-0.16f), 0.1f, 0.025f, Palette.Cream);
        }
    );

    private static readonly Toy Coils = new(
        "Coils",
        mesh =>
        {
            mesh.Glow = 0.6f;
            // The rings stand at z = 0, 0.095 and 0.19, with radii 0.11, 0.088 and 0.066.
            for (var coil = 0; coil < 3; coil++)
                mesh.Hoop(new(0, 0, coil * 0.095f), 0.11f - coil * 0.022f, 0.026f, Spark);
        }
    );

    protected override Gun Assemble(SceneObject model)
    {
        Body.Under(model);
        // The rings are modelled about their own origin and only then lifted to the bore, so the
        // swelling stays centred on the barrel. Z stays at 1 to keep their spacing.
        Coils.Under(model, OnBore(0.4f)).Breathing(new(1.15f, 1.15f, 1), 0.45f);
        // The front lamp ends at 0.72 + 0.065 = 0.785, so a muzzle at 0.78 starts the beam at its
        // tip.
        return new LaserGunController
        {
            laserOriginPoint = model.Muzzle(0.78f),
            gunModelEffects = model.Emitting(Impacts.Simmer(Sparks.Bolt, Spark, Palette.Gold), OnBore(0.7f)),
            GunSound = GunSounds.GunSouns_1,
            laserPrefab = Beams.Lightning,
            laserDisplayDuration = 0.24f,
            impactEffectPrefab = Impacts.Hit(Sparks.Bolt, Spark, Palette.Gold),
            missImpactEffectPrefab = Impacts.Miss(Spark),
        };
    }
}
