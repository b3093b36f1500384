namespace HiddenHorns.Desktop;

/// <summary>Which side of the backdrops is meant.</summary>
internal enum StagePart
{
    All,
    Setting,
    Foreground,
}

/// <summary>All that one pass draws: gathered from the scene tree, culled and sorted.</summary>
internal sealed class Stage
{
    private View _view;
    private StagePart _part;

    /// <summary>What is seen both through a window and beside it.</summary>
    public Troupe Plain { get; } = new();

    /// <summary>What is seen only through a window.</summary>
    public Troupe Revealed { get; } = new();

    /// <summary>The solids that a window sees through.</summary>
    public List<Piece> Disguises { get; } = [];
    public List<Piece> Panes { get; } = [];
    public List<Piece> Outlines { get; } = [];

    /// <summary>Whatever casts a shadow, in view or not.</summary>
    public List<Piece> Casters { get; } = [];
    public Setting? Setting { get; private set; }
    public Colour Sun => Light.Sun;
    public Colour Shade => Light.Shade;

    /// <summary>In front of a backdrop the sun turns with the camera, so a demo looks the same wherever a level ended.</summary>
    public Vector3 ToSun => Light.ToSun.Unit().Turned(Angles.Yaw(IsForeground ? Angles.YawOf(_view.Forward) : 0));
    public bool IsForeground => _part == StagePart.Foreground;
    public Fog Fog { get; private set; }

    private Light Light => Setting?.Light ?? Light.Noon;

    public void Gather(World world, in View view, StagePart part)
    {
        (_view, _part, Setting, Fog) = (view, part, null, world.Fog);
        Plain.Clear();
        Revealed.Clear();
        Disguises.Clear();
        Panes.Clear();
        Outlines.Clear();
        Casters.Clear();
        Visit(world.Top, isInSetting: false);
        Plain.Sort();
    }

    private void Visit(SceneObject item, bool isInSetting)
    {
        var (components, children) = (item.Components, item.Children);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Setting { IsRunning: true } setting)
            {
                if (IsForeground)
                    return;
                (Setting, isInSetting) = (setting, true);
            }
        if (isInSetting || _part != StagePart.Setting)
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Renderer { IsRunning: true } renderer)
                    Add(renderer, isInSetting);
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsActive)
                Visit(children[i], isInSetting);
    }

    private void Add(Renderer renderer, bool isInSetting)
    {
        var (camera, layer) = (_view.Camera, renderer.Object.Layer);
        var troupe =
            camera.Sees.Has(layer) ? Plain
            : camera.WindowShows.Has(layer) ? Revealed
            : null;
        if (troupe is not null && renderer is MeshRenderer mesh)
            AddPieces(mesh, troupe, isInSetting);
        else
            troupe?.Effects.Add(renderer);
    }

    private void AddPieces(MeshRenderer renderer, Troupe troupe, bool isInSetting)
    {
        var bounds = Bounds.Of(renderer);
        if (!(bounds.Radius > 0))
            return;
        var isInView = bounds.MayShowIn(_view.ToClip);
        // Turned with its object, a mesh's own box fits it more closely than an upright box round it does. Bones and
        // blend shapes can take a mesh out of that box, and an outline reaches past it by some pixels.
        var isSurfaceInView =
            isInView
            && (
                renderer.Bones.Count > 0
                || renderer.BlendWeights.Length > 0
                || Bounds
                    .Between(renderer.Mesh.Min, renderer.Mesh.Max)
                    .MayShowIn(renderer.Object.WorldMatrix * _view.ToClip)
            );
        var depth = _view.DepthOf(bounds.Centre);
        for (var slot = 0; slot < renderer.Materials.Count; slot++)
        {
            var material = renderer.Materials[slot];
            var isOutline = material.Surface is Surface.OutlineMask or Surface.OutlineFill;
            if (slot >= renderer.Mesh.Parts.Count && !isOutline)
                continue;
            var piece = new Piece(renderer, material, slot, bounds, depth, isInSetting);
            if (renderer.CastsShadow && material.Surface == Surface.Solid && troupe == Plain)
                Casters.Add(piece);
            if (isOutline ? isInView : isSurfaceInView)
                File(piece, troupe);
        }
    }

    private void File(in Piece piece, Troupe troupe)
    {
        switch (piece.Material.Surface)
        {
            case Surface.Window:
                Panes.Add(piece);
                break;
            case Surface.OutlineMask or Surface.OutlineFill:
                if (troupe == Plain)
                    Outlines.Add(piece);
                break;
            case Surface.Solid when _view.Camera.WindowHides.Has(piece.Renderer.Object.Layer):
                Disguises.Add(piece);
                break;
            default:
                troupe.Add(piece);
                break;
        }
    }
}
