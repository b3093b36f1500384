/*
 * Tests the conventions of space that other code relies on: the order of rotations, the keeping of
 * world pose under a new parent, and the match between screen and world places of widgets.
 */
namespace HiddenHorns.Tests;

public class SpaceTests : EngineTest
{
    [Fact]
    public void Angles_apply_roll_then_pitch_then_yaw_and_read_back_from_0_to_360()
    {
        AssertNear(Vector3.UnitX, Vector3.UnitZ.Turned(Angles.Yaw(90)));
        // Roll takes X to Y, pitch takes Y to Z and yaw takes Z back to X. Applying yaw first
        // would end at -X.
        AssertNear(Vector3.UnitX, Vector3.UnitX.Turned(Angles.Euler(90, 90, 90)));
        AssertNear(new(340, 200, 30), Angles.Euler(-20, -160, 30).ToEuler());
    }

    [Fact]
    public void A_new_parent_keeps_the_pose_and_then_carries_it()
    {
        var parent = World.Top.Child("Parent", new(1, 2, 3), euler: new(0, 90, 0));
        parent.LocalScale = new(2);
        var item = SceneObject.Create("Item", new(5, 0, 0));

        // The parent is turned and doubled in size, so the item's local values must change to keep
        // its world pose.
        item.SetParent(parent);
        AssertNear(new(5, 0, 0), item.Position);
        AssertNear(Vector3.UnitZ, item.Forward);
        AssertNear(Vector3.One, item.Scale);

        parent.Position += Vector3.UnitY;
        AssertNear(new(5, 1, 0), item.Position);
    }

    [Fact]
    public void A_widget_is_seen_in_the_world_where_it_lies_on_the_screen()
    {
        var camera = World.Top.Child("Camera", new(3, 2, 1), euler: new(7, 40, 0)).Add(new Camera());
        var canvas = camera.Object.Child("Canvas").Add(new Canvas());
        var image = canvas.Object.Child("Coin", new(200, 400, 0)).Add(new Image());

        // 470 = 270 + 200 and 880 = 480 + 400: the coin's place counts from the canvas's origin,
        // not from the screen's corner.
        Assert.Equal(new(470, 880), image.ScreenPosition);
        AssertNear(new(470, 880, Canvas.Distance), camera.WorldToScreen(image.Object.Position));
    }
}
