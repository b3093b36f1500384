/*
 * Opens the base showcase from the menu and moves through it with the arrows. One test checks the
 * wrapping and the progress shown, the other closes the screen at several moments of a slide and
 * looks for leftovers. Open gives both the same start, with the first meta showing.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class MetaShowcaseTests
{
    [Fact]
    public void TheArrowsWrapRoundAndShowStoredProgress()
    {
        using var game = Open();
        // The progress is stored after the screen has opened, so the arrow must fetch it when it
        // brings the meta in.
        game.Managers.progressionManager.SaveMetaProgress(MetaVisit.Ids[^1], 77);

        game.Click(Arrow(game.Meta.leftButtonAnimator));
        game.Wait(1.2f);
        Assert.True(game.Shows(game.Metas.allMetaDataList[^1].metaName));
        // Single also proves that the meta that slid out is no longer running.
        Assert.Equal(77, Assert.Single(game.World.Running<MetaController>()).GetCurrentSpentCoins());

        game.Click(Arrow(game.Meta.rightButtonAnimator));
        game.Wait(1.2f);
        Assert.True(game.Shows(game.Metas.allMetaDataList[0].metaName));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void ClosingTwiceDuringASlideLeavesNothingBehind(float secondsIntoSlide)
    {
        using var game = Open();
        // The place is noted while the screen is at rest, and both presses go there whatever the
        // slide or the closing does to the button.
        var close = game.Meta._closeButton!.ScreenPosition;

        game.Click(Arrow(game.Meta.rightButtonAnimator));
        game.Wait(secondsIntoSlide);
        game.Hold(close, seconds: 0);
        game.Hold(close, seconds: 0);
        game.Until(() => game.IsAtMenu, withinSeconds: 3);
        game.Wait(1);

        Assert.Empty(game.World.Running<MetaController>());
        // The fog must be back to what the current level asks for, whichever meta was showing at
        // the close.
        Assert.Equal(game.Levels.CurrentLevel!.GetIsFogON(), game.World.Fog.IsOn);
        // Opening it again shows that the double close did not block the screen, and that it
        // starts from the first meta.
        game.Click(game.Menu.basesbutton);
        game.Until(() => game.Shows(game.Metas.allMetaDataList[0].metaName), withinSeconds: 2);
    }

    private static Playthrough Open()
    {
        var game = Playthrough.AtLevelId(1);
        game.Click(game.Menu.basesbutton);
        game.Wait(1);
        return game;
    }

    private static Button Arrow(ScaleAnimationHandler? animator) => animator!.Object.Get<Button>()!;
}
