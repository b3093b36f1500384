namespace HiddenHorns.Game;

/// <summary>Marks a unit's child collider, and names the object that takes hits on it.</summary>
public sealed class ParentRefdHandler : Component
{
    public required SceneObject parentRef;
}
