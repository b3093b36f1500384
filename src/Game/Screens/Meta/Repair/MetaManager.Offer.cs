/*
 * Runs the offer of coins for an ad when the wallet is empty during a repair. HandleNoCoins slides
 * the offer in and sets the flags that shut out repair ticks. The panel's answer leads either to
 * WatchAdForCoins, which pays and reopens the ticks, or to ProceedToNextLevel, which ends the
 * visit. Both slide the offer away through WithdrawOffer.
 */
namespace HiddenHorns.Game;

public sealed partial class MetaManager
{
    private const int OfferedCoins = 200;

    public required SceneObject get200CoinsObj;
    public required SceneObject coinsChestObj;
    public required SceneObject particleEffectPos;
    public required SceneObject startPos;
    public required SceneObject targetPos;
    public CoinAnimator? chestCoinAnimator;
    public Template? chestOpenParticlesPrefab;
    public bool _hasShownAdOptionThisMeta;

    private bool _isShowingAdOption;
    /// <summary>
    /// The offer's latest slide, kept so that MoveOffer can stop it before starting another in a
    /// different direction.
    /// </summary>
    private Tween? _offerMove;

    /// <summary>Offers coins for an ad, which happens once in a visit.</summary>
    public void HandleNoCoins()
    {
        _isHandlingTransition = _isShowingAdOption = _hasShownAdOptionThisMeta = true;
        coinsChestObj.Show();
        get200CoinsObj.Position = startPos.Position;
        get200CoinsObj.Show();
        Screens.ShowAdCoinsOption();
        Audio.StopMusic();
        MoveOffer(targetPos, seconds: 1).Then(() => get200CoinsObj.Get<Flourish>()?.Restart());
    }

    /// <summary>Opens the chest and pays the reward.</summary>
    public Routine WatchAdForCoins()
    {
        yield return Wait.Seconds(0.4f);

        coinsChestObj.Hide();
        chestOpenParticlesPrefab?.Spawn(particleEffectPos.Position, Quaternion.Identity).Destroy(afterSeconds: 2.5f);
        Audio.StopLoopingSFX();
        Screens.HideAdCoinsOption();
        // The wallet is credited before the refresh on the next line, so that the new balance is
        // what gets shown.
        Wallet.AddCoins(OfferedCoins);
        Screens.UpdateMetaCoins();
        BlastCoinsFromChest();
        yield return Wait.Seconds(0.5f);

        WithdrawOffer();
        // Cleared without waiting for the 0.75-second withdrawal, so repairing can resume while
        // the offer is still sliding away.
        _isShowingAdOption = _isHandlingTransition = false;
        yield return Wait.Seconds(0.2f);
    }

    /// <summary>Refuses the offer, which ends the visit.</summary>
    public void ProceedToNextLevel()
    {
        Screens.HideAdCoinsOption();
        WithdrawOffer()
            .Then(() =>
            {
                // This does not reopen the ticks: _isHandlingTransition has been set since
                // HandleNoCoins and stays set until the next level has been loaded.
                _isShowingAdOption = false;
                Log.Info("ProceedToNextLevel()");
                EndVisit();
            });
    }

    private void BlastCoinsFromChest()
    {
        if (chestCoinAnimator is not { } coins)
            return;
        Log.Info($"Ad watched successfully! Granting {OfferedCoins} coins.");
        // A blast grows its coins to this size and, unlike AnimateCoins, has no fallback to the
        // coin's own scale, so without a size they would stay invisible.
        coins.CoinSize(1);
        // The number is for show and separate from the reward. At 0.025 seconds apart, the last of
        // 25 coins leaves after about 0.6 seconds and lands at about 1.4.
        coins.numberOfCoins = 25;
        coins.animationDuration = 0.8f;
        coins.spreadRadius = 2;
        coins.AnimateCoinsWithBlast();
    }

    private Tween WithdrawOffer() =>
        MoveOffer(startPos, seconds: 0.75f)
            .Then(() =>
            {
                // Added before the tween is returned, so the offer is hidden ahead of whatever the
                // caller chains on.
                get200CoinsObj.Get<Flourish>()?.Pause();
                get200CoinsObj.Hide();
            });

    private Tween MoveOffer(SceneObject to, float seconds)
    {
        _offerMove?.Stop();
        return _offerMove = get200CoinsObj.MoveTo(to.Position, seconds, Ease.Linear);
    }
}
