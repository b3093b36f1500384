namespace HiddenHorns.Desktop;

/// <summary>The ball of the world that has shadows, and the way to the sun that casts them.</summary>
internal readonly record struct SunView(Vector3 ToSun, Vector3 Centre, float Radius)
{
    /// <summary>How far ahead of the camera a setting's shadows have faded away.</summary>
    public const float SettingReach = 32;

    private const float SettingRadius = 20;
    private const float WidestRadius = 48;
    private const float DepthReach = 70;

    /// <summary>The share of the radius by which the ball may be off before it is moved.</summary>
    private const float Slack = 0.15f;

    public static SunView For(Stage stage, in View view)
    {
        if (stage.Setting is not null)
            return new(stage.ToSun, view.Eye + view.Forward * SettingReach / 2, SettingRadius);
        Bounds? all = null;
        foreach (var piece in stage.Casters)
            if (piece.Bounds.MayShowIn(view.ToClip))
                all = all?.With(piece.Bounds) ?? piece.Bounds;
        return all is { Radius: < WidestRadius } bounds
            ? new(stage.ToSun, bounds.Centre, MathF.Ceiling(bounds.Radius * (1 + Slack) / 4) * 4)
            : new(stage.ToSun, view.Eye + view.Forward * SettingRadius, WidestRadius);
    }

    public bool WillDoFor(in SunView wanted) =>
        Radius == wanted.Radius
        && Vector3.Distance(ToSun, wanted.ToSun) < 0.01f
        && Vector3.Distance(Centre, wanted.Centre) < Slack * Radius;

    public Matrix4x4 ToClip(int texels)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Angles.Facing(-ToSun)));
        // Moving by whole texels keeps the edges of shadows from crawling during a ride.
        var texel = 2 * Radius / texels;
        var middle = Vector3.Round(Vector3.Transform(Centre, turn) / texel) * texel;
        return turn
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(1 / Radius, 1 / Radius, 1 / DepthReach);
    }
}
