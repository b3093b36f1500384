namespace HiddenHorns.Game;

public sealed partial class AudioManager
{
    private RunningRoutine? _delayedMusic;

    /// <summary>The track cued last. A minute of music takes 5 MB, so only that one is kept.</summary>
    private AudioClip? _cuedMusic;

    /// <summary>A track that is playing already is not restarted.</summary>
    public void PlayMusic(GameSound soundType, bool loop)
    {
        if (CueMusic(soundType) is { } clip)
            KeepPlaying(musicSource, clip, loop);
    }

    /// <summary>Plays a track after a delay; when it loops, the same silence comes before each repeat.</summary>
    public void PlayMusic(GameSound soundType, float delay, bool loop)
    {
        if (CueMusic(soundType) is { } clip && musicSource is not null)
            _delayedMusic = Run(PlayWithPauses(musicSource, clip, delay, loop));
    }

    public void StopMusic() => CueMusic(GameSound.None);

    public void StopLoopingMusic() => StopMusic();

    public void SetMusicVolume(float volume) => musicSource?.Volume = Math.Clamp(volume, 0, 1);

    /// <summary>
    /// Cancels any delayed track and looks the next one up, which starts to sound once it is made; a new track lets go
    /// of the one before. <see cref="GameSound.None"/> stops the music.
    /// </summary>
    private AudioClip? CueMusic(GameSound soundType)
    {
        _delayedMusic?.Stop();
        if (soundType == GameSound.None)
        {
            musicSource?.Stop();
            return null;
        }
        var clip = _musicDictionary.Find(soundType);
        if (clip is not null && clip != _cuedMusic)
        {
            _cuedMusic?.Forget();
            if ((_cuedMusic = clip).Prepare() is { } making)
                World.Current.TidyAlsoAfter(making);
        }
        return clip;
    }

    private static Routine PlayWithPauses(AudioSource source, AudioClip clip, float delay, bool loop)
    {
        do
        {
            if (delay > 0)
                yield return Wait.Seconds(delay);
            (source.Clip, source.Loops) = (clip, false);
            source.Play();
            do yield return Wait.NextFrame;
            while (loop && source.IsPlaying);
        } while (loop);
    }
}
