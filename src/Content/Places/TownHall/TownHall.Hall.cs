/*
 * Models the hall with its steps, porch and clock tower. ModelHall first builds the steps and the
 * terrace in the place's own space, then opens a scope at Hall, in which z = 0 is the front wall,
 * negative z is in front of it and y = 0 is the top of the steps. ModelPorch and ModelClockTower
 * must be called inside that scope, as they measure from the same wall.
 */
namespace HiddenHorns.Content.Places;

public static partial class TownHall
{
    private const float ColumnHeight = 4.3f;
    private const float PorchDepth = 2.6f;

    private static readonly Colour Brick = 0xFFA58C;
    private static readonly Colour Copper = 0x3FC9B0;

    private static void ModelHall(MeshBuilder b, bool isLit)
    {
        var firstStep = FootOfTheSteps.Moved(0, ToSteps);
        // What is left between the last step and the front wall: 38 - 25.6 - 4 * 0.9 = 8.8.
        var landing = Hall.Z - firstStep.Z - StepCount * StepTread;
        b.Steps(firstStep, 8, StepCount, Marble, StepRise, StepTread, landing);
        // The carpet repeats the marble steps with the same count, rise, tread and landing, so it
        // follows them exactly. Starting 0.03 nearer and 0.02 higher keeps it on top of the
        // marble.
        b.Steps(
            firstStep.Moved(0, -0.03f) with
            {
                Y = 0.02f,
            },
            2.1f,
            StepCount,
            Palette.Red,
            StepRise,
            StepTread,
            landing
        );
        // The top is 0.02 below the hall's floor level, so it doesn't clash with the landing where
        // they overlap.
        b.Block(new(0, 0, Hall.Z + 2), new(25, Hall.Y - 0.02f, 14), Marble.Darker(0.08f));

        // Must come after the steps and the terrace, which use Hall's position themselves and
        // would otherwise be shifted by it twice.
        using var _ = b.From(Hall);
        b.Glow = isLit ? 0.35f : 0;
        b.Block(new(0, 0, 4), new(24, 5.2f, 8), Brick);
        b.Block(new(0, 5.2f, 4), new(24.4f, 0.3f, 8.4f), Marble);
        b.Pyramid(new(0, 5.5f, 4), new(24, 1.3f, 8), Copper, top: 0.85f);
        foreach (var side in Scatter.BothSides)
        {
            foreach (var x in (float[])[2.3f, 5.4f, 7.4f, 9.4f, 11])
            foreach (var sill in (float[])[0.9f, 3.1f])
                b.Window(new(side * x, 0, Y: sill), Dressing.Arches, Palette.Blue, isLit);
            // The scope is raised to the top of the steps, so minus Hall.Y brings the hedge back
            // down to the ground.
            b.Hedge(new(side * 8.4f, -5.6f, Y: -Hall.Y), 8, 1.3f, Palette.White);
            b.Planter(new(side * 3.4f, -6.5f), Palette.Red, 1.3f, Marble);
        }
        using (b.At(0, 0, 0, scale: 1.25f))
            b.Door(default, Palette.Blue, isLit);
        ModelPorch(b, isLit);
        ModelClockTower(b, isLit);
    }

    private static void ModelPorch(MeshBuilder b, bool isLit)
    {
        foreach (var x in (float[])[-3.5f, -1.5f, 1.5f, 3.5f])
            b.Column(new(x, 0.5f - PorchDepth), ColumnHeight, Marble);
        // Spans from the porch's front to the wall, -2.6 to 0, on top of the columns.
        b.Block(new(0, ColumnHeight, -PorchDepth / 2), new(8.4f, 0.85f, PorchDepth), Marble);
        b.Sign(
            new(0, -PorchDepth, Y: ColumnHeight + 0.05f),
            "TOWN HALL",
            4.4f,
            0.75f,
            Palette.Blue,
            isLit,
            Palette.Gold
        );
        b.PitchedRoof(new(0, -PorchDepth, Y: ColumnHeight + 0.85f), 8.4f, PorchDepth + 1, 1.35f, Brick, Copper);
        b.Roundel(new(0, ColumnHeight + 1.38f, -PorchDepth - 0.02f), 0.42f, Palette.Gold);
        // Each disc is 0.02 in front of the one behind, so the blue one shows on the gold one and
        // that on the gable.
        b.Roundel(new(0, ColumnHeight + 1.38f, -PorchDepth - 0.04f), 0.28f, Palette.Blue, sides: 4);
        foreach (var left in (float[])[-3.5f, -1.25f, 1.25f])
            b.Bunting(
                new(left, ColumnHeight - 0.1f, -PorchDepth),
                new(left + 2.3f, ColumnHeight - 0.1f, -PorchDepth),
                0.3f
            );
    }

    private static void ModelClockTower(MeshBuilder b, bool isLit)
    {
        // The tower rises from 5.5, where the marble course ends (5.2 + 0.3), and goes up through
        // the roof.
        using var _ = b.At(0, 5.5f, 2.6f);
        b.Block(default, new(2.9f, 3.7f, 2.9f), Brick);
        b.Block(new(0, 3.7f, 0), new(3.3f, 0.22f, 3.3f), Marble);
        // 1.45 is half of the tower's 2.9, which puts the clock on its front face.
        b.WallClock(new(0, -1.45f, Y: 2.7f), 0.75f, isLit);
        b.Sides = 14;
        b.Dome(new(0, 3.9f, 0), new(1.45f, 1.4f, 1.45f), Copper);
        b.Post(new(0, 5.2f, 0), 0.9f, 0.16f, Palette.Gold, 0);
    }
}
