/*
 * Models an octopus wrapped round a beam nozzle. Assemble adds the still body and a ring of arms
 * that pulses and turns, then returns a beam controller with its reaction, beam and hit effects.
 * The arms are a toy of their own so that their motion leaves the body and nozzle alone. GunDesign
 * adds the controller to the root, except for a portrait.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A violet octopus round a brass nozzle, whose beam calls up a tentacle.</summary>
internal sealed class KrakenRay() : GunDesign("Kraken Ray", reactionSeconds: 5.2f)
{
    private static readonly Colour Skin = 0xA66BF0;

    private static readonly Toy Octopus = new(
        "Octopus",
        mesh =>
        {
            mesh.Grip(Palette.Teal, Palette.Gold);
            mesh.Ball(new(0, 0.17f, -0.02f), new Vector3(0.19f, 0.19f, 0.23f), Skin);
            mesh.Ball(OnBore(0.2f), new Vector3(0.15f, 0.13f, 0.14f), Skin);
            mesh.Barrel(0.25f, 0.66f, 0.035f, Palette.Gold, 0.06f);
            // Reaches to z 0.742, just past the muzzle at 0.74, so the beam starts inside the
            // glow.
            mesh.Lamp(OnBore(0.68f), 0.062f, Palette.Teal);
            mesh.Sides = 8;
            mesh.BothSides(() =>
            {
                mesh.Eye(new(0.135f, 0.2f, 0.18f), 0.07f, gaze: new(1, 0.15f, 0.1f));
                mesh.Ball(new(0.075f, 0.305f, -0.03f), 0.05f, Palette.Pink);
                mesh.Ball(new(0.135f, 0.22f, -0.1f), 0.042f, Palette.Pink);
                mesh.Ball(new(0.05f, 0.245f, -0.185f), 0.036f, Palette.Pink);
            });
        }
    );

    private static readonly Toy Arms = new(
        "Arms",
        mesh =>
        {
            mesh.Sides = 6;
            // A radius of 1 makes these plain directions, which the arm scales to set its distance
            // from the bore at each point.
            foreach (var way in Circle(6, 1))
            {
                // Two bends joined into one path, out from 0.08 to 0.26 and curling back to 0.21.
                // The second starts where the first ends, so [..^1] drops the first one's last
                // point, which would otherwise appear twice in the tube.
                Vector3[] arm =
                [
                    .. Bend(way * 0.08f, (way * 0.06f).WithZ(0.3f), (way * 0.16f).WithZ(0.36f))[..^1],
                    .. Bend((way * 0.16f).WithZ(0.36f), (way * 0.26f).WithZ(0.38f), (way * 0.21f).WithZ(0.27f)),
                ];
                mesh.Tube(arm, 0.055f, Skin, 0.016f);
                mesh.Ball(arm[^1], 0.026f, Palette.Pink);
            }
        }
    );

    protected override Gun Assemble(SceneObject model)
    {
        Octopus.Under(model);
        // The arms are modelled round the Z axis, so the spin keeps them circling the nozzle. The
        // scale draws them in to 0.8 as it stretches them to 1.12 along the bore.
        Arms.Under(model, OnBore(0.24f)).Breathing(new(0.8f, 0.8f, 1.12f), 0.7f).Spinning(Vector3.UnitZ * 40);
        return new BeamGunController
        {
            characterReaction = CharacterReaction.OctoTail,
            laserOriginPoint = model.Muzzle(0.74f),
            gunModelEffects = model.Emitting(
                Impacts.Simmer(Impacts.Bubble, Palette.Teal, Palette.White),
                OnBore(0.66f)
            ),
            GunSound = GunSounds.GunSouns_11,
            beamEmitterPrefab = Beams.Deep,
            impactEffectPrefab = Impacts.Hit(Impacts.Bubble, Palette.Teal, Skin, BeamGunController.ImpactOffset),
            missImpactEffectPrefab = Impacts.Miss(Palette.Teal),
        };
    }
}
