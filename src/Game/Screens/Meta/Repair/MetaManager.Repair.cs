/*
 * Decides what a repair tick does, and carries the visit on to the next meta or the next level.
 * FillMeta is the way in, both for the held button and for the end of the full celebration. It
 * pays into the meta, makes the ad offer, or leaves, depending on the repair and the wallet. The
 * routines that leave keep a busy flag set across their waits, so that ticks arriving meanwhile do
 * nothing.
 */
namespace HiddenHorns.Game;

public sealed partial class MetaManager
{
    private const int SmallestTick = 8;
    private const int LargestTick = 11;
    private const int PriceOfMovingOn = 1;
    private const float FinishedMetaExitX = -32;

    public CoinAnimator? _coinAnimator;
    public float _levelLoadDelay = 2;

    private bool _isHandlingTransition;

    private bool IsBusy => _isHandlingTransition || _isMetaAnimating || _isShowingAdOption;

    /// <summary>One tick of the held repair button.</summary>
    public void FillMeta()
    {
        if (_currentMetaController is not { } meta || IsBusy || meta.IsProcessingRepair())
            return;
        if (meta.IsFullyRepaired())
            LeaveFinishedMeta();
        else if (Wallet.Coins > 0)
            PayInto(meta);
        else if (!_hasShownAdOptionThisMeta)
            HandleNoCoins();
        else
        {
            // The wallet is empty and the offer has already been made, so the visit ends.
            get200CoinsObj.Hide();
            Screens.HideAdCoinsOption();
            EndVisit();
        }
    }

    public Routine HandleMetaCompletionAndLoadNextLevel()
    {
        // The next meta to slide in then reports a level start, as it opens a new visit.
        isNextMetaLoadedCheck = false;
        ProgressionHandler.Instance.MetaLevelComplete();
        Screens.HidePanel(UIPanelType.MetaPanel);
        Log.Info("HandleMetaCompletionAndLoadNextLevel()");
        yield return Wait.Seconds(0.15f);

        DeactivateLoadedMeta();
        yield return Wait.Seconds(_levelLoadDelay);

        Screens.LevelLoaderUI(() =>
        {
            Levels.LoadNextLevel();
            Player.Init();
            Screens.UnLoadLoaderUI();
        });
        yield return Wait.Seconds(0.2f);

        Log.Info("LoadNextLevel()");
        Screens.ShowPanel(UIPanelType.MainMenuPanel);
        // Cleared last, so that ticks stay shut out through all the waits above.
        _isHandlingTransition = false;
    }

    /// <summary>Ticks stay shut out until the next meta has slid in: while it is hidden it cannot take their coins.</summary>
    public Routine AnimateOutAndLoadNextMeta()
    {
        _isMetaAnimating = true;
        if (_currentMetaObj is not null)
            yield return Wait.For(_currentMetaObj.SlideOut(_fadeDuration, FinishedMetaExitX));
        // The slide has to finish first, or the meta would vanish in view. Destroying also empties
        // _currentMetaObj, so LoadMeta builds afresh even when a list of one meta wraps round to
        // the same number.
        DestroyCurrentMeta();
        LoadMeta(currentMetaNumber + 1);
        yield return Wait.NextFrame;

        // Has to be set before activation: SlideMetaIn reads it, and does not report a new level
        // start for a meta that follows another in the same visit.
        isNextMetaLoadedCheck = true;
        ActivateLoadedMeta();
    }

    private void LeaveFinishedMeta()
    {
        // Moving on to the next meta costs a coin. Without one the visit ends, and the next level
        // is loaded instead.
        if (Wallet.SpendCoins(PriceOfMovingOn))
        {
            // The panel's count would otherwise show the coin until the next meta takes some.
            Screens.UpdateMetaCoins();
            Run(AnimateOutAndLoadNextMeta());
        }
        else
            EndVisit();
        Haptics.Pulse();
    }

    private void EndVisit()
    {
        // Set before the routine starts, so that a further tick cannot begin a second ending.
        _isHandlingTransition = true;
        Run(HandleMetaCompletionAndLoadNextLevel());
    }

    private void PayInto(MetaController meta)
    {
        // Read before the loop, because the meta's own count changes as it is paid.
        var paidBefore = meta.GetCurrentSpentCoins();
        var tick = Dice.Roll(SmallestTick, LargestTick);
        var wanted = Math.Min(tick, meta.GetRemainingCoinsToRepair());
        // A wallet that covers the tick pays in one go: a tick of 9 with 5 coins still needed pays
        // 5. Otherwise coins go one at a time, so a wallet of 3 pays 3 before Wallet.SpendCoins
        // refuses.
        var instalment = Wallet.Coins >= tick ? wanted : 1;

        var paid = 0;
        // The order of the checks matters: a meta celebrating a finished part drops coins handed
        // to it, so its state is checked before the wallet is charged.
        while (paid < wanted && !meta.IsProcessingRepair() && Wallet.SpendCoins(instalment))
        {
            meta.SpendCoins(instalment);
            paid += instalment;
        }

        FlyCoins(paid, meta._coinTargetTransform);
        // Coins left over from finishing a part reach the next one only later, but they are stored now.
        Progress.SaveMetaProgress(_currentLoadedMeta!.metaID, paidBefore + paid);
        Screens.UpdateMetaCoins();
    }

    private void FlyCoins(int count, SceneObject? target)
    {
        if (_coinAnimator is null || target is null)
            return;
        _coinAnimator.numberOfCoins = count;
        _coinAnimator.targetTransform = target;
        _coinAnimator.AnimateCoins();
    }
}
