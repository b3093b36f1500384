/*
 * Shows the offer of coins for an ad and passes the player's answer to the meta manager.
 * ShowAdCoinsOption opens the offer for one answer, and both buttons claim it through TakeAnswer.
 * HideAdCoinsOption then restores the repair controls or leaves them hidden, depending on the
 * answer.
 */
namespace HiddenHorns.Game;

public sealed partial class MetaPanel
{
    public SceneObject? adCoinsPanel;
    public Button? get200CoinsBtn;
    public Button? noThanksbtn;
    public Image? get200CoinBG;

    private bool isNothanks;

    /// <summary>The offer takes one answer: its buttons stay up for a moment after the reward has been earned.</summary>
    private bool _awaitsAnswer;

    public void ShowAdCoinsOption()
    {
        _awaitsAnswer = true;
        _metaInfoContainer?.Hide();
        metaFillerPanel?.Hide();
        basesShowPanel?.Hide();
        adCoinsPanel?.Show();

        var entrance = Tween.Sequence(adCoinsPanel);
        if (get200CoinBG is not null)
        {
            get200CoinBG.Alpha = 0;
            entrance.Next(get200CoinBG.FadeTo(1, 0.5f, Ease.Linear));
        }
        PopIn(get200CoinsBtn);
        entrance.Pause(0.5f);
        PopIn(noThanksbtn);

        void PopIn(Button? button)
        {
            if (button is null)
                return;
            // Set to nothing at once, while the growth waits its turn in the sequence. With a
            // background, the refusal starts to grow after 0.5 + 0.3 + 0.5 = 1.3 seconds.
            button.Object.LocalScale = Vector3.Zero;
            entrance.Next(button.Object.ScaleTo(1, 0.3f, Ease.OutBack));
        }
    }

    public void HideAdCoinsOption()
    {
        // After a refusal the visit is ending, so the repair controls stay hidden. The flag is
        // then cleared for the next offer.
        _metaInfoContainer?.SetActive(!isNothanks);
        metaFillerPanel?.SetActive(!isNothanks);
        isNothanks = false;
        adCoinsPanel?.Hide();
        basesShowPanel?.Hide();
    }

    public void OnGet200CoinsClicked()
    {
        if (!_awaitsAnswer)
            return;
        Ads.Instance.ShowRewardedAd(() =>
        {
            // The answer is taken when the reward arrives, not at the click, so an ad that brings
            // no reward leaves the offer open. If two clicks both lead to a reward, the second
            // finds the answer gone.
            if (TakeAnswer())
                Run(Metas.WatchAdForCoins());
        });
    }

    public void OnNoThanksClicked()
    {
        if (!TakeAnswer())
            return;
        Ads.Instance.ShowTimerAd();
        isNothanks = true;
        Metas.ProceedToNextLevel();
    }

    private bool TakeAnswer()
    {
        var isFirst = _awaitsAnswer;
        _awaitsAnswer = false;
        return isFirst;
    }
}
