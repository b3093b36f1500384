/*
 * Models a dog-shaped launcher with a bone in its mouth. Assemble adds the dog, a tail that sways
 * by itself and the carried bone, then returns the controller for GunDesign to add to the root.
 * The Bone toy is both the one in the mouth and the one that flies, so the two match. The carried
 * bone fills gunModelEffects, where Blaster puts an emitter.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A sausage dog that wags its tail and tosses the bone in its mouth.</summary>
internal sealed class BoneTosser() : GunDesign("Bone Tosser", reactionSeconds: 4)
{
    private static readonly Colour Fur = 0xE39A4F;

    private static readonly Toy Dog = new(
        "Dog",
        mesh =>
        {
            mesh.Grip(Palette.Red, Palette.Cream);
            mesh.Capsule(OnBore(-0.09f), OnBore(0.22f), 0.125f, Fur);
            mesh.Ball(new(0, 0.18f, 0.02f), new Vector3(0.105f, 0.08f, 0.12f), Palette.Cream);
            mesh.Hoop(new(0, 0.14f, 0.24f), 0.12f, 0.03f, Palette.Red);
            mesh.Ball(new(0, 0.2f, 0.38f), 0.145f, Fur);
            mesh.Capsule(new(0, 0.18f, 0.46f), new(0, 0.18f, 0.61f), 0.085f, Palette.Cream, 0.07f);
            // The jaw falls from y 0.09 to 0.05 while the snout above stays at 0.18. That opens
            // the mouth round the bone, which Assemble puts at y 0.1 and z 0.57, so move the three
            // together.
            mesh.Capsule(new(0, 0.09f, 0.44f), new(0, 0.05f, 0.58f), 0.05f, Palette.Cream, 0.04f);
            mesh.Lamp(new(0, 0.22f, 0.675f), 0.042f, Palette.Ink);
            mesh.Sides = 8;
            mesh.BothSides(() =>
            {
                mesh.Eye(new(0.085f, 0.28f, 0.45f), 0.05f, gaze: new(1, 0.2f, 0.6f));
                // The ear is centred 0.1 below this frame's origin, so the tilt swings it from its
                // top and not about its middle. The frame covers the ear alone and ends before the
                // legs.
                using (mesh.At(new(0.11f, 0.3f, 0.32f), new(15, 0, 24)))
                    mesh.Ball(new(0, -0.1f, 0), new Vector3(0.035f, 0.13f, 0.075f), Fur.Darker(0.5f));
                foreach (var z in new[] { -0.11f, 0.17f })
                    mesh.Capsule(new(0.1f, 0.06f, z), new(0.13f, -0.01f, z + 0.04f), 0.04f, Fur);
            });
        }
    );

    /// <summary>
    /// The tail starts at its own origin, which Assemble places on the dog's back, so the sway
    /// turns it about its root.
    /// </summary>
    private static readonly Toy Tail = new(
        "Tail",
        mesh => mesh.Capsule(default, new(0, 0.17f, -0.08f), 0.04f, Fur.Darker(0.5f), 0.022f)
    );

    private static readonly Toy Bone = new(
        "Bone",
        mesh =>
        {
            (mesh.Sides, mesh.Glow) = (8, 0.3f);
            mesh.Cylinder(new(-0.22f, 0, 0), new(0.22f, 0, 0), 0.036f, Palette.White);
            // The shaft already spans both ends, so only the knobs are mirrored, two at x 0.23 and
            // two at x -0.23.
            mesh.BothSides(() =>
            {
                mesh.Ball(new(0.23f, 0, 0.04f), 0.056f, Palette.White);
                mesh.Ball(new(0.23f, 0, -0.04f), 0.056f, Palette.White);
            });
        }
    );

    protected override Gun Assemble(SceneObject model)
    {
        Dog.Under(model);
        Tail.Under(model, new(0, 0.17f, -0.17f)).Swaying(new(0, 0, 28), period: 0.36f);
        return new BoneGunController
        {
            throwOriginPoint = model.Muzzle(0.7f),
            gunModelEffects = Bone.Under(model, new(0, 0.1f, 0.57f)),
            GunSound = GunSounds.GunSouns_9,
            throwVFXPrefab = Impacts.Gunsmoke(Palette.Cream),
            projectileSpeed = 18,
            projectilePrefab = Ammunition.Flying(
                shot => Bone.Under(shot, euler: new(0, 0, 25)),
                ProjectileType.Bomerang,
                CharacterReaction.BoneShoot,
                GunSounds.GunSouns_10,
                wake: Palette.Cream
            ),
            impactEffectPrefab = Impacts.Hit(Sparks.Star, Palette.Cream, Palette.Gold),
            missImpactEffectPrefab = Impacts.Miss(Palette.Cream),
        };
    }
}
