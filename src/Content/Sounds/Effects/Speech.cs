/*
 * Voices wordless speech from a few synth tones. Cry is the base: a saw wave shaped by vowels,
 * wobbled and faded over the last third of its length. Laugh repeats it with a breath before each
 * cry, while Babble scatters short random cries and Murmur layers several babbles, dividing by the
 * number of people so that a crowd is not louder than one voice. Lengths are in seconds and
 * pitches in hertz.
 */
using static HiddenHorns.Content.Sounds.Synth;

namespace HiddenHorns.Content.Sounds;

/// <summary>Cartoon voices: cries, laughs and talk without words.</summary>
internal static class Speech
{
    private static readonly string[] Syllables = ["ua", "ia", "oe", "ue", "ao", "ei", "uo", "au", "io"];

    public static Tone Cry(string vowels, double seconds, params double[] hertz) =>
        Saw(seconds, hertz).Saying(vowels).Wobble(7, 0.35).Ramps(0.02, seconds / 3);

    /// <summary>A run of breathy syllables that sinks in pitch, the last one drawn out.</summary>
    public static Sound Laugh(string vowel, int times, double every, double hertz) =>
        Repeat(
            times,
            every,
            i =>
            {
                // Each syllable is 4.5% lower than the one before: a laugh from 300 Hz has its
                // fourth syllable (i = 3) near 261 Hz.
                double pitch = hertz * Math.Pow(0.955, i);
                // The cry starts 0.22 of a step in, so a normal one ends at 0.84 and leaves a gap
                // before the next; the last has nothing after it and may run to 2.12 steps.
                double seconds = every * (i == times - 1 ? 1.9 : 0.62);
                return Noise(every * 0.45).Saying(vowel).Swell() * 0.7
                    + Cry(vowel, seconds, pitch, pitch * 1.12, pitch * 0.82).After(every * 0.22);
            }
        );

    /// <summary>
    /// The one luck value sets both pitch and vowels, so the two vary together. Ten syllables over
    /// 2 seconds last 0.17 seconds each, and a luck of 0.5 puts the base pitch at 1.05 times hertz.
    /// </summary>
    public static Sound Babble(int syllables, double over, double hertz) =>
        Scatter(syllables, over, luck => Syllable(luck, over / syllables * 0.85, hertz * (0.85 + 0.4 * luck)));

    /// <summary>Several people talking at once, some way off.</summary>
    public static Sound Murmur(int people, double seconds) =>
        Repeat(people, 0.07, i => Babble((int)(seconds * 3.5) + 3 * i, seconds, 105 + 31 * i)) * (1.0 / people);

    /// <summary>
    /// Luck must not be negative, or the index would be too. A luck of 0.5 gives 500 % 9 = 5, which
    /// picks "ei".
    /// </summary>
    private static Sound Syllable(double luck, double seconds, double hertz) =>
        Cry(Syllables[(int)(luck * 1000) % Syllables.Length], seconds, hertz, hertz * 1.08, hertz * 0.9).Below(2600);
}
