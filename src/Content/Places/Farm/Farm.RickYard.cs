/*
 * Builds a second farm place, with its own windmill, haystacks and a row of sheds. It reuses
 * Countryside, Yard and the colours of the first farm but has no Track, so its spots are fixed by
 * hand. BuildRickYard works through three separate frames, for the yard, the ricks and the shed
 * lane, each in coordinates of its own.
 */
namespace HiddenHorns.Content.Places;

public static partial class Farm
{
    public static readonly Spot RickGate = new(-4, -16);
    public static readonly Spot Ricks = new(-4, -6);

    /// <summary>The lane along which the pens stand, on the left.</summary>
    public static readonly Spot PenLane = new(0, -1.5f, 90);

    /// <summary>The far end of the farm, where the hay is stacked.</summary>
    public static readonly Place RickYard = new(nameof(RickYard), BuildRickYard)
    {
        Music = GameSound.Music_InGame_RescueLevel,
        Ambience = GameSound.OutsideAmbience,
        Life = (farm, hour) =>
        {
            farm.AddSky(hour);
            // Starts from the same OldMill as the tower in BuildRickYard, so the sails stay on it
            // if the mill is moved.
            Farmyard
                .Sails.Under(farm, OldMill.Moved(0, -Farmyard.SailsOut) with { Y = Farmyard.SailsUp })
                .Spinning(new(0, 0, 24));
        },
    };

    private static Spot OldMill => Ricks.Moved(-0.8f, 23);

    private static void BuildRickYard(MeshBuilder b, bool isLit)
    {
        Countryside(b);
        Farmyard.Windmill(b, OldMill, isLit);
        // The blocks with braces close each frame before the next opens; left open, they would add
        // up. Yard starts 3.4 ahead, so the earth covers z from -14.6 to 8.4 on the farm, ending
        // just short of the fence behind the ricks at 8.5.
        using (b.From(RickGate.Moved(0, -2)))
            Yard(b, depth: 23);
        using (b.From(Ricks))
        {
            b.RailFence(new(-1, 14.5f), 12, Palette.Cream);
            Farmyard.Tractor(b, new(-3.6f, 12.8f, -50), isLit);
            Farmyard.Haystack(b, new(3.6f, 16.5f), 1.3f);
            Farmyard.Haystack(b, new(-5, 17), 1.5f);
            b.StringLights(new(-4, 4.2f, 14), new(4, 4.2f, 14), 0.7f);
            foreach (var side in Scatter.BothSides)
            {
                b.StreetLamp(new(side * 4, 14), isLit);
                b.StreetLamp(new(side * 2.6f, -1), isLit);
                b.RailFence(new(side * 2.9f, -5, 90), 8, Palette.Cream);
                // Gives four pumpkins a side, at -6, -3.9, -1.8 and 0.3.
                for (var z = -6f; z < 1; z += 2.1f)
                    Farmyard.Pumpkin(b, new(side * 2.1f, 0, z));
            }
            b.LightPool(new(0, 8.5f), 5);
        }

        // Goes 11.5 along the lane, then turns back by the lane's own 90 degrees, so the frame's x
        // axis runs along the lane and its z axis across it.
        using var lane = b.From(PenLane.Moved(0, 11.5f).Turned(-90));
        b.Tile(new(0, -0.024f, 6), 24, 16, Earth);
        b.Strew(new(0, 6, Y: -0.04f), 22, 8, 420, Farmyard.Straw, Earth.Darker(0.14f), Palette.Cream);
        foreach (var (i, x) in Scatter.Across(24, 4))
        {
            // Sheds come every 6 units and are 5.6 wide, which leaves 0.4 between them. The frame
            // closes at the end of each pass, so the offsets do not pile up, and the light,
            // pumpkin and churn are placed from their own shed.
            using var shed = b.At(x + 3, 0, 14);
            b.Block(new(0, 0, 2), new(5.6f, 5.6f, 4), i % 2 == 0 ? BarnRed : Palette.Teal);
            b.PitchedRoof(new(0, 0, Y: 5.6f), 5.6f, 4, 2, Palette.Cream, Paints.Roofs[1]);
            b.Window(new(0, 0, Y: 5.7f), Dressing.Plain, Palette.White, isLit);
            b.LightPool(new(-2, -8), 4);
            Farmyard.Pumpkin(b, new(-3, 0, -8.6f));
            Farmyard.Churn(b, new(-0.5f, -8.4f));
        }
    }
}
