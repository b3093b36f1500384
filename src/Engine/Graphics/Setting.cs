namespace HiddenHorns.Engine;

/// <summary>
/// Marks the root of a set, such as a level. All below it is drawn in its light and behind any backdrop widget;
/// everything else is drawn in front of backdrops, and there in <see cref="Light.Noon"/>.
/// </summary>
public sealed class Setting(Light light) : Component
{
    public Light Light { get; set; } = light;

    internal override FramePhase Phase => FramePhase.Never;
}
