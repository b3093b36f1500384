namespace HiddenHorns.Content.Places;

/// <summary>
/// The plan of a big square room: a lane runs round an island, and each end of each of its sides looks into a bay. From
/// a left bay the ride turns right to the next left bay, and from a right bay it turns left.
/// </summary>
public static class Hall
{
    /// <summary>How far ahead of a bay's spot its wall stands.</summary>
    public const float Wall = 12.5f;

    public const float Height = 6.6f;
    public const float Side = 2 * (BayAhead + Wall);

    /// <summary>Night outside the windows, and lamplight within.</summary>
    public static readonly Hour AfterDark = Hour.Night with { Sun = 0xFFE9CF, Shade = 0x9585CF };

    private const float Lane = 6;
    private const float BayAhead = 4;

    public static Spot LeftBay(float heading) => new Spot(0, 0, heading).Moved(-Lane, BayAhead);

    public static Spot RightBay(float heading) => new Spot(0, 0, heading).Moved(Lane, BayAhead);

    /// <summary>The far end of the lane that leads to a bay.</summary>
    public static Spot LaneTo(Spot bay) => bay.Moved(0, -10);

    /// <summary>The middle of the hall, looking at each wall in turn.</summary>
    public static IEnumerable<Spot> Quarters => Scatter.Around(4).Select(quarter => new Spot(0, 0, quarter.Yaw));

    extension(MeshBuilder b)
    {
        /// <summary>Paints a bay's wall in a colour of its own, between two pilasters.</summary>
        public void FeatureWall(Colour colour, Colour trim)
        {
            using var _ = b.Shining(glow: 0.35f);
            b.Panel(new(0, Height / 2, Wall - 0.1f), 9.4f, Height, colour);
            foreach (var (_, x) in Scatter.Across(9.4f, 9))
                b.Panel(new(x, Height / 2, Wall - 0.115f), 0.5f, Height, colour.Lighter(0.14f));
            b.Block(new(0, 0, Wall - 0.1f), new(9.4f, 0.3f, 0.16f), trim);
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * 4.7f, 0, Wall - 0.1f), new(0.4f, Height, 0.3f), trim);
        }
    }
}
