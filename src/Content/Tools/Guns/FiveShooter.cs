/*
 * Models a revolver whose moving parts are separate toys, because the controller needs the
 * cylinder, barrel and trigger as objects of their own. Assemble adds the fixed frame, places
 * those parts in it and hands them over with the angle between chambers. The frame's gaps, the
 * parts' origins and the positions in Assemble depend on one another. GunDesign adds the returned
 * controller to the root, except for a portrait.
 */
using HiddenHorns.Content.Effects;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A sheriff's golden revolver, which empties all five chambers at a tap.</summary>
internal sealed class FiveShooter() : GunDesign("Five-Shooter", reactionSeconds: 7)
{
    /// <summary>
    /// Sets both the number of chambers modelled and the snap angle, 360 / 5 = 72 degrees, so that
    /// a snap brings the next chamber to the same place.
    /// </summary>
    private const int Chambers = 5;

    /// <summary>The cylinder and the barrel turn about their own Y axes, which this lays along the gun.</summary>
    private static readonly Vector3 AlongTheGun = new(90, 0, 0);

    private static readonly Toy Frame = new(
        "Frame",
        mesh =>
        {
            // The grip's own trigger is left out because Trigger is a separate object that the
            // controller is given.
            mesh.Grip(Palette.Wood, Palette.Gold, withTrigger: false);
            mesh.Box(new(0, 0.1f, -0.04f), new(0.14f, 0.26f, 0.17f), Palette.Gold, 0.05f);
            mesh.Box(new(0, 0.25f, 0.14f), new(0.07f, 0.05f, 0.38f), Palette.Gold, 0.02f);
            mesh.Box(new(0, 0.12f, 0.32f), new(0.13f, 0.27f, 0.08f), Palette.Gold, 0.03f);
            mesh.Capsule(new(0, 0.03f, 0.34f), new(0, 0.03f, 0.56f), 0.03f, Palette.Gold);
            mesh.Capsule(new(0, 0.2f, -0.1f), new(0, 0.29f, -0.19f), 0.025f, Palette.Slate, 0.04f);
            mesh.Fin([new(0.6f, 0.17f), new(0.72f, 0.17f), new(0.7f, 0.26f), new(0.66f, 0.26f)], 0.03f, Palette.Red);
            // The star is 0.16 thick and the frame 0.14 wide, so one fin shows on both sides.
            mesh.Fin(Star(5, 0.07f, 0.032f), 0.16f, Palette.Red, at: new(0, 0.11f, -0.04f));
        }
    );

    private static readonly Toy Drum = new(
        "Cylinder",
        mesh =>
        {
            mesh.Cylinder(new(0, -0.1f, 0), new(0, 0.1f, 0), 0.115f, Palette.Slate);
            mesh.Sides = 8;
            // Circle lays the chambers out round Z, so this turn makes them run along the drum's Y
            // axis. They reach 0.095 + 0.052 = 0.147 from it, past the drum's radius of 0.115, and
            // so bulge from its side.
            using (mesh.At(euler: AlongTheGun))
                foreach (var chamber in Circle(Chambers, 0.095f))
                {
                    mesh.Cylinder(chamber.WithZ(-0.11f), chamber.WithZ(0.1f), 0.052f, Palette.Steel.Lighter(0.4f));
                    mesh.Lamp(chamber.WithZ(0.1f), 0.034f, Palette.Orange);
                }
        }
    );

    /// <summary>
    /// Starts at its own origin and runs up Y, so Assemble positions it by its rear end. From z
    /// 0.34 it reaches 0.76, short of the muzzle at 0.82.
    /// </summary>
    private static readonly Toy Pipe = new(
        "Barrel",
        mesh =>
        {
            mesh.Sides = 8;
            mesh.Cylinder(default, new(0, 0.42f, 0), 0.062f, Palette.Steel.Lighter(0.4f));
            mesh.Ring(new(0, 0.42f, 0), 0.055f, 0.027f, Palette.Gold);
        }
    );

    private static readonly Toy Trigger = new(
        "Trigger",
        mesh => mesh.Capsule(default, new(0, -0.09f, 0.02f), 0.02f, Palette.Slate)
    );

    protected override Gun Assemble(SceneObject model)
    {
        // The frame's blocks leave a gap from z 0.045 to 0.28. The drum, centred at 0.165, fills
        // 0.065 to 0.265 of it, so a longer drum needs a wider gap.
        Frame.Under(model);
        return new RevolverGunController
        {
            projectileOriginPoint = model.Muzzle(0.82f),
            cylinderObject = Drum.Under(model, new(0, 0.1f, 0.165f), AlongTheGun),
            cylinderSnapAngle = 360f / Chambers,
            gunBarrel = Pipe.Under(model, OnBore(0.34f), AlongTheGun),
            triggerObject = Trigger.Under(model, new(0, 0, 0.11f)),
            gunModelEffects = model.Emitting(Impacts.Simmer(Sparks.Twinkle, Palette.Gold, Palette.White), OnBore(0.7f)),
            GunSound = GunSounds.GunSouns_7,
            shootVFXPrefab = Impacts.Gunsmoke(Palette.Gold),
            projectilePrefab = Ammunition.Flying(
                shot => Ammunition.Slug.Under(shot),
                ProjectileType.RevolverGun,
                CharacterReaction.RevolverShoot,
                GunSounds.GunSouns_8,
                wake: Palette.Gold
            ),
            impactEffectPrefab = Impacts.Hit(Sparks.Star, Palette.Gold, Palette.White),
            missImpactEffectPrefab = Impacts.Miss(Palette.Gold),
        };
    }
}
