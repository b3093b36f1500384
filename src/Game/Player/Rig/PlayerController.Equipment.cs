/*
 * Spawns the gun and the scanner under one parent and keeps at most one of each. Equipping
 * destroys the held tool before its successor is spawned, so a faulty template leaves that slot
 * null. EquipTool also lays both tools out through SetupTools, whereas the single equip methods
 * and ReadyTools leave the layout to their caller.
 */
namespace HiddenHorns.Game;

public sealed partial class PlayerController
{
    public required SceneObject _toolEquipParent;

    public IWeapon? CurrentLaserGun { get; private set; }
    public ScannerLogic? CurrentScanner { get; private set; }

    public void EquipLaserGun(Template template)
    {
        CurrentLaserGun?.Object.Destroy();
        CurrentLaserGun = Spawn<IWeapon>(template, lacking: "component implementing IWeapon");
        // The gun is only initialised here and may fire once SetupTools or a switch activates it,
        // while a scanner is activated as soon as it is equipped.
        CurrentLaserGun?.Init();
    }

    public void EquipScanner(Template template)
    {
        CurrentScanner?.Object.Destroy();
        CurrentScanner = Spawn<ScannerLogic>(template, lacking: "ScannerLogic component");
        CurrentScanner?.Activate();
    }

    public void EquipTool(IShopItem? item)
    {
        if (item?.GetPrefabToUnlock() is not { } template)
        {
            Log.Error("PlayerController: A null item or an item without a template cannot be equipped.");
            return;
        }
        if (item.GetItemType() == ShopItemType.Scanner)
            EquipScanner(template);
        else if (item.GetItemType() == ShopItemType.Weapon)
            EquipLaserGun(template);
        else
            Log.Warning($"PlayerController: Attempted to equip unsupported item type: {item.GetItemType()}");
        // Runs after an unsupported type too, which then just lays out the tools already held.
        SetupTools();
    }

    /// <summary>Keeps the tools that are held, and takes any that is lacking from the shop.</summary>
    private void ReadyTools()
    {
        if (CurrentLaserGun is null && Shop.GetEquippedWeaponPrefab() is { } gun)
            EquipLaserGun(gun);
        if (CurrentScanner is null && Shop.GetEquippedScannerPrefab() is { } scanner)
            EquipScanner(scanner);
        // Reaches tools that were already held. One equipped just above gets the same call a
        // second time.
        CurrentLaserGun?.Init();
        CurrentScanner?.Activate();
    }

    private T? Spawn<T>(Template template, string lacking)
        where T : class
    {
        var spawned = template.Spawn(_toolEquipParent);
        if (spawned.Get<T>() is { } tool)
            return tool;
        Log.Error($"PlayerController: The template {template.Name} has no {lacking}.");
        // Nothing would own it, and it would hang in front of the camera for good.
        spawned.Destroy();
        return null;
    }
}
