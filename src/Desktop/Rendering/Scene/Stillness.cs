namespace HiddenHorns.Desktop;

/// <summary>Tells the renderers that have never moved since they were first drawn from those that have, or that bend.</summary>
internal sealed class Stillness
{
    private readonly Cache<MeshRenderer, History> _histories = new(
        framesKept: 60,
        renderer => new(renderer.Object.WorldMatrix)
    );

    public bool IsStill(MeshRenderer renderer)
    {
        if (renderer.Bones.Count > 0 || renderer.BlendWeights.Length > 0)
            return false;
        var history = _histories[renderer];
        history.HasMoved |= history.FirstSeenAt != renderer.Object.WorldMatrix;
        return !history.HasMoved;
    }

    public void EndFrame() => _histories.EndFrame();

    private sealed record History(Matrix4x4 FirstSeenAt)
    {
        public bool HasMoved { get; set; }
    }
}
