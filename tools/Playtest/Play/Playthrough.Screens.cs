using System.Diagnostics.CodeAnalysis;
using HiddenHorns.LocalServices;

namespace HiddenHorns.Playtest;

public sealed partial class Playthrough
{
    /// <summary>A widget counts as shown once it has popped in this far.</summary>
    private const float ReadableScale = 0.8f;

    public MainMenuPanel Menu => Panel<MainMenuPanel>();
    public ResultsPanel Results => Panel<ResultsPanel>();
    public ShopPanel Shop => Panel<ShopPanel>();
    public MetaPanel Meta => Panel<MetaPanel>();
    public LevelObjectivesPanel Hud => Panel<LevelObjectivesPanel>();
    public Button SwitchButton => Panel<GameOverlayPanel>().Object.GetAll<Button>().First();

    /// <summary>The full-screen ad behind which the game stands still.</summary>
    public AdCard? Ad => World.IsPaused ? World.Running<AdCard>().FirstOrDefault() : null;

    public bool IsAtMenu => HasBooted && Menu.IsMeantToShow && CanClick(Menu.playButton) && !Managers.IsClickLocked();

    /// <summary>The texts on screen.</summary>
    public IEnumerable<string> Texts => Shown<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>The buttons that a click would reach.</summary>
    public IEnumerable<Button> Buttons => Shown<Button>().Where(CanClick);

    public T Panel<T>()
        where T : UIPanel => Managers.uiManager.allPanels.OfType<T>().First();

    /// <summary>Whether a text on screen contains those words, in any case.</summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>On screen, interactable and covered by nothing.</summary>
    public bool CanClick([NotNullWhen(true)] Button? button) =>
        button is { Interactable: true }
        && IsShown(button)
        && Canvas.WidgetAt(button.ScreenPosition) is { } front
        && Lineage(front.Object).Contains(button.Object);

    /// <summary>The button in reach that bears exactly that text, in any case.</summary>
    public Button? ButtonLabelled(string text) =>
        Buttons.FirstOrDefault(button =>
            button.Object.GetAll<Label>().Any(label => label.Text.Equals(text, StringComparison.OrdinalIgnoreCase))
        );

    private static IEnumerable<T> Shown<T>()
        where T : Widget =>
        Canvas.All.SelectMany(canvas => canvas.Object.GetAll<T>(includeInactive: false)).Where(IsShown);

    private static bool IsShown(Widget widget) =>
        widget.IsRunning
        && widget.ScreenPosition is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height }
        && Lineage(widget.Object)
            .TakeWhile(item => item.Get<Canvas>() is null)
            .Aggregate(1f, (scale, item) => scale * MathF.Abs(item.LocalScale.X)) >= ReadableScale;

    private static IEnumerable<SceneObject> Lineage(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
            yield return item;
    }
}
