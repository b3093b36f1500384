namespace HiddenHorns.Engine;

/// <summary>What a routine waits for before its next step. A wait never ends in the frame that began it.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool isRealTime, object? awaited)
    {
        Length = seconds;
        IsRealTime = isRealTime;
        Awaited = awaited;
    }

    public static Wait NextFrame => default;

    internal float Length { get; }
    internal bool IsRealTime { get; }
    internal object? Awaited { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Seconds that the time scale does not stretch.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Plays another routine as a part of this one: it starts now, and this one goes on as soon as it ends.</summary>
    public static Wait For(Routine routine) => new(0, false, routine);

    /// <summary>Waits until a tween has completed or been stopped.</summary>
    public static Wait For(Tween tween) => new(0, false, tween);
}
