namespace HiddenHorns.Game;

/// <summary>Scrolls the texture of its object's renderer for ever.</summary>
public sealed class MaterialAnimation : Component
{
    /// <summary>Texture widths and heights a second.</summary>
    public Vector2 animationSpeed = new(0.1f, 0);

    /// <summary>A material has only its main texture; under any other name nothing scrolls.</summary>
    public string textureName = Material.MainTexture;

    private Material? _materialInstance;

    protected override void OnStart()
    {
        _materialInstance = Object.Get<MeshRenderer>()?.OwnMaterial();
        if (_materialInstance is not null)
            return;
        Log.Error($"MaterialAnimation: {Object.Name} has no renderer.");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (textureName == Material.MainTexture)
            _materialInstance?.TextureOffset += animationSpeed * Clock.Delta;
    }
}
