/*
 * Supplies the small building blocks that the effect lists mix, each a function of pitch, length
 * or both. Simple noises feed richer ones: Click goes into Knock, and Thud into Punch, Footfall
 * and Bang, so a change to one of them is heard in many effects.
 */
using static HiddenHorns.Content.Sounds.Synth;

namespace HiddenHorns.Content.Sounds;

/// <summary>The everyday noises that effects are put together from.</summary>
internal static class Foley
{
    public static Sound Click(double hertz) => Noise(0.025).Around(hertz).Dies();

    public static Sound Pop(double hertz) => Sine(0.09, hertz, hertz * 2.4).Dies(28);

    /// <summary>
    /// The pitch drops quickly to give weight: 100 hertz slides from 220 to 60, while noise half as
    /// long adds the contact.
    /// </summary>
    public static Sound Thud(double hertz, double seconds = 0.25) =>
        Sine(seconds, hertz * 2.2, hertz, hertz * 0.7, hertz * 0.6).Dies(36)
        + Noise(seconds / 2).Below(hertz * 12, hertz * 3).Dies() * 0.6;

    public static Sound Knock(double hertz) =>
        Sine(0.13, hertz * 1.1, hertz, hertz).Dies() + Sine(0.06, hertz * 2.7).Dies() * 0.5 + Click(hertz * 4) * 0.6;

    public static Sound Punch(double hertz) => Thud(hertz, 0.2) + Noise(0.09).Around(hertz * 20, hertz * 8).Dies();

    public static Sound Metal(double hertz, double seconds) =>
        Sine(seconds, hertz).Clang(1.41, 3).Dies() + Sine(seconds / 2, hertz * 2.76).Dies() * 0.4;

    /// <summary>
    /// The second ring is a fourth higher and starts at 0.055, just before the first ends at 0.06.
    /// </summary>
    public static Sound Coin(double hertz) =>
        Sine(0.06, hertz).Clang(2, 0.8).Dies(8) * 0.7 + Sine(0.3, hertz * 4 / 3).Clang(2, 1).Dies().After(0.055);

    public static Sound Whoosh(double seconds, params double[] hertz) =>
        Noise(seconds).Around(hertz).Resonant(2.5).Swell(0.4);

    /// <summary>A crack, a burst of air that darkens as it spreads, and a thump underneath.</summary>
    public static Sound Bang(double seconds, double hertz) =>
        Noise(0.04).Above(1500).Dies()
        + Noise(seconds).Overdriven(2).Below(hertz * 70, hertz * 14, hertz * 6, hertz * 3).Dies(46) * 0.8
        + Thud(hertz, seconds * 0.6);

    public static Sound Shards(int count, double over) =>
        Debris(count, over, luck => Sine(0.1 + 0.15 * luck, 2300 + 4200 * luck).Clang(1.37, 0.7).Dies());

    /// <summary>
    /// The cast snaps pitches to stacked fifths so that random sparkles still agree: a luck of 0.6
    /// gives step 2, about 4709 hertz.
    /// </summary>
    public static Sound Sparkle(double over) =>
        Debris(14, over, luck => Sine(0.25, 2093 * Math.Pow(1.5, (int)(luck * 4))).Dies());

    /// <summary>
    /// Here ring is the resonance of the body and hertz the path of the friction. The result is
    /// boosted five times, so callers scale it down.
    /// </summary>
    public static Sound Creak(double seconds, double ring, params double[] hertz) =>
        Saw(seconds, hertz).Wobble(13, 0.8).Around(ring, ring * 1.4).Resonant(7).Swell(0.3) * 5;

    /// <summary>
    /// Two notes a major third apart, such as 370 and about 466.
    /// </summary>
    public static Sound Horn(double seconds, double hertz) =>
        Saw(seconds, hertz).Below(2200).Ramps(0.02, 0.05) + Saw(seconds, hertz * 1.26).Below(2200).Ramps(0.02, 0.05);

    public static Sound Footfall(double hertz) => Thud(hertz, 0.09) + Noise(0.06).Around(hertz * 14).Dies(30) * 0.35;

    /// <summary>
    /// Pitch falls from 1.1 to 0.8 of the base while the level swells, as when something drives
    /// past.
    /// </summary>
    public static Sound Vehicle(double seconds, double hertz) =>
        Saw(seconds, hertz * 1.1, hertz * 1.1, hertz * 0.85, hertz * 0.8).Below(200, 800, 180).Flutter(19, 0.4).Swell()
        + Noise(seconds).Below(250, 1400, 200).Swell() * 0.6;

    /// <summary>
    /// Each chirp peaks lower than the last: 2200 hertz reaches 3190, then 3014, then 2838.
    /// </summary>
    public static Sound Birdsong(double hertz) =>
        Repeat(3, 0.12, i => Sine(0.08, hertz, hertz * (1.45 - 0.08 * i), hertz * 1.1).Swell(0.3));
}
