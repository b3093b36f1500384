/*
 * Makes the big wheel, the carousel and the roller coaster. Whatever moves is a model hung in the
 * scene by one of the Add methods, and parts that move in their own way hang under the part that
 * carries them: gondolas under the wheel, horses under the carousel. The coaster's rails do not
 * move, so they are drawn into the fair's mesh by an extension method. The rails and the train
 * share one list of points, and must be given the same spot to stay together.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The rides that go round and round behind the crowds.</summary>
internal static class FairRides
{
    private const int Gondolas = 10;
    private const float WheelRadius = 4.4f;
    /// <summary>
    /// The wheel's centre above its foot. The lowest gondola hangs to 6.2 - 4.4 - 1.2 = 0.6 above
    /// the ground, so a larger radius or a lower hub soon makes it scrape.
    /// </summary>
    private const float Hub = 6.2f;
    private const float WheelSpeed = 9;
    private const float CarouselRadius = 3.3f;

    /// <summary>
    /// A closed loop in the coaster's own frame, with Y up. The first seven points are the high run
    /// from left to right, and the last three lead back lower down, at a greater Z.
    /// </summary>
    private static readonly Vector3[] Rails =
    [
        new(-13, 2, 0),
        new(-8, 3.5f, -1),
        new(-3.5f, 9.2f, 0),
        new(0.5f, 6.8f, 0),
        new(4, 8.4f, 0),
        new(8, 3.5f, -1),
        new(13, 2, 0),
        new(11, 1.5f, 4),
        new(0, 2.5f, 5),
        new(-11, 1.5f, 4),
    ];

    private static readonly Model WheelStand = new(
        "Wheel stand",
        b =>
        {
            foreach (var x in Scatter.BothSides)
            foreach (var z in Scatter.BothSides)
                b.Bar(new(x * 2.8f, 0, z * 1.3f), new(0, Hub, z * 0.9f), 0.2f, Palette.Blue);
            b.Glow = 0.5f;
            b.Ball(new(0, Hub, -0.9f), new Vector3(0.75f, 0.75f, 0.3f), Palette.Gold);
        }
    );

    private static readonly Model Wheel = new(
        "Big wheel",
        b =>
        {
            (b.Sides, b.Glow) = (30, 0.4f);
            // A ring lies flat by default, so it is turned by 90 degrees to stand upright.
            using (b.At(euler: new(90, 0, 0)))
            {
                b.Ring(default, WheelRadius, 0.14f, Palette.Red);
                b.Ring(default, WheelRadius * 0.6f, 0.1f, Palette.Gold);
            }
            // Two spokes to a gondola: the even ones point at the gondolas, so their bulbs are
            // drawn in to 0.8 of the radius, or 3.52. The odd ones have theirs on the rim, in the
            // gaps.
            foreach (var (i, degrees) in Scatter.Around(2 * Gondolas))
            {
                using var spoke = b.At(euler: new(0, 0, degrees));
                b.Bar(default, new(0, WheelRadius, 0), 0.06f, Palette.White);
                b.Glow = 1;
                b.Bead(new(0, WheelRadius * (i % 2 == 0 ? 0.8f : 1), -0.15f), 0.17f, Paints.Lamplight);
            }
        }
    );

    /// <summary>
    /// One model for each bright colour. The origin is the point it hangs from and the body is
    /// below that, down to -1.2, so turning it about the origin keeps it under the rim.
    /// </summary>
    private static readonly Model[] Cabins =
    [
        .. Paints.Brights.Select(colour => new Model(
            "Gondola",
            b =>
            {
                (b.Sides, b.Glow) = (8, 0.3f);
                b.Dome(new(0, -0.3f, 0), new(0.62f, 0.36f, 0.5f), colour);
                b.Post(new(0, -1.2f, 0), 0.45f, 0.42f, colour, 0.6f);
                foreach (var side in Scatter.BothSides)
                    b.Bar(new(side * 0.5f, -0.8f, 0), new(side * 0.5f, -0.25f, 0), 0.04f, Palette.Cream);
            }
        )),
    ];

    private static readonly Model Roundabout = new(
        "Carousel",
        b =>
        {
            (b.Sides, b.Glow) = (20, 0.3f);
            b.Post(default, 0.45f, CarouselRadius, Palette.Pink);
            b.Post(new(0, 0.45f, 0), 0.08f, CarouselRadius + 0.1f, Palette.Gold);
            b.Turret(default, 4, 0.85f, Palette.Teal);
            b.StripedCone(new(0, 4.2f, 0), 2.1f, CarouselRadius + 0.4f, Palette.Red, Palette.Cream, 20);
            b.Pennant(new(0, 6.25f, 0));
            b.Glow = 1;
            foreach (var (_, yaw) in Scatter.Around(20))
                b.Bead(new Spot(0, 0, yaw).At(0, CarouselRadius + 0.38f, 4.25f), 0.12f, Paints.Lamplight);
            // The bulbs needed full glow, so it is lowered again before the poles.
            b.Glow = 0.3f;
            foreach (var (_, yaw) in Scatter.Around(8))
                b.Bar(new Spot(0, 0, yaw).At(2.55f, 0), new Spot(0, 0, yaw).At(2.55f, 0, 4.6f), 0.055f, Palette.Gold);
        }
    );

    /// <summary>
    /// Four horses on every other one of the eight poles, at the same distance of 2.55. They are
    /// apart from the carousel so that they can rise and fall.
    /// </summary>
    private static readonly Model Horses = new(
        "Horses",
        b =>
        {
            foreach (var (i, yaw) in Scatter.Around(4))
                b.Horse(new Spot(0, 0, yaw, Y: 2.1f).Moved(2.55f, 0), Paints.Brights.Cycle(i));
        }
    );

    private static readonly Model CoasterCar = new(
        "Coaster car",
        b =>
        {
            b.Block(new(0, 0.1f, 0), new(0.9f, 0.6f, 1.2f), Palette.Gold, 0.2f);
            b.Onlooker(new(0, 0, 60, Y: 0.6f), 2, Palette.Pink);
        }
    );

    public static void AddBigWheel(SceneObject place, Spot at)
    {
        var wheel = Wheel.Under(WheelStand.Under(place, at), Vector3.UnitY * Hub).Spinning(new(0, 0, WheelSpeed));
        // Each gondola starts at the top of the wheel and is turned about the hub to its place;
        // 180 degrees gives (0, -4.4, -0.5). The wheel then carries it round, while its own
        // opposite spin cancels the wheel's and keeps it upright. Both speeds must stay equal and
        // opposite.
        foreach (var (i, degrees) in Scatter.Around(Gondolas))
            Cabins[i % Cabins.Length]
                .Under(wheel, new Vector3(0, WheelRadius, -0.5f).Turned(Angles.Euler(0, 0, degrees)))
                .WithoutShadow()
                .Spinning(new(0, 0, -WheelSpeed));
    }

    public static void AddCarousel(SceneObject place, Spot at)
    {
        var carousel = Roundabout.Under(place, at).Spinning(new(0, 24, 0));
        // The second set is turned by 45 degrees to fill the other four poles, and starts at 0.5
        // instead of 0, so that neighbours bob out of step.
        foreach (var half in (int[])[0, 1])
            Horses.Under(carousel, new Spot(0, 0, half * 45)).Bobbing(new(0, 0.3f, 0), 2, half * 0.5f);
    }

    public static void AddCoasterTrain(SceneObject place, Spot at)
    {
        // The cars hang directly under the place, so the points are first brought from the
        // coaster's frame into the place's. The height goes last in this call, hence X, Z, Y.
        Vector3[] loop = [.. Rails.Select(point => at.At(point.X, point.Z, point.Y))];
        for (var car = 0; car < 4; car++)
            CoasterCar.Under(place).WithoutShadow().Touring(loop, speed: 7, start: car * 0.02f);
    }

    extension(MeshBuilder b)
    {
        /// <summary>The rails and trestles of the roller coaster.</summary>
        public void Coaster(Spot at)
        {
            using var _ = b.From(at);
            var points = Spline.Through(Rails, isClosed: true);
            b.Sides = 5;
            b.Tube(points, 0.2f, Palette.Red);
            // Every third point of the curve gets a trestle, straight up from the ground below it.
            foreach (var point in points.Where((_, i) => i % 3 == 0))
                b.Bar(point.Flat(), point, 0.09f, Palette.White);
        }

        private void Horse(Spot at, Colour saddle)
        {
            using var _ = b.From(at);
            (b.Sides, b.Glow) = (8, 0.25f);
            b.Capsule(new(0, 0, 0.35f), new(0, 0, -0.35f), 0.27f, Palette.White);
            b.Capsule(new(0, 0.1f, -0.4f), new(0, 0.6f, -0.55f), 0.16f, Palette.White);
            b.Capsule(new(0, 0.65f, -0.55f), new(0, 0.5f, -0.85f), 0.17f, Palette.White, 0.12f);
            b.Capsule(new(0, 0.75f, -0.42f), new(0, 0.3f, -0.25f), 0.11f, saddle);
            b.Box(new(0, 0.14f, 0.05f), new(0.58f, 0.32f, 0.42f), saddle, 0.1f);
            b.Cylinder(new(0, -0.35f, 0.85f), new(0, 0.15f, 0.55f), 0.13f, saddle, 0.04f);
            foreach (var end in Scatter.BothSides)
            foreach (var side in Scatter.BothSides)
                b.Bar(
                    new(side * 0.15f, -0.1f, end * 0.35f),
                    new(side * 0.15f, -0.62f, end * 0.62f),
                    0.08f,
                    Palette.White
                );
        }
    }
}
