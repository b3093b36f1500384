/*
 * Checks what the save keeps of tools, levels, coins, gems and city states, and how the two
 * managers that work on it treat input they must refuse. Each test starts from its own game at the
 * menu and writes either through a manager or straight into the save by key. Where the point is
 * that something lasts, the test calls Reopen before it asserts. The rest compares the answers of
 * the managers with the raw text and numbers in the save.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.AtMenu(new());

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that after Reopen a test talks to
    /// the manager the game holds by then.
    /// </summary>
    private ProgressionManager Progress => _game.Managers.progressionManager;
    private EconomyManager Wallet => _game.Managers.economyManager;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyOwnedToolsAreEquippedAndTheyOutlastTheRun()
    {
        // A 2 does not count as owned, unlike the 1 that the next test stores, so the equip call
        // is refused and the save still names the first weapon and scanner.
        _game.Save.SetInt("UnlockedItem_WPN_3", 2);
        Progress.EquipWeapon("WPN_3");
        Assert.Equal(
            ("WPN_1", "SCN_1"),
            (_game.Save.GetString("EquippedWeaponId"), _game.Save.GetString("EquippedScannerId"))
        );

        // The same equip call succeeds once the tool has been made available and then claimed.
        // Claiming also uses the availability up, which is why it reads false after Reopen.
        Progress.SetToolUnlockAvailable("WPN_3");
        Progress.ClaimToolUnlock("WPN_3");
        Progress.EquipWeapon("WPN_3");
        _game.Reopen();

        Assert.True(Progress.IsEquippedWeapon("WPN_3"));
        Assert.False(Progress.IsToolUnlockAvailable("WPN_3"));
        Assert.False(Progress.UnlockItem("WPN_1"));
    }

    /// <summary>
    /// Each slot is judged against its own kind of tool. In the second row WPN_2 is a valid weapon
    /// but no scanner, so only the scanner falls back; in the third SCN_1 is no weapon, while SCN_2
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("WPN_GONE", "SCN_GONE", "WPN_1", "SCN_1")]
    [InlineData("WPN_2", "WPN_2", "WPN_2", "SCN_1")]
    [InlineData("SCN_1", "SCN_2", "WPN_1", "SCN_2")]
    public void AStoredToolThatTheShopLacksGivesWayToTheFirstOne(
        string weapon,
        string scanner,
        string weaponAfter,
        string scannerAfter
    )
    {
        _game.Save.SetInt("UnlockedLevel", 2);
        // Both second tools are owned, so a fallback cannot be blamed on a missing unlock.
        foreach (var owned in new[] { "WPN_2", "SCN_2" })
            _game.Save.SetInt("UnlockedItem_" + owned, 1);
        _game.Save.SetString("EquippedWeaponId", weapon);
        _game.Save.SetString("EquippedScannerId", scanner);
        _game.Save.Flush();
        _game.Reopen();
        _game.RideToNextStop();

        Assert.Equal(
            (weaponAfter, scannerAfter),
            (_game.Save.GetString("EquippedWeaponId"), _game.Save.GetString("EquippedScannerId"))
        );
        Assert.True(_game.Player.CurrentLaserGun is not null && _game.Player.CurrentScanner is not null);
        Assert.Contains(
            "ProgressionManager: The stored equipped tool is not in the shop. The first tool is equipped.",
            _game.Complaints
        );
    }

    [Fact]
    public void TheLastLevelLeadsIntoTheNextPass()
    {
        // UnlockedLevel counts from zero, so this is the last level. The next unlock wraps it to
        // 0, while GlobalLevelNumber runs on and equals totalLevels.
        Progress.UnlockedLevel = _game.Levels.totalLevels - 1;
        Progress.UnlockNextLevel();
        _game.Reopen();

        Assert.Equal((0, _game.Levels.totalLevels), (Progress.UnlockedLevel, _game.Levels.GlobalLevelNumber));
    }

    [Fact]
    public void TheWalletRefusesNegativeAndUncoveredAmountsAndKeepsTheRest()
    {
        Wallet.AddCoins(30);
        // The negative amount leaves the balance at 30. That makes 31 one coin too many below, and
        // spending 12 leaves the 18 found after Reopen; gems go from 4 to 3 in the same way.
        Wallet.AddCoins(-5);
        Wallet.AddGems(4);
        Assert.Equal(
            [false, false, true, false, true],
            [
                Wallet.SpendCoins(-1),
                Wallet.SpendCoins(31),
                Wallet.SpendCoins(12),
                Wallet.SpendGems(5),
                Wallet.SpendGems(1),
            ]
        );
        Assert.Contains("Cannot spend negative coins.", _game.Complaints);
        _game.Reopen();

        Assert.Equal((18, 3), (Wallet.Coins, Wallet.Gems));
    }

    [Fact]
    public void CityStatesAreKeptUntilTheMetasStartOver()
    {
        Progress.SaveCityMetaStates([new() { isLocked = false }, new() { cityID = 1, isLocked = true }], 1);
        Progress.SaveMetaProgress("A", 40);
        Assert.Equal([false, true], Progress.LoadCityMetaStates(2).Select(city => city.isLocked));

        // With no cities the reset still writes a list, though an empty one, so the stored text
        // can be compared exactly. The 40 saved for A must read as 0 again.
        Progress.ResetAllMetaProgress(["A"], cityCount: 0);

        Assert.Equal("""{"cityMetaStates":[]}""", _game.Save.GetString("City_Meta_States"));
        Assert.Equal(
            (0, 0, ""),
            (Progress.LoadMetaProgress("A"), Progress.LoadNextCityToUnlockID(), Progress.LoadCurrentMetaID())
        );
    }

    [Fact]
    public void CityStatesThatCannotBeUsedReadAsAllLocked()
    {
        // Covers text that does not parse, JSON of the wrong shape, a null entry and a list that
        // is too short. The last text holds one unlocked city where two are asked for, and is
        // dropped whole rather than topped up with a locked one.
        string[] texts =
        [
            "",
            "{broken",
            "[1]",
            "null",
            "{}",
            """{"cityMetaStates":[null,{}]}""",
            """{"cityMetaStates":[{"isLocked":false}]}""",
        ];
        Assert.All(
            texts,
            text =>
            {
                _game.Save.SetString("City_Meta_States", text);
                Assert.Equal([true, true], Progress.LoadCityMetaStates(2).Select(city => city.isLocked));
            }
        );
    }
}
