/*
 * Assembles the gameplay scene when its template is built: it registers the campaign's levels as
 * resources, then makes the player, the screens, the metas and the managers. The order follows the
 * references, as the screens and metas take the player, and GameManager takes all three along with
 * the other managers. Campaign, Catalogue and SoundTables supply the content, and the work done
 * here is wiring.
 */
using HiddenHorns.Content.Levels;
using HiddenHorns.Content.Metas;
using HiddenHorns.Content.Screens;
using HiddenHorns.Content.Sounds;
using HiddenHorns.Content.Tools;

namespace HiddenHorns.Content.Scenes;

/// <summary>The scene in which the whole game is played: the player, the screens, the metas and the managers.</summary>
public static class GameplayScene
{
    public static readonly Template Template = new("MainGameplay", Build);

    private static void Build(SceneObject scene)
    {
        foreach (var level in Campaign.Levels)
            World.Current.Resources.Add(level.Address, level.Template);

        var player = PlayerRig.Build(scene);
        // OfType drops the levels whose Rotation is null, so a setting's place in this list need
        // not match its level's place in the campaign.
        player.cameraRotationAnimator!.m_LevelRotations =
        [
            .. Campaign.Levels.Select(level => level.Rotation).OfType<LevelRotationSettings>(),
        ];
        // Levels without lines get no entry, so each entry carries its level's Id instead of
        // relying on its position.
        List<DialogueData> kingLines =
        [
            .. Campaign
                .Levels.Where(level => level.KingLines.Length > 0)
                .Select(level => new DialogueData { levelNumber = level.Id, dialogues = level.KingLines }),
        ];
        var screens = GameScreens.Build(scene, player, Catalogue.UnlockOrder, kingLines, MetaScreen.Build);
        var metas = MetaStage.Build(scene, player);

        var managers = scene.Child("Managers");
        var levels = managers.Add(
            new LevelManager
            {
                allLevelsDataAssets = [.. Campaign.Levels.Select(level => level.Data)],
                remoteConfigIDs = Campaign.Ids,
            }
        );
        managers.Add(new InputManager());
        // Arguments are evaluated first, so the managers nested below are added, in the order
        // written, before GameManager itself is.
        managers.Add(
            new GameManager
            {
                playerController = player,
                uiManager = screens,
                metaManager = metas,
                levelManager = levels,
                levelAssignmentManager = managers.Add(new LevelAssignmentManager { levelManager = levels }),
                economyManager = managers.Add(new EconomyManager()),
                progressionManager = managers.Add(new ProgressionManager()),
                saveLoadManager = managers.Add(new SaveLoadManager()),
                remoteConfigService = managers.Add(new RemoteConfigService()),
                shopManager = managers.Add(
                    new ShopManager { allWeaponsItems = Catalogue.Weapons, allScannerItems = Catalogue.Scanners }
                ),
                audioManager = managers.Add(
                    new AudioManager
                    {
                        sfxClips = SoundTables.Effects,
                        musicClips = SoundTables.Music,
                        gunsClips = SoundTables.Guns,
                    }
                ),
            }
        );
    }
}
