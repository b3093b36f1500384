/*
 * Builds each drum from short sines, triangles and filtered noise, and sets its level with the
 * final factors. Every property makes its sound anew when read; Part.Beat takes the result once
 * and scales it by 0.8 or 0.4 for each stroke. A drum rings for its own length, since Beat ignores
 * the length of the written step. Song also uses Cymbal and Tom directly, to open and close
 * sections, so changing them alters every song.
 */
using static HiddenHorns.Content.Sounds.Synth;

namespace HiddenHorns.Content.Sounds;

/// <summary>The drum kit, already balanced.</summary>
internal static class Drums
{
    public static Sound Kick => Sine(0.22, 170, 62, 50, 45).Dies(28) * 1.1 + Foley.Click(1800) * 0.15;
    public static Sound Snare =>
        Noise(0.17).Around(3000).Resonant(0.6).Dies(36) * 0.7 + Triangle(0.1, 230, 170).Dies(30) * 0.45;
    /// <summary>
    /// Three bursts start 11 ms apart and last 0.03, 0.08 and 0.13 seconds, so they blur into one
    /// clap with a tail.
    /// </summary>
    public static Sound Clap => Repeat(3, 0.011, i => Noise(0.03 + 0.05 * i).Around(1400).Dies(32)) * 0.5;
    public static Sound Brush => Noise(0.16).Around(4000).Resonant(0.7).Ramps(0.015, 0.02).Dies(26) * 0.3;
    public static Sound Rim => Foley.Knock(880) * 0.25;
    public static Sound Hat => Noise(0.05).Above(7500).Dies(34) * 0.22;
    public static Sound OpenHat => Noise(0.19).Above(6500).Dies(26) * 0.18;
    public static Sound Ride => Noise(0.4).Around(8000).Dies(30) * 0.14 + Foley.Metal(3100, 0.3) * 0.025;
    public static Sound Shaker => Noise(0.07).Around(6000).Swell(0.3) * 0.11;
    public static Sound Cymbal => Noise(1.3).Above(4200).Dies(38) * 0.28;
    public static Sound Tom => Sine(0.3, 170, 105, 90).Dies(32) * 0.7 + Foley.Click(900) * 0.2;
    public static Sound Conga => Sine(0.16, 340, 290, 280).Dies(34) * 0.45 + Foley.Click(1700) * 0.12;
}
