/*
 * Furnishes the air above a place: far clouds or a starry night, and birds nearer by. The models
 * are static fields that every place shares, and the two extension methods hang them under the
 * place that is passed in. Clouds and birds travel because their parent spins, so a child needs
 * only its own offset, bob or flap. Chance has fixed seeds, so a sky comes out the same each time.
 */
namespace HiddenHorns.Content.Places;

/// <summary>What is seen in the sky.</summary>
public static class Heavens
{
    /// <summary>
    /// Clouds stand this far out, the moon's spots 11 farther, its disc 12 and the stars 20, so
    /// that a nearer layer covers what lies behind it.
    /// </summary>
    private const float Distance = 110;

    private static readonly Material Unhazed = new() { Name = "Sky", IgnoresFog = true };

    private static readonly Model Cloud = new(
        "Cloud",
        b =>
        {
            (b.Material, b.Glow, b.Sides) = (Unhazed, 0.65f, 14);
            foreach (var (x, size) in ((float, float)[])[(-5.5f, 2.4f), (-2, 4.2f), (2.2f, 3.3f), (5.6f, 2.2f)])
                b.Ball(new(x, size * 0.45f, 0), new Vector3(size * 1.15f, size * 0.8f, size), Colour.White);
        }
    );

    private static readonly Model Stars = new(
        "Stars",
        b =>
        {
            (b.Material, b.Glow) = (Unhazed, 1);
            var chance = new Random(1);
            for (var i = 0; i < 420; i++)
                using (b.At(euler: new(-chance.Range(7, 42), chance.Range(0, 360), 0)))
                    b.Roundel(
                        new(0, 0, Distance + 20),
                        chance.Range(0.18f, 0.5f),
                        i % 4 == 0 ? Palette.Gold : Palette.Cream,
                        4
                    );
            // The headings are 180 degrees apart, which puts a moon on either side of the sky; the
            // negative pitch lifts +Z above the horizon.
            foreach (var yaw in (float[])[-9, 171])
                using (b.At(euler: new(-17, yaw, 0)))
                {
                    b.Roundel(new(0, 0, Distance + 12), 5, 0xFFF3C4, 24);
                    foreach (
                        var (x, y, size) in ((float, float, float)[])
                            [(-1.8f, 1.4f, 1.1f), (1.9f, -0.4f, 0.8f), (-0.4f, -2.4f, 0.6f)]
                    )
                        b.Roundel(new(x, y, Distance + 11), size, 0xEDD9A6);
                }
        }
    );

    private static readonly Model Bird = new(
        "Bird",
        b =>
        {
            (b.Sides, b.Glow) = (6, 0.4f);
            b.Ball(default, new Vector3(0.13f, 0.12f, 0.32f), Palette.White);
            b.Cylinder(new(0, 0, -0.28f), new(0, 0, -0.46f), 0.05f, Palette.Orange, 0);
        }
    );

    private static readonly Model Wing = new(
        "Wing",
        b =>
        {
            (b.Sides, b.Glow) = (6, 0.4f);
            b.Ball(new(0.36f, 0, 0), new Vector3(0.38f, 0.035f, 0.16f), Palette.White);
        }
    );

    extension(SceneObject place)
    {
        /// <summary>Drifting clouds in the colour of the hour, or the moon and the stars.</summary>
        public void AddSky(Hour hour)
        {
            // The test is on the sky's colour, not on IsDark: a dark hour with another sky goes on
            // to the clouds, which are then tinted from its haze.
            if (hour.Sky == Hour.Night.Sky)
            {
                Stars.Under(place).WithoutShadow();
                return;
            }
            // At 0.35 degrees a second the ring of clouds takes about 17 minutes to go round.
            var (clouds, chance) = (place.Child("Clouds").Spinning(new(0, 0.35f, 0)), new Random(3));
            foreach (var (i, yaw) in Scatter.Around(22))
            {
                var at = new Spot(0, 0, yaw - 8, Y: chance.Range(26, 31) + i % 2 * 12).Moved(0, Distance);
                var cloud = Cloud.Under(clouds, at.Turned(i % 3 * 180)).WithoutShadow();
                cloud.LocalScale = new(chance.Range(0.7f, 1.15f));
                if (hour.IsDark)
                    cloud.Get<MeshRenderer>()!.OwnMaterial().Colour = hour.Haze.Lighter(0.45f);
            }
        }

        /// <summary>Gulls that wheel about a point in the air.</summary>
        public void AddBirds(Vector3 centre, float radius = 6, int count = 3)
        {
            // Dividing by the radius keeps the flying speed the same for any circle, about 3.3 a
            // second; at radius 6 the flock turns 31.7 degrees a second. The radius must not be 0.
            var flock = place.Child("Birds", centre).Spinning(new(0, 190 / radius, 0));
            for (var i = 0; i < count; i++)
            {
                var at = new Spot(0, 0, i * -24, Y: i % 2 * 0.7f).Moved(radius + i % 3 * 0.6f, 0);
                var bird = Bird.Under(flock, at).WithoutShadow().Bobbing(new(0, 0.25f, 0), 2.5f, i * 0.3f);
                // The wing model reaches only towards +X, so the second is turned by 180 degrees.
                // Both sway about their own Z axis, so the tips rise and fall together.
                foreach (var yaw in (float[])[0, 180])
                    Wing.Under(bird, new Spot(0, 0, yaw)).WithoutShadow().Swaying(new(0, 0, 35), 0.55f, i * 0.3f);
            }
        }
    }
}
