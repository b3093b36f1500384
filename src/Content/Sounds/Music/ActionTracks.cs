/*
 * Holds three songs without swing as data: tempo, two melody voices, verse, bridge and band. Each
 * is wrapped by Track together with its game sound, and Song.Compose turns the text into sound.
 * Melodies go through Notation.Tune, while the words in a band's bars are read by Part and played
 * again over each chord. The text is parsed only when a song is composed, so a misspelt note,
 * chord or degree throws then and not when the list is built. Length follows from tempo alone,
 * 5760 / Tempo seconds: 40 at 144, about 42.4 at 136 and 46.5 at 124.
 */
using static HiddenHorns.Content.Sounds.Drums;
using static HiddenHorns.Content.Sounds.Instruments;
using static HiddenHorns.Content.Sounds.Part;
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Game.AudioManager.GameSound;

namespace HiddenHorns.Content.Sounds;

/// <summary>The driving music of rescues, the gym and the jungle temple.</summary>
internal static class ActionTracks
{
    /// <summary>
    /// A section needs eight chord names with one blank between them and eight melody bars. Each
    /// melody is two joined strings, and the "|" that ends the first keeps bars four and five
    /// apart; without it they would merge and later bars come one bar early. The number of words
    /// sets the step: "Eb5 - Ab5 C6" moves in quarters, eight words in eighths. Beats work alike,
    /// so the snares "....x..o....x.oo" and ".x.x" both accent beats two and four. Over Cm the bass
    /// "1 1 1 1 1 1 5 8" plays key 36 six times, then 43 and 48.
    /// </summary>
    public static Recipe[] All =>
        [
            Track(
                Music_InGame_RescueLevel,
                new(
                    Tempo: 144,
                    Lead: Brass,
                    Second: Strings,
                    Verse: new(
                        "Cm Cm Ab G Cm Eb Fm G7",
                        "C5 - - G4 C5 D5 Eb5 - | D5 C5 G5 - - - . . | Ab5 - - G5 Eb5 - C5 - | D5 - B4 - G4 - . . |"
                            + "C5 - - G4 C5 Eb5 G5 - | Bb5 - - Ab5 G5 - Eb5 - | F5 - Ab5 - C6 - Ab5 F5 | G5 . G5 G5 D5 - B4 -"
                    ),
                    Bridge: new(
                        "Ab Bb Eb Cm Ab Fm G G7",
                        "Eb5 - Ab5 C6 | Bb5 - - F5 | G5 - Bb5 Eb6 | C6 - - G5 |"
                            + "Ab5 - - Bb5 C6 - Eb6 - | C6 - Ab5 F5 | G5 - B5 D6 | F5 - D5 B4"
                    ),
                    Band: () =>
                        [
                            Bass(SynthBass, "1 1 1 1 1 1 5 8"),
                            Chords(Strings, "x . . x . . x ."),
                            Beat(Kick, "x..ox..."),
                            Beat(Snare, "....x..o....x.oo"),
                            Beat(Hat, "xoxoxoxo"),
                        ]
                )
            ),
            Track(
                GymBG_Boxing,
                new(
                    Tempo: 136,
                    Lead: FuzzGuitar,
                    Second: Brass,
                    Verse: new(
                        "Em Em G A Em Em C D",
                        "E4 . E4 G4 . A4 B4 - | D5 B4 . A4 G4 . E4 . | G4 . G4 B4 . D5 E5 D5 | C#5 - A4 - E4 - . . |"
                            + "E5 . E5 D5 . B4 D5 - | E5 G5 . E5 D5 . B4 . | C5 - E5 - G5 - E5 C5 | D5 - F#5 - A5 - . ."
                    ),
                    Bridge: new(
                        "C D G Em Am C B7 B7",
                        "E5 - - G5 - - E5 - | F#5 - - A5 - - F#5 - | G5 - D5 B4 | E5 - - . |"
                            + "A4 . C5 . E5 - A5 - | G5 - E5 - C5 - E5 G5 | F#5 - D#5 B4 | B4 . B4 . D#5 F#5 A5 ."
                    ),
                    Band: () =>
                        [
                            Bass(SynthBass, "1 1 1 1 1 1 1 5"),
                            Arpeggio(FuzzGuitar, "1 1 5 1 1 5 1 5"),
                            Chords(Guitar, "x - - x - - . ."),
                            Beat(Kick, "x..xx..."),
                            Beat(Snare, ".x.x"),
                            Beat(OpenHat, "xoxoxoxo"),
                        ]
                )
            ),
            Track(
                JungleBossLevel,
                new(
                    Tempo: 124,
                    Lead: Flute,
                    Second: Brass,
                    Verse: new(
                        "Dm Dm Eb Dm Dm Gm Eb A7",
                        "D5 - F5 G5 A5 - - . | C6 A5 G5 F5 A5 - - . | G5 - Bb5 G5 Eb5 - G5 - | F5 Eb5 D5 - - - . . |"
                            + "D6 - C6 A5 C6 - A5 . | Bb5 - G5 D5 G5 - Bb5 . | Bb5 G5 Eb5 - G5 - Bb5 - | A5 - E5 - C#5 - . ."
                    ),
                    Bridge: new(
                        "Gm Gm Dm Dm Bb Eb A7 A7",
                        "G4 - - G4 Bb4 - D5 - | Eb5 - D5 . | F4 - - F4 A4 - D5 - | F5 - D5 . |"
                            + "F5 - - D5 Bb4 - D5 F5 | G5 - - Eb5 Bb4 - Eb5 G5 | A5 - G5 E5 | C#5 . C#5 . A4 - - ."
                    ),
                    Band: () =>
                        [
                            Bass(Tuba, "1 - . 1 - . 5 ."),
                            Chords(Pad, "x"),
                            Arpeggio(Marimba, "1 . 5 8 . 5 3 . 1 . 5 8 . 5 8 5"),
                            Beat(Kick, "x.x."),
                            Beat(Tom, "x..x..x...x.o.o."),
                            Beat(Conga, ".o.ox..o.x.ox.xo"),
                            Beat(Shaker, "xoxoxoxoxoxoxoxo"),
                        ]
                )
            ),
        ];
}
