namespace HiddenHorns.Desktop;

/// <summary>
/// Keeps on the GPU all that the scene holds, shown or hidden, in view or not. Each thing is made in the frame that
/// brings it, which is a loading frame, and never again in mid-scan because it had lain hidden for a while.
/// </summary>
internal sealed class Stock(Device device)
{
    public void Keep(World world) => Visit(world.Top);

    private void Visit(SceneObject item)
    {
        var (components, children) = (item.Components, item.Children);
        for (var i = 0; i < components.Count; i++)
            switch (components[i])
            {
                case MeshRenderer renderer:
                    Keep(renderer);
                    break;
                case ParticleEmitter emitter:
                    device.SceneTexture(emitter.Style.Sprite);
                    break;
                case Ribbon ribbon:
                    Keep(ribbon.Material);
                    break;
            }
        for (var i = 0; i < children.Count; i++)
            Visit(children[i]);
    }

    private void Keep(MeshRenderer renderer)
    {
        _ = device.Meshes[renderer.Mesh];
        if (renderer.Bones.Count > 0 && renderer.CastsShadow)
            _ = device.Meshes[device.Silhouettes[renderer.Mesh]];
        foreach (var material in renderer.Materials)
            Keep(material);
        foreach (var texture in renderer.SpareTextures)
            device.SceneTexture(texture);
    }

    private void Keep(Material material)
    {
        if (material.Texture is { } texture)
            device.SceneTexture(texture);
    }
}
