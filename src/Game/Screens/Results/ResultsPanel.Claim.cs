/*
 * Handles the claim of a freshly filled tool in exchange for a rewarded ad. The click starts the
 * ad, its callback takes the way on and runs Claim, and the panel then leaves through
 * LoadLevelMeta or, with no tool to give, falls back to the continue button.
 */
namespace HiddenHorns.Game;

public sealed partial class ResultsPanel
{
    private void OnClaimToolButtonClicked()
    {
        if (_isWayOnTaken)
            return;
        Audio.StopLoopingSFX();
        Ads.Instance.ShowRewardedAd(OnClaimEarned);
    }

    private void OnClaimEarned()
    {
        // The way on is taken here and not at the click, so whichever of the ad's callback and the
        // no-thanks button comes first wins.
        if (TakeWayOn())
            Run(Claim());
    }

    private Routine Claim()
    {
        yield return Wait.Seconds(0.4f);
        if (toolsUnlockHandler?.GetLastUnlockedToolData() is not { } tool)
        {
            WithdrawOffer();
            yield break;
        }

        if (Shop.ClaimItem(tool.itemID, tool.currencyType))
            Log.Info($"Tool {tool.itemID} claimed and unlocked successfully!");
        else
            Log.Warning($"Failed to claim tool {tool.itemID}. Check ShopManager logs for details.");
        AnimatePanelOut(getToolUnlockPanelAnimator, () => LeaveWith(tool));
    }

    private void LeaveWith(ShopItemData tool)
    {
        toolsUnlockHandler?.DestroySpawnedDemoTool();
        continueButton.Interactable = true;
        Shop.HandOverEquipped(tool.itemType);
        LoadLevelMeta();
    }

    private void WithdrawOffer()
    {
        if (toolsUnlockHandler is not null)
            Screens.ShowGeneralMessage("No tool to claim!");
        getToolUnlockPanel.Hide();
        toolsUnlockHandler?.DestroySpawnedDemoTool();
        // Claim had already taken the way on; without this reset the continue button offered below
        // would do nothing.
        _isWayOnTaken = false;
        continueButton.Interactable = true;
        Offer(continueButton, continueButtonAnimator);
    }
}
