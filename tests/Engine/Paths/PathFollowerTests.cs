/*
 * Tests a follower that rides a spline at a speed in metres per second and fires the triggers it
 * crosses. The constructor lays a straight path of 10 metres with unevenly spaced points and puts
 * a rider on it. Tests then set the speed, advance frames and compare the diary with the expected
 * notes, whose order matters.
 */
namespace HiddenHorns.Tests;

public class PathFollowerTests : EngineTest
{
    private readonly Spline _path;
    private readonly PathFollower _follower;

    public PathFollowerTests()
    {
        _path = SceneObject.Create("Path").Add(new Spline([default, new(2, 0, 0), new(10, 0, 0)]));
        _follower = SceneObject.Create("Rider").Add(new PathFollower { Path = _path });
    }

    [Fact]
    public void A_follower_moves_in_metres_faces_along_the_path_and_is_carried_by_it_at_rest()
    {
        _follower.Speed = 3;
        // Three metres lie beyond the middle point at 2, so a follower that gave each section
        // equal time would end elsewhere.
        Sandbox.Play(1);
        _follower.Speed = 0;
        _path.Object.Position = new(0, 5, 0);
        Sandbox.Step();

        AssertNear(new(3, 5, 0), _follower.Object.Position);
        AssertNear(Vector3.UnitX, _follower.Object.Forward);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(1000)]
    public void Triggers_fire_once_for_each_crossing_in_their_direction(int framesPerSecond)
    {
        // The path is only 10 long, so the trigger at 99 is expected to fire on arrival at the
        // end. At 10 frames a second one frame covers 2 metres and may cross several triggers,
        // which must still fire in order of distance.
        _path
            .At(4, Note("either"))
            .At(4.1f, Note("forwards"), Crossing.Forwards)
            .At(4.2f, Note("backwards"), Crossing.Backwards)
            .At(99, Note("end"));

        foreach (var speed in new[] { 20, -20 })
        {
            _follower.Speed = speed;
            for (var frame = 0; frame < framesPerSecond; frame++)
                World.Step(1f / framesPerSecond);
        }

        AssertNoted("either", "forwards", "end", "backwards", "either");
    }

    [Fact]
    public void A_follower_rests_on_the_trigger_that_stops_it_and_leaves_without_firing_it()
    {
        // Both triggers at 4 fire although the first sets the speed to zero: the stop takes effect
        // at that distance, not between triggers that share it.
        _path.At(4, () => _follower.Speed = 0).At(4, Note("stop")).At(7, Note("skipped"));
        _follower.Speed = 50;
        Sandbox.Play(1);
        Assert.Equal(4, _follower.Distance);

        _follower.Speed = 1;
        Sandbox.Play(1);
        // Setting the fraction jumps from about 5 to 9, and a jump does not fire the trigger at 7
        // in between.
        _follower.Fraction = 0.9f;
        Sandbox.Step();

        AssertNoted("stop");
    }

    [Fact]
    public void A_follower_joins_another_path_at_its_nearest_point_and_allocates_nothing()
    {
        var other = SceneObject.Create("Other").Add(new Spline([new(0, 0, 3), new(4, 0, 1), new(10, 0, 3)]));
        _follower.Object.Position = new(4, 0, 0);
        // One switch there and back comes first, so that one-time costs such as compiling the
        // setter fall outside the measurement.
        _follower.Path = other;
        _follower.Path = _path;

        var before = GC.GetAllocatedBytesForCurrentThread();
        _follower.Path = other;

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        AssertNear(new(4, 0, 1), other.PositionAt(_follower.Distance));
    }

    [Fact]
    public void A_closed_path_fires_its_triggers_on_every_lap()
    {
        var ring = World.Top.Add(new Spline([default, Vector3.UnitX, Vector3.UnitZ], isClosed: true));
        _follower.Path = ring.At(1, Note("lap"));
        // A speed equal to the length makes one lap a second, so three seconds pass the trigger
        // three times.
        _follower.Speed = ring.Length;

        Sandbox.Play(3);

        AssertNoted("lap", "lap", "lap");
    }
}
