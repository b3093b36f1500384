namespace HiddenHorns.Content.Sounds;

/// <summary>A chord as its root and the semitones of its notes above that root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a name such as "C", "F#m", "G7", "Am7" or "BbM7".</summary>
    public static Chord Named(string name)
    {
        var (root, quality) = Notation.ReadLetter(name);
        return new(
            root,
            quality switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "M7" => [0, 4, 7, 11],
                _ => throw new FormatException($"'{name}' is not a chord."),
            }
        );
    }

    /// <summary>The chord folded into one octave, so that it moves little when it changes.</summary>
    public IEnumerable<int> KeysFrom(int lowestKey) => Intervals.Select(interval => Fold(Root + interval, lowestKey));

    /// <summary>A chord without a seventh plays its fifth in that place.</summary>
    public int KeyOf(string degree, int lowestKey) =>
        Fold(Root, lowestKey)
        + degree switch
        {
            "1" => 0,
            "3" => Intervals[1],
            "5" => Intervals[2],
            "7" => Intervals[^1],
            "8" => 12,
            _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
        };

    private static int Fold(int semitones, int lowestKey) => lowestKey + (semitones + 120 - lowestKey) % 12;
}
