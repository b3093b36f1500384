namespace HiddenHorns.Game;

public sealed partial class LevelPhaseManager
{
    private readonly List<IReactable> _activeEnemiesInPhase = [];
    private readonly List<IReactable> _activeNPCsInPhase = [];
    private readonly List<IReactable> _allReactableUnitsInCurrentPhase = [];

    /// <summary>The units that still take part in crowd reactions.</summary>
    private readonly List<IReactable> _allActiveReactableUnits = [];

    /// <summary>The enemies of the current phase that have not been hit.</summary>
    public IReadOnlyList<IReactable> GetActiveEnemies() => _activeEnemiesInPhase;

    /// <summary>The citizens of the current phase that have not been hit.</summary>
    public IReadOnlyList<IReactable> GetActiveCitizens() => _activeNPCsInPhase;

    public void RegisterReactableUnit(IReactable? unit)
    {
        if (unit is not null && !_allActiveReactableUnits.Contains(unit))
            _allActiveReactableUnits.Add(unit);
    }

    public void UnregisterReactableUnit(IReactable unit) => _allActiveReactableUnits.Remove(unit);

    /// <summary>Counts a unit as its hit reaction begins.</summary>
    public void HandleUnitDeath(IReactable eliminatedUnit)
    {
        UnregisterReactableUnit(eliminatedUnit);
        _allReactableUnitsInCurrentPhase.Remove(eliminatedUnit);
        if (_activeEnemiesInPhase.Remove(eliminatedUnit))
            _enemiesEliminatedInCurrentPhase++;
        else if (_activeNPCsInPhase.Remove(eliminatedUnit))
            _npcEliminatedInCurrentPhase++;
        CheckPhaseCompletion();
    }

    /// <summary>Releases the crowd: its citizens flee, and nobody in it takes orders any more.</summary>
    public void DeactivateAllUnitsInScene()
    {
        var enemiesStanding = _targetEnemiesForPhaseCompletion - _enemiesEliminatedInCurrentPhase;
        foreach (var citizen in Present(_activeNPCsInPhase))
            if (citizen.Object.Get<CharacterReactionHandler>() is { } handler)
                Run(handler.HandleRunAwayCoroutine(enemiesStanding));
        ForgetUnits();
    }

    /// <summary>Replaces each devil that still stands with a fresh copy, and starts the phase's count again.</summary>
    public void ResetActiveUnits()
    {
        var devils = Present(_allReactableUnitsInCurrentPhase).FindAll(IsDevil);
        _allReactableUnitsInCurrentPhase.Clear();
        _activeEnemiesInPhase.Clear();
        _allActiveReactableUnits.Clear();
        foreach (var devil in devils)
        {
            var copy = devil.Object.Copy();
            copy.SetParent(devil.Object.Parent);
            devil.Object.Destroy();
            Enlist(copy, _activeEnemiesInPhase);
        }
        _enemiesEliminatedInCurrentPhase = 0;
        _targetEnemiesForPhaseCompletion = _currentPhaseData?.enemiesInPhase.Length ?? 0;
    }

    private static bool IsDevil(IReactable unit) => unit.Object.Tag == Tags.Devil;

    private static bool IsCitizen(IReactable unit) => unit.Object.Tag == Tags.Citizen;

    /// <summary>A snapshot, so that a reaction may change the list while it is walked.</summary>
    private static List<IReactable> Present(List<IReactable> units) => units.FindAll(unit => unit.Object.Exists());

    private void AssignUnits(LevelPhaseData phase)
    {
        ForgetUnits();
        foreach (var enemy in phase.enemiesInPhase)
            Enlist(enemy.enemyObject, _activeEnemiesInPhase);
        foreach (var citizen in phase.npcsInPhase)
            Enlist(citizen.npcObject, _activeNPCsInPhase);
    }

    private void Enlist(SceneObject? item, List<IReactable> side)
    {
        if (!item.Exists() || item.Get<IReactable>() is not { } unit)
            return;
        item.Show();
        side.Add(unit);
        RegisterReactableUnit(unit);
        _allReactableUnitsInCurrentPhase.Add(unit);
    }

    private void ForgetUnits()
    {
        _activeEnemiesInPhase.Clear();
        _activeNPCsInPhase.Clear();
        _allActiveReactableUnits.Clear();
        _allReactableUnitsInCurrentPhase.Clear();
    }
}
