/*
 * Models the house's bathroom: a hinged door leaf, the wall around the doorway, and the fittings
 * behind it. BathroomWalls and BathroomFittings both enter the Bathroom frame, so their distances
 * are measured ahead of that stop, with the doorway at DoorsAhead and the back wall at WallAhead.
 * The door is a separate model with its origin at the hinge, which lets it be turned without
 * moving the rest. RubberDuck serves both as the door's emblem and as the toy in the tub.
 */
namespace HiddenHorns.Content.Places;

public static partial class Home
{
    public const float DoorsAhead = 7;
    public const float DoorWidth = 2.05f;
    public const float TubRight = -0.2f;
    public const float TubAhead = 10.4f;
    public const float TubFloor = 0.3f;

    private const float DoorHeight = 3.8f;

    /// <summary>One of the bathroom's doors, which runs from its hinge along +X.</summary>
    public static readonly Model BathroomDoor = new(
        "Bathroom door",
        b =>
        {
            // Shifts the drawing by half a width, which leaves the model's origin on the hinge
            // edge. The leaf is 0.01 narrower than DoorWidth so that two closed leaves do not
            // touch.
            using var _ = b.At(DoorWidth / 2, 0, 0);
            b.Block(default, new(DoorWidth - 0.01f, DoorHeight, 0.1f), Palette.Sky);
            b.Panel(new(0, 0.85f, -0.065f), 1.4f, 1.1f, Palette.Sky.Lighter(0.3f));
            b.Ball(new(0.8f, 1.55f, -0.12f), 0.11f, Palette.Gold);
            b.Roundel(new(0, 2.6f, -0.065f), 0.7f, Palette.Cream, 20);
            // Set after the wood, knob and frame, so that the pane and the duck on it glow and
            // those do not.
            b.Glow = 0.8f;
            b.Roundel(new(0, 2.6f, -0.08f), 0.58f, 0xD8F4FF, 20);
            // Flattened to 0.15 of its depth, the duck becomes a relief on the pane.
            RubberDuck(b, new(0, 2.3f, -0.1f), depth: 0.15f);
        }
    );

    private static void BathroomWalls(MeshBuilder b)
    {
        using var _ = b.From(Bathroom);
        Colour paper = 0xE6CCF5;
        // The opening is two door widths, 4.1. The left wall is 7.45 long and so ends at -9.5:
        // Lounge shares this position and looks left, which makes that the lounge's own wall. The
        // right one runs from 2.05 to 8.05.
        foreach (var (side, length) in ((float, float)[])[(-1, LoungeWall - DoorWidth), (1, 6)])
        {
            b.Wall(new(side * (DoorWidth + length / 2), DoorsAhead), length, Height, paper, Palette.Violet);
            // The jamb covers 2.04 to 2.26 and so hides the raw end of the wall at 2.05.
            b.Block(
                new(side * (DoorWidth + 0.1f), 0, DoorsAhead + 0.05f),
                new(0.22f, DoorHeight, 0.36f),
                Palette.Cream
            );
        }
        b.Glow = 0.25f;
        // Fills the opening above the doors, from 3.8 up to the ceiling at 6.
        b.Block(new(0, DoorHeight, DoorsAhead + 0.1f), new(2 * DoorWidth, Height - DoorHeight, 0.2f), paper);
        b.Block(new(0, DoorHeight, DoorsAhead + 0.05f), new(2 * DoorWidth + 0.6f, 0.2f, 0.38f), Palette.Cream);
        b.Sign(new(0, DoorsAhead - 0.1f, Y: DoorHeight + 0.22f), "BATHROOM", 2.6f, 0.55f, Palette.Blue);
        b.Painting(new(-3.9f, DoorsAhead, Y: 2.6f), 1.6f, 1.2f, Palette.Pink);
        b.WallClock(new(-6, DoorsAhead, Y: 3.6f), 0.5f);
        // Chequers lie flat, so the turn of -90 stands them up as wall tiles. Being 5 high around
        // 2.5, they start at the floor.
        using (b.At(new(0, 2.5f, WallAhead - 0.2f), new(-90, 0, 0)))
            b.Chequers(default, 9, 5, Palette.White, 0xA8E4F0, 0.5f);
    }

