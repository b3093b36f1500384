/*
 * Models a plasma cannon from static toys that the held, demo and portrait builds share. Assemble
 * hangs the body and the spinning turbine under the model it is given, then returns a controller
 * whose shot is a BulletEffect that draws the plasma ball. GunDesign sets gunModel on that
 * controller and adds it to the root, but for a portrait it drops the controller and keeps only
 * the pieces.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A white space cannon with a pink turbine, which fires a ball of plasma.</summary>
internal sealed class Blaster() : GunDesign("Blaster", reactionSeconds: 5.8f)
{
    private static readonly Colour Plasma = 0xFF5FD2;

    private static readonly Toy Body = new(
        "Body",
        mesh =>
        {
            mesh.Grip(Palette.Blue, Palette.White);
            mesh.Box(OnBore(0.02f), new(0.24f, 0.25f, 0.48f), Palette.White, 0.07f);
            mesh.Box(new(0, 0.25f, 0), new(0.11f, 0.08f, 0.36f), Palette.Sky, 0.03f);
            mesh.Box(new(0, Bore, -0.21f), new(0.16f, 0.16f, 0.08f), Palette.Blue, 0.03f);
            mesh.Box(new(0, Bore, 0.02f), new(0.255f, 0.1f, 0.3f), Palette.Blue, 0.02f);
            mesh.Barrel(0.25f, 0.5f, 0.06f, Palette.Slate);
            mesh.Barrel(0.47f, 0.68f, 0.11f, Palette.White, 0.145f);
            mesh.Hoop(OnBore(0.68f), 0.125f, 0.035f, Palette.Sky);
            mesh.Lamp(OnBore(0.66f), 0.095f, Plasma);
            // The cells sit at z -0.07, 0.02 and 0.11, along the blue band. The lambda captures
            // the loop variable itself, so this relies on BothSides running it before it returns.
            for (var cell = -1; cell <= 1; cell++)
                mesh.BothSides(() => mesh.Lamp(new(0.12f, Bore, 0.02f + cell * 0.09f), 0.033f, Plasma));
        }
    );

    private static readonly Toy Turbine = new(
        "Turbine",
        mesh =>
        {
            (mesh.Sides, mesh.Glow) = (8, 0.7f);
            // The rods run along Z from points on a circle in the XY plane, so the spin about Z
            // that Assemble adds turns them as one cluster round the bore.
            foreach (var rod in Circle(5, 0.095f))
                mesh.Capsule(rod.WithZ(-0.07f), rod.WithZ(0.07f), 0.036f, Plasma);
        }
    );

    private static readonly Toy Ball = new("Plasma", mesh => mesh.Lamp(default, 0.13f, Plasma.Lighter(0.4f)));

    protected override Gun Assemble(SceneObject model)
    {
        Body.Under(model);
        Turbine.Under(model, OnBore(0.365f)).Spinning(Vector3.UnitZ * 260);
        // One muzzle object is the laser's origin, the bullet's start point and the holder of the
        // BulletEffect, so moving it moves them together. At 0.78 it stands clear of the bell's
        // rim at 0.68.
        var muzzle = model.Muzzle(0.78f);
        return new ShootingGunController
        {
            _characterReaction = CharacterReaction.BlastAway,
            laserOriginPoint = muzzle,
            gunModelEffects = model.Emitting(Impacts.Simmer(Sparks.Twinkle, Plasma, Palette.White), OnBore(0.72f)),
            shootingBlast = muzzle.Add(
                new BulletEffect
                {
                    StartPoint = muzzle,
                    Muzzle = Bursts.Of(
                        "Blast",
                        Impacts.Wake(Sparks.Ring, Palette.White) with
                        {
                            Loops = false,
                            Duration = 0.25f,
                            Rate = 0,
                            Burst = 3,
                            Growth = 1.6f,
                        }
                    ),
                    Bullet = new("Bullet", root => Ball.Under(root)),
                    Trail = Bursts.Of("Trail", Impacts.Wake(Sparks.Dot, Palette.White)),
                    Hit = Impacts.Hit(Sparks.Dot, Palette.White, Palette.White),
                    Speed = 26,
                    Colour = Plasma,
                }
            ),
            impactEffectPrefab = Impacts.Hit(Sparks.Ring, Palette.Sky, Plasma),
            missImpactEffectPrefab = Impacts.Miss(Plasma),
        };
    }
}
