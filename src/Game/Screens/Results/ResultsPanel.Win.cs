/*
 * Runs the part of a win that follows the panel's entrance, and the row of kill icons.
 * StepToolUnlock counts the win towards the next tool and, when the fill animation ends,
 * FollowProgress offers either the claim or the plain continue button.
 */
namespace HiddenHorns.Game;

public sealed partial class ResultsPanel
{
    public required SceneObject killIconContainer;

    /// <summary>Its first child is the inner icon that pops.</summary>
    public Template? killIcon;

    private void StepToolUnlock()
    {
        if (toolsUnlockHandler is null || toolsUnlockHandler.AreAllToolsUnlocked())
        {
            Ads.Instance.ShowRectBanner();
            ContinueWithoutProgress();
        }
        else
        {
            toolsUnlockHandler.Object.Show();
            // This call stores one more win, so it must run once per result.
            if (toolsUnlockHandler.UpdateToolDisplay() is { } progress)
                progress.Then(FollowProgress);
            else
                ContinueWithoutProgress();
        }
        LiftBlocker();
    }

    private void ContinueWithoutProgress()
    {
        toolsUnlockHandler?.Object.Hide();
        Offer(continueButton, continueButtonAnimator);
    }

    private void FollowProgress()
    {
        // A demo exists here when this win filled the tool, since CountStep destroys the older one
        // and Unveil spawns the new one at the end of the sequence. A tool without a demo prefab
        // therefore gets the plain continue button.
        if (toolsUnlockHandler?.GetSpawnedDemoTool() is null)
            Offer(continueButton, continueButtonAnimator);
        else
            OfferClaim();
    }

    private void OfferClaim()
    {
        claimToolButton.Interactable = true;
        nothanksbutton.Hide();
        getToolUnlockPanel.Show();
        winPanel.Hide();
        // The refusal button was hidden above and appears when the panel has finished coming in.
        AnimatePanelIn(getToolUnlockPanelAnimator, nothanksbutton.Show);
        Audio.PlaySFX(GameSound.Confettipop);
    }

    private void ClearKillIcons() => killIconContainer.DestroyChildren();

    private Routine AnimateKillIcons(int enemiesKilled)
    {
        AnimatePanelIn(killIconContainerAnimator);
        yield return Wait.Seconds(1);
        ClearKillIcons();
        if (killIcon is null)
        {
            Log.Warning("KillIcon prefab is not assigned.");
            yield break;
        }

        // Each icon starts 0.2 s after the one before and grows for 0.85 s, so they overlap: three
        // kills start at about 1.0, 1.2 and 1.4 s.
        for (var i = 0; i < enemiesKilled; i++)
        {
            var icon = killIcon.Spawn(killIconContainer);
            var mark = icon.Children[0];
            mark.Hide();
            icon.LocalScale = Vector3.Zero;
            icon.ScaleTo(1, 0.85f, Ease.OutBack).Then(() => Stamp(mark));
            yield return Wait.Seconds(0.2f);
        }
    }

    private static void Stamp(SceneObject mark)
    {
        mark.Show();
        mark.ScaleTo(1.2f, 0.75f).Then(() => mark.ScaleTo(1, 0.65f));
        mark.ShakeRotation(0.5f, new(15));
    }
}
