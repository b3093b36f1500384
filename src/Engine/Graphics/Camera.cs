namespace HiddenHorns.Engine;

/// <summary>The eye of the scene. It looks along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => World.Current.MainCamera;

    /// <summary>Degrees from the bottom of the game area to its top.</summary>
    public float FieldOfView { get; init; } = 60;

    /// <summary>The colour of the sky overhead; it pales towards the horizon.</summary>
    public Colour Background { get; set; } = 0x45A3FF;

    public LayerMask Sees { get; init; } = LayerMask.All;

    /// <summary>The layers that are seen only through a <see cref="Surface.Window"/>.</summary>
    public LayerMask WindowShows { get; init; }

    /// <summary>The layers that are not seen through a <see cref="Surface.Window"/>.</summary>
    public LayerMask WindowHides { get; init; }

    internal override FramePhase Phase => FramePhase.Never;

    /// <summary>How many metres one pixel of the game area covers at a depth.</summary>
    public float PixelSizeAt(float depth) => 2 * depth * MathF.Tan(FieldOfView / 2 * Angles.ToRadians) / Screen.Height;

    /// <summary>The pixel at which a point is seen, with its depth in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = (point - Object.Position).Turned(Quaternion.Conjugate(Object.Rotation));
        return new(new Vector2(seen.X, seen.Y) / PixelSizeAt(seen.Z) + Screen.Size / 2, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Object.Position + new Vector3((pixel - Screen.Size / 2) * PixelSizeAt(depth), depth).Turned(Object.Rotation);

    public Ray RayThrough(Vector2 pixel) => new(Object.Position, (ScreenToWorld(pixel, 1) - Object.Position).Unit());

    protected override void OnEnabled() => World.Current.MainCamera = this;

    protected override void OnDisabled()
    {
        if (Main == this)
            World.Current.MainCamera = null;
    }
}
