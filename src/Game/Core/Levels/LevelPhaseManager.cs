/*
 * Runs a level as a list of phases, one at a time. StartLevel puts the index before the first
 * phase, and AdvancePhase steps onto it, resets the counters and assigns that phase's units. While
 * the component is enabled it listens to the reaction handlers for hits, and CheckPhaseCompletion
 * compares the enemies eliminated with the phase's target. When the target is met, ClearPhase
 * starts the ride, the turn and the cut scenes and advances. Past the last phase, AdvancePhase
 * calls RideToTheCells instead of assigning units.
 */
namespace HiddenHorns.Game;

/// <summary>Leads a level through its phases: wakes each crowd, counts the hits, and moves the player on.</summary>
public sealed partial class LevelPhaseManager : Component
{
    public LevelPhaseData[] phases = [];
    public GameSound levelBGAudio;
    public GameSound levelBasedSFXSound;
    public SplineData? _SplineData;
    public int _playerMovementSpeed;
    public bool movePlayerToNextPoint;

    /// <summary>The player rides from the moment the level loads.</summary>
    public bool isCafeLevel;

    /// <summary>Hidden while the shop is open.</summary>
    public SceneObject? objectToHide;

    private int _currentPhaseIndex = -1;
    private LevelPhaseData? _currentPhaseData;
    private int _enemiesEliminatedInCurrentPhase;
    private int _npcEliminatedInCurrentPhase;
    private int _targetEnemiesForPhaseCompletion;

    public void Init() => ForgetUnits();

    public void StartLevel()
    {
        if (phases.Length == 0)
            return;
        if (isCafeLevel)
            Player.SetNewMovementSpeed(_playerMovementSpeed);
        // -1 stands before the first phase: AdvancePhase skips the clean-up for it, and its
        // increment lands on 0.
        _currentPhaseIndex = -1;
        AdvancePhase();
    }

    public int GetCurrentPhaseIndex() => _currentPhaseIndex;

    public LevelPhaseData? GetCurrentPhaseData() => _currentPhaseData;

    public void CompleteCurrentPhase() => DeactivateAllUnitsInScene();

    public void AdvancePhase()
    {
        if (_currentPhaseIndex >= 0)
            DeactivateAllUnitsInScene();
        // With 3 phases, indexes 0 to 2 assign units; the next call makes the index 3 and rides to
        // the cells. This method then leaves the phase data and the counters as the last phase set
        // them.
        if (++_currentPhaseIndex >= phases.Length)
        {
            RideToTheCells();
            return;
        }
        _currentPhaseData = phases[_currentPhaseIndex];
        _enemiesEliminatedInCurrentPhase = _npcEliminatedInCurrentPhase = 0;
        _targetEnemiesForPhaseCompletion = _currentPhaseData.enemiesInPhase.Length;
        AssignUnits(_currentPhaseData);
    }

    public void CheckPhaseCompletion()
    {
        ScreamOnce();
        StopSwinging();
        // The target is the length of enemiesInPhase, so a phase without enemies has a target of 0
        // and clears at the first check. An eliminated NPC counts here only while the target is
        // not met: the units are deactivated and the index stays.
        if (_enemiesEliminatedInCurrentPhase >= _targetEnemiesForPhaseCompletion)
            ClearPhase();
        else if (_npcEliminatedInCurrentPhase > 0)
            DeactivateAllUnitsInScene();
    }

    /// <summary>Hands the player the tools at a stop and sets the input blocker; the tutorial does both its own way.</summary>
    public void CheckForBlocker(bool check)
    {
        if (Levels.IsFirstLevelEver)
            return;
        if (!Player._isToolsActivated && !Levels.isLevelFail)
            Player.SetupTools();
        Screens.SwitchBlocker(check);
    }

    /// <summary>Keeps the player at this stop when its phase is clear, whatever the argument.</summary>
    public void IsMovePlayerToNextPoint(bool value) => movePlayerToNextPoint = false;

    protected override void OnEnabled()
    {
        // The events belong to the handler types and outlive this component, so each subscription
        // needs its match in OnDisabled; without it, enabling the component again would handle one
        // hit twice.
        CharacterReactionHandler.OnHitReacted += HandleDuckAnimationsFromCharacter;
        DevilCharacterReactionHandler.OnHitReacted += HandleDuckAnimationsFromDevil;
        DroneReactionHandler.OnHitReacted += HandleDuckAnimationsFromDrone;
        KingDevilReactionHandler.OnHitReacted += HandleDuckAnimationsFromkingDevil;
        KingDevilReactionHandler.OnKingDevilReactionComplete += HandleKingDevilReactionComplete;
    }

    protected override void OnDisabled()
    {
        CharacterReactionHandler.OnHitReacted -= HandleDuckAnimationsFromCharacter;
        DevilCharacterReactionHandler.OnHitReacted -= HandleDuckAnimationsFromDevil;
        DroneReactionHandler.OnHitReacted -= HandleDuckAnimationsFromDrone;
        KingDevilReactionHandler.OnHitReacted -= HandleDuckAnimationsFromkingDevil;
        KingDevilReactionHandler.OnKingDevilReactionComplete -= HandleKingDevilReactionComplete;
    }

    private void ClearPhase()
    {
        Screens.SwitchBlocker(true);
        if (movePlayerToNextPoint && !isCheckForDeadDevils)
            RideOn(afterSeconds: Levels.IsRescueLevel ? 2 : 4);
        if (rotatePlayerToNextPoint)
            Run(RotatePlayerToNextPoint());
        // Must come before AdvancePhase, while the index and the phase data still describe the
        // cleared phase. The calls after AdvancePhase see the next phase, or an index past the end
        // if this was the last.
        ElevatorTriggerCheck();
        AdvancePhase();
        BirdFlyAway();
        RescueLevelTriggerCheck();
        Run(LadderCutScene());
        Run(IsScannOnlyLevel());
        CheckForDeadDevils();
    }

    private void RideOn(float afterSeconds) => _SplineData?.SetNewMovementSpeed(_playerMovementSpeed, afterSeconds);
}
