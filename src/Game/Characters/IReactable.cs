namespace HiddenHorns.Game;

/// <summary>A unit that can be shot and given orders. It is always a component.</summary>
public interface IReactable
{
    SceneObject Object { get; }

    /// <summary>Where guns aim at the unit: its death effect position, or else its root.</summary>
    SceneObject AimPoint { get; }

    void ReactToHit(CharacterReaction reaction);

    /// <summary>The unit's answer to an innocent being shot, not yet started.</summary>
    Routine ReactWhenNPCDie();

    void TriggerSpecificReaction(NPCReactionType type);
}
