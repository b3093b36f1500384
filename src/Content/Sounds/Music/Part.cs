namespace HiddenHorns.Content.Sounds;

/// <summary>An accompanist: one bar, played again over every chord.</summary>
internal sealed record Part(string Bar, Func<Chord, string, double, Sound> Play)
{
    private const int LowestBassKey = 36;
    private const int LowestChordKey = 55;

    /// <summary>Its words are degrees of the chord: 1, 3, 5, 7 and 8.</summary>
    public static Part Bass(Instrument instrument, string bar) => Degrees(instrument, bar, LowestBassKey, level: 0.65);

    /// <summary>Like <see cref="Bass"/>, but in the middle of the keyboard.</summary>
    public static Part Arpeggio(Instrument instrument, string bar) =>
        Degrees(instrument, bar, LowestChordKey, level: 0.3);

    /// <summary>Strikes the whole chord at each "x".</summary>
    public static Part Chords(Instrument instrument, string bar) =>
        new(
            bar,
            (chord, _, seconds) =>
                Sound.Together(chord.KeysFrom(LowestChordKey).Select(key => instrument(Notation.Hertz(key), seconds)))
                * 0.24
        );

    /// <summary>Written without blanks: "x" is a stroke and "o" a soft one.</summary>
    public static Part Beat(Sound drum, string bar) =>
        new(string.Join(' ', bar.ToCharArray()), (_, stroke, _) => drum * (stroke == "x" ? 0.8 : 0.4));

    private static Part Degrees(Instrument instrument, string bar, int lowestKey, double level) =>
        new(
            bar,
            (chord, degree, seconds) => instrument(Notation.Hertz(chord.KeyOf(degree, lowestKey)), seconds) * level
        );
}
