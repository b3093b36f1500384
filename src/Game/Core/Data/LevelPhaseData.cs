namespace HiddenHorns.Game;

/// <summary>Who waits at one stop of a level. The phase is clear when as many enemies are hit as it lists.</summary>
public sealed class LevelPhaseData
{
    public PhaseEnemys[] enemiesInPhase = [];
    public PhaseNPCs[] npcsInPhase = [];
}

/// <summary>One enemy of a phase.</summary>
public readonly record struct PhaseEnemys(EnemyType type, SceneObject? enemyObject);

/// <summary>One citizen of a phase.</summary>
public readonly record struct PhaseNPCs(int ID, SceneObject? npcObject);
