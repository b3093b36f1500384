namespace HiddenHorns.Desktop;

/// <summary>One material of a renderer, and so one draw call.</summary>
internal readonly record struct Piece(
    MeshRenderer Renderer,
    Material Material,
    int Slot,
    Bounds Bounds,
    float Depth,
    bool IsInSetting
)
{
    /// <summary>Anything smaller, and anything with bones, is a figure or a part of one.</summary>
    private const float SceneryRadius = 1.2f;

    /// <summary>A figure has a bright rim and takes no shadows, so that its face can always be read.</summary>
    public bool IsFigure => Renderer.Bones.Count > 0 || Bounds.Radius < SceneryRadius;
}
