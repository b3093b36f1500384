namespace HiddenHorns.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private const GameSound Ping = GameSound.Scanner_Ping;
    private const GameSound Tune = GameSound.Music_MainMenu;

    private readonly Sandbox _sandbox = new();
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        _audio = SceneObject
            .Create("Audio")
            .Add(
                new AudioManager
                {
                    sfxClips = [new(Ping, Clip("ping")), new(Ping, Clip("duplicate")), new(GameSound.Hooter, null)],
                    musicClips = [new(Tune, Clip("tune"))],
                }
            );
        _audio.Init();
    }

    private List<Voice> Voices => [.. _sandbox.World.Voices.Where(voice => voice.IsSounding)];

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void EffectsOverlapAndFaultyRowsOnlyWarn()
    {
        _audio.PlaySFX(Ping);
        _audio.PlaySFX(Ping);
        _audio.PlaySFX(GameSound.None);
        _audio.PlaySFX(GameSound.Hooter);

        Assert.Equal(["ping", "ping"], Voices.Select(voice => voice.Clip.Name));
        Assert.Collection(
            _sandbox.Log,
            line => Assert.Contains("Duplicate SFX entry for Scanner_Ping", line),
            line => Assert.Contains("SFX clip for Hooter is null", line),
            line => Assert.Contains("SFX clip for 'Hooter' not found", line)
        );
    }

    [Fact]
    public void ALoopOrTrackThatIsPlayingIsNotRestarted()
    {
        for (var i = 0; i < 2; i++)
        {
            _audio.PlayLoopingSFX(Ping, true);
            _audio.PlayMusic(Tune, loop: true);
            _sandbox.Play(1.5f);
        }
        Assert.Equal([3, 3], Voices.Select(voice => MathF.Round(voice.Age)));

        _audio.PlayLoopingSFX(GameSound.None, true);
        _audio.PlayMusic(GameSound.None, loop: true);
        Assert.Empty(Voices);
    }

    [Fact]
    public void DelayedMusicRepeatsWithItsSilenceUntilStopped()
    {
        _audio.PlayMusic(Tune, delay: 1, loop: true);
        _sandbox.Play(0.5f);
        List<int> sounding = [];
        for (var second = 0; second < 6; second++)
        {
            sounding.Add(Voices.Count);
            if (second == 4)
                _audio.StopMusic();
            _sandbox.Play(1);
        }
        Assert.Equal([0, 1, 0, 1, 0, 0], sounding);
    }

    [Fact]
    public void OnlyTheTrackCuedLastIsKeptAndATrackIsMadeOffTheFrame()
    {
        var (tune, city) = (Clip("tune", [1]), Clip("city", [2]));
        var audio = SceneObject
            .Create("Jukebox")
            .Add(new AudioManager { musicClips = [new(Tune, tune), new(GameSound.Music_InGame_City, city)] });
        audio.Init();

        audio.PlayMusic(Tune, loop: true);
        Assert.True(SpinWait.SpinUntil(() => tune.IsReady, TimeSpan.FromSeconds(5)), "the tune was never made");
        audio.PlayMusic(GameSound.Music_InGame_City, loop: true);
        Assert.False(tune.IsReady);
        Assert.True(SpinWait.SpinUntil(() => city.IsReady, TimeSpan.FromSeconds(5)), "the city track was never made");

        audio.StopMusic();
        audio.PlayMusic(GameSound.Music_InGame_City, loop: true);
        Assert.True(city.IsReady);
    }

    private static AudioClip Clip(string name, short[]? samples = null) => new(name, seconds: 1, () => samples ?? []);
}
