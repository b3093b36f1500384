namespace HiddenHorns.Desktop;

/// <summary>What one frame cost, and how many meshes and textures the GPU held after it.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles, int LiveBuffers);

/// <summary>Draws a world: its setting, the backdrops, whatever stands in front of those, and the widgets.</summary>
internal sealed class WorldRenderer
{
    private static readonly Colour Bars = 0x17122E;

    private readonly Device _device;
    private readonly Stage _stage = new();
    private readonly Stock _stock;
    private readonly ScenePainter _scene;
    private readonly CanvasPainter _canvases;

    public WorldRenderer(GL gl)
    {
        _device = new(gl);
        _device.ReadyToDelete();
        _stock = new(_device);
        var quads = new QuadBatch(_device);
        _scene = new(_device, quads);
        _canvases = new(_device, quads);
    }

    public FrameStatistics Statistics { get; private set; }

    /// <param name="framebuffer">0 is the window.</param>
    public void Draw(World world, Viewport area, uint framebuffer = 0)
    {
        _scene.BeginFrame();
        // Clearing is far cheaper than drawing, so it does for all of the sky below the horizon.
        _device.BeginFrame(
            area,
            framebuffer,
            world.MainCamera is { } eye ? SkyPainter.HorizonOf(eye, world.Fog) : Bars
        );
        _stock.Keep(world);
        _canvases.Gather();
        if (world.MainCamera is { } camera)
            DrawScene(world, new View(camera, (float)world.RealTime));
        else
            _canvases.DrawBackdrops();
        _canvases.DrawWidgets();
        _device.DrawBars(Bars);
        Statistics = _device.EndFrame();
    }

    public void Clear(Viewport area) => _device.BeginFrame(area, framebuffer: 0, Bars);

    private void DrawScene(World world, in View view)
    {
        if (!_canvases.HasBackdrop)
        {
            _stage.Gather(world, view, StagePart.All);
            _scene.Draw(_stage, view);
            return;
        }
        if (!_canvases.BackdropHidesAll)
        {
            _stage.Gather(world, view, StagePart.Setting);
            _scene.Draw(_stage, view);
            _device.ClearDepth();
        }
        _canvases.DrawBackdrops();
        _stage.Gather(world, view, StagePart.Foreground);
        _scene.Draw(_stage, view);
    }
}
