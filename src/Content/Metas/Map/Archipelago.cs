/*
 * Models the scenery between the islands as one mesh, working in map coordinates from the places
 * in Cities and the steps of PawnRoute. Moving a city or a step therefore moves its beach or
 * stones too, while the volcano and boats have fixed places. The helpers run in turn on one
 * builder, and those that open a scope at sea level measure their heights from there.
 */
namespace HiddenHorns.Content.Metas;

/// <summary>What lies between the cities: surf, stepping stones, boats and the devils' volcano.</summary>
internal static class Archipelago
{
    private const float SeaLevel = -0.45f;

    public static readonly Vector3 Volcano = new(1.6f, 0, 9.6f);

    private static readonly Colour Sand = 0xFFE3A0;

    public static readonly Model Model = new(
        "Archipelago",
        b =>
        {
            foreach (var city in Cities.All)
                Shore(b, city.Place, City.Radius + 0.2f);
            SteppingStones(b);
            ModelVolcano(b);
            Sailboat(b, -5.6f, -5.2f, Palette.Red);
            Sailboat(b, -4.2f, 9.6f, Palette.Gold);
        }
    );

    private static void Shore(MeshBuilder b, Vector3 place, float radius)
    {
        using var spot = b.At(place.WithY(SeaLevel));
        b.Sides = 20;
        // The sand reaches y = -0.2 on the map, just above the lower rim of a city's ground at
        // -0.25, so no gap shows between them.
        b.Lathe([new(radius + 0.15f, 0), new(radius, 0.2f), new(0, 0.25f)], Sand);
        b.Glow = 0.8f;
        b.Lathe([new(radius + 0.32f, 0), new(0, 0.01f)], 0xD8F8FF);
    }

    private static void SteppingStones(MeshBuilder b)
    {
        const float Stride = 0.75f;
        b.Sides = 8;
        foreach (var ((from, _), (to, _)) in PawnRoute.Way.Zip(PawnRoute.Way.Skip(1)))
        {
            // A leg 3 long gets four stones, at 0, 0.25, 0.5 and 0.75 of the way. The end is left
            // out because the next leg starts there. The count stays a float so that the division
            // below keeps its fraction.
            var stones = MathF.Round(Vector3.Distance(from, to) / Stride);
            for (var stone = 0; stone < stones; stone++)
                Stone(Vector3.Lerp(from, to, stone / stones), 0.22f, top: -0.1f, Palette.Cream);
        }
        // No scope encloses this, so the 12 sides also hold for the sailboats drawn later.
        b.Sides = 12;
        foreach (var (landing, _) in PawnRoute.Way.Where(step => step.IsLanding))
            Stone(landing, 0.5f, top: 0, Palette.Gold);

        void Stone(Vector3 place, float radius, float top, Colour colour) =>
            b.Cylinder(place.WithY(SeaLevel), place.WithY(top), radius, colour);
    }

    private static void ModelVolcano(MeshBuilder b)
    {
        Shore(b, Volcano, 1.6f);
        using var spot = b.At(Volcano.WithY(SeaLevel));
        b.Sides = 9;
        // The last point lies 0.1 below the rim, which hollows out a crater for the lava dome.
        b.Lathe([new(1.6f, 0), new(0.95f, 1.1f), new(0.65f, 2), new(0, 1.9f)], Palette.Slate);
        foreach (var side in (int[])[-1, 1])
            b.Tube(
                [new(side * 0.6f, 1.4f, 0), new(side * 1.2f, 1.8f, 0), new(side * 1.25f, 2.7f, 0)],
                0.26f,
                Palette.Cream,
                0.02f
            );
        b.Glow = 1;
        b.Dome(new(0, 1.95f, 0), new(0.58f, 0.25f, 0.58f), Palette.Orange);
        b.Tube([new(0, 2, -0.5f), new(0.15f, 1.2f, -0.85f), new(-0.1f, 0.6f, -1.2f)], 0.2f, Palette.Red, 0.08f);
    }

    private static void Sailboat(MeshBuilder b, float x, float z, Colour hull)
    {
        using var spot = b.At(x, SeaLevel, z, yaw: 15);
        b.Ball(new(0, 0.1f, 0), new Vector3(0.55f, 0.18f, 0.22f), hull);
        b.Slab([new(0.03f, 0.35f), new(0.55f, 0.35f), new(0.03f, 1.4f)], 0.04f, Palette.White);
        b.Slab([new(-0.05f, 0.35f), new(-0.4f, 0.35f), new(-0.05f, 1.1f)], 0.04f, Palette.Cream);
    }
}
