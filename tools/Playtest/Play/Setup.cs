using HiddenHorns.LocalServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace HiddenHorns.Playtest;

/// <summary>How a playthrough begins: its clock, its chance, and the files that the game finds.</summary>
public sealed record Setup
{
    public const int CampaignLength = 48;

    /// <summary>The position in the order to begin at, from 1; past the order's end lies a later pass.</summary>
    public int? Level { get; init; }

    /// <summary>The level ids to serve in place of the usual order.</summary>
    public IReadOnlyList<int>? Order { get; init; }

    /// <summary>A gun that is owned and equipped from the start.</summary>
    public string? Gun { get; init; }

    public int FramesPerSecond { get; init; } = 60;
    public int Seed { get; init; } = 1;

    /// <summary>Without one, a fresh folder is used and removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Writes anything else into the starting save.</summary>
    public Action<SettingsStore>? Prepare { get; init; }

    public int PassLength => Order?.Count ?? CampaignLength;

    /// <summary>Serves exactly those levels, in the second pass, so that none of them is the tutorial.</summary>
    public Setup OnlyLevels(params int[] ids) => this with { Order = ids, Level = ids.Length + 1 };

    internal void WriteFiles(World world)
    {
        var save = world.Store;
        if (Level is { } level)
        {
            save.SetInt(ProgressionManager.UnlockedLevelKey, (level - 1) % PassLength);
            save.SetInt(ProgressionManager.TotalLevelsRepeatKey, (level - 1) / PassLength);
        }
        if (Gun is not null)
        {
            save.SetInt(ProgressionManager.UnlockedItemsKeyPrefix + "WPN_1", 1);
            save.SetInt(ProgressionManager.UnlockedItemsKeyPrefix + Gun, 1);
            save.SetString(ProgressionManager.EquippedWeaponKey, Gun);
        }
        Prepare?.Invoke(save);
        if (Order is not null)
            ServeOrder(Directory.CreateDirectory(world.DataFolder).FullName, Order);
    }

    private static void ServeOrder(string folder, IReadOnlyList<int> ids)
    {
        var path = Path.Combine(folder, ServiceSettings.FileName);
        var services = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
        var order = JsonConvert.SerializeObject(new RemoteLevelIDsWrapper { LevelIDs = [.. ids] });
        services.Merge(new JObject { ["remoteConfig"] = new JObject { [ConstantsManager.LevelIDs] = order } });
        File.WriteAllText(path, services.ToString());
    }
}
