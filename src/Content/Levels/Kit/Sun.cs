using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>Brings the sun round behind a camera that turns away from it, so that no crowd is seen against the light.</summary>
/// <param name="heading">The heading that the light suits at first.</param>
public sealed class Sun(Setting setting, Hour hour, float heading) : Component
{
    private const float LeewayLeft = 5;
    private const float LeewayRight = 70;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var turn = Angles.Between(heading, Angles.YawOf(camera.Object.Forward));
        var excess = turn - Math.Clamp(turn, -LeewayLeft, LeewayRight);
        if (MathF.Abs(excess) > 0.01f)
            setting.Light = hour.LightFor(heading += excess);
    }
}
