/*
 * Tests ray casts against colliders and the reporting of contacts. Ray tests place shapes along
 * the z axis and compare the hit with distances worked out by hand; the contact test moves a ball
 * through a wall frame by frame and reads the diary.
 */
namespace HiddenHorns.Tests;

public class PhysicsTests : EngineTest
{
    [Theory]
    [InlineData("ball", 0, 8f)]
    [InlineData("ball", 2.1f, null)]
    [InlineData("capsule", 1.9f, 8f)]
    [InlineData("capsule", 3.2f, 8.4f)]
    [InlineData("capsule", 4.1f, null)]
    [InlineData("box", 0.9f, 9f)]
    [InlineData("box", 1.1f, null)]
    public void A_ray_meets_scaled_shapes_at_their_surface(string shape, float height, float? distance)
    {
        // Scale 2 doubles each shape. The ball's radius becomes 2, so its surface is met at 10 - 2
        // = 8. The capsule's round ends centre 2 above and below its middle; at height 3.2 the ray
        // is 1.2 above that centre, and 10 - sqrt(4 - 1.44) = 8.4.
        var item = SceneObject.Create(shape, new(0, 0, 10));
        item.LocalScale = new(2);
        item.Add<Collider>(
            shape switch
            {
                "ball" => new BallCollider(1),
                "capsule" => new CapsuleCollider(radius: 1, height: 4),
                _ => new BoxCollider(Vector3.One),
            }
        );

        var hit = new Ray(new(0, height, 0), Vector3.UnitZ).Cast(LayerMask.All);

        // A miss becomes -1 on both sides, which no hit in front of the ray can equal.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, tolerance: 0.001f);
    }

    [Fact]
    public void A_ray_finds_the_nearest_live_collider_on_its_layers()
    {
        // The ball at 12 is made before the one at 9, so taking the first hit in order of creation
        // would fail.
        var balls = new[] { -5, 3, 6, 12, 9 }
            .Select(z => SceneObject.Create($"{z}", new(0, 0, z)).Add(new BallCollider(1)))
            .ToList();
        balls[1].Object.Hide();
        balls[2].Object.Layer = new(7);

        Assert.Same(balls[4], new Ray(default, Vector3.UnitZ).Cast(Layer.Default)?.Collider);
    }

    [Fact]
    public void A_contact_is_reported_once_each_time_it_begins()
    {
        var shot = SceneObject.Create("Shot");
        shot.Add(new BallCollider(0.2f) { SensesContacts = true });
        var wall = SceneObject.Create("Wall", new(0, 0, 3));
        wall.Add(new BoxCollider(new(9, 9, 1)));
        wall.Add(new Probe { Touched = () => Diary.Add($"{shot.Position.Z}") });

        // The wall's near face is at 2.5 and the ball's radius is 0.2: 2.2 falls short, 2.4
        // touches, 3 stays in contact and is not reported again, 4 is clear, and 3.5 begins a
        // second contact.
        foreach (var z in new[] { 2.2f, 2.4f, 3, 4, 3.5f })
        {
            shot.Position = new(4, 0, z);
            Sandbox.Step();
        }

        AssertNoted("2.4", "3.5");
    }
}
