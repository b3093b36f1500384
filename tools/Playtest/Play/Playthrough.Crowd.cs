namespace HiddenHorns.Playtest;

public sealed partial class Playthrough
{
    private const int HudHeight = 110;
    private const int BannerHeight = 60;
    private const int Margin = 10;

    /// <summary>Metres from a collider's middle at which to try a tap, the likeliest first.</summary>
    private static readonly Vector2[] AimOffsets =
    [
        new(0, 0),
        new(0, 0.3f),
        new(0, 0.6f),
        new(0, -0.3f),
        new(0.2f, 0.3f),
        new(-0.2f, 0.3f),
    ];

    public LevelPhaseManager? Phases => Levels.currentLevelPhaseManager;

    /// <summary>The enemies of the current phase that have not been hit.</summary>
    public IReadOnlyList<IReactable> Devils => Phases?.GetActiveEnemies() ?? [];

    public IReadOnlyList<IReactable> Citizens => Phases?.GetActiveCitizens() ?? [];

    /// <summary>The player holds the tools, and nothing covers the scene.</summary>
    public bool HasControl => Player._isToolsActivated && !Levels.HasEnded && IsInTheClear(Screen.Size / 2);

    public bool HoldsGun => Player._isLaserGunActive;
    public bool IsArmed => HoldsGun && Player.CurrentLaserGun is Gun { IsActive: true, Object.IsLive: true };

    /// <summary>The gun is out and would take a tap now, as a player sees by its standing still.</summary>
    public bool IsReadyToFire => IsArmed && Player.CurrentLaserGun is Gun { IsReady: true };

    /// <summary>Where the scanner can start a level's scan-only sequence, if anywhere.</summary>
    public Vector2? ScanSpot =>
        CollidersOn(Layers.CitizenCheck, Levels._currentLevelObj).Select(PixelOf).FirstOrDefault(IsInTheClear);

    /// <summary>A pixel in the clear at which a tap would hit that unit and no other.</summary>
    public Vector2? AimAt(IReactable unit) =>
        CollidersOn(Layers.Tappable, unit.Object)
            .SelectMany(collider => AimOffsets.Select(offset => PixelOf(collider, offset)))
            .FirstOrDefault(pixel => IsInTheClear(pixel) && UnitAt(pixel!.Value) == unit);

    /// <summary>The unit that a tap on a pixel would hit.</summary>
    public IReactable? UnitAt(Vector2 pixel) =>
        Camera.Main?.RayThrough(pixel).Cast(Layers.Tappable)?.Collider.Object is { } hit
            ? (hit.Get<ParentRefdHandler>()?.parentRef ?? hit).Get<IReactable>()
            : null;

    /// <summary>Where a unit's middle is seen, on screen or off; null when it is behind the camera or has no collider.</summary>
    public Vector2? PixelOf(IReactable unit) =>
        CollidersOn(Layers.Tappable, unit.Object).Select(PixelOf).FirstOrDefault();

    private static Vector2? PixelOf(Collider collider) => PixelOf(collider, Vector2.Zero);

    private static Vector2? PixelOf(Collider collider, Vector2 offset)
    {
        if (Camera.Main is not { } camera)
            return null;
        var point =
            collider.Object.ToWorld(collider.Centre) + camera.Object.Right * offset.X + Vector3.UnitY * offset.Y;
        return camera.WorldToScreen(point) is { Z: > 0 } seen ? new(seen.X, seen.Y) : null;
    }

    private static bool IsInTheClear(Vector2? pixel) =>
        pixel is { X: > Margin and < Screen.Width - Margin, Y: > BannerHeight and < Screen.Height - HudHeight } spot
        && Canvas.WidgetAt(spot) is null;

    private static IEnumerable<Collider> CollidersOn(Layer layer, SceneObject? root) =>
        root?.GetAll<Collider>(includeInactive: false)
            .Where(collider => collider.IsRunning && collider.Object.Layer == layer)
        ?? [];
}
