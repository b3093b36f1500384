/*
 * Builds the barn with its yard, and separately the mesh of its rolling gate. BarnYard leaves an
 * opening of GateWidth by GateHeight in the front wall, and Gate fills the same measurements with
 * slats, so the shared constants keep the two fitting. BarnGate hands out one mesh that holds both
 * the closed gate and, as a blend shape, the rolled-up one.
 */
namespace HiddenHorns.Content.Places;

public static partial class Farm
{
    public const float BarnFront = 8.8f;
    public const float BaleHeight = Farmyard.BaleHeight;

    private const float GateWidth = 4.8f;
    private const float GateHeight = 3.5f;
    private const float BarnWidth = 8;
    private const float BarnDepth = 5.5f;
    private const float BarnEaves = 4.6f;

    private static readonly Colour BarnRed = 0xE8504F;
    /// <summary>
    /// Built on the first read of BarnGate and then kept, so all callers share one mesh.
    /// </summary>
    private static readonly Lazy<Mesh> RollingGate = new(() =>
        Gate(open: false).WithBlendShape("Rolled up", Gate(open: true))
    );

    /// <summary>The barn's slatted gate, whose blend shape gathers it under the lintel.</summary>
    public static Mesh BarnGate => RollingGate.Value;

    /// <summary>
    /// Both poses must give the same vertices in the same order, because a blend shape moves each
    /// vertex to its partner. So open may change only where a slat is, never how many shapes are
    /// added.
    /// </summary>
    private static Mesh Gate(bool open) =>
        MeshBuilder.Model(
            "Barn gate",
            b =>
            {
                const int slats = 10;
                const float slat = GateHeight / slats;
                for (var i = 0; i < slats; i++)
                {
                    // Closed, the ten slats of 0.35 stack from the ground to 3.5. Open, they bunch
                    // up from 3.2 in steps of 0.04, each 0.02 further back so that their faces do
                    // not coincide.
                    var foot = open ? new Vector3(0, GateHeight - 0.3f + i * 0.04f, i * 0.02f) : new(0, i * slat, 0);
                    b.Block(
                        foot,
                        new(GateWidth, slat, 0.1f),
                        i == 0 ? Palette.Gold : Palette.Cream.Darker(i % 2 * 0.1f),
                        0.03f
                    );
                    // The panel slides from one side to the other as i climbs, -1.89 to 1.89 for
                    // one side and the reverse for the other, so together they draw a red cross
                    // over the closed gate.
                    foreach (var side in Scatter.BothSides)
                        b.Panel(
                            foot + new Vector3(side * (i - 4.5f) * 0.42f, slat / 2, -0.06f),
                            0.6f,
                            slat - 0.04f,
                            BarnRed
                        );
                }
            }
        );

    private static void BarnYard(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Barn);
        Yard(b, depth: 11);
        Farmyard.Silo(b, new(6, 12), 7);
        // Everything from here on is measured from the barn's front wall, not from the stop.
        using var barn = b.At(0, 0, BarnFront);
        foreach (var (i, x) in Scatter.Across(BarnWidth, 20))
        {
            // Boards in front of the opening start at its top instead of the ground. They are 0.4
            // wide, so six on either side of the middle make 2.4, half of GateWidth; a width that
            // is no such multiple would leave a ragged edge.
            var foot = MathF.Abs(x) < GateWidth / 2 ? GateHeight : 0;
            b.Block(new(x, foot, 0), new(BarnWidth / 20, BarnEaves - foot, 0.2f), BarnRed.Darker(i % 2 * 0.07f));
        }
        b.PitchedRoof(new(0, -0.1f, Y: BarnEaves), BarnWidth, BarnDepth, 2.6f, BarnRed, Paints.Roofs[1]);
        b.Block(new(0, GateHeight, -0.06f), new(GateWidth + 0.6f, 0.24f, 0.24f), Palette.White);
        b.Sign(new(0, -0.18f, Y: GateHeight + 0.3f), "CLOVER FARM", 3.4f, 0.65f, Palette.Green.Darker(0.25f), isLit);
        b.Window(new(0, -0.1f, Y: BarnEaves + 0.35f), Dressing.Shutters, Palette.White, isLit);
        foreach (var side in Scatter.BothSides)
        {
            b.Block(new(side * (GateWidth / 2 + 0.1f), 0, -0.06f), new(0.24f, GateHeight, 0.24f), Palette.White);
            b.Block(new(side * BarnWidth / 2, 0, BarnDepth / 2), new(0.2f, BarnEaves, BarnDepth), BarnRed);
            Farmyard.Churn(b, new(side * 3.2f, -0.5f));
        }

        // Set only after the outside is done, so the glow brightens the back wall and the hay but
        // not the red front.
        b.Glow = 0.45f;
        foreach (var (i, x) in Scatter.Across(BarnWidth, 14))
            b.Block(
                new(x, 0, BarnDepth - 0.2f),
                new(BarnWidth / 14, BarnEaves, 0.2f),
                Palette.Wood.Lighter(i % 2 * 0.12f)
            );
        b.StringLights(new(-3.8f, 3.4f, 3.5f), new(3.8f, 3.4f, 3.5f), 0.4f, [Paints.Lamplight]);
        foreach (var (i, x) in Scatter.Across(7.2f, 6))
        {
            Farmyard.Bale(b, new(x, 2.1f));
            // The sum reads 2 + ((i % 3) / 2) in whole numbers, so stacks 2 and 5 are three bales
            // high and the others two.
            for (var layer = 0; layer < 2 + i % 3 / 2; layer++)
                Farmyard.Bale(b, new(x, 4.4f, Y: layer * BaleHeight));
        }
        b.LightPool(new(0, 1), 3.4f);
    }
}
