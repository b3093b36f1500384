/*
 * Checks what the mixer makes of the world's voices, sample by sample. A source plays clips of one
 * constant level, so a gap, a fade or a repeat shows up as a changed value or a changed count of
 * samples above zero. Listen advances the world and the mixer together, frame by frame, and
 * returns what was heard.
 */
namespace HiddenHorns.Tests;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly Sandbox _sandbox = new();
    private readonly Mixer _mixer = new();
    private readonly AudioSource _source = SceneObject.Create("Speaker").Add(new AudioSource());

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void AOneShotSoundsOnceAndWholeWhicheverClockIsAhead(float worldSpeed)
    {
        _source.PlayOnce(Ready(Steady(seconds: 0.5f)));

        var heard = Listen(seconds: 2, worldSpeed);

        Assert.Equal(Level, heard[0], tolerance: 0.001f);
        // The exact count shows that the clip is neither cut short when the world runs at double
        // speed nor repeated when it runs at half.
        Assert.Equal(AudioClip.SampleRate / 2, heard.Count(sample => sample > 0));
    }

    [Fact]
    public void ALoopRunsWithoutAGapAndFadesWhenStopped()
    {
        (_source.Clip, _source.Loops) = (Ready(Steady(seconds: 0.07f)), true);
        _source.Play();
        // At 0.07 s the clip does not fill a whole number of frames, so its seam falls inside
        // them, and a single silent sample would pull the minimum down.
        Assert.Equal(Level, Listen(seconds: 1).Min(), tolerance: 0.001f);

        _source.Stop();
        var heard = Listen(seconds: 0.1f);

        Assert.InRange(heard.Count(sample => sample > 0), 100, 500);
        // Already in descending order means that the fade never rises again.
        Assert.Equal(heard.OrderDescending(), heard);
    }

    [Fact]
    public void APauseIsSilentAndLosesNothing()
    {
        _source.PlayOnce(Ready(Steady(seconds: 0.5f)));
        var before = Listen(seconds: 0.2f);
        _sandbox.World.IsPaused = true;
        var during = Listen(seconds: 1);
        _sandbox.World.IsPaused = false;
        var after = Listen(seconds: 1);

        // The first 500 samples are left out to allow for the fade into the pause.
        Assert.Equal(0, during[500..].Max());
        // Half a second is 22050 samples, and at most five of them may be lost around the pause.
        Assert.InRange(before.Concat(during).Concat(after).Count(sample => sample > 0), 22045, 22050);
    }

    [Fact]
    public void AClipJoinsOnceSomeoneElseHasMadeIt()
    {
        (_source.Clip, _source.Loops) = (Steady(seconds: 1), true);
        _source.Play();
        Assert.Equal(0, Listen(seconds: 0.5f).Max());
        // Listening must not have made the clip: the mixer stays silent until its samples are read
        // elsewhere.
        Assert.False(_source.Clip.IsReady);

        Ready(_source.Clip);

        Assert.True(Listen(seconds: 0.1f).Min() > 0);
    }

    [Fact]
    public void MoreVoicesThanChannelsNeitherClipNorAllocate()
    {
        var clip = Ready(Steady(seconds: 1));
        for (var i = 0; i < 100; i++)
            _source.PlayOnce(clip);
        // A first run with all the voices, so that whatever is set up once is not counted in the
        // measurement below, which also reuses this buffer.
        var heard = Listen(seconds: 0.1f);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Follow(_sandbox.World);
        _mixer.Fill(heard);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Simply added up, a hundred voices at 0.25 would reach 25.
        Assert.InRange(heard.Max(), 0.5f, 0.95f);
    }

    [Fact]
    public void AVoiceSoundsAgainOnceDoneButNotWhileAMixerStillFadesIt()
    {
        var (loop, ping) = (Ready(Steady(seconds: 1)), Ready(Steady(seconds: 0.05f)));
        (_source.Clip, _source.Loops) = (loop, true);
        _source.Play();
        Listen(seconds: 0.1f);
        var fading = _sandbox.World.Voices.Single();
        _source.Stop();
        // Steps the world without the mixer, which has therefore not yet played the fade when the
        // ping asks for a voice.
        _sandbox.World.Step(1 / 60f);

        _source.PlayOnce(ping);
        Assert.Same(loop, fading.Clip);
        Listen(seconds: 0.2f);

        // By now both the fade and the 0.05 s ping are over, so a voice can be used again without
        // allocating.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _source.PlayOnce(ping);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(Level, Listen(seconds: 0.02f)[0], tolerance: 0.001f);
    }

    [Fact]
    public async Task ASoundLetGoOfWhileItPlaysPlaysToItsEndAndIsMadeAgainWhenNextRead()
    {
        var clip = Steady(seconds: 0.5f);
        await clip.Prepare()!;
        _source.PlayOnce(clip);
        Listen(seconds: 0.1f);

        clip.Forget();

        Assert.False(clip.IsReady);
        // With 0.1 s of the 0.5 s already heard, 0.4 s remains, which is two fifths of the sample
        // rate.
        Assert.Equal(AudioClip.SampleRate * 2 / 5, Listen(seconds: 1).Count(sample => sample > 0), tolerance: 200);
        Assert.Equal(AudioClip.SampleRate / 2, clip.Samples.Length);
    }

    private static AudioClip Steady(float seconds) =>
        new(
            "Steady",
            seconds,
            () => [.. Enumerable.Repeat((short)(Level * short.MaxValue), (int)(seconds * AudioClip.SampleRate))]
        );

    private static AudioClip Ready(AudioClip clip)
    {
        // Reading the samples is what makes them, so the clip is ready from here on.
        _ = clip.Samples;
        return clip;
    }

    private float[] Listen(float seconds, float worldSpeed = 1)
    {
        const int samplesInFrame = AudioClip.SampleRate / 60;
        var heard = new float[(int)MathF.Round(seconds * 60) * samplesInFrame];
        for (var start = 0; start < heard.Length; start += samplesInFrame)
        {
            // Each turn moves the world by worldSpeed / 60 s but fills 1/60 s of sound, which lets
            // either clock run ahead. The mixer must follow the world after its step and before it
            // fills.
            _sandbox.World.Step(worldSpeed / 60);
            _mixer.Follow(_sandbox.World);
            _mixer.Fill(heard.AsSpan(start, samplesInFrame));
        }
        return heard;
    }
}
