namespace HiddenHorns.Desktop;

/// <summary>
/// Tells the renderers that have stood still since they were first seen, in an earlier frame, from those that have
/// moved or can change their shape. A thing is not still in the frame in which it is first seen, for it may be on its way.
/// </summary>
internal sealed class Stillness
{
    private readonly Cache<MeshRenderer, History> _histories;
    private long _frame;

    public Stillness() => _histories = new(framesKept: 60, renderer => new(renderer.Object.WorldMatrix, _frame));

    /// <summary>Makes room for this many renderers, so that none seen for the first time in mid-scan grows the memory.</summary>
    public void MakeRoomFor(int renderers) => _histories.MakeRoomFor(renderers);

    public bool IsStill(MeshRenderer renderer)
    {
        if (renderer.Bones.Count > 0 || renderer.BlendWeights.Length > 0)
            return false;
        ref var history = ref _histories[renderer];
        history.HasMoved |= history.FirstSeenAt != renderer.Object.WorldMatrix;
        return !history.HasMoved && history.FirstSeenIn < _frame;
    }

    public void EndFrame()
    {
        _histories.EndFrame();
        _frame++;
    }

    /// <summary>Held by value, so that a thing shown again after a while costs nothing to remember.</summary>
    private record struct History(Matrix4x4 FirstSeenAt, long FirstSeenIn)
    {
        public bool HasMoved { get; set; }
    }
}
