/*
 * Models a compound crossbow with a scope and an animated bow. Assemble adds the stock, gives the
 * bow a ClipPlayer of its own, and passes the controller both the bow and the clip's name so that
 * it can play the draw. The Arrow toy serves as the loaded arrow and as the projectile's body.
 * GunDesign adds the returned controller to the root, except for a portrait.
 */
using HiddenHorns.Content.Effects;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A marksman's crossbow with four limbs, pulleys and a scope.</summary>
internal sealed class Longshot() : GunDesign("Longshot", reactionSeconds: 2.6f)
{
    private static readonly Toy Stock = new(
        "Stock",
        mesh =>
        {
            mesh.Grip(Palette.Slate, Palette.Teal);
            mesh.Box(new(0, 0.05f, 0.25f), new(0.11f, 0.11f, 0.9f), Palette.Blue, 0.03f);
            mesh.Box(new(0, 0.08f, -0.06f), new(0.16f, 0.18f, 0.34f), Palette.Blue, 0.045f);
            mesh.Box(new(0, 0.08f, -0.06f), new(0.175f, 0.045f, 0.22f), Palette.Teal, 0.012f);
            mesh.Box(new(0, 0.07f, 0.66f), new(0.15f, 0.2f, 0.08f), Palette.Slate, 0.025f);
            mesh.Box(new(0, 0.19f, -0.04f), new(0.05f, 0.1f, 0.12f), Palette.Slate, 0.015f);
            // Lifts the whole scope 0.15 above the bore. The OnBore positions inside are relative
            // to this frame, so the scope can be raised or lowered here alone.
            using (mesh.At(0, 0.15f, 0))
            {
                mesh.Barrel(-0.18f, 0.16f, 0.048f, Palette.White, 0.068f);
                mesh.Hoop(OnBore(-0.18f), 0.048f, 0.018f, Palette.Slate);
                mesh.Hoop(OnBore(0.16f), 0.066f, 0.02f, Palette.Slate);
                mesh.Lamp(OnBore(-0.17f), 0.04f, Palette.Red);
                mesh.Lamp(OnBore(0.14f), 0.056f, Palette.Teal);
            }
        }
    );

    private static readonly Toy Bow = new(
        "Bow",
        mesh =>
            mesh.BothSides(() =>
            {
                mesh.Sides = 8;
                // Makes an upper and a lower limb, which BothSides mirrors into four. They leave
                // the stock close together, at y / 3 = 0.05 above and below, and spread to 0.15 at
                // the pulleys.
                foreach (var y in new[] { -0.15f, 0.15f })
                {
                    var pulley = new Vector3(0.3f, y, -0.2f);
                    mesh.Tube(Bend(new(0, y / 3, 0), new(0.24f, y, 0.02f), pulley), 0.036f, Palette.Teal, 0.024f);
                    mesh.Cylinder(pulley.WithY(y - 0.025f), pulley.WithY(y + 0.025f), 0.065f, Palette.Orange);
                    // The strings share this end point on the centre line, so they meet there as
                    // if drawn. On the gun it lies at z 0.66 - 0.5 = 0.16.
                    mesh.Cylinder(pulley, new(0, 0.05f, -0.5f), 0.009f, Palette.White);
                }
            })
    );

    private static readonly Toy Arrow = Ammunition.Arrow(Palette.Gold, Palette.Pink);
    private static readonly Clip Draw = Ammunition.Twang("Draw", releasedAt: 0.5f);

    protected override Gun Assemble(SceneObject model)
    {
        Stock.Under(model);
        var bow = Bow.Under(model, new(0, 0.07f, 0.66f));
        // The player sits on the bow because the controller gets the bow as gunAnimModel. Its
        // animationName is read from the clip, so the clip can be renamed in one place.
        bow.Add(new ClipPlayer([bow], Draw));
        // If this controller is a ProjectileGun, GunDesign replaces the speed of 30 with its
        // slower demo speed in the shop demo.
        return new CompoundCrossBowController
        {
            projectileOriginPoint = model.Muzzle(0.88f),
            gunAnimModel = bow,
            animationName = Draw.Name,
            arrowModel = Arrow.Under(model, new(0, 0.14f, 0.92f)),
            gunModelEffects = model.Emitting(Impacts.Simmer(Sparks.Twinkle, Palette.Teal, Palette.White), OnBore(0.7f)),
            GunSound = GunSounds.GunSouns_12,
            projectileSpeed = 30,
            projectilePrefab = Ammunition.Flying(
                shot => Arrow.Under(shot),
                ProjectileType.Arrow,
                CharacterReaction.ArrowHit,
                GunSounds.GunSouns_13_a,
                wake: Palette.Teal
            ),
            impactEffectPrefab = Impacts.Hit(Sparks.Star, Palette.Teal, Palette.Pink),
            missImpactEffectPrefab = Impacts.Miss(Palette.Teal),
        };
    }
}
