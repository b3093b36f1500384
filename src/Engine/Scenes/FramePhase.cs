namespace HiddenHorns.Engine;

/// <summary>The turns that components take within a frame.</summary>
internal enum FramePhase
{
    /// <summary>Needs no frames at all, like a renderer or a widget.</summary>
    Never,
    Update,
    Paths,
    Animation,
}
