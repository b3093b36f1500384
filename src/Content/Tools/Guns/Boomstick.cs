/*
 * Models a double-barrelled launcher with a lit fuse. Assemble adds the body and a swaying fuse,
 * then gives the controller one muzzle for each barrel and a cannonball projectile. BarrelOffset
 * and FuseTip tie the meshes to the points where shots and sparks appear, so change those
 * constants and not the separate uses. GunDesign adds the returned controller to the root, except
 * when it builds a portrait.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>Two sticks of dynamite with trumpet mouths, which fire a cannonball each.</summary>
internal sealed class Boomstick() : GunDesign("Boomstick", reactionSeconds: 6)
{
    /// <summary>
    /// Distance of each bore from the centre line, used by both the barrels and the muzzles. The
    /// tubes have radius 0.085, which leaves 0.02 between them, while the bells widen to 0.135 and
    /// overlap in the middle.
    /// </summary>
    private const float BarrelOffset = 0.095f;

    /// <summary>
    /// In the fuse's own space. The cord ends here, the lamp sits here and the sparks start here.
    /// </summary>
    private static readonly Vector3 FuseTip = new(0, 0.36f, -0.12f);

    private static readonly Toy Body = new(
        "Body",
        mesh =>
        {
            mesh.Grip(Palette.Wood.Darker(0.3f), Palette.Gold);
            mesh.Box(new(0, 0.1f, -0.04f), new(0.27f, 0.21f, 0.3f), Palette.Wood, 0.06f);
            mesh.Box(new(0, 0.02f, 0.36f), new(0.22f, 0.1f, 0.28f), Palette.Wood, 0.04f);
            mesh.BothSides(() =>
            {
                using (mesh.At(BarrelOffset, 0, 0))
                {
                    mesh.Barrel(0.08f, 0.58f, 0.085f, Palette.Red);
                    mesh.Barrel(0.58f, 0.76f, 0.075f, Palette.Gold, 0.135f);
                    // This dark disc ends at 0.765, just past the bell's rim at 0.76, and is
                    // narrower than the rim, so it shows as the hole of the barrel.
                    mesh.Barrel(0.75f, 0.765f, 0.11f, Palette.Ink);
                    foreach (var z in new[] { 0.12f, 0.34f, 0.57f })
                        mesh.Hoop(OnBore(z), 0.082f, 0.02f, Palette.Cream);
                }
                mesh.Fin(Star(7, 0.07f, 0.04f), 0.02f, Palette.Gold, at: new(0.135f, 0.1f, -0.04f));
            });
        }
    );

    private static readonly Toy Fuse = new(
        "Fuse",
        mesh =>
        {
            mesh.Sides = 6;
            mesh.Tube(Bend(new(0, 0.18f, 0), new(0, 0.36f, 0.02f), FuseTip), 0.018f, Palette.Cream);
            mesh.Lamp(FuseTip, 0.032f, Palette.Orange);
        }
    );

    private static readonly Toy Cannonball = new("Cannonball", mesh => mesh.Ball(default, 0.09f, Palette.Slate));

    protected override Gun Assemble(SceneObject model)
    {
        Body.Under(model);
        // The sparks are emitted from the fuse and not from the model, so they follow its tip as
        // it sways.
        var fuse = Fuse.Under(model).Swaying(new(0, 0, 6), period: 1);
        return new DoubleBarrelGunController
        {
            projectileOriginPointOne = model.Muzzle(0.82f, -BarrelOffset),
            projectileOriginPointTwo = model.Muzzle(0.82f, BarrelOffset),
            gunModelEffects = fuse.Emitting(
                Impacts.Simmer(Sparks.Twinkle, Palette.Gold, Palette.Orange) with
                {
                    Rate = 16,
                    Radius = 0.02f,
                },
                FuseTip
            ),
            shootVFXPrefab = Impacts.Gunsmoke(Palette.Orange),
            projectilePrefab = Ammunition.Flying(
                shot => Cannonball.Under(shot),
                ProjectileType.Non,
                CharacterReaction.BlastAway,
                GunSounds.GunSouns_14_a,
                wake: Palette.Orange
            ),
            impactEffectPrefab = Impacts.Hit(Sparks.Puff, Palette.Orange, Palette.Gold),
            missImpactEffectPrefab = Impacts.Miss(Palette.Slate),
        };
    }
}
