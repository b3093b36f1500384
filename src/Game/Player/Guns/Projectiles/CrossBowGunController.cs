namespace HiddenHorns.Game;

/// <summary>Looses its arrow at once, and then reloads.</summary>
public sealed class CrossBowGunController : Crossbow
{
    public float reloadTime = 1;

    protected override ClipPlayer? Bow => gunModel?.Get<ClipPlayer>();

    // Putting the bow away ends a reload half-way.
    protected override void OnEnabled() => arrowModel?.Show();

    protected override void Shoot(Vector3 point, IReactable? target)
    {
        Recoil();
        PlayBow();
        arrowModel?.Hide();
        After(reloadTime, () => arrowModel?.Show());
        Launch(point, target);
        ShowIdleEffectsAfter(IdleEffectsDelay);
    }
}
