namespace HiddenHorns.Desktop;

/// <summary>What one frame cost, and how many meshes and textures the GPU held after it.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles, int LiveBuffers);

/// <summary>
/// Draws a world: its setting, the backdrops, whatever stands in front of those, and the widgets. A frame is gathered
/// first, with its shadows, and painted on the picture after that, so that the gathering can go on while the renderer
/// still fills the frame before.
/// </summary>
internal sealed class WorldRenderer
{
    private static readonly Colour Bars = 0x17122E;

    private readonly Device _device;

    /// <summary>All of the scene, or what lies behind the backdrops.</summary>
    private readonly Stage _behind = new();

    /// <summary>What stands in front of the backdrops.</summary>
    private readonly Stage _front = new();
    private readonly Stock _stock;
    private readonly ScenePainter _scene;
    private readonly CanvasPainter _canvases;
    private View? _view;
    private Colour _background;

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
        Gather(world, area);
        Paint(framebuffer);
    }

    /// <summary>Gathers a frame and draws its shadows; nothing is drawn on the picture yet.</summary>
    public void Gather(World world, Viewport area)
    {
        _device.BeginFrame(area);
        _stock.Keep(world);
        _canvases.Gather();
        _view = world.MainCamera is { } camera ? new View(camera, (float)world.RealTime) : null;
        // Clearing is far cheaper than drawing, so it does for all of the sky below the horizon.
        _background = world.MainCamera is { } eye ? SkyPainter.HorizonOf(eye, world.Fog) : Bars;
        if (_view is not { } view)
            return;
        if (!_canvases.HasBackdrop)
            Gather(_behind, world, view, StagePart.All);
        else
        {
            if (!_canvases.BackdropHidesAll)
                Gather(_behind, world, view, StagePart.Setting);
            Gather(_front, world, view, StagePart.Foreground);
        }
    }

    /// <summary>Paints the frame last gathered.</summary>
    /// <param name="framebuffer">0 is the window.</param>
    public void Paint(uint framebuffer = 0)
    {
        _device.Clear(framebuffer, _background);
        if (_view is { } view)
            DrawScene(view);
        else
            _canvases.DrawBackdrops();
        _canvases.DrawWidgets();
        _device.DrawBars(Bars);
        Statistics = _device.EndFrame();
    }

    public void Clear(Viewport area)
    {
        _device.BeginFrame(area);
        _device.Clear(framebuffer: 0, Bars);
    }

    private void Gather(Stage stage, World world, in View view, StagePart part)
    {
        stage.Gather(world, view, part);
        _scene.CastShadows(stage, view);
    }

    private void DrawScene(in View view)
    {
        if (!_canvases.HasBackdrop)
        {
            _scene.Draw(_behind, view);
            return;
        }
        if (!_canvases.BackdropHidesAll)
        {
            _scene.Draw(_behind, view);
            _device.ClearDepth();
        }
        _canvases.DrawBackdrops();
        _scene.Draw(_front, view);
    }
}
