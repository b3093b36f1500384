using HiddenHorns.Content.Sounds;

namespace HiddenHorns.Tests;

/// <summary>How loud the game's sounds come out of the mixer against each other, played as the game plays them.</summary>
public sealed class MixTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly Mixer _mixer = new();
    private readonly AudioManager _audio;

    public MixTests()
    {
        _audio = SceneObject
            .Create("Audio")
            .Add(new AudioManager { sfxClips = SoundTables.Effects, musicClips = SoundTables.Music });
        _audio.Init();
    }

    public void Dispose() => _sandbox.Dispose();

    /// <summary>The scanner's hum holds while the player scans, so it must sit under every track and still be heard.</summary>
    [Fact]
    public void TheScannersHumSitsAFewDecibelsUnderEveryTrack()
    {
        _audio.PlayLoopingSFX(GameSound.Scanner_Activate, enableLoop: true);
        double hum = Decibels(Listen(seconds: 4));
        _audio.StopLoopingSFX();

        Assert.All(
            SoundTables.Music,
            row =>
            {
                _audio.PlayMusic(row.soundType, loop: true);
                double under = Decibels(Listen(row.clip!.Seconds)) - hum;
                _audio.StopMusic();
                Listen(seconds: 0.1f);
                Assert.True(under is > 3 and < 10, $"the hum is {under:F1} dB under {row.soundType}");
            }
        );
    }

    private float[] Listen(float seconds)
    {
        const int samplesInFrame = AudioClip.SampleRate / 60;
        foreach (var voice in _sandbox.World.Voices)
            _ = voice.Clip.Samples;
        var heard = new float[(int)MathF.Round(seconds * 60) * samplesInFrame];
        for (var start = 0; start < heard.Length; start += samplesInFrame)
        {
            _sandbox.World.Step(1 / 60f);
            _mixer.Follow(_sandbox.World);
            _mixer.Fill(heard.AsSpan(start, samplesInFrame));
        }
        return heard;
    }

    private static double Decibels(float[] heard) => 10 * Math.Log10(heard.Average(sample => (double)sample * sample));
}
