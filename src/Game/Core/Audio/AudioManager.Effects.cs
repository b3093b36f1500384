/*
 * Plays effects on two sources: one-shots and guns share sfxSource, while the single loop has
 * loopingSfxSource to itself. Keys are looked up in the tables that Init fills, and a key without
 * a clip plays nothing.
 */
namespace HiddenHorns.Game;

public sealed partial class AudioManager
{
    public void PlaySFX(GameSound soundType, float delay = 0)
    {
        if (soundType == GameSound.None || _sfxDictionary.Find(soundType) is not { } clip)
            return;
        // A delay of zero or less plays at once.
        if (delay > 0)
            PlayLater(clip, delay);
        else
            sfxSource?.PlayOnce(clip);
    }

    public void PlayGunSFX(GunSounds soundType)
    {
        if (_gunDictionary.Find(soundType) is { } clip)
            sfxSource?.PlayOnce(clip);
    }

    public void PlayLoopingSFX(GameSound soundType, bool enableLoop)
    {
        if (!enableLoop || soundType == GameSound.None)
            ClearLoop();
        else if (_sfxDictionary.FindQuietly(soundType) is { } clip)
            KeepPlaying(loopingSfxSource, clip, loop: true);
    }

    public void StopLoopingSFX()
    {
        if (loopingSfxSource is not { IsPlaying: true })
            return;
        loopingSfxSource.Loops = false;
        ClearLoop();
    }

    /// <summary>Cuts every one-shot effect and gun sound.</summary>
    public void StopSFX() => sfxSource?.Stop();

    public void SetSFXVolume(float volume)
    {
        // Volumes outside 0 to 1 are clamped, so 1.5 becomes 1.
        sfxSource?.Volume = Math.Clamp(volume, 0, 1);
        loopingSfxSource?.Volume = Math.Clamp(volume, 0, 1);
    }

    // Apart, so that a sound played at once makes no closure.
    private void PlayLater(AudioClip clip, float delay) => After(delay, () => sfxSource?.PlayOnce(clip));

    /// <summary>
    /// With the clip dropped, KeepPlaying cannot take the source as already playing it.
    /// </summary>
    private void ClearLoop()
    {
        loopingSfxSource?.Stop();
        loopingSfxSource?.Clip = null;
    }
}
