/*
 * Composes the background of each kind of place from a steady bed of noise or voices with
 * scattered or timed events on top. All pairs each place's key with a length and a composing
 * function, and the beds are given that same length so that they don't run out early. Breeze and
 * Applause are the two textures made here; the rest comes from the shared sound helpers.
 */
using static HiddenHorns.Content.Sounds.Foley;
using static HiddenHorns.Content.Sounds.Instruments;
using static HiddenHorns.Content.Sounds.Notation;
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Content.Sounds.Speech;
using static HiddenHorns.Content.Sounds.Synth;
using static HiddenHorns.Game.AudioManager.GameSound;

namespace HiddenHorns.Content.Sounds;

/// <summary>What each kind of place sounds like.</summary>
internal static class Ambiences
{
    /// <summary>
    /// Lengths are repeated inside the compositions, so change them together. In the airport the
    /// chime starts at 1.8, the announcement at 3.6 and the aircraft at 6, whose 7 seconds end
    /// exactly at 13. The grill squares luck to set the level, giving many faint crackles and few
    /// loud ones: 0.5 yields 0.5, but 1 yields 2.
    /// </summary>
    public static Recipe[] All =>
        [
            Ambience(
                OutsideAmbience,
                12,
                () => Breeze(12) * 0.25 + Scatter(9, 11, luck => Birdsong(2200 + 1500 * luck) * (1 - 0.6 * luck))
            ),
            Ambience(
                TrafficSignalAmbience,
                12,
                () =>
                    Noise(12).Below(260) * 0.3
                    + Scatter(4, 9, luck => Vehicle(3.2, 65 + 50 * luck)) * 0.8
                    + Scatter(3, 9, luck => Horn(0.25, 340 + 130 * luck)) * 0.25
                    + Repeat(10, 0.3, _ => Sine(0.1, 1760)).After(5) * 0.2
            ),
            Ambience(
                OfficeAmbience,
                11,
                () =>
                    Noise(11).Below(320) * 0.12
                    + Murmur(3, 11) * 0.45
                    + Repeat(4, 2.5, i => Scatter(13 + i, 1.6, luck => Click(1800 + 1800 * luck)))
                    + Repeat(2, 1.4, _ => Tune(Chip, 0.6, "A5 C6 A5 C6 A5 C6 A5 C6 A5 C6")).After(4) * 0.25
            ),
            Ambience(
                AirportAmbience,
                13,
                () =>
                    Murmur(5, 13) * 0.6
                    + Tune(Bell, 1.6, "F5 A5 C6 -").After(1.8)
                    + Babble(17, 3, 235).After(3.6) * 0.4
                    + (Noise(7).Below(250, 1300, 300).Swell() * 0.45 + Sine(7, 2600, 2500, 1700).Swell() * 0.03).After(
                        6
                    ),
                reverb: 0.7
            ),
            Ambience(
                BBQgrillSound,
                10,
                () =>
                    Noise(10).Around(5200).Flutter(0.6, 0.35) * 0.3
                    + Noise(10).Below(220) * 0.15
                    + Scatter(150, 10, luck => Click(1500 + 4000 * luck) * (2 * luck * luck))
                    + Scatter(2, 8, _ => Metal(1300, 0.15) * 0.4 + Noise(1.2).Around(4000).Dies(20) * 0.5),
                reverb: 0.05
            ),
            Ambience(
                PresedentialSound,
                12,
                () =>
                    Tune(Brass, 1.6, "G4 - - G4 C5 - G4 C5 | E5+C5+G4 - - .").After(0.8)
                    + Repeat(2, 1.9, i => Babble(8 + i, 1.6, 125)).After(4) * 0.7
                    + Applause(4).After(7.6)
                    + Murmur(3, 12) * 0.2,
                reverb: 0.5
            ),
        ];

    /// <summary>
    /// The band of noise wanders up and down and ends at 380, close to the 350 it began with.
    /// </summary>
    private static Sound Breeze(double seconds) => Noise(seconds).Around(350, 700, 420, 900, 380).Flutter(0.23, 0.6);

    /// <summary>
    /// Sixty claps a second, so 4 seconds scatter 240; the cast drops any fraction of a clap.
    /// Higher claps are also louder, from half level at 900 hertz to 1.5 at 2500.
    /// </summary>
    private static Sound Applause(double seconds) =>
        Scatter((int)(seconds * 60), seconds, luck => Noise(0.05).Around(900 + 1600 * luck).Dies() * (0.5 + luck));
}
