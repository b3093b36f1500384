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

    /// <summary>Makes every effect in the background, short ones first. Each track of music is made when it is cued.</summary>
    public static Task Prepare()
    {
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            SynthesiseAll();
            done.SetResult();
        })
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();
        return done.Task;
    }

    private static void SynthesiseAll()
    {
        var effects = Effects.Select(row => row.clip!).Concat(Guns.Select(row => row.clip!));
        foreach (var clip in effects.OrderBy(clip => clip.Seconds))
            _ = clip.Samples;
    }

    private static AudioManager.AudioClipEntry[] Table(Recipe[] recipes) =>
        [.. recipes.Select(recipe => new AudioManager.AudioClipEntry((GameSound)recipe.Key, recipe.ToClip()))];
}
