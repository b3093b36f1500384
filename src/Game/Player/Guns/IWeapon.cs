namespace HiddenHorns.Game;

/// <summary>A gun, as the player's rig and the demos see it. It is always a component.</summary>
public interface IWeapon
{
    SceneObject Object { get; }

    void HandleTapInput(Vector3 pos);

    /// <summary>The gun may fire.</summary>
    void Activate();

    /// <summary>The gun stops firing and clears its live shot.</summary>
    void Deactivate();

    /// <summary>The gun is equipped and may not fire yet.</summary>
    void Init();

    /// <summary>A scripted shot, with no cooldown and no disarming.</summary>
    void FireAtCharacter(IReactable? characterReactionHandler);
}
