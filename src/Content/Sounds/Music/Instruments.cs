/*
 * Turns a pitch in hertz and a length in seconds into one note, with a method for each instrument.
 * Songs and parts pass these methods around as Instrument values, and Notation calls them with a
 * length already cut to 0.92 of the written one. Struck and plucked voices often add time of their
 * own so that short notes still ring, while blown ones mostly keep to the length given. The
 * closing factors even out loudness, so a change to one shifts the balance of every song that uses
 * that voice.
 */
using static HiddenHorns.Content.Sounds.Synth;

namespace HiddenHorns.Content.Sounds;

/// <summary>Plays one note.</summary>
internal delegate Sound Instrument(double hertz, double seconds);

/// <summary>The band. Its members are about equally loud, so a part's level is its place in the mix.</summary>
internal static class Instruments
{
    /// <summary>
    /// Half the written length is added to a fixed ring: a note of 0.2 seconds lasts 0.45, one of a
    /// full second 0.85. The short partial two octaves up is the knock of the mallet.
    /// </summary>
    public static Sound Marimba(double hertz, double seconds) =>
        Sine(0.35 + seconds / 2, hertz).Dies(38) + Sine(0.09, hertz * 4).Dies() * 0.3;

    public static Sound Bell(double hertz, double seconds) => Sine(0.5 + seconds, hertz).Clang(3.5, 0.9).Dies(38) * 0.8;

    public static Sound Vibraphone(double hertz, double seconds) =>
        Sine(0.3 + seconds, hertz).Clang(4, 0.5).Flutter(5.5, 0.35).Dies(22).Ramps(0.002, 0.15) * 0.8;

    public static Sound Piano(double hertz, double seconds) =>
        Sine(0.12 + seconds, hertz).Clang(1, 1.7).Dies(18).Ramps(0.003, 0.1) * 0.75;

    /// <summary>
    /// The filter limits are multiples of the pitch, so low and high notes keep the same tone
    /// colour; fixed limits, as in SynthBass, make high notes duller.
    /// </summary>
    public static Sound Guitar(double hertz, double seconds) =>
        Saw(0.15 + seconds, hertz).Below(hertz * 9, hertz * 2).Dies(26);

    public static Sound Banjo(double hertz, double seconds) => Sine(0.2 + seconds / 2, hertz).Clang(3, 2.6).Dies(36);

    public static Sound FuzzGuitar(double hertz, double seconds) =>
        Saw(seconds, hertz).Overdriven(5).Wobble(5.5, 0.1).Below(2600, 1600).Dies(6) * 0.5;

    public static Sound Whistle(double hertz, double seconds) =>
        Sine(seconds, hertz).Wobble(5.5, 0.16).Ramps(0.025, 0.06) * 0.5;

    public static Sound Flute(double hertz, double seconds) =>
        Triangle(seconds, hertz).Wobble(5, 0.13).Ramps(0.035, 0.07) * 0.62
        + Noise(0.09).Around(hertz * 2).Swell() * 0.08;

    public static Sound Reed(double hertz, double seconds) =>
        Square(seconds, hertz).Wobble(5, 0.12).Below(hertz * 4).Ramps(0.025, 0.05).Dies(4) * 0.62;

    public static Sound Brass(double hertz, double seconds) =>
        Saw(seconds, hertz).Wobble(5.5, 0.08).Below(hertz * 2, hertz * 6, hertz * 4, hertz * 3).Ramps(0.015, 0.04)
        * 0.7;

    /// <summary>
    /// Gives a Tone, so a caller can go on shaping it.
    /// </summary>
    public static Tone MutedHorn(double hertz, double seconds) =>
        Saw(seconds, hertz, hertz * 0.98).Below(hertz * 1.5, hertz * 5, hertz * 1.5).Resonant(3).Ramps(0.04, 0.1);

    /// <summary>
    /// Two bows 0.3% below and above the pitch drift against each other: at 440 Hz they play about
    /// 438.7 and 441.3, a beat of some 2.6 times a second. The factor makes up for adding two
    /// voices.
    /// </summary>
    public static Sound Strings(double hertz, double seconds) =>
        (Bow(hertz * 0.997, seconds) + Bow(hertz * 1.003, seconds)) * 0.48;

    /// <summary>
    /// The extra 0.2 seconds carries a chord held for a whole bar up to or just past the next one:
    /// at 108 beats a minute it lasts 2.24 seconds in a bar of 2.22.
    /// </summary>
    public static Sound Pad(double hertz, double seconds) => Triangle(seconds + 0.2, hertz).Ramps(0.2, 0.3) * 0.6;

    public static Sound Chip(double hertz, double seconds) => Square(seconds, hertz).Below(3600).Dies(9) * 0.7;

    public static Sound Tuba(double hertz, double seconds) =>
        Saw(seconds, hertz).Below(hertz * 6, hertz * 3).Ramps(0.015, 0.05).Dies(6);

    public static Sound PluckedBass(double hertz, double seconds) =>
        Sine(seconds, hertz).Clang(1, 1.5).Dies(13).Ramps(0.005, 0.04);

    public static Sound SynthBass(double hertz, double seconds) =>
        Saw(seconds, hertz).Below(1500, 350, 250).Resonant(2).Dies(6);

    /// <summary>
    /// The added 0.06 seconds can outlast the gap that Notation leaves, so that neighbouring notes
    /// join: a step of 0.2 seconds sounds for 0.184 + 0.06 = 0.244.
    /// </summary>
    private static Tone Bow(double hertz, double seconds) => Saw(seconds + 0.06, hertz).Below(2800).Ramps(0.04, 0.1);
}
