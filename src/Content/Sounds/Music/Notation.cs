namespace HiddenHorns.Content.Sounds;

/// <summary>
/// Reads written music. Bars are split by "|", and the words of a bar share it evenly: "C#5" is a note, "C5+E5" two at
/// once, "-" holds the word before and "." is a rest.
/// </summary>
internal static class Notation
{
    /// <summary>The part of its written length that a note sounds for.</summary>
    private const double Articulation = 0.92;

    public static Sound Tune(Instrument instrument, double barSeconds, string bars, double swing = 0) =>
        Play(
            bars.Split('|'),
            barSeconds,
            swing,
            (word, seconds) => Sound.Together(word.Split('+').Select(note => instrument(Hertz(KeyOf(note)), seconds)))
        );

    /// <summary>Places whatever each word stands for, given how many seconds it lasts, at its moment.</summary>
    public static Sound Play(string[] bars, double barSeconds, double swing, Func<string, double, Sound> soundOf) =>
        Sound.Together(
            from bar in bars.Index()
            from note in Notes(bar.Item)
            let start = Swung(note.Start, swing)
            let seconds = (Swung(note.End, swing) - start) * barSeconds * Articulation
            select soundOf(note.Word, seconds).After((bar.Index + start) * barSeconds)
        );

    /// <summary>Keys are counted in semitones, with middle C at 60.</summary>
    public static double Hertz(int key) => 440 * double.Exp2((key - 69) / 12.0);

    /// <summary>The semitones above C of the note that a word starts with, and the rest of the word.</summary>
    public static (int Semitones, string Suffix) ReadLetter(string word)
    {
        int natural = "C D EF G A B".IndexOf(word[0]);
        return word[1..] switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            var suffix => (natural, suffix),
        };
    }

    private static int KeyOf(string note)
    {
        var (semitones, octave) = ReadLetter(note);
        return semitones + 12 * (int.Parse(octave) + 1);
    }

    private static IEnumerable<(string Word, double Start, double End)> Notes(string bar)
    {
        string[] words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            yield return (words[i], (double)i / words.Length, (double)(i + steps) / words.Length);
        }
    }

    /// <summary>Delays the middle of each of a bar's four beats by <paramref name="swing"/> of a beat.</summary>
    private static double Swung(double place, double swing) =>
        place + swing / 4 * (1 - Math.Abs(place * 4 % 1 * 2 - 1));
}
