namespace HiddenHorns.Content.Cast;

/// <summary>
/// Keeps a body's middle over its feet while its unit is tumbled about them, and keeps it out of the ground, and its
/// leaps upward, when its form is laid on its side.
/// </summary>
internal sealed class Balance(Figure figure, float middle, float flank) : Component
{
    private readonly float _hipHeight = figure[Joint.Hips].LocalPosition.Y;

    protected override void OnLateFrame()
    {
        var form = figure.Root;
        var lying = 1 - MathF.Abs(Vector3.UnitY.Turned(form.LocalRotation).Y);
        var up = Vector3.UnitY.Turned(Quaternion.Conjugate(Object.LocalRotation * form.LocalRotation));
        var leap = (figure[Joint.Hips].LocalPosition.Y - _hipHeight) * figure.Body.LocalScale.Y;
        figure.Body.LocalPosition = up * (float.Lerp(middle, flank, lying) + leap) - Vector3.UnitY * (middle + leap);
    }
}
