/*
 * Holds the sources, clip lists and haptics setting that the playing methods rely on. Init must
 * run first: it creates missing sources, fills the lookup tables and reads the stored setting.
 * Until then the tables are empty, so lookups find no clip.
 */
namespace HiddenHorns.Game;

/// <summary>Plays every sound of the game by key: one-shot effects, one looping effect and the music.</summary>
public sealed partial class AudioManager : Component
{
    public const string HapticsKey = "HapticsEnabled";

    public AudioSource? sfxSource;
    public AudioSource? musicSource;
    public AudioSource? loopingSfxSource;
    public bool hapticsEnabled = true;
    public AudioClipEntry[] sfxClips = [];
    public AudioClipEntry[] musicClips = [];
    public GunAudioClipEntry[] gunsClips = [];

    private readonly ClipTable<GameSound> _sfxDictionary = new("SFX", nameof(sfxClips));
    private readonly ClipTable<GameSound> _musicDictionary = new("Music", nameof(musicClips));
    private readonly ClipTable<GunSounds> _gunDictionary = new("Gun SFX", nameof(gunsClips));

    public void Init()
    {
        // A source assigned beforehand is kept, and a second Init adds no more.
        sfxSource ??= Object.Add(new AudioSource());
        musicSource ??= Object.Add(new AudioSource());
        loopingSfxSource ??= Object.Add(new AudioSource());
        _sfxDictionary.Fill(sfxClips.Select(row => (row.soundType, row.clip)));
        _musicDictionary.Fill(musicClips.Select(row => (row.soundType, row.clip)));
        _gunDictionary.Fill(gunsClips.Select(row => (row.soundType, row.clip)));
        // With nothing stored the default of 1 turns haptics on; any stored number but 1 turns
        // them off.
        hapticsEnabled = Store.GetInt(HapticsKey, 1) == 1;
    }

    public void ToggleHaptics(bool enable)
    {
        hapticsEnabled = enable;
        Store.SetInt(HapticsKey, enable ? 1 : 0);
        // Flushed straight after the write rather than left for a later flush.
        Store.Flush();
        Log.Info($"Haptics toggled to: {enable}");
    }

    public void TriggerHapticFeedback()
    {
        if (!hapticsEnabled)
            return;
        Haptics.Pulse();
        Log.Info("Haptic feedback triggered (if platform supports it).");
    }

    /// <summary>Starts a clip on a source, unless it is playing there already.</summary>
    private static void KeepPlaying(AudioSource? source, AudioClip clip, bool loop)
    {
        // A clip already playing here is left untouched, so its Loops flag keeps its old value
        // even when loop differs.
        if (source is null || (source.Clip == clip && source.IsPlaying))
            return;
        (source.Clip, source.Loops) = (clip, loop);
        source.Play();
    }
}
