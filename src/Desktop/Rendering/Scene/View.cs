namespace HiddenHorns.Desktop;

/// <summary>A camera as it stands in one frame.</summary>
internal readonly struct View
{
    private const float Near = 0.1f;
    private const float Far = 600;

    public View(Camera camera, float time)
    {
        var item = camera.Object;
        (Camera, Time, Eye, Right, Up, Forward) = (camera, time, item.Position, item.Right, item.Up, item.Forward);
        PixelSpan = camera.PixelSizeAt(1);
        Spread = Screen.Size / 2 * PixelSpan;
        var lens = new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens;
    }

    public Camera Camera { get; }
    public float Time { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>How wide a pixel is one metre ahead.</summary>
    public float PixelSpan { get; }

    /// <summary>How far the view reaches to the right and upwards, one metre ahead.</summary>
    public Vector2 Spread { get; }
    public Matrix4x4 ToClip { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);
}
