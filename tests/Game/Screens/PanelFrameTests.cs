/*
 * Checks how panels, widgets, toasts and the loading curtain behave when requests overlap or
 * pieces are missing. The tests run on a bare sandbox, without the game, and build what they need
 * through Widget, Manager and PanelWithWidgets. Time moves only through Play, so a gap of 0 puts
 * two requests at the same moment.
 */
namespace HiddenHorns.Tests;

public sealed class PanelFrameTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(1)]
    public void APanelEndsAsItWasLastAskedHoweverSoonThatCame(float gap)
    {
        var panel = SceneObject.Create("Screens").Child("Panel", active: false).Add(new PanelWithWidgets());
        panel.Show();
        _sandbox.Play(gap);
        panel.Hide();
        // Show and Hide are asked again while an earlier animation may be running; what that one
        // does on finishing must not undo the last request.
        _sandbox.Play(gap);
        panel.Show();
        _sandbox.Play(1);
        Assert.True(panel.Object.IsActive);
        Assert.Equal(Vector3.One, panel.Object.LocalScale);

        panel.Show();
        _sandbox.Play(gap);
        panel.Hide();
        _sandbox.Play(1);
        Assert.False(panel.Object.IsActive);
    }

    [Fact]
    public void ScalingManyDownGoesOnOnceAfterTheSlowest()
    {
        var followUps = 0;
        // The null entry must be passed over. At 0.4 s the widget of 0.2 s is done but that of 0.5
        // s is not, so the follow-up has to wait.
        ScaleAnimationHandler.ScaleAllDown([Widget(seconds: 0.5f), null, Widget(seconds: 0.2f)], () => followUps++);
        _sandbox.Play(0.4f);
        Assert.Equal(0, followUps);
        _sandbox.Play(1);
        Assert.Equal(1, followUps);

        // With nothing to scale there is nothing to wait for, so the follow-up comes within the
        // call, before time is played.
        ScaleAnimationHandler.ScaleAllDown([null], () => followUps++);
        Assert.Equal(2, followUps);
    }

    [Fact]
    public void ANewToastGetsItsFullTime()
    {
        var screens = Manager();
        var toast = screens.generalMessagePanel = SceneObject.Create("Toast");
        screens.generalMessageText = toast.Add(new Label("", 20));
        screens.ShowGeneralMessage("a");
        _sandbox.Play(2);
        screens.ShowGeneralMessage("b");
        // The second message comes at 2 s and is still up at 4.9 s, past the 3 s at which the
        // first would have ended; by 5.1 s it is gone.
        _sandbox.Play(2.9f);
        Assert.True(toast.IsActive);
        _sandbox.Play(0.2f);
        Assert.False(toast.IsActive);
    }

    [Fact]
    public void AMissingCurtainDoesNotHoldUpWhatWaitsOnIt()
    {
        var wentOn = false;
        Manager().LevelLoaderUI(() => wentOn = true);
        // The callback must run within the call itself, since a load that waits on the curtain
        // would otherwise hang.
        Assert.True(wentOn);
        Assert.Equal(["Loader UI components not assigned in UIManager!"], _sandbox.Log);
    }

    private static ScaleAnimationHandler Widget(float seconds) =>
        SceneObject.Create("Widget").Add(new ScaleAnimationHandler { disabledAnimationDuration = seconds });

    private static UIManager Manager()
    {
        // One object fills three references of the manager that these tests do not look at.
        var spare = SceneObject.Create("Spare");
        return SceneObject
            .Create("Manager")
            .Add(
                new UIManager
                {
                    switchBlocker = spare,
                    coinsTargetPos = spare,
                    spearEffect = spare,
                }
            );
    }

    private sealed class PanelWithWidgets : UIPanel
    {
        private readonly ScaleAnimationHandler _widget = Widget(seconds: 0.2f);

        public override void Show()
        {
            base.Show();
            _widget.ScaleUp();
        }

        /// <summary>
        /// BeginHiding runs first, as an argument, and what it returns is called when the widget is
        /// down; a Show in between must make that call harmless.
        /// </summary>
        public override void Hide() => _widget.ScaleDown(BeginHiding());
    }
}
