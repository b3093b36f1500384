namespace HiddenHorns.Game;

/// <summary>Marks a citizen. While one is in the level, the end of the devils' shooting back loses it.</summary>
public sealed class UrbanNPC : Component
{
    public void ShowPossessionEffect() { }

    protected override void OnEnabled()
    {
        CharacterReactionHandler.OnReactWhenNPCDie += FailLevel;
        KingDevilReactionHandler.OnReactWhenNPCDie += FailLevel;
    }

    protected override void OnDisabled()
    {
        CharacterReactionHandler.OnReactWhenNPCDie -= FailLevel;
        KingDevilReactionHandler.OnReactWhenNPCDie -= FailLevel;
    }

    private void FailLevel(SceneObject shooter)
    {
        Log.Info($"{Object.Name} saw {shooter.Name} finish shooting back.");
        GameManager.Instance.LevelFail();
    }
}