    private static void BathroomFittings(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Bathroom);
        b.Chequers(new(0, (DoorsAhead + WallAhead) / 2), 9, WallAhead - DoorsAhead, Palette.White, Palette.Pink, 0.55f);
        b.Rug(new(0, 5.6f, Y: -0.03f), 3, 1.6f, Palette.Sky, Palette.White);
        b.Rug(new(-3.6f, 5.2f, Y: -0.03f), 3.2f, 2.6f, Palette.Gold, Palette.Cream);
        b.PotPlant(new(-6.4f, 6.3f), 1.6f);
        b.Roundel(new(2.3f, 2.4f, WallAhead - 0.25f), 0.75f, Palette.Gold, 20);
        b.Roundel(new(2.3f, 2.4f, WallAhead - 0.27f), 0.63f, Paints.Glass, 20);
        b.Counter(new(2.4f, WallAhead - 0.65f), 1.5f, Palette.Teal);
        b.Curtain(new(-2.2f, TubAhead + 0.4f, Y: 0.5f), 1.2f, 3.1f, Palette.Gold);
        b.WindowWithView(new(0.6f, WallAhead - 0.25f, Y: 2.6f), 1.2f, 1.1f, isLit);

        // Nested inside the Bathroom frame, so the positions below are measured from the middle of
        // the tub.
        using var tub = b.At(TubRight, 0, TubAhead);
        b.Glow = 0.25f;
        // Doubling X turns the round lathe shape into an oval. The scope closes before the foam
        // and pipe, which would be stretched as well.
        using (b.At(scale: new(2, 1, 1)))
        {
            b.Sides = 16;
            b.Lathe(
                [new(0.45f, 0), new(0.62f, 0.3f), new(0.66f, 0.7f), new(0.7f, 0.76f), new(0.6f, 0.76f)],
                Palette.Pink
            );
            // The water lies at 0.7, just below the rim at 0.76.
            b.Patch(new(0, 0.7f, 0), 0.64f, 0xBDEBFF);
        }
        b.Sides = 6;
        foreach (var (i, yaw) in Scatter.Around(12))
            b.Ball(
                new Vector3(0, 0.76f, 0.5f).Turned(Angles.Yaw(yaw)) * new Vector3(2.1f, 1, 1),
                0.15f + i % 3 * 0.04f,
                Palette.White
            );
        b.Tube([new(0, 0.7f, 0.8f), new(0, 3.1f, 0.8f), new(0, 3.4f, 0.5f), new(0, 3.3f, 0)], 0.05f, Palette.Gold);
        b.Dome(new(0, 3.1f, 0), new(0.32f, 0.22f, 0.32f), Palette.Gold);
        RubberDuck(b, new(0.95f, 0.85f, -0.45f), depth: 1);
    }

    /// <summary>
    /// Depth scales Z alone: 1 gives a full duck, a small value a flat one. The eye is on the -Z
    /// side, so that side must face the viewer.
    /// </summary>
    private static void RubberDuck(MeshBuilder b, Vector3 foot, float depth)
    {
        using var _ = b.At(foot, scale: new(1, 1, depth));
        b.Sides = 10;
        b.Ball(new(0, 0.16f, 0), new Vector3(0.3f, 0.19f, 0.2f), Palette.Gold);
        b.Ball(new(0.14f, 0.42f, 0), 0.16f, Palette.Gold);
        b.Ball(new(0.32f, 0.39f, 0), new Vector3(0.1f, 0.045f, 0.08f), Palette.Orange);
        b.Bead(new(0.19f, 0.46f, -0.15f), 0.035f, Palette.Ink);
    }
}
