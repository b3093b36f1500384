namespace HiddenHorns.Content.Sounds;

/// <summary>Every clip of the game, in the three tables that the audio manager plays from.</summary>
public static class SoundTables
{
    public static AudioManager.AudioClipEntry[] Effects { get; } =
        Table([
            .. InterfaceSounds.All,
            .. RewardSounds.All,
            .. CastSounds.All,
            .. ActionSounds.All,
            .. PropSounds.All,
            .. Ambiences.All,
            ShotSounds.Blaster,
        ]);

    public static AudioManager.AudioClipEntry[] Music { get; } =
        Table([.. TownTracks.All, .. NightlifeTracks.All, .. ActionTracks.All]);

    public static AudioManager.GunAudioClipEntry[] Guns { get; } =
    [.. ShotSounds.All.Select(recipe => new AudioManager.GunAudioClipEntry((GunSounds)recipe.Key, recipe.ToClip()))];

    /// <summary>Starts making every clip in the background: short effects first, then the music, then the long effects.</summary>
    public static void Prepare() =>
        new Thread(SynthesiseAll)
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();

    private static void SynthesiseAll()
    {
        const float longEffectSeconds = 5;
        var effects = Effects.Select(row => row.clip!).Concat(Guns.Select(row => row.clip!));
        var byLength = effects.OrderBy(clip => clip.Seconds).ToLookup(clip => clip.Seconds >= longEffectSeconds);
        foreach (var clip in byLength[false].Concat(Music.Select(row => row.clip!)).Concat(byLength[true]))
            _ = clip.Samples;
        // Synthesis leaves tens of megabytes of scratch behind, and steady play never gives the collector cause to run.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static AudioManager.AudioClipEntry[] Table(Recipe[] recipes) =>
        [.. recipes.Select(recipe => new AudioManager.AudioClipEntry((GameSound)recipe.Key, recipe.ToClip()))];
}
