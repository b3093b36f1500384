/*
 * Checks how AudioManager looks up, starts, repeats and drops sounds, using made-up clips of one
 * second. Most tests use the manager built in the constructor, whose rows are partly faulty on
 * purpose, and read the sounding voices from the sandbox's world. The last test builds its own
 * manager with Track clips, whose making blocks until the test allows it, to see on which thread
 * the samples are made and which track is kept.
 */
namespace HiddenHorns.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private const GameSound Ping = GameSound.Scanner_Ping;
    private const GameSound Tune = GameSound.Music_MainMenu;

    private readonly Sandbox _sandbox = new();
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        // The second Ping row and the Hooter row without a clip are the faults that Init warns
        // about. The duplicate must lose: the voices heard later are named "ping".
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

    /// <summary>
    /// Filters the world's voices anew at each read, so an assertion sees the present moment.
    /// </summary>
    private List<Voice> Voices => [.. _sandbox.World.Voices.Where(voice => voice.IsSounding)];

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void EffectsOverlapAndFaultyRowsOnlyWarn()
    {
        _audio.PlaySFX(Ping);
        _audio.PlaySFX(Ping);
        // GameSound.None is silently ignored, whereas Hooter adds a third warning because its row
        // was left out.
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
        // Two passes of 1.5 seconds make an age of 3. A restart in the second pass would leave
        // 1.5, which rounds to 2.
        Assert.Equal([3, 3], Voices.Select(voice => MathF.Round(voice.Age)));

        // Asking for None while something plays stops it, for the loop and for the music alike.
        _audio.PlayLoopingSFX(GameSound.None, true);
        _audio.PlayMusic(GameSound.None, loop: true);
        Assert.Empty(Voices);
    }

    [Fact]
    public void DelayedMusicRepeatsWithItsSilenceUntilStopped()
    {
        _audio.PlayMusic(Tune, delay: 1, loop: true);
        // Shifts the samples to the middle of each second, away from the moments when the track
        // starts or ends.
        _sandbox.Play(0.5f);
        List<int> sounding = [];
        for (var second = 0; second < 6; second++)
        {
            sounding.Add(Voices.Count);
            // The stop comes after the fifth sample, in a silent stretch. The sixth sample, where
            // the track would sound again, shows that the pending repeat was cancelled too.
            if (second == 4)
                _audio.StopMusic();
            _sandbox.Play(1);
        }
        Assert.Equal([0, 1, 0, 1, 0, 0], sounding);
    }

    [Fact]
    public void OnlyTheTrackCuedLastIsKeptAndATrackIsMadeOffTheFrame()
    {
        var (tune, city) = (new Track("tune"), new Track("city"));
        var audio = SceneObject
            .Create("Jukebox")
            .Add(new AudioManager { musicClips = [new(Tune, tune.Clip), new(GameSound.Music_InGame_City, city.Clip)] });
        audio.Init();
        var tidies = 0;
        _sandbox.World.Tidying += () => tidies++;

        MadeOffTheFrame(Tune, tune);
        MadeOffTheFrame(GameSound.Music_InGame_City, city);
        // Cueing the city track has dropped the samples of the first one.
        Assert.False(tune.Clip.IsReady);

        audio.StopMusic();
        audio.PlayMusic(GameSound.Music_InGame_City, loop: true);
        // Stopping does not drop the track cued last, so playing it again finds it ready.
        Assert.True(city.Clip.IsReady);

        void MadeOffTheFrame(GameSound sound, Track track)
        {
            audio.PlayMusic(sound, loop: true);
            // The tidy waits for the making, which shows that it goes on elsewhere while the frames do.
            _sandbox.World.TidyAfterThisFrame();
            _sandbox.Play(1);
            // Holds in the second call too: no frame runs between the first Finish and the next
            // PlayMusic, so the earlier tidy has had no chance to happen.
            Assert.Equal(0, tidies);
            Assert.NotEqual(Environment.CurrentManagedThreadId, track.Finish());
        }
    }

    /// <summary>
    /// The length comes from the seconds argument, so an empty sample array will do.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, seconds: 1, () => []);

    /// <summary>A track whose making waits for the test's word, and tells on which thread it ran.</summary>
    private sealed class Track
    {
        private readonly ManualResetEventSlim _go = new();
        private readonly ManualResetEventSlim _begun = new();
        /// <summary>
        /// Field initializers run on the thread that constructs the track, which is the test's own.
        /// </summary>
        private readonly int _tester = Environment.CurrentManagedThreadId;
        /// <summary>
        /// Written before _begun is set and read after waiting for it, so the reader sees the
        /// maker's value.
        /// </summary>
        private int _maker;

        public Track(string name) =>
            Clip = new(
                name,
                seconds: 1,
                () =>
                {
                    _maker = Environment.CurrentManagedThreadId;
                    _begun.Set();
                    // Made on the thread of the frames, it must not wait, or no frame would ever end.
                    if (_maker != _tester)
                        _go.Wait();
                    return [1];
                }
            );

        public AudioClip Clip { get; }

        /// <summary>Lets the making end, waits until the track is kept, and gives the thread that made it.</summary>
        public int Finish()
        {
            // Must come first: the maker blocks on this event, and reading Samples would otherwise
            // wait for it forever.
            _go.Set();
            _begun.Wait(TestContext.Current.CancellationToken);
            // Read just for the wait, so the value is discarded.
            _ = Clip.Samples;
            return _maker;
        }
    }
}
