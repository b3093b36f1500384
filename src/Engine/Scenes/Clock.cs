namespace HiddenHorns.Engine;

/// <summary>The current world's time in seconds. It comes from the frames, never from the wall clock.</summary>
public static class Clock
{
    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public static float Now => (float)World.Current.GameTime;

    public static float Delta => RealDelta * Scale;

    /// <summary>The frame's length whatever the scale; 0 while the world is paused.</summary>
    public static float RealDelta => World.Current.IsPaused ? 0 : FrameSeconds;

    /// <summary>The frame's length, also while the world is paused.</summary>
    public static float FrameSeconds => World.Current.FrameSeconds;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }
}
