using HiddenHorns.Content.Levels;
using HiddenHorns.Content.Scenes;

namespace HiddenHorns.LocalServices;

/// <summary>Starts the game with every outside service served from this computer.</summary>
public static class LocalGame
{
    public const string SplashSceneName = "Splash";

    /// <summary>The splash scene is there after the world's next step.</summary>
    /// <param name="verbose">Whether the game's log is on.</param>
    public static void Start(World world, bool verbose)
    {
        ConstantsManager.ForgetRemoteValues();
        Log.IsOn = verbose;
        var services = new ServiceRig(world, ServiceSettings.Load(world.DataFolder, Console.Error.WriteLine));
        services.AddManagers(Campaign.Ids, verbose);
        world.Resources.Add(SplashSceneName, SplashScene.Template(services.ConsentFlow));
        world.Resources.Add(SplashManager.GameplaySceneName, GameplayScene.Template);
        world.LoadScene(SplashSceneName);
        Campaign.PrepareTheFirst(world.Store);
    }
}
