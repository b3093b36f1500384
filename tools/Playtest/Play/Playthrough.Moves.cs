namespace HiddenHorns.Playtest;

public sealed partial class Playthrough
{
    private const float SwitchSeconds = 0.4f;
    private const float LongestShot = 2;

    /// <summary>Answers whatever comes up until the main menu is there.</summary>
    public void ReachMenu() => new Bot(this).PlayUntil(() => IsAtMenu);

    /// <summary>Presses Play if the menu is up, and waits until the player stands before a crowd with the tools in hand.</summary>
    public void RideToNextStop()
    {
        if (IsAtMenu)
            Click(Menu.playButton);
        Until(
            () => HasControl && (ScanSpot is not null || Devils.Any(devil => AimAt(devil) is not null)),
            60,
            "the next stop is reached"
        );
    }

    public void SwitchTools()
    {
        Click(SwitchButton);
        Wait(SwitchSeconds);
    }

    /// <summary>Takes up the gun if need be, taps a unit and waits for the shot to arrive.</summary>
    public void Shoot(IReactable unit)
    {
        if (!HoldsGun)
            SwitchTools();
        Until(() => IsReadyToFire && AimAt(unit) is not null, withinSeconds: 5, $"{unit.Object.Name} can be shot");
        Tap(AimAt(unit)!.Value);
        WaitFor(() => !Devils.Contains(unit) && !Citizens.Contains(unit), LongestShot);
    }

    /// <summary>Lets the bot play the loaded level to its win.</summary>
    public void Win()
    {
        var wins = Wins;
        new Bot(this).PlayUntil(() => Wins > wins);
    }

    /// <summary>Lets the bot lose the loaded level.</summary>
    public void Lose()
    {
        var losses = Losses;
        new Bot(this) { WantsToLose = () => true }.PlayUntil(() => Losses > losses);
    }

    public void OpenShop(ShopMode tab)
    {
        Click(tab == ShopMode.Weapons ? Menu.weaponsShopButton : Menu.scannerShopButton);
        Until(() => ShopCards.Any(), withinSeconds: 5);
        Wait(1);
    }

    public IEnumerable<ShopItemUI> ShopCards => Shop.Object.GetAll<ShopItemUI>(includeInactive: false);

    /// <summary>Scrolls the open shop until an item's card is in reach, and clicks it.</summary>
    public void SelectInShop(string itemId)
    {
        const int mostDrags = 12;
        var card = ShopCards.First(item => item.currentItem?.GetItemID() == itemId).Object.Get<Button>()!;
        var list = Lineage(card.Object).Select(item => item.Get<ScrollList>()).OfType<ScrollList>().First();
        for (var drags = 0; drags < mostDrags && !CanClick(card); drags++)
        {
            var middle = list.ScreenPosition;
            Press(middle);
            MoveTo(middle + Vector2.UnitY * MathF.CopySign(list.Size.Y / 3, middle.Y - card.ScreenPosition.Y), 0.3f);
            Wait(0.3f);
            Release();
        }
        Click(card);
    }
}
