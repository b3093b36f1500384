namespace HiddenHorns.Desktop;

/// <summary>Draws a stage, turn by turn.</summary>
internal sealed class ScenePainter
{
    private static readonly Colour RevealedShade = 0xB4C4E4;

    private readonly Device _device;
    private readonly ShadowMap _settingShadows;
    private readonly ShadowMap _foregroundShadows;
    private readonly SurfacePainter _surfaces;
    private readonly SkyPainter _sky;
    private readonly PanePainter _panes;
    private readonly OutlinePainter _outlines;
    private readonly EffectPainter _effects;
    private readonly HiddenScenery _hidden;

    public ScenePainter(Device device, QuadBatch quads)
    {
        _device = device;
        var shaders = new MeshShaders(device);
        var copier = new DepthCopier(device);
        _settingShadows = new(device, shaders, copier, size: 2048);
        _foregroundShadows = new(device, shaders, copier, size: 1024);
        _surfaces = new(device, shaders);
        _sky = new(device);
        _panes = new(device, shaders);
        _outlines = new(device, shaders);
        _effects = new(device, quads);
        _hidden = new(device, shaders);
    }

    /// <summary>Draws a stage's shadows, and nothing on the picture, which the renderer may still be filling.</summary>
    public void CastShadows(Stage stage, in View view) => ShadowsOf(stage)?.Draw(stage, view);

    public void Draw(Stage stage, in View view)
    {
        var lighting = new Lighting(stage.ToSun, stage.Sun, stage.Shade, stage.Fog, ShadowsOf(stage));
        lighting.Shadows?.Bind();
        if (stage.IsForeground)
            _surfaces.DrawSolid(stage.Plain.Solid, view, lighting);
        else
            DrawSetting(stage, view, lighting);
        if (_panes.Open(stage.Panes, view))
        {
            var (through, pixels) = PanePainter.ViewThrough(stage.Panes, view, _device.Area);
            stage.Revealed.KeepWhatMayShowIn(through);
            // The stencil keeps what is revealed to the panes; the scissor spares the renderer the rest of the picture.
            _device.KeepTo(pixels);
            DrawRevealed(stage.Revealed, view);
            _device.KeepTo(null);
            _panes.Close(stage.Panes, view);
        }
        _surfaces.DrawSolid(stage.Disguises, view, lighting);
        _surfaces.DrawSeeThrough(stage.Plain.SeeThrough, view, lighting);
        _outlines.Draw(stage.Outlines, view);
        _effects.Draw(stage.Plain.Effects, view);
    }

    private ShadowMap? ShadowsOf(Stage stage) =>
        stage.Casters.Count == 0 ? null
        : stage.IsForeground ? _foregroundShadows
        : _settingShadows;

    /// <summary>The still setting goes first, so that what it hides can be learnt before anything else is drawn.</summary>
    private void DrawSetting(Stage stage, in View view, in Lighting lighting)
    {
        _hidden.Sort(stage.Plain.Solid, view);
        _surfaces.DrawSolid(_hidden.Still, view, lighting, _hidden);
        _hidden.Test(view);
        _surfaces.DrawSolid(_hidden.Moving, view, lighting);
        _sky.Draw(view, stage.Fog);
    }

    /// <summary>What a window reveals is lit from the front, brightly at any hour, and has no fog.</summary>
    private void DrawRevealed(Troupe troupe, in View view)
    {
        var lighting = new Lighting(
            view.Up * 0.6f - view.Right * 0.4f - view.Forward * 0.7f,
            Colour.White,
            RevealedShade
        );
        _surfaces.DrawSolid(troupe.Solid, view, lighting);
        _surfaces.DrawSeeThrough(troupe.SeeThrough, view, lighting);
        _effects.Draw(troupe.Effects, view);
    }
}
