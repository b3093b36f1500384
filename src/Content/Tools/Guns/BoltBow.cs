/*
 * Models a crossbow in which the bow moves on its own while the stock stays still. Assemble places
 * both, gives the model a ClipPlayer that poses the bow, and returns the controller that GunDesign
 * adds to the root. The Bolt toy is used twice, as the loaded arrow on the stock and as the body
 * of the flying projectile, so a change to it shows in both.
 */
using HiddenHorns.Content.Effects;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A wooden crossbow with a green bow and red-feathered bolts.</summary>
internal sealed class BoltBow() : GunDesign("Bolt Bow", reactionSeconds: 2.6f)
{
    private static readonly Toy Stock = new(
        "Stock",
        mesh =>
        {
            mesh.Grip(Palette.Wood.Darker(0.3f), Palette.Gold);
            mesh.Box(new(0, 0.05f, 0.22f), new(0.13f, 0.12f, 0.82f), Palette.Wood, 0.035f);
            mesh.Box(new(0, 0.07f, -0.15f), new(0.16f, 0.19f, 0.2f), Palette.Wood.Lighter(0.2f), 0.05f);
            foreach (var z in new[] { 0.25f, 0.58f })
                mesh.Box(new(0, 0.05f, z), new(0.16f, 0.145f, 0.08f), Palette.Gold, 0.025f);
            mesh.BothSides(() => mesh.Lamp(new(0.075f, 0.08f, -0.15f), 0.035f, Palette.Red));
        }
    );

    private static readonly Toy Bow = new(
        "Bow",
        mesh =>
            mesh.BothSides(() =>
            {
                var tip = new Vector3(0.42f, 0.03f, -0.2f);
                mesh.Sides = 8;
                mesh.Tube(Bend(default, new(0.28f, 0, 0.03f), tip), 0.055f, Palette.Green, 0.03f);
                mesh.Ball(tip, 0.05f, Palette.Gold);
                // The string runs from the tip to a point on the centre line, x 0, so the mirrored
                // halves meet there as one drawn string. With the bow placed at z 0.58, that point
                // lies at z 0.03 on the gun.
                mesh.Cylinder(tip, new(0, 0.06f, -0.55f), 0.011f, Palette.Cream);
            })
    );

    private static readonly Toy Bolt = Ammunition.Arrow(Palette.Cream, Palette.Red);
    /// <summary>
    /// Assemble hands the controller neither this clip nor its name, so look for users of the
    /// literal name before changing it.
    /// </summary>
    private static readonly Clip Release = Ammunition.Twang("ShootAnimation", releasedAt: 0);

    protected override Gun Assemble(SceneObject model)
    {
        Stock.Under(model);
        // Only the bow is in the player's list, which leaves the stock and the loaded bolt out of
        // the animation.
        model.Add(new ClipPlayer([Bow.Under(model, new(0, 0.07f, 0.58f))], Release));
        return new CrossBowGunController
        {
            projectileOriginPoint = model.Muzzle(0.8f),
            arrowModel = Bolt.Under(model, new(0, 0.145f, 0.8f)),
            reloadTime = 0.45f,
            gunModelEffects = model.Emitting(Impacts.Simmer(Sparks.Twinkle, Palette.White), OnBore(0.75f)),
            GunSound = GunSounds.GunSouns_2,
            projectilePrefab = Ammunition.Flying(
                shot => Bolt.Under(shot),
                ProjectileType.Arrow,
                CharacterReaction.ArrowHit,
                GunSounds.GunSouns_3,
                wake: Palette.Gold
            ),
            impactEffectPrefab = Impacts.Hit(Sparks.Star, Palette.Gold, Palette.Red),
            missImpactEffectPrefab = Impacts.Miss(Palette.Wood),
        };
    }
}
