namespace HiddenHorns.Engine;

/// <summary>Vibration. A desktop has nothing to shake, so the world only counts the pulses.</summary>
public static class Haptics
{
    public static void Start() => World.Current.HapticPulses = 0;

    public static void Pulse() => World.Current.HapticPulses++;
}
