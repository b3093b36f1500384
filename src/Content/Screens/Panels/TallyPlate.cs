namespace HiddenHorns.Content.Screens;

/// <summary>Fits the tally's plate around its icons, and keeps it clear of the coin counter.</summary>
public sealed class TallyPlate : Component
{
    public const float Cell = 54;

    private const float Padding = 26;
    private const float LeftEdge = -262;
    private const float RightEdge = 112;

    protected override void OnLateFrame()
    {
        var plate = Object.Get<Image>()!;
        var width = Object.Children.Count * Cell + Padding;
        var scale = MathF.Min(1, (RightEdge - LeftEdge) / width);
        plate.Size = plate.Size with { X = width };
        Object.LocalScale = new(scale);
        Object.LocalPosition = Object.LocalPosition.WithX(MathF.Min(0, RightEdge - width * scale / 2));
    }
}
