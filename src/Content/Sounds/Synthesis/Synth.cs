namespace HiddenHorns.Content.Sounds;

/// <summary>The words that sounds are written in. Lengths are seconds and pitches are hertz.</summary>
internal static class Synth
{
    public static Tone Sine(double seconds, params double[] hertz) => new(Wave.Sine, seconds, hertz);

    public static Tone Triangle(double seconds, params double[] hertz) => new(Wave.Triangle, seconds, hertz);

    public static Tone Saw(double seconds, params double[] hertz) => new(Wave.Saw, seconds, hertz);

    public static Tone Square(double seconds, params double[] hertz) => new(Wave.Square, seconds, hertz);

    public static Tone Noise(double seconds) => new(Wave.Noise, seconds, [0]);

    /// <summary>A sound at a steady pace, told which repeat it is.</summary>
    public static Sound Repeat(int times, double every, Func<int, Sound> sound) =>
        Sound.Together(Enumerable.Range(0, times).Select(i => sound(i).After(i * every)));

    /// <summary>A sound at uneven moments, each time given a number from 0 to 1 to vary itself by.</summary>
    public static Sound Scatter(int times, double over, Func<double, Sound> sound)
    {
        var dice = new Random(times);
        return Repeat(times, over / times, _ => sound(dice.NextDouble()).After(dice.NextDouble() * over / times));
    }

    /// <summary>A scatter that starts thick and loud and thins out, like pieces coming to rest.</summary>
    public static Sound Debris(int pieces, double over, Func<double, Sound> sound)
    {
        var dice = new Random(pieces);
        return Sound.Together(
            Enumerable
                .Range(0, pieces)
                .Select(i => (i + dice.NextDouble()) / pieces)
                .Select(late => sound(dice.NextDouble()).After(late * late * over) * (1 - 0.85 * late))
        );
    }
}
