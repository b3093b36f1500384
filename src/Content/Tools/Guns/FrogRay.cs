/*
 * Models a frog-shaped beam gun. Assemble adds the frog, with a throat that swells and shrinks by
 * itself, and returns a beam controller set up with the reaction, the beam and the hit effects.
 * GunDesign gives that controller its model and adds it to the root, except for a portrait, which
 * keeps only the pieces.
 */
using HiddenHorns.Content.Effects;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A crowned frog on a grip, whose beam makes more frogs.</summary>
internal sealed class FrogRay() : GunDesign("Frog Ray", reactionSeconds: 5)
{
    private static readonly Colour Belly = 0xF3F7A8;

    private static readonly Toy Frog = new(
        "Frog",
        mesh =>
        {
            mesh.Grip(Palette.Green.Darker(0.3f), Palette.Gold);
            mesh.Ball(OnBore(0.04f), new Vector3(0.17f, 0.15f, 0.25f), Palette.Lime);
            mesh.Ball(new(0, 0.19f, 0.34f), new Vector3(0.2f, 0.1f, 0.22f), Palette.Lime);
            // The lower jaw and the red mouth lining share one tilt, so the mouth opens as a
            // whole. The lining is narrower than the jaw but tops out at 0.075 against 0.06, so it
            // shows inside a green rim.
            using (mesh.At(new(0, 0.1f, 0.18f), new(14, 0, 0)))
            {
                mesh.Ball(new(0, 0, 0.16f), new Vector3(0.185f, 0.06f, 0.21f), Palette.Lime);
                mesh.Ball(new(0, 0.035f, 0.16f), new Vector3(0.16f, 0.04f, 0.18f), Palette.Red);
            }
            mesh.Barrel(0.35f, 0.68f, 0.03f, Palette.Pink, 0.04f);
            // The lamp reaches from z 0.64 to 0.76, and the muzzle in Assemble is at 0.74, just
            // inside it, so the beam leaves the glow without a gap.
            mesh.Lamp(OnBore(0.7f), 0.06f, Palette.Pink);
            mesh.Sides = 10;
            mesh.BothSides(() =>
            {
                mesh.Ball(new(0.105f, 0.28f, 0.29f), 0.08f, Palette.Lime);
                mesh.Eye(new(0.135f, 0.3f, 0.31f), 0.068f, gaze: new(1, 0.2f, 0.25f));
                mesh.Capsule(new(0.14f, 0.09f, -0.1f), new(0.2f, 0.13f, 0.06f), 0.07f, Palette.Green, 0.05f);
                mesh.Ball(new(0.19f, 0.02f, 0.06f), new Vector3(0.05f, 0.028f, 0.11f), Palette.Green);
                mesh.Ball(new(0.06f, 0.225f, -0.07f), new Vector3(0.04f, 0.028f, 0.045f), Palette.Green);
            });
            mesh.Cylinder(new(0, 0.25f, 0.13f), new(0, 0.33f, 0.12f), 0.05f, Palette.Gold, 0.068f);
            // Circle lies in the XY plane, and this turn lays it flat on top of the crown. Its
            // radius of 0.06 keeps the points within the rim's 0.068.
            using (mesh.At(new(0, 0.345f, 0.12f), new(90, 0, 0)))
                foreach (var point in Circle(5, 0.06f))
                    mesh.Lamp(point, 0.022f, Palette.Gold);
        }
    );

    /// <summary>
    /// Kept apart from the frog so that Breathing scales this piece alone. It is centred on its own
    /// origin and so swells in place.
    /// </summary>
    private static readonly Toy Throat = new(
        "Throat",
        mesh => mesh.Ball(default, new Vector3(0.13f, 0.08f, 0.12f), Belly)
    );

    protected override Gun Assemble(SceneObject model)
    {
        Frog.Under(model);
        Throat.Under(model, new(0, 0.01f, 0.3f)).Breathing(new(1.3f, 1.4f, 1.2f), 0.5f);
        return new BeamGunController
        {
            characterReaction = CharacterReaction.Frogman,
            laserOriginPoint = model.Muzzle(0.74f),
            gunModelEffects = model.Emitting(Impacts.Simmer(Impacts.Bubble, Palette.Lime, Belly), OnBore(0.66f)),
            GunSound = GunSounds.GunSouns_4,
            beamEmitterPrefab = Beams.Swamp,
            impactEffectPrefab = Impacts.Hit(Impacts.Bubble, Palette.Lime, Belly, BeamGunController.ImpactOffset),
            missImpactEffectPrefab = Impacts.Miss(Palette.Lime),
        };
    }
}
