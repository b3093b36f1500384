/*
 * Lays out the garden and ties its corners together as one Place. Walk supplies the stops from
 * which the corners are measured, and Build lays the ground, path and three fenced sides before
 * handing over to the methods for the corners. The Life callback adds the sky, smoke, spray and
 * birds, placed from the same stops as the mesh.
 */
namespace HiddenHorns.Content.Places;

/// <summary>A fenced garden behind a row of houses, with a patio, a kennel, a washing line and a tree house.</summary>
public static partial class BackYard
{
    private const float HalfWidth = 17;

    /// <summary>
    /// Static fields are set in the order written, so Walk must stay above the stops taken from it,
    /// and WashingLine above TreeHouse.
    /// </summary>
    public static readonly Circuit Walk = new(legs: 4, length: 11);
    public static readonly Spot Patio = Walk.Stop(0);
    public static readonly Spot Kennel = Walk.Stop(1);
    public static readonly Spot WashingLine = Walk.Stop(2);

    /// <summary>Seen from the washing line, a little to the right.</summary>
    public static readonly Spot TreeHouse = WashingLine.Turned(20);

    public static readonly Place Place = new(nameof(BackYard), Build)
    {
        Music = GameSound.Music_InGame_Countryside,
        Ambience = GameSound.OutsideAmbience,
        Life = (yard, hour) =>
        {
            yard.AddSky(hour);
            // The smoke starts 0.25 above the grate, which is at 0.85.
            yard.AddSmoke(Patio.At(GrillRight, GrillAhead, 1.1f));
            yard.AddSpray(Kennel.At(PoolRight, PoolAhead, 0.6f));
            yard.AddBirds(WashingLine.At(-2, 24, 9));
        },
    };

    private static void Build(MeshBuilder b, bool isLit)
    {
        b.Land(Paints.Grass);
        b.Lawn(new(0, 0, Y: Meadows.Sunken), 2 * HalfWidth, 2 * HalfWidth, 0x8BDB5E, tufts: 0);
        Walk.Lay(b, width: 1.8f, 0xF2C6A0);
        // Around(3) serves just to count: its own angles are dropped for 0, 90 and 180, so one
        // side of the square gets no fence here.
        foreach (var (i, yaw) in Scatter.Around(3).Select(side => (side.Index, side.Index * 90f)))
        {
            var edge = new Spot(0, 0, yaw).Moved(0, HalfWidth);
            b.PicketFence(edge, 2 * HalfWidth, i == 1 ? 0xFFF1D6 : 0xF0B983, height: 2);
            // On the first side the homes are half as long and moved 12 to the right; the other
            // two get a centred row of 40.
            b.Homes(edge.Moved(i == 0 ? 12 : 0, 7), i == 0 ? 20 : 40, isLit, isFar: true);
            foreach (var x in (float[])[-14, 3, 9, 15])
                b.Tree(edge.Moved(x, 2.4f), 1.3f, fruit: x > 5 ? Palette.Red : null);
            // The offset -1 puts bushes inside the fence, while the trees' 2.4 is beyond it. x
            // also picks the colour, so Cycle gets a negative index for the first bush.
            foreach (var x in (float[])[-12, 5, 8, 12])
                b.Bush(edge.Moved(x, -1), 1.4f, Paints.Blooms.Cycle((int)x));
            // Index i is reused as a stop on the walk, so patio, kennel and washing line each get
            // flowers and a gnome. The scope ends with each turn of the loop.
            using var _ = b.From(Walk.Stop(i));
            b.Wildflowers(new(-2.6f, -1), 2.8f, 8, 40);
            b.Wildflowers(new(2.6f, -2.5f), 2.8f, 7, 30);
            b.Wildflowers(new(8, 7.5f), 6, 7, 40);
            Gnome(b, new(-1.5f, -0.5f, -25));
        }
        PatioCorner(b, isLit);
        KennelCorner(b, isLit);
        DryingGreen(b, isLit);
    }

    /// <summary>
    /// Stacks simple shapes from the ground up. The body starts 0.04 below ground, and a final
    /// radius of 0 brings beard and hat to a point.
    /// </summary>
    private static void Gnome(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        b.Sides = 8;
        b.Dome(new(0, -0.04f, 0), new(0.2f, 0.42f, 0.18f), Palette.Blue);
        b.Ball(new(0, 0.42f, 0), 0.14f, 0xFFC9A0);
        b.Cylinder(new(0, 0.4f, -0.07f), new(0, 0.14f, -0.2f), 0.13f, Palette.White, 0);
        b.Bead(new(0, 0.43f, -0.15f), 0.05f, Palette.Pink);
        b.Post(new(0, 0.48f, 0), 0.36f, 0.16f, Palette.Red, 0);
    }
}
