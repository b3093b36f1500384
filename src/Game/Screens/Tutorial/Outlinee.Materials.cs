/*
 * Holds the two materials that draw the outline and carries the mode, colour and width over to
 * them. The property setters call UpdateMaterialProperties, which does nothing until LoadMaterials
 * has filled both fields. SetMaterialsWorn adds the pair to the renderers' material lists or takes
 * it out again.
 */
namespace HiddenHorns.Game;

public sealed partial class Outlinee
{
    public const string MaskPath = "Materials/OutlineMask";
    public const string FillPath = "Materials/OutlineFill";

    private const float LessOrEqual = 4;
    private const float Greater = 5;
    private const float Always = 8;

    private List<MeshRenderer> renderers = [];
    private Material? outlineMaskMaterial;
    private Material? outlineFillMaterial;
    private bool _isWorn;

    /// <summary>Which parts of the outline show when something stands in front.</summary>
    public enum Mode
    {
        OutlineAll,
        OutlineVisible,
        OutlineHidden,
        OutlineAndSilhouette,
        SilhouetteOnly,
    }

    public Mode OutlineMode
    {
        get;
        set
        {
            field = value;
            UpdateMaterialProperties();
        }
    }

    public Colour OutlineColor
    {
        get;
        set
        {
            field = value;
            UpdateMaterialProperties();
        }
    }

    public float OutlineWidth
    {
        get;
        set
        {
            field = value;
            UpdateMaterialProperties();
        }
    }

    private void LoadMaterials()
    {
        // Copies keep this object's colour and width out of the loaded materials. If a path yields
        // nothing, its field stays null and no outline is worn.
        outlineMaskMaterial = World.Current.Resources.Load<Material>(MaskPath)?.Copy();
        outlineFillMaterial = World.Current.Resources.Load<Material>(FillPath)?.Copy();
    }

    /// <summary>
    /// The depth tests choose where each material draws: LessOrEqual where nothing nearer covers
    /// the object, Greater where something does, Always in both cases. OutlineHidden, for example,
    /// gives the mask 8 and the fill 5.
    /// </summary>
    private void UpdateMaterialProperties()
    {
        if (outlineMaskMaterial is not { } mask || outlineFillMaterial is not { } fill)
            return;
        (mask.Numbers[Material.DepthTest], fill.Numbers[Material.DepthTest]) = OutlineMode switch
        {
            Mode.OutlineAll => (Always, Always),
            Mode.OutlineVisible => (Always, LessOrEqual),
            Mode.OutlineHidden => (Always, Greater),
            Mode.OutlineAndSilhouette => (LessOrEqual, Always),
            _ => (LessOrEqual, Greater),
        };
        fill.Numbers[Material.OutlineWidth] = OutlineMode == Mode.SilhouetteOnly ? 0 : OutlineWidth;
        fill.Colours[Material.OutlineColour] = OutlineColor;
    }

    private void SetMaterialsWorn(bool worn)
    {
        if (outlineMaskMaterial is not { } mask || outlineFillMaterial is not { } fill)
            return;
        _isWorn = worn;
        foreach (var renderer in renderers.Where(renderer => renderer.Exists()))
        {
            // Taking the pair out first keeps a second call with true from adding it twice. The
            // mask goes in ahead of the fill.
            renderer.Materials.RemoveAll(material => material == mask || material == fill);
            if (worn)
                renderer.Materials.AddRange(mask, fill);
        }
    }
}
