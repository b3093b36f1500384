/*
 * Checks the sound tables for completeness and the samples of their clips for faults that a player
 * would hear. Clips are split into loops and one-shots, because a loop must join its own start
 * smoothly while a one-shot must begin near silence and end on it. Both kinds go through the same
 * check of length and level.
 */
using HiddenHorns.Content.Sounds;

namespace HiddenHorns.Tests;

public class SoundTablesTests
{
    /// <summary>
    /// Effects held to the rule for loops; one left out of this list is judged as a one-shot.
    /// </summary>
    private static readonly GameSound[] LoopedEffects =
    [
        GameSound.Scanner_Activate,
        GameSound.Alien_Footstep,
        GameSound.Fighting,
        GameSound.KingDevilTalk,
        GameSound.Drone,
        GameSound.TakingShower,
        GameSound.Phone_Rinning,
        GameSound.NPC_Boxing,
        GameSound.Punching_Bag,
    ];

    [Fact]
    public void EveryKeyHasExactlyOneRow()
    {
        var rows = SoundTables.Effects.Concat(SoundTables.Music);
        // Sorting makes the order of rows irrelevant, while a missing or doubled row still breaks
        // the match. None must have no row.
        Assert.Equal(Enum.GetValues<GameSound>().Except([GameSound.None]), rows.Select(row => row.soundType).Order());
        Assert.Equal(Enum.GetValues<GunSounds>(), SoundTables.Guns.Select(row => row.soundType).Order());
    }

    [Fact]
    public void EveryClipIsAudibleCleanAndFreeOfClicksAtItsEnds()
    {
        var effects = SoundTables.Effects.ToLookup(row => LoopedEffects.Contains(row.soundType), row => row.clip!);
        var loops = effects[true].Concat(SoundTables.Music.Select(row => row.clip!));
        var oneShots = effects[false].Concat(SoundTables.Guns.Select(row => row.clip!));

        Assert.All(loops.Concat(oneShots), AssertClean);
        Assert.All(loops, AssertSeamless);
        Assert.All(
            oneShots,
            clip => Assert.True(Math.Abs((int)clip.Samples[0]) < 2000 && clip.Samples[^1] == 0, clip.Name)
        );
    }

    private static void AssertClean(AudioClip clip)
    {
        short[] samples = clip.Samples;
        Assert.Equal(clip.Seconds, samples.Length / (double)AudioClip.SampleRate, tolerance: 0.001);
        // Heard by its loudness rather than its peak, which a steady hum hardly has.
        Assert.True(Math.Sqrt(samples.Average(sample => (double)sample * sample)) > 400, $"{clip.Name} is silent");
        // Widened to int first, because Math.Abs throws on the lowest short, -32768.
        Assert.True(samples.Max(sample => Math.Abs((int)sample)) < 30000, $"{clip.Name} clips");
        Assert.True(Math.Abs(samples.Average(sample => sample)) < 30, $"{clip.Name} has a DC offset");
    }

    /// <summary>The step across the seam is no bigger than the steps just beside it.</summary>
    private static void AssertSeamless(AudioClip clip)
    {
        const int reach = 24;
        short[] around = [.. clip.Samples[^reach..], .. clip.Samples[..reach]];
        var steps = around.Zip(around.Skip(1), (before, after) => Math.Abs(after - before)).ToList();
        // The 48 samples give 47 steps, and step 23 runs from the clip's last sample to its first.
        // It is then removed, so that it cannot raise the maximum it is measured against.
        int seam = steps[reach - 1];
        steps.RemoveAt(reach - 1);
        // With a largest neighbouring step of 100, the seam may be up to 127.
        Assert.True(seam <= steps.Max() * 1.25 + 2, $"{clip.Name} clicks at its seam");
    }
}
