/*
 * Gives a tone its vowel by running every block through three band-pass filters side by side and
 * mixing them. Shape retunes the filters for each block from the tone's progress, and they keep
 * their state in between, so one Mouth serves one tone, block after block in order.
 */
namespace HiddenHorns.Content.Sounds;

/// <summary>Three resonances that turn a buzz into a vowel.</summary>
internal struct Mouth
{
    private Filter _throat;
    private Filter _tongue;
    private Filter _lips;

    public void Shape(Span<float> block, string vowels, double progress)
    {
        // With "aei" and progress 0.75 the place is 1.5, halfway from 'e' to 'i'. At progress 1 it
        // is the last letter, and the clamp below keeps the next index inside the string.
        float place = (float)progress * (vowels.Length - 1);
        int from = (int)place;
        int to = Math.Min(from + 1, vowels.Length - 1);
        var formants = Vector3.Lerp(FormantsOf(vowels[from]), FormantsOf(vowels[to]), place - from);
        _throat.Tune(Band.Middle, formants.X, resonance: 5);
        _tongue.Tune(Band.Middle, formants.Y, resonance: 8);
        _lips.Tune(Band.Middle, formants.Z, resonance: 10);
        // Between two neighbouring peaks the lower filter lags and the upper one leads, so their
        // outputs nearly oppose each other. Subtracting the middle one makes them add up there
        // instead of cancelling.
        foreach (ref float sample in block)
            sample = 2.5f * (_throat.Next(sample) - _tongue.Next(sample) + 0.6f * _lips.Next(sample));
    }

    private static Vector3 FormantsOf(char vowel) =>
        vowel switch
        {
            'a' => new(800, 1250, 2700),
            'e' => new(530, 1850, 2550),
            'i' => new(320, 2350, 3050),
            'o' => new(520, 860, 2450),
            'u' => new(320, 760, 2300),
            _ => throw new ArgumentException($"'{vowel}' is not a vowel.", nameof(vowel)),
        };
}
