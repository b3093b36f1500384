namespace HiddenHorns.Game;

public sealed partial class LevelPhaseManager
{
    private const float SpeedToTheCells = 4;

    /// <summary>The crowd charges at the player instead of ducking.</summary>
    public bool isRessuceLevel;

    public CaptureDataContainer? _captureDataContainer;

    /// <summary>The share of the path to which skipping the release takes the player.</summary>
    public float levelSkipPoint;

    public int GetCapturedNPCCount() => _captureDataContainer?.capturedNPC ?? 0;

    /// <summary>Sends the next wave charging; on the first rescue level the player rides on to it instead.</summary>
    public void RescueLevelTriggerCheck()
    {
        if (!isRessuceLevel || _SplineData is null)
            return;
        if (Levels.CurrentLevelId == LevelIds.HarbourRescue)
        {
            RideOn(afterSeconds: 1);
            return;
        }
        Screens.SwitchBlocker(false);
        foreach (var unit in Present(_allActiveReactableUnits))
            if (unit is CharacterReactionHandler or DevilCharacterReactionHandler or KingDevilReactionHandler)
                unit.TriggerSpecificReaction(NPCReactionType.RunTowardsPlayer);
    }

    /// <summary>The charge has reached the player: every devil still standing halts and shoots.</summary>
    public void RescueLevelFail()
    {
        foreach (var devil in Present(_allActiveReactableUnits).FindAll(IsDevil))
        {
            devil.TriggerSpecificReaction(NPCReactionType.Shoot);
            if (devil is ReactionHandler handler and (CharacterReactionHandler or DevilCharacterReactionHandler))
                handler._npcRunAway?.CloseSpline();
            Run(LoseShortly());
        }
    }

    private void RideToTheCells()
    {
        if (isRessuceLevel && !isKindDevilLevel)
            _SplineData?.SetNewMovementSpeed(
                SpeedToTheCells,
                Levels.CurrentLevelId == LevelIds.NightRescue ? 2.7f : 5.1f
            );
    }

    private static Routine LoseShortly()
    {
        Screens.SwitchBlocker(true);
        yield return Wait.RealSeconds(2);
        Screens.SwitchBlocker(false);
        GameManager.Instance.LevelFail();
    }
}
