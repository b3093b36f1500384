/*
 * Holds five songs as text and settings, which Song.Compose later plays as verse, verse with both
 * voices, and bridge. Verse melodies are written for the lead; the second voice repeats them an
 * octave lower, then plays the bridge at its written pitch, so a bridge must suit that instrument.
 * Two songs swing, by 0.16 and 0.08 of a beat, and the others are straight. Swing reaches melody,
 * band and fill alike, which keeps them together. A song lasts 5760 / Tempo seconds, from about
 * 43.6 at 132 to 60 at 96.
 */
using static HiddenHorns.Content.Sounds.Drums;
using static HiddenHorns.Content.Sounds.Instruments;
using static HiddenHorns.Content.Sounds.Part;
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Game.AudioManager.GameSound;

namespace HiddenHorns.Content.Sounds;

/// <summary>The music of the diner, the dark streets, the club and the party.</summary>
internal static class NightlifeTracks
{
    /// <summary>
    /// A swing of 0.16 at 132 beats a minute delays the eighths between beats by about 0.07 seconds
    /// and leaves the beats alone. The bass "1 3 5 7" and the arpeggio ". 5 7 . 3 . 5 ." rely on
    /// chords with sevenths: over a plain triad, degree 7 repeats the fifth. Some parts interlock,
    /// so change them together: "xo.oxo.oxo.oxo.o" rests on just the four sixteenths where the open
    /// hat's ".x.x.x.x" strikes. Band is a function, so its drums are built when a section is
    /// composed, not when this list is read.
    /// </summary>
    public static Recipe[] All =>
        [
            Track(
                Jazz_Dinner_BG,
                new(
                    Tempo: 132,
                    Lead: Reed,
                    Second: Vibraphone,
                    Verse: new(
                        "Gm7 C7 FM7 D7 Gm7 C7 Am7 D7",
                        ". D5 F5 A5 G5 - F5 D5 | E5 - . G4 Bb4 D5 C5 - | A4 C5 E5 G5 F5 - E5 C5 | F#5 - . Eb5 D5 C5 A4 . |"
                            + "Bb4 D5 F5 - . F5 G5 A5 | Bb5 - G5 E5 . D5 C5 . | E5 - C5 A4 . G4 A4 C5 | D5 - - - . A4 F#4 ."
                    ),
                    Bridge: new(
                        "Cm7 F7 BbM7 BbM7 Bbm7 Eb7 Am7 D7",
                        "G5 - - Bb5 G5 Eb5 C5 . | A5 - - G5 F5 - Eb5 . | D5 F5 A5 - - F5 A5 C6 | Bb5 - - . |"
                            + "F5 - - Ab5 F5 Db5 Bb4 . | G5 - - F5 Eb5 - Db5 . | C5 E5 G5 - A5 G5 E5 . | F#5 - A5 - C6 - A5 ."
                    ),
                    Band: () =>
                        [
                            Bass(PluckedBass, "1 3 5 7"),
                            Chords(Piano, "x - . x . . . ."),
                            Beat(Ride, "x.xox.xo"),
                            Beat(Brush, ".x.x"),
                            Beat(Kick, "o..."),
                        ],
                    Swing: 0.16
                )
            ),
            Track(
                Night_Level_Audio,
                new(
                    Tempo: 96,
                    Lead: Vibraphone,
                    Second: Whistle,
                    Verse: new(
                        "Am7 Am7 FM7 E7 Am7 Dm7 E7 Am7",
                        "E5 - - . A5 - B5 C6 | B5 - A5 - E5 - - . | F5 - - . A5 - C6 E6 | D6 - B5 - G#5 - - . |"
                            + "E5 - - . A5 - C6 E6 | D6 - C6 - A5 - F5 - | E5 - G#5 - B5 - D6 B5 | A5 - - ."
                    ),
                    Bridge: new(
                        "Dm7 G7 CM7 FM7 Dm7 Am7 B7 E7",
                        "A5 - F5 D5 | B5 - - G5 | G5 - E5 C5 | A5 - - . |"
                            + "F5 - A5 - D6 - C6 - | C6 - A5 E5 | D#5 - F#5 - A5 - F#5 - | G#5 - E5 ."
                    ),
                    Band: () =>
                        [
                            Bass(PluckedBass, "1 - - - . 1 5 -"),
                            Chords(Pad, "x"),
                            Arpeggio(Piano, ". 5 7 . 3 . 5 ."),
                            Beat(Kick, "x....o.."),
                            Beat(Rim, ".x.x"),
                            Beat(Shaker, "xoxoxoxo"),
                        ],
                    Swing: 0.08
                )
            ),
            Track(
                Music_InGame_DiscoLevel,
                new(
                    Tempo: 120,
                    Lead: Strings,
                    Second: Piano,
                    Verse: new(
                        "Em7 A7 Em7 A7 CM7 D Bm7 B7",
                        "B5 - - A5 G5 . E5 . | G5 . A5 . E5 - - . | B5 - - A5 G5 . B5 D6 | C#6 - A5 . |"
                            + "E6 - - D6 B5 . G5 . | A5 . F#5 . D5 E5 F#5 A5 | B5 - - A5 F#5 . D5 . | D#5 . F#5 . A5 . B5 ."
                    ),
                    Bridge: new(
                        "Am7 D7 GM7 CM7 Am7 Bm7 CM7 B7",
                        "C6 C6 . A5 . E5 G5 . | F#5 - A5 - D5 - . . | B5 B5 . G5 . D5 F#5 . | E5 - G5 - C5 - . . |"
                            + "A5 . C6 . E6 - C6 A5 | B5 . D6 . F#6 - D6 B5 | C6 - B5 - G5 - E5 - | F#5 - D#5 B4"
                    ),
                    Band: () =>
                        [
                            Bass(SynthBass, "1 8 1 8 1 8 1 8"),
                            Chords(Guitar, ". x . x . x x ."),
                            Beat(Kick, "xxxx"),
                            Beat(Clap, ".x.x"),
                            Beat(OpenHat, ".x.x.x.x"),
                            Beat(Hat, "xo.oxo.oxo.oxo.o"),
                        ]
                )
            ),
            Track(
                Disco_Resscue_Level,
                new(
                    Tempo: 130,
                    Lead: Chip,
                    Second: Strings,
                    Verse: new(
                        "Fm Fm Db Eb Fm Ab Bbm C7",
                        "F5 . F5 Ab5 . F5 C6 . | Bb5 Ab5 . G5 . Ab5 F5 . | F5 . F5 Ab5 . F5 Db6 . | C6 Bb5 . G5 . Bb5 Eb5 . |"
                            + "F5 . F5 Ab5 . C6 F6 . | Eb6 C6 . Ab5 . C6 Eb6 . | Db6 . Bb5 F5 . Bb5 Db6 . | C6 . G5 . E5 G5 Bb5 G5"
                    ),
                    Bridge: new(
                        "Db Eb Cm Fm Db Eb C7 C7",
                        "Ab5 - - F5 | G5 - Bb5 - | G5 - - Eb5 | F5 - Ab5 C6 |"
                            + "Db6 - - C6 Ab5 - F5 - | Eb5 - G5 - Bb5 - Db6 - | C6 - - Bb5 | G5 E5 C5 ."
                    ),
                    Band: () =>
                        [
                            Bass(SynthBass, ". 1 . 1 . 1 8 1"),
                            Chords(Brass, "x . . x . . x ."),
                            Arpeggio(Chip, "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5"),
                            Beat(Kick, "xxxx"),
                            Beat(Clap, "..x...xo"),
                            Beat(OpenHat, ".x.x.x.x"),
                        ]
                )
            ),
            Track(
                PartyMusic,
                new(
                    Tempo: 128,
                    Lead: Brass,
                    Second: Marimba,
                    Verse: new(
                        "A D E A A D E7 A",
                        "C#5 . E5 A5 . E5 C#5 . | D5 . F#5 A5 . F#5 D5 . | B4 . E5 G#5 . F#5 E5 D5 | C#5 - E5 . A4 . . . |"
                            + "A5 A5 . A5 . G#5 A5 . | F#5 F#5 . F#5 . E5 D5 . | E5 . G#5 . B5 . G#5 E5 | A5 - . E5 A5 . . ."
                    ),
                    Bridge: new(
                        "F#m D A E F#m D Bm E7",
                        "A5 A5 C#6 A5 . F#5 . A5 | F#5 F#5 A5 F#5 . D5 . F#5 | E5 E5 A5 C#6 . B5 A5 . | B5 - G#5 E5 |"
                            + "A5 A5 C#6 A5 . C#6 . E6 | D6 . A5 F#5 . A5 D6 . | D6 C#6 B5 . F#5 . B5 . | G#5 B5 D6 B5 E6 . E5 ."
                    ),
                    Band: () =>
                        [
                            Bass(PluckedBass, "1 - - 3 - - 5 -"),
                            Chords(Piano, ". x . x . x . x"),
                            Beat(Kick, "xxxx"),
                            Beat(Clap, "...x..x....x..x."),
                            Beat(Conga, "..ox..xx"),
                            Beat(Shaker, "xoxoxoxoxoxoxoxo"),
                        ]
                )
            ),
        ];
}
