namespace HiddenHorns.Engine;

/// <summary>How a material is drawn.</summary>
public enum Surface
{
    /// <summary>Opaque, lit and casting shadows.</summary>
    Solid,

    /// <summary>
    /// The ink outline of a closed solid: a slightly larger copy of it, turned inside out, so that it shows only past the
    /// solid's edge. Opaque, casting no shadow, and in its own colours whatever the light and the fog.
    /// </summary>
    Ink,

    /// <summary>Lit and see-through by its alpha: glass, and pictures laid on other surfaces.</summary>
    Clear,

    /// <summary>Unlit, and see-through by its alpha.</summary>
    Flat,

    /// <summary>Unlit, and added to what lies behind.</summary>
    Glow,

    /// <summary>
    /// A pane through which the camera's <see cref="Camera.WindowShows"/> layers are seen in place of its
    /// <see cref="Camera.WindowHides"/> layers, washed in the material's colour. While that is black it is opaque.
    /// </summary>
    Window,

    /// <summary>Marks the mesh's silhouette, for <see cref="OutlineFill"/> to keep out of.</summary>
    OutlineMask,

    /// <summary>Draws a rim around the mesh.</summary>
    OutlineFill,
}

/// <summary>The look of a part of a mesh. Its colour and texture multiply the mesh's own colours.</summary>
public sealed class Material(Surface surface = Surface.Solid)
{
    public const string MainTexture = "_MainTex";
    public const string DepthTest = "_ZTest";
    public const string OutlineWidth = "_OutlineWidth";
    public const string OutlineColour = "_OutlineColor";

    /// <summary>What a mesh is made of unless it says otherwise.</summary>
    public static readonly Material Plain = new() { Name = "Plain" };

    public string Name { get; set; } = "";
    public Surface Surface => surface;
    public Colour Colour { get; set; } = Colour.White;
    public Sprite? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>Whether it stays clear however far away it is, as clouds and stars do.</summary>
    public bool IgnoresFog { get; init; }

    /// <summary>Numbers that only some surfaces read, by name.</summary>
    public Dictionary<string, float> Numbers { get; private init; } = [];

    /// <summary>Colours that only some surfaces read, by name.</summary>
    public Dictionary<string, Colour> Colours { get; private init; } = [];

    public Material Copy() =>
        new(surface)
        {
            Name = Name + " (Instance)",
            Colour = Colour,
            Texture = Texture,
            TextureOffset = TextureOffset,
            IgnoresFog = IgnoresFog,
            Numbers = new(Numbers),
            Colours = new(Colours),
        };
}
