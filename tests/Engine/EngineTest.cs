namespace HiddenHorns.Tests;

/// <summary>Gives each test an empty world, and a diary in which to note what happens in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected Sandbox Sandbox { get; } = new();
    protected World World => Sandbox.World;
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Sandbox.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but found {actual}.");

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void AssertNoted(params string[] entries)
    {
        Assert.Equal(entries, Diary);
        Diary.Clear();
    }

    protected Action Note(string entry) => () => Diary.Add(entry);

    /// <summary>A component that does whatever a test gives it to do.</summary>
    protected sealed class Probe : Component
    {
        public Action? Woke { get; init; }
        public Action? WasEnabled { get; init; }
        public Action? Started { get; init; }
        public Action? Frame { get; init; }
        public Action? LateFrame { get; init; }
        public Action? Touched { get; init; }
        public Action? WasDisabled { get; init; }
        public Action? WasDestroyed { get; init; }

        protected override void OnWake() => Woke?.Invoke();

        protected override void OnEnabled() => WasEnabled?.Invoke();

        protected override void OnStart() => Started?.Invoke();

        protected override void OnFrame() => Frame?.Invoke();

        protected override void OnLateFrame() => LateFrame?.Invoke();

        protected override void OnContact(Collider other) => Touched?.Invoke();

        protected override void OnDisabled() => WasDisabled?.Invoke();

        protected override void OnDestroyed() => WasDestroyed?.Invoke();
    }
}
