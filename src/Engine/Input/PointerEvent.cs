namespace HiddenHorns.Engine;

/// <summary>What the primary button did.</summary>
public enum PointerAction
{
    Move,
    Press,
    Release,
}

/// <summary>One thing that the pointer did, in pixels of the game area from its bottom left.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);
