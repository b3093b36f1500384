namespace HiddenHorns.Content.Levels;

/// <summary>Lets a unit of a later phase that would appear in plain view arrive in a puff of smoke.</summary>
public sealed class Entrance(Template smoke) : Component
{
    private const float NearEnoughToNotice = 17;

    protected override void OnWake()
    {
        var middle = Object.Position + Vector3.UnitY;
        if (
            Camera.Main?.WorldToScreen(middle)
            is not { Z: > 0 and < NearEnoughToNotice, X: > -40 and < Screen.Width + 40 }
        )
            return;
        var scale = Object.LocalScale;
        Object.LocalScale = scale * 0.05f;
        Object.ScaleTo(scale, 0.35f, Ease.OutBack);
        smoke.Spawn(middle).Destroy(afterSeconds: 1.2f);
    }
}
