/*
 * Draws the sky as one grid spanning -1 to 1 both ways, coloured from the camera's background
 * overhead and a horizon colour that HorizonOf works out. Draw passes the view's axes to the
 * shader as well.
 */
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>Fills whatever the solids have left empty above the horizon with a sky that pales towards the horizon.</summary>
internal sealed class SkyPainter(Device device)
{
    private static readonly Mesh Grid = MeshBuilder.Model(
        "Sky",
        sky => sky.Sheet(1, 12, Colour.White, uv => (new(uv * 2 - Vector2.One, 0), -Vector3.UnitZ))
    );

    private readonly ShaderProgram _shader = new(device.Gl, "Sky", "Picture");

    public static Colour HorizonOf(Camera camera, Fog fog)
    {
        var overhead = camera.Background;
        var brightness = MathF.Max(overhead.R, MathF.Max(overhead.G, overhead.B));
        // Without fog the lightening follows the brightest channel: 0.8 gives 0.52, and a black
        // background gives 0.
        return fog.IsOn ? fog.Colour : overhead.Lighter(0.65f * brightness);
    }

    public void Draw(in View view, Fog fog)
    {
        _shader.Use();
        _shader.Set("overhead", view.Camera.Background);
        _shader.Set("horizon", HorizonOf(view.Camera, fog));
        _shader.Set("forward", view.Forward);
        // Scaled by the spread, forward + right + up points at the top right corner of the view.
        _shader.Set("right", view.Right * view.Spread.X);
        _shader.Set("up", view.Up * view.Spread.Y);
        device.DrawOpaque();
        // The sky leaves the stored depths as they were.
        device.Gl.DepthMask(false);
        device.Gl.Disable(EnableCap.CullFace);
        device.Meshes[Grid].Bind([]);
        device.DrawTriangles(0, Grid.Indices.Length);
    }
}
