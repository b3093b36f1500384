namespace HiddenHorns.Engine;

/// <summary>Shows a value from 0 to 1 by filling an image.</summary>
public sealed class Slider(Image bar) : Component
{
    public float Value
    {
        get => bar.Fill;
        set => bar.Fill = value;
    }

    internal override FramePhase Phase => FramePhase.Never;
}
