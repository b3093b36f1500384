/*
 * Carries out shots that land the moment they are fired. Gun sends taps to ShootAtTap or
 * ShootAtNothing, while scripted shots enter through FireAtCharacter. These methods settle the
 * order of reaction, feedback and display, and subclasses supply the look through ShowShot and its
 * variants, the reaction, and the announcement of a hit.
 */
namespace HiddenHorns.Game;

/// <summary>A gun whose target reacts at once, before the shot is even shown.</summary>
public abstract class HitscanGun : Gun
{
    public SceneObject? laserOriginPoint;

    protected abstract CharacterReaction Reaction { get; }

    protected virtual bool LogsDisarming => true;

    /// <summary>Whether a scripted shot with nothing to aim at is worth a warning.</summary>
    protected virtual bool WarnsOfNoAim => true;

    public override void FireAtCharacter(IReactable? characterReactionHandler)
    {
        // The var pattern accepts a null AimPoint too, so the Exists test is what decides whether
        // there is something to aim at.
        if (characterReactionHandler is not { AimPoint: var aim } unit || !aim.Exists())
        {
            if (WarnsOfNoAim)
                Log.Warning("FireAtCharacter: Target does not have a valid transform for aiming.");
            return;
        }
        GiveFeedback(gunModel, aim.Position);
        ShowShot(aim);
        // In a scripted shot the reaction comes last, after the shot is shown; in ShootAtTap it
        // comes first.
        unit.ReactToHit(Reaction);
    }

    /// <summary>Tells the gun's listeners that a tap has hit a unit.</summary>
    protected abstract void AnnounceHit();

    protected abstract void ShowShot(SceneObject aim);

    protected virtual void ShowHit(SceneObject aim) => ShowShot(aim);

    protected virtual void ShowMiss(Vector3 point) => ShowEffect(missImpactEffectPrefab, point);

    protected override void ShootAtTap(RayHit hit, IReactable? unit)
    {
        // Comes before the null test, so a tap on something that is no unit also disarms the gun,
        // unless its tag is Devil.
        DisarmUnlessDevil(hit.Collider.Object);
        if (unit is null)
            return;
        // Read before the unit reacts, so ShowHit receives the aim point that the unit had when it
        // was struck.
        var aim = unit.AimPoint;
        unit.ReactToHit(Reaction);
        AnnounceHit();
        GiveFeedback(gunModel, hit.Point);
        ShowHit(aim);
    }

    protected override void ShootAtNothing(Vector3 point)
    {
        // ShowShot wants a scene object, not a point, so a temporary one stands at the point for
        // the length of that call.
        var end = SceneObject.Create("TemporaryLaserEndPoint", point);
        GiveFeedback(gunModel, point);
        ShowMiss(point);
        ShowShot(end);
        end.Destroy();
    }

    protected override void DisarmUnlessDevil(SceneObject tapped)
    {
        if (LogsDisarming && tapped.Tag != Tags.Devil)
            Log.Info("i am deactivating laser gun = " + tapped.Tag);
        base.DisarmUnlessDevil(tapped);
    }

    protected override void OnStart()
    {
        if (gunModel is null)
            DisableWithError($"Gun Model is not assigned in {Object.Name}!");
        if (laserOriginPoint is null)
            DisableWithError($"Laser Origin Point is not assigned in {Object.Name}!");
    }

    protected override void OnDisabled() => ClearShot();

    /// <summary>
    /// Gives null when either the muzzle or the template is missing. The shot becomes a child of
    /// the muzzle and so follows the gun as it turns.
    /// </summary>
    protected SceneObject? SpawnAtMuzzle(Template? shot) =>
        laserOriginPoint is { } muzzle ? shot?.Spawn(muzzle.Position, muzzle.Rotation, parent: muzzle) : null;

    protected void WarnIfMissing(object? shot)
    {
        if (shot is null)
            Log.Warning($"{Object.Name} has nothing to show its shots with.");
    }
}
