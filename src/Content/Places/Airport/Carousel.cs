/*
 * Builds and runs a baggage belt round an oval with two straight sides and two half-circle ends.
 * Build adds the fixed rings and island to the airport's mesh, while Run adds the moving belt and
 * its suitcases as scene objects. Around turns a share of a lap into a point; both the belt's mesh
 * and Carry use it, so the suitcases follow the path of the belt they lie on. GiveRide puts a
 * rider on a flat suitcase that Carry moves in the same way.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The baggage belt: an oval that carries suitcases round a little island.</summary>
public static class Carousel
{
    /// <summary>The height of the belt.</summary>
    public const float Top = 0.36f;

    private const float Radius = 0.85f;
    private const float Straight = 1.5f;
    private const float BeltWidth = 0.86f;
    /// <summary>
    /// Two straights and two half circles along the middle of the belt: 2 × 1.5 + 2π × 0.85, about
    /// 8.34.
    /// </summary>
    private const float Lap = 2 * Straight + MathF.Tau * Radius;
    private const float LapSeconds = 11;
    private const int Slats = 20;
    private const int Legs = 40;

    /// <summary>Equal shares of the belt. The first is left free for whoever wants a ride.</summary>
    private const int Berths = 6;

    private static readonly Material Rubber = new()
    {
        Name = "Belt",
        Texture = new(
            Slats * 24,
            32,
            canvas =>
            {
                canvas.Clear(Palette.Ink);
                // Slats are 21 wide in a pitch of 24, so dark gaps of 3 show between them. Every
                // fourth is gold, and as 20 divides by 4 the pattern meets itself where the belt
                // closes.
                for (var i = 0; i < Slats; i++)
                    canvas.Box(i * 24 + 1.5f, 0, 21, 32, 0, i % 4 == 0 ? Palette.Gold : Paints.Asphalt);
            }
        )
        {
            Tiles = true,
        },
    };

    private static readonly Model Belt = new(
        "Baggage belt",
        b =>
        {
            b.Material = Rubber;
            b.Sheet(Legs, 1, Colour.White, uv => (Around(uv.X, Radius + (uv.Y - 0.5f) * BeltWidth), Vector3.UnitY));
        }
    );

    private static readonly Model Case = new("Suitcase", b => b.Suitcase(default, Palette.White));

    private static readonly Model FlatCase = new(
        "Suitcase",
        b =>
        {
            using var _ = b.At(new(0, 0.12f, -0.33f), new(90, 0, 0), new(1.15f, 1.15f, 0.7f));
            b.Suitcase(default, Palette.Red);
        }
    );

    private static Spot Centre => Airport.Reclaim.Moved(0, 7);

    public static void Build(MeshBuilder b)
    {
        using var _ = b.From(Centre);
        b.Sides = 24;
        Oval(Radius + BeltWidth / 2 + 0.55f, 0.02f, Palette.Gold);
        Oval(Radius + BeltWidth / 2 + 0.42f, 0.04f, Palette.Blue);
        Oval(Radius + BeltWidth / 2 + 0.12f, Top - 0.02f, Palette.Steel.Lighter(0.3f));
        Oval(Radius - BeltWidth / 2, Top + 0.1f, Palette.Teal);
        b.Sides = 8;
        b.FlowerBox(new(0, 0, Y: Top), Straight, Palette.Pink);

        // Makes an oval from a block as long as the straight and a round post at either end.
        // Build's calls go from wide and low to narrow and tall, so the inner ones stand out of
        // the outer.
        void Oval(float radius, float height, Colour colour)
        {
            b.Block(default, new(Straight, height, 2 * radius), colour);
            foreach (var side in Scatter.BothSides)
                b.Post(new(side * Straight / 2, 0, 0), height, radius, colour);
        }
    }

    public static void Run(SceneObject place)
    {
        var belt = Belt.Under(place, Centre).WithoutShadow();
        // One texture length per LapSeconds, the same time that Carry gives a suitcase for a lap,
        // so slats and suitcases keep pace.
        belt.Add(new MaterialAnimation { animationSpeed = new(-1 / LapSeconds, 0) });
        for (var berth = 1; berth < Berths; berth++)
        {
            var suitcase = Case.Under(place, Centre.Turned(berth * 50));
            suitcase.LocalScale = new(0.8f);
            suitcase.Get<MeshRenderer>()!.OwnMaterial().Colour = Paints.Brights.Cycle(berth);
            Carry(suitcase, (float)berth / Berths);
        }
    }

    /// <summary>Sends somebody round and round, standing on a suitcase.</summary>
    public static void GiveRide(SceneObject rider)
    {
        // The rider must already have a parent, which is read here before SetParent replaces it
        // with the suitcase.
        var suitcase = FlatCase.Under(rider.Parent!, Centre);
        rider.SetParent(suitcase);
        rider.LocalPosition = Vector3.UnitY * 0.24f;
        Carry(suitcase, start: 0);
    }

    private static void Carry(SceneObject item, float start) =>
        item.Add(
            new Motion(
                (it, seconds) =>
                {
                    var point = Around((start + seconds / LapSeconds) % 1, Radius);
                    // At takes right, ahead, then height, hence Z before Y. Rotation is left
                    // alone, so a suitcase keeps the heading it was given.
                    it.Position = Centre.At(point.X, point.Z, point.Y);
                }
            )
        );

    /// <summary>The point a share of the way round, at a distance from the oval's spine.</summary>
    private static Vector3 Around(float share, float radius)
    {
        // Half a lap is worked out and the other half mirrored through the centre by side. Share
        // 0.75 gives the same distance along as 0.25, with side -1.
        var (along, side) = (share % 0.5f * Lap, share % 1 < 0.5f ? 1 : -1);
        // The angle stays 0 along the straight, then grows to π. It divides by the constant
        // Radius, not the parameter, so the belt's inner and outer edges turn together.
        var (sin, cos) = MathF.SinCos(MathF.Max(0, along - Straight) / Radius);
        return new(side * (MathF.Min(along, Straight) - Straight / 2 + sin * radius), Top, -side * cos * radius);
    }
}
