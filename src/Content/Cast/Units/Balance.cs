namespace HiddenHorns.Content.Cast;

/// <summary>
/// Keeps a body's middle over its feet while its unit is tumbled about them, and keeps it out of the ground when its
/// form is laid on its side.
/// </summary>
internal sealed class Balance(Figure figure, float middle, float flank) : Component
{
    protected override void OnLateFrame()
    {
        var form = figure.Root;
        var lying = 1 - MathF.Abs(Vector3.UnitY.Turned(form.LocalRotation).Y);
        var up = Vector3.UnitY.Turned(Quaternion.Conjugate(Object.LocalRotation * form.LocalRotation));
        figure.Body.LocalPosition = up * float.Lerp(middle, flank, lying) - Vector3.UnitY * middle;
    }
}
