/*
 * Models a drum-fed gun with a turning barrel cluster and a shaking tail. Assemble adds the body
 * and the rattle, hands the barrels to the controller as a separate object, and uses Volley to
 * fill the projectile with three slugs. GunDesign gives the returned controller its model and adds
 * it to the root, except for a portrait.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A drum-fed gun with a cluster of barrels and a rattlesnake's tail.</summary>
internal sealed class Rattler() : GunDesign("Rattler", reactionSeconds: 6)
{
    private static readonly Colour Scales = 0x1FA88A;

    private static readonly Toy Body = new(
        "Body",
        mesh =>
        {
            mesh.Grip(Palette.Wood, Palette.Slate);
            mesh.Box(OnBore(0.09f), new(0.19f, 0.2f, 0.58f), Scales, 0.055f);
            // The marks sit at z -0.09, 0.03, 0.15 and 0.27. They are 0.205 thick against a body
            // 0.19 wide, so one fin shows on both sides.
            for (var mark = 0; mark < 4; mark++)
                mesh.Fin(Star(2, 0.062f, 0.05f), 0.205f, Palette.Gold, at: OnBore(-0.09f + mark * 0.12f));
            mesh.BothSides(() => mesh.Eye(new(0.07f, 0.23f, 0.3f), 0.052f, gaze: new(1, 0.2f, 0.4f)));
            mesh.Sides = 16;
            // The drum's three discs share an axis, and as the radius shrinks the width grows,
            // from 0.15 to 0.176 to 0.2. The smaller discs therefore stand out on both faces
            // instead of being buried.
            mesh.Cylinder(new(-0.075f, -0.1f, 0.34f), new(0.075f, -0.1f, 0.34f), 0.155f, Palette.Gold);
            mesh.Cylinder(new(-0.088f, -0.1f, 0.34f), new(0.088f, -0.1f, 0.34f), 0.1f, Palette.Orange);
            mesh.Cylinder(new(-0.1f, -0.1f, 0.34f), new(0.1f, -0.1f, 0.34f), 0.04f, Palette.Slate);
        }
    );

    private static readonly Toy Barrels = new(
        "Barrels",
        mesh =>
        {
            mesh.Ring(new(0, 0.12f, 0), 0.08f, 0.024f, Palette.Gold);
            mesh.Ring(new(0, 0.34f, 0), 0.08f, 0.024f, Palette.Red);
            mesh.Sides = 6;
            // The circle's Y is used as Z, so the pipes stand round the Y axis. Assemble turns
            // that axis along the gun, where the pipes reach from z 0.37 to 0.79.
            foreach (var pipe in Circle(5, 0.055f))
                mesh.Cylinder(new(pipe.X, 0, pipe.Y), new(pipe.X, 0.42f, pipe.Y), 0.028f, Palette.Steel);
        }
    );

    private static readonly Toy Rattle = new(
        "Rattle",
        mesh =>
        {
            mesh.Sides = 8;
            // The radius falls from 0.068 to 0.035 over four beads, and the step of 0.055 is small
            // enough for them to overlap. With more than seven beads the radius would go below
            // zero.
            for (var bead = 0; bead < 4; bead++)
                mesh.Ball(
                    new(0, bead * 0.055f, 0),
                    new Vector3(1, 0.6f, 1) * (0.068f - bead * 0.011f),
                    bead % 2 == 0 ? Palette.Cream : Palette.Orange
                );
        }
    );

    protected override Gun Assemble(SceneObject model)
    {
        Body.Under(model);
        // The first bead is at the rattle's origin, so the sway moves the far end most.
        Rattle.Under(model, new(0, 0.22f, -0.15f), new(-25, 0, 0)).Swaying(new(0, 0, 9), period: 0.18f);
        return new TommyGunController
        {
            projectileOriginPoint = model.Muzzle(0.84f),
            gunBarrel = Barrels.Under(model, OnBore(0.37f), new(90, 0, 0)),
            gunModelEffects = model.Emitting(Impacts.Simmer(Sparks.Puff, Palette.White), OnBore(0.8f)),
            shootVFXPrefab = Impacts.Gunsmoke(Palette.Orange),
            projectilePrefab = Ammunition.Flying(
                Volley,
                ProjectileType.Non,
                CharacterReaction.BlastAway,
                GunSounds.GunSouns_15_b,
                wake: Palette.Orange
            ),
            impactEffectPrefab = Impacts.Hit(Sparks.Shard, Palette.Orange, Scales),
            missImpactEffectPrefab = Impacts.Miss(Palette.Orange),
        };
    }

    /// <summary>
    /// Fills one projectile with three slugs at z 0, 0.22 and 0.44, spread round a circle, so they
    /// fly as a staggered burst. They are children of the same shot and move as one. The scale is
    /// set on the slug and not on the shot, so it shrinks the slug without closing up the spacing.
    /// </summary>
    private static void Volley(SceneObject shot)
    {
        foreach (var (place, offset) in Circle(3, 0.08f).Index())
            Ammunition.Slug.Under(shot, offset.WithZ(place * 0.22f)).LocalScale = new(0.65f);
    }
}
