/*
 * Holds five songs as data: tempo, two melody voices, verse, bridge and band. Track ties each to
 * its game sound, and Song.Compose later reads the text and places every note. The band's bars
 * name degrees or strokes rather than pitches, so one bar fits every chord and a new chord needs
 * no change to the accompaniment. Two songs swing slightly, by 0.1 and 0.05 of a beat; the rest
 * are straight. Lengths follow 5760 / Tempo, from about 45.7 seconds at 126 to 53.3 at 108.
 */
using static HiddenHorns.Content.Sounds.Drums;
using static HiddenHorns.Content.Sounds.Instruments;
using static HiddenHorns.Content.Sounds.Part;
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Game.AudioManager.GameSound;

namespace HiddenHorns.Content.Sounds;

/// <summary>The easy-going music of the menu, the streets, the fields and the repairs.</summary>
internal static class TownTracks
{
    /// <summary>
    /// Each bar is read alone, so "-" cannot carry a note over a "|"; write the note again. Bass
    /// and guitar often alternate: "1 . . . 5 . . ." sounds on beats one and three, ". . x . . . x
    /// ." on two and four. Arpeggios fold only the root into the octave from key 55 and stack the
    /// other degrees above it. Over G the banjo's "1 5 8 3" gives keys 55, 62, 67 and 59, while an
    /// F root lands on 65, so neighbouring chords can leap. Chords folds each note by itself and
    /// moves less.
    /// </summary>
    public static Recipe[] All =>
        [
            Track(
                Music_MainMenu,
                new(
                    Tempo: 116,
                    Lead: Marimba,
                    Second: Reed,
                    Verse: new(
                        "Dm Dm Gm A7 Dm Bb A7 Dm",
                        "D5 . F5 . A5 G#5 A5 . | F5 . D5 . A4 - . . | G5 . Bb5 . D6 C#6 D6 . | C#6 . A5 . E5 - . . |"
                            + "D5 . F5 . A5 G#5 A5 D6 | D6 . Bb5 . F5 . G5 . | A5 G5 E5 . C#5 . E5 . | D5 . A4 . D5 - . ."
                    ),
                    Bridge: new(
                        "F C Gm Dm Bb F E7 A7",
                        "C5 - F5 - A5 - - G5 | G5 - E5 C5 | Bb4 - D5 - G5 - - F5 | F5 - D5 . |"
                            + "D5 F5 Bb5 - A5 - G5 - | A5 - F5 C5 | B4 D5 E5 - G#5 - E5 - | A5 - . G5 E5 . C#5 ."
                    ),
                    Band: () =>
                        [
                            Bass(Tuba, "1 . . . 5 . . ."),
                            Chords(Guitar, ". . x . . . x ."),
                            Beat(Kick, "x...x..."),
                            Beat(Rim, "..x...x."),
                            Beat(Hat, "xoxoxoxo"),
                        ],
                    Swing: 0.1
                )
            ),
            Track(
                Music_InGame_City,
                new(
                    Tempo: 112,
                    Lead: Piano,
                    Second: Brass,
                    Verse: new(
                        "C Am7 Dm7 G7 C Am7 F G7",
                        "E5 G5 . A5 . G5 E5 . | C5 - . E5 . D5 C5 . | D5 F5 . A5 . G5 F5 . | D5 - B4 - G4 - . . |"
                            + "E5 G5 . A5 . C6 A5 G5 | E5 - . C5 . D5 E5 . | F5 . A5 . C6 - A5 F5 | G5 - . D5 G5 . . ."
                    ),
                    Bridge: new(
                        "F G Em Am Dm7 Em F G7",
                        "A4 - C5 - F5 - . E5 | D5 - - B4 . G4 . . | G4 - B4 - E5 - . D5 | C5 - - A4 . . . . |"
                            + "F5 . F5 E5 D5 - A4 . | G5 . G5 F5 E5 - B4 . | A5 - F5 - C5 - F5 - | G5 - F5 - D5 - B4 ."
                    ),
                    Band: () =>
                        [
                            Bass(PluckedBass, "1 - . 1 . 5 8 5"),
                            Chords(Guitar, ". x . x . . x ."),
                            Beat(Kick, "x..o..x.x......."),
                            Beat(Snare, "..x...x."),
                            Beat(Hat, "x.ooxo.ox.ooxo.o"),
                        ]
                )
            ),
            Track(
                Music_InGame_Countryside,
                new(
                    Tempo: 120,
                    Lead: Whistle,
                    Second: Reed,
                    Verse: new(
                        "G G C G G Em D7 G",
                        "D5 - G5 A5 B5 - G5 - | B5 A5 G5 - D5 - - . | E5 - G5 - C6 - B5 A5 | B5 - G5 . |"
                            + "D5 - G5 A5 B5 - D6 - | E6 - B5 - G5 - A5 B5 | A5 - F#5 - D5 - F#5 A5 | G5 - - ."
                    ),
                    Bridge: new(
                        "C C G G Am Em A7 D7",
                        "E5 - - G5 E5 - C5 - | E5 G5 A5 G5 | D5 - - G5 D5 - B4 - | G4 A4 B4 - D5 - - . |"
                            + "C5 - E5 - A5 - G5 E5 | G5 - E5 B4 | C#5 - E5 - G5 - E5 C#5 | D5 - C5 A4"
                    ),
                    Band: () =>
                        [
                            Bass(PluckedBass, "1 . 5 ."),
                            Chords(Guitar, ". . x . . . x ."),
                            Arpeggio(Banjo, "1 5 8 3 5 8 3 5"),
                            Beat(Kick, "x.o."),
                            Beat(Brush, "o.ooxoo.o.ooxoo."),
                            Beat(Rim, ".o.x"),
                        ],
                    Swing: 0.05
                )
            ),
            Track(
                Music_InGame_MetaBG,
                new(
                    Tempo: 108,
                    Lead: Bell,
                    Second: Flute,
                    Verse: new(
                        "F C Dm Bb F Gm C7 F",
                        "A5 - C6 - A5 G5 F5 - | G5 - E5 - C5 - . . | F5 - A5 - F5 E5 D5 - | D5 F5 Bb5 - |"
                            + "A5 - C6 - F6 - C6 - | D6 - Bb5 - G5 - A5 Bb5 | C6 - Bb5 - G5 - E5 - | F5 - - ."
                    ),
                    Bridge: new(
                        "Bb C Am Dm Gm Am Bb C7",
                        "D5 - F5 - Bb5 - A5 - | G5 - - E5 | C5 - E5 - A5 - G5 - | F5 - - D5 |"
                            + "Bb4 D5 G5 - - F5 G5 - | A5 - E5 - | F5 G5 Bb5 - D6 - Bb5 - | C6 - G5 ."
                    ),
                    Band: () =>
                        [
                            Bass(PluckedBass, "1 - - 5 8 - 5 -"),
                            Chords(Pad, "x"),
                            Arpeggio(Marimba, "1 5 8 5 3 5 8 5"),
                            Beat(Kick, "x...o..."),
                            Beat(Rim, "..x..ox."),
                            Beat(Shaker, "xoxoxoxo"),
                        ]
                )
            ),
            Track(
                SuperMarketBG,
                new(
                    Tempo: 126,
                    Lead: Vibraphone,
                    Second: Flute,
                    Verse: new(
                        "DM7 Bm7 Em7 A7 F#m7 B7 Em7 A7",
                        "F#5 - - A5 - - C#6 - | B5 - A5 F#5 - - . . | G5 - - B5 - - D6 - | C#6 - B5 A5 - - . . |"
                            + "A5 - - C#6 - - E6 - | D#6 - B5 A5 - F#5 - - | G5 - F#5 E5 - G5 - B5 | A5 - - E5 - - . ."
                    ),
                    Bridge: new(
                        "GM7 Gm7 F#m7 Bm7 E7 E7 Em7 A7",
                        "B5 - - A5 B5 - D6 - | Bb5 - - G5 - - . . | A5 - - F#5 A5 - C#6 - | B5 - - F#5 - - . . |"
                            + "G#5 - B5 - D6 - B5 G#5 | E5 - - . | G5 - E5 G5 - B5 - G5 | A5 - G5 - E5 - C#5 -"
                    ),
                    Band: () =>
                        [
                            Bass(PluckedBass, "1 - - 5 5 - - 1"),
                            Chords(Piano, "x - . x . x - ."),
                            Beat(Kick, "o..oo..o"),
                            Beat(Rim, "x..x..x."),
                            Beat(Shaker, "xooxxoox"),
                        ]
                )
            ),
        ];
}
