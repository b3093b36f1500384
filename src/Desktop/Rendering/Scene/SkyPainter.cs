using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>Fills whatever the solids have left empty with a sky that pales towards the horizon.</summary>
internal sealed class SkyPainter(Device device)
{
    private static readonly Mesh Grid = MeshBuilder.Model(
        "Sky",
        sky => sky.Sheet(2, 16, Colour.White, uv => (new(uv * 2 - Vector2.One, 0), -Vector3.UnitZ))
    );

    private readonly ShaderProgram _shader = new(device.Gl, "Sky", "Picture");

    public void Draw(in View view, Fog fog)
    {
        var overhead = view.Camera.Background.WithAlpha(1);
        var brightness = MathF.Max(overhead.R, MathF.Max(overhead.G, overhead.B));
        _shader.Use();
        _shader.Set("overhead", overhead);
        _shader.Set("horizon", fog.IsOn ? fog.Colour : overhead.Lighter(0.65f * brightness));
        _shader.Set("forward", view.Forward);
        _shader.Set("right", view.Right * view.Spread.X);
        _shader.Set("up", view.Up * view.Spread.Y);
        device.DrawOpaque();
        device.Gl.Disable(EnableCap.CullFace);
        device.Meshes[Grid].Bind([]);
        device.DrawTriangles(0, Grid.Indices.Length);
    }
}
