using System.Runtime;
using HiddenHorns.Content.Levels;
using HiddenHorns.Content.Sounds;
using HiddenHorns.Content.Tools;
using HiddenHorns.LocalServices;

namespace HiddenHorns.Desktop;

/// <summary>Puts the window, the sound and a world together, and plays until the window is closed.</summary>
internal static class Launcher
{
    /// <returns>The program's exit code.</returns>
    public static int Play(string dataFolder, bool verbose)
    {
        // A second copy on the same folder would write over the first one's progress, so it leaves everything alone.
        if (!FolderLock.TryTake(dataFolder, out var folderLock))
        {
            Dialog.Tell($"Hidden Horns is already open with the folder {dataFolder}. Play on in that window.");
            return 1;
        }
        using var held = folderLock;
        var crashes = new CrashLog(dataFolder);
        try
        {
            using var world = new World(dataFolder, seed: Random.Shared.Next());
            world.Faulted += crashes.Add;
            world.Logged += Print;
            world.Tidying += GiveBackScratch;
            using var window = OpenWindowWhile(() => LoadSplash(world, verbose));
            window.Show(world);
            window.ShowPainted();

            Task.WhenAll(SoundTables.Prepare(), Catalogue.Prepare(), LevelCode.Prepare())
                .ContinueWith(_ => GiveBackScratch());
            using var speakers = new Speakers();
            new GameLoop(window, speakers, world).Run();
            return 0;
        }
        catch (MissingPlatformException missing)
        {
            Dialog.Tell(missing.Message, missing.HasDisplay);
            return 1;
        }
        catch (Exception fault)
        {
            crashes.Add(fault);
            return 1;
        }
    }

    /// <summary>Waking the graphics driver takes about as long as loading the game, so both go on at once.</summary>
    private static GameWindow OpenWindowWhile(Action load)
    {
        var loading = Task.Run(load);
        try
        {
            return new();
        }
        finally
        {
            loading.GetAwaiter().GetResult();
        }
    }

    private static void LoadSplash(World world, bool verbose)
    {
        LocalGame.Start(world, verbose);
        world.Step(seconds: 0);
    }

    /// <summary>
    /// Making the sounds and the tools' pictures leaves tens of megabytes of scratch behind, much of it in big arrays
    /// that the collector does not move by itself, and steady play never gives it cause to run; each change of level
    /// leaves more, here and in the driver's heap.
    /// </summary>
    private static void GiveBackScratch()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private static void Print(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(line);
        else
            Console.Error.WriteLine($"{level}: {line}");
    }
}
