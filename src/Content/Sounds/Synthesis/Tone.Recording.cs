/*
 * Renders a tone onto the tape in short blocks. For each block RecordOn works out pitch, cutoff
 * and level, lets the oscillator fill it, passes it through drive, filter and mouth where they are
 * set, and adds it to the tape. The oscillator, filters and level outlive the block, so that
 * neighbouring blocks join smoothly.
 */
using System.Runtime.CompilerServices;

namespace HiddenHorns.Content.Sounds;

internal sealed partial record Tone
{
    /// <summary>How many samples pass between updates of the pitch, the filter and the envelope.</summary>
    private const int BlockLength = 32;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void RecordOn(Tape tape, double at, double gain)
    {
        var oscillator = new Oscillator(Wave, seed: tape.NextSeed());
        var filter = new Filter();
        var mouth = new Mouth();
        Span<float> block = stackalloc float[BlockLength];
        int start = Tape.SamplesIn(at);
        int length = Tape.SamplesIn(Seconds);
        float level = 0;

        for (int done = 0; done < length; done += BlockLength)
        {
            // Taken at the end of the block. The last block may run past the tone, and the cap
            // keeps the progress within 1 and brings the release down to zero there.
            double time = Math.Min(Seconds, (done + BlockLength) / (double)AudioClip.SampleRate);
            double progress = time / Seconds;
            // Decay is a natural exponent: Dies(20) sets it to about 2.3, which leaves a tenth of
            // the level at the end.
            double remaining = Math.Exp(-Decay * progress);
            double target = gain * remaining * Envelope(time);

            oscillator.Fill(block, PitchAt(time), Overtone.Ratio, Overtone.Depth * remaining);
            if (Drive > 0)
                Saturate(block);
            if (Sweep is var (band, resonance, cutoff))
            {
                filter.Tune(band, Glide(cutoff, progress), resonance);
                filter.Apply(block);
                target *= Wave == Wave.Noise ? filter.NoiseMakeUp : 1;
            }
            if (Vowels is not null)
                mouth.Shape(block, Vowels, progress);

            // The level moves in equal steps from the last block's target to this one, as a sudden
            // change every 32 samples would be heard as a buzz.
            float step = ((float)target - level) / BlockLength;
            foreach (ref float sample in block)
                sample *= level += step;
            tape.Add(start + done, block);
        }
    }

    private double PitchAt(double time)
    {
        double hertz = Glide(Pitch, time / Seconds);
        // Twelve semitones are one octave, a doubling, so the swing is even in pitch rather than
        // in hertz.
        return Vibrato.Rate == 0
            ? hertz
            : hertz * double.Exp2(Vibrato.Semitones / 12 * Math.Sin(Math.Tau * Vibrato.Rate * time));
    }

    private double Envelope(double time)
    {
        double ramp = Math.Min(1, Math.Min(time / Attack, (Seconds - time) / Release));
        double dip = Tremolo.Rate == 0 ? 0 : Tremolo.Depth * (1 - Math.Cos(Math.Tau * Tremolo.Rate * time)) / 2;
        // Two noises add by power, so their ramps must too, or a cross-fade would sag.
        return (Wave == Wave.Noise ? Math.Sin(ramp * Math.PI / 2) : ramp) * (1 - dip);
    }

    private void Saturate(Span<float> block)
    {
        float drive = (float)Drive;
        // Full scale stays at 1 while quieter samples are lifted: with drive 3, 0.5 becomes 2 /
        // 2.5 = 0.8.
        foreach (ref float sample in block)
            sample = sample * (1 + drive) / (1 + drive * Math.Abs(sample));
    }

    private static double Glide(double[] points, double progress)
    {
        if (points.Length == 1)
            return points[0];
        double place = progress * (points.Length - 1);
        // Glides by equal ratios: halfway from 200 to 800 is 400. The cap leaves a next point at
        // progress 1, where the exponent becomes 1 and gives the last point. Points must be above
        // zero, save a lone one, which is returned as it is.
        int from = Math.Min((int)place, points.Length - 2);
        return points[from] * Math.Pow(points[from + 1] / points[from], place - from);
    }
}
