/*
 * Tests how pointer events become touches, clicks and scrolling. Events are handed to a sandbox
 * step; probes note the pointer's state in each frame, and buttons note "click". Press, Release
 * and Drag build the input, and most tests aim at the middle of the screen, where the canvas
 * centres its widgets.
 */
namespace HiddenHorns.Tests;

public class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly SceneObject _canvas;

    public PointerTests() => _canvas = SceneObject.Create("Canvas").Add(new Canvas()).Object;

    [Fact]
    public void Clicks_shorter_than_a_frame_all_count()
    {
        _canvas.Add(new Probe { Frame = () => Diary.Add($"{Pointer.Touch}") });

        // Four events arrive in one frame but are played out one to a frame, so this step and the
        // four after it give five notes.
        Sandbox.Step(Press(Middle), Release(Middle), Press(Middle), Release(Middle));
        Sandbox.Play(4 * Sandbox.FrameSeconds);

        AssertNoted("Began", "Ended", "Began", "Ended", "None");
    }

    [Fact]
    public void A_press_on_a_button_is_a_touch_over_a_widget_in_that_very_frame()
    {
        AddButton(_canvas);
        // The image covers the screen but does not catch the pointer, so the touch at the corner
        // below still counts as over no widget.
        _canvas.Child("Decoration").Add(new Image { Size = Screen.Size });
        _canvas.Add(new Probe { Frame = () => Diary.Add($"{Pointer.IsTouchOverWidget}") });

        Drag(Middle, Middle);
        Drag(Vector2.Zero, Vector2.Zero);

        // "click" comes before the second "True": buttons handle the release before components run
        // their frame.
        AssertNoted("True", "click", "True", "False", "False");
    }

    [Fact]
    public void A_button_is_not_clicked_by_a_release_elsewhere_nor_through_a_blocker()
    {
        AddButton(_canvas);
        Drag(Middle, Vector2.Zero);
        // Added after the button, the blocker lies over it and takes the press.
        _canvas.Child("Blocker").Add(new Image { Size = Screen.Size, CatchesPointer = true });
        Drag(Middle, Middle);

        AssertNoted();
    }

    [Fact]
    public void A_list_scrolls_without_clicking_and_hides_what_lies_outside_it()
    {
        var list = _canvas.Child("List").Add(new ScrollList(new(100, 200)));
        list.Content = list.Object.Child("Grid").Add(new GridLayout(new(100, 100), columns: 1));
        for (var i = 0; i < 5; i++)
            AddButton(list.Content.Object);
        // One frame lets the grid lay out its buttons before they are pressed.
        Sandbox.Step();

        // The list is 200 high, so it ends 100 from the middle; a press 200 away is outside and
        // must not reach a button.
        Drag(Middle - new Vector2(0, 200), Middle - new Vector2(0, 200));
        Sandbox.Step(Press(Middle));
        // The content follows the pointer one for one. Having scrolled, the press no longer counts
        // as a click when it is released.
        Sandbox.Step(new PointerEvent(PointerAction.Move, Middle + new Vector2(0, 30)));
        Assert.Equal(30, list.Content.Object.LocalPosition.Y);
        Sandbox.Step(Release(Middle + new Vector2(0, 30)));

        AssertNoted();
    }

    private static PointerEvent Press(Vector2 at) => new(PointerAction.Press, at);

    private static PointerEvent Release(Vector2 at) => new(PointerAction.Release, at);

    private void AddButton(SceneObject parent) =>
        parent.Child("Button").Add(new Button(new(100, 100))).Clicked += Note("click");

    /// <summary>
    /// Press and release fall in separate frames, with no move event between them even when the
    /// places differ.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Sandbox.Step(Press(from));
        Sandbox.Step(Release(to));
    }
}
