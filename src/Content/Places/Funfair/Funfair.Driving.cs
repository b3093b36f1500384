/*
 * Draws the kart track and the dodgem hall, each in the frame of its own spot. The track is a ring
 * around a centre TrackAhead before the viewer, and its whole shape comes from OnTrack: road,
 * kerbs and side walls are sheets that ask it for their points. As it is public, whatever drives
 * on the track can follow the same curve. Change the shape there, and the drawn surfaces follow.
 */
namespace HiddenHorns.Content.Places;

public static partial class Funfair
{
    /// <summary>
    /// Height of the driving surface. The base is 0.02 lower, so that the chequers laid at this
    /// height do not flicker against it.
    /// </summary>
    public const float DodgemFloor = 0.08f;

    private const float TrackRadius = 2.05f;
    private const float TrackHalfWidth = 0.72f;
    private const float TrackAhead = 9.1f;

    /// <summary>The far side of the track is a hump this high, so that the near drivers never hide the far ones.</summary>
    private const float Hump = 1.75f;

    /// <summary>A point of the kart track as seen from <see cref="Karts"/>, a share of a lap on from its nearest point.</summary>
    public static Vector3 OnTrack(float lap, float outwards = 0)
    {
        var (sin, cos) = float.SinCosPi(2 * lap);
        var radius = TrackRadius + outwards;
        return new(sin * radius, 0.06f + Hump * (1 - cos) / 2, TrackAhead - cos * radius);
    }

    private static void ModelKartTrack(MeshBuilder b, bool isLit)
    {
        const int pieces = 40;
        // Must come before the frame of Karts is opened: the coaster's spot is already in the
        // fair's frame and would be moved twice.
        b.Coaster(Coaster);
        using var _ = b.From(Karts);
        b.Lawn(new(0, 12.3f, Y: 0.02f), 11, 13.4f);
        b.Chequers(new(0, 5, Y: 0.02f), 7, 1.2f, Palette.Cream, Palette.Slate, 0.4f);
        // The last piece ends at lap 1, which is lap 0 again, so the ring closes. Kerbs repeat
        // every two pieces and walls every four, so the number of pieces must divide by four for
        // the colours to meet properly. The white piece 0 is the starting line.
        for (var i = 0; i < pieces; i++)
        {
            var (from, to) = ((float)i / pieces, (i + 1f) / pieces);
            var kerb = i % 2 == 0 ? Palette.Red : Palette.White;
            Strip(-TrackHalfWidth + 0.14f, TrackHalfWidth - 0.14f, i == 0 ? Palette.White : Paints.Asphalt);
            foreach (var side in Scatter.BothSides)
            {
                Strip(side * (TrackHalfWidth - 0.14f), side * TrackHalfWidth, kerb);
                b.Sheet(
                    1,
                    1,
                    i / 2 % 2 == 0 ? Palette.Gold : Palette.Orange,
                    uv =>
                    {
                        var (edge, middle) = (
                            OnTrack(float.Lerp(from, to, uv.X), side * TrackHalfWidth),
                            OnTrack(float.Lerp(from, to, uv.X))
                        );
                        // The wall goes from the ground, where uv.Y is 0, up to the road's edge.
                        // Its normal points from the road's middle to that edge, so it faces
                        // outwards on both sides of the road.
                        return (edge.WithY(edge.Y * uv.Y), edge - middle);
                    }
                );
            }

            // A band of road between two distances from the middle line, over this piece's share
            // of the lap. The normal is straight up, even on the slope of the hump.
            void Strip(float inner, float outer, Colour colour) =>
                b.Sheet(
                    1,
                    1,
                    colour,
                    uv => (OnTrack(float.Lerp(from, to, uv.X), float.Lerp(inner, outer, uv.Y)), Vector3.UnitY)
                );
        }
        b.Tyres(new(0, TrackAhead), 2);
        foreach (var side in Scatter.BothSides)
        {
            b.Tyres(new(side * 1.85f, 5.9f), 2);
            b.Tyres(new(side * 3.5f, 11.5f), 5);
            b.Block(new(side * 3, 0, 13.1f), new(0.25f, 5.2f, 0.25f), Palette.Red);
            b.ChequeredFlag(new(side * 2.9f, 12.9f, Y: 5.2f), side);
        }
        b.Sign(new(0, 12.9f, Y: 4.15f), "GO-KARTS", 5.6f, 1.05f, Palette.Blue, isLit, Palette.Gold);
        b.Hedge(new(0, 15), 11, 1.4f, Palette.Gold);
    }

    private static void ModelDodgems(MeshBuilder b, bool isLit)
    {
        const float width = 9;
        const float height = 4.5f;
        using var _ = b.From(Dodgems);
        b.Block(new(0, 0, 9.2f), new(width + 0.5f, DodgemFloor - 0.02f, 8.3f), Palette.Gold);
        b.Chequers(new(0, 9.2f, Y: DodgemFloor), width, 7.8f, 0x8FA8F0, 0x7690E4);
        b.Strew(new(0, 4), 4, 2, 30, Paints.Brights);
        b.Glow = 0.35f;
        // Fifteen boards of 9 / 15 = 0.6 fill the back wall. Their front is at 13.1, and the bolts
        // below hang just before it at 13.05.
        foreach (var (i, x) in Scatter.Across(width, 15))
            b.Block(
                new(x, 0, 13.2f),
                new(width / 15, height, 0.2f),
                i % 2 == 0 ? Palette.Violet : Palette.Violet.Lighter(0.25f)
            );
        foreach (var (i, x) in Scatter.Across(width - 1, 5))
            using (b.At(new(x, 2.9f + i % 2 * 0.4f, 13.05f), new(0, 0, i * 25)))
                b.Slab(
                    [
                        new(0.1f, 0.6f),
                        new(-0.35f, -0.1f),
                        new(-0.03f, -0.1f),
                        new(-0.12f, -0.6f),
                        new(0.35f, 0.12f),
                        new(0.03f, 0.12f),
                    ],
                    0.05f,
                    Paints.Brights.Cycle(i).Lighter(0.2f)
                );
        b.Block(new(0, 0, 12.9f), new(width, 0.5f, 0.35f), Palette.Red, 0.12f);
        b.Awning(new(0, 13.1f, Y: height + 0.3f), width + 0.4f, Palette.Teal, reach: 1.5f);
        b.StringLights(new(-width / 2, 4.1f, 11.7f), new(width / 2, 4.1f, 11.7f), 0.2f);
        // Lit whatever the state of the rest of the fair.
        b.Sign(new(0, 12.6f, Y: height + 0.1f), "DODGEMS", 4.8f, 1.1f, Palette.Red, isLit: true, Palette.Gold);
        b.Tent(new(7.5f, 15), 2.6f, Palette.Sky, isLit);
        b.Booth(new(9, 6, 60), "SWEETS", Palette.Pink, Goods.Cakes, isLit);
    }
}
