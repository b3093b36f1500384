namespace HiddenHorns.Game;

/// <summary>A devil in the open. It has one body, pays no coins, reacts to every hit, and its shooting back ends nothing.</summary>
public sealed class DevilCharacterReactionHandler : UnitReactionHandler
{
    public static event Action<SceneObject>? OnHitReacted;

    protected override bool IgnoresHitsWhileBusy => false;
    protected override bool PausesAfterTentacle => false;
    protected override Wait CroakPause => Wait.Seconds(1);

    protected override void AnnounceHit() => OnHitReacted?.Invoke(Object);
}
