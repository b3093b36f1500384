/*
 * Builds the fire station scene: an engine house, lookout, water tower, kennel and fire engine,
 * drawn by methods that Diorama lists with their placement and colour. Those methods write only
 * still geometry into a MeshBuilder. The spinning beacon is a Model of its own, attached by the
 * lookout's Finishing callback at a height that has to agree with the roof Lookout draws. Larger
 * details such as the helmet, tank and ladder are drawn in a local frame, so they can be moved or
 * tilted as one piece.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>A fire station that wears a helmet, with its lookout, water tower, engine and kennel.</summary>
internal static class FireStation
{
    /// <summary>
    /// Passed by value in Diorama's initialiser, so it must be declared before that field.
    /// </summary>
    private static readonly Colour Brick = 0xE8564F;

    private static readonly Model Beacon = new(
        "Beacon",
        b =>
        {
            // Set before the shapes that are meant to glow.
            b.Glow = 0.8f;
            // Two balls a half turn apart, with centres 0.24 apart and radii of 0.28, merge into
            // one lamp that is red on one side and blue on the other, so spinning it makes the
            // colours alternate.
            b.Around(2, i => b.Ball(new(0.12f, 0, 0), 0.28f, i == 0 ? Palette.Red : Palette.Sky));
        }
    );

    public static readonly Diorama Diorama = new(
        "FireStation",
        "Big Splash Fire Station",
        Looks.Builder,
        new(0x62D27F, 0xDAD5EE, (b, x, z, scale) => b.Fir(x, z, scale, 0x1FA872)),
        [
            new("Engine house", 0, 2.2f, Brick, EngineHouse),
            new("Lookout", 4.1f, 1.3f, Palette.Cream, Lookout)
            {
                Finishing = roof => Beacon.Under(roof, new Vector3(0, 8.15f, 0)).Spinning(new(0, 300, 0)),
            },
            new("Water tower", -4.2f, 1.1f, Palette.Sky, WaterTower),
            new("Kennel", -3, -3, Palette.Wood, Kennel),
            new("Fire engine", 3, -3, Palette.Red, Engine) { Yaw = -20 },
        ]
    );

    private static void EngineHouse(MeshBuilder b)
    {
        b.Walls(4.7f, 5, 3.2f, Brick);
        b.Block(new(0, 5, 0), new(4.4f, 0.16f, 2.9f), Palette.Slate);
        using (b.RightSide(4.7f))
            b.Windows(2, 1.4f, 4.1f);
        using (b.Front(3.2f))
        {
            foreach (var x in (float[])[-1.15f, 1.15f])
            {
                b.Arch(x, 2, 2.45f, 0.1f, Palette.Cream);
                // The door is narrower than its cream surround but 0.03 deeper, which leaves the
                // surround visible as a border.
                b.Arch(x, 1.65f, 2.25f, 0.13f, Palette.Steel);
                b.Porthole(x, 1.7f, 0.2f);
                // Slats lie at 0.3, 0.6, 0.9 and 1.2, which stops them short of the porthole's
                // lower edge at 1.5.
                for (var slat = 1; slat <= 4; slat++)
                    b.Box(new(x, slat * 0.3f, -0.14f), new(1.65f, 0.06f, 0.04f), Palette.Slate);
            }
            b.Sign("FIRE STATION", 3, 3.9f, Palette.Blue, height: 0.62f);
            b.Windows(4, 1.08f, 4.2f);
        }
        // Stays open to the end of the method, so the brim, dome, crest and badge share one tilt.
        // Six degrees about x lifts the front of the brim.
        using var helmet = b.At(new(0, 5.35f, 0), new(6, 0, 0));
        b.Sides = 18;
        b.Ball(new(0, 0, 0.1f), new Vector3(1.75f, 0.16f, 1.6f), Palette.Gold);
        b.Dome(default, new(1.25f, 1.5f, 1.2f), Palette.Gold);
        // Thinner than the dome but 0.25 taller and 0.1 longer front to back, so only a ridge
        // shows along the middle.
        b.Dome(default, new(0.22f, 1.75f, 1.3f), Palette.Orange);
        b.Star(new(0, 0.75f, -1.25f), 0.5f, Palette.Red);
    }

    private static void Lookout(MeshBuilder b)
    {
        b.Walls(1.9f, 5.6f, 1.9f, Palette.Cream);
        foreach (var y in (float[])[2.1f, 3.9f])
            b.Band(y, 1.8f, 1.8f, Brick);
        b.Sides = 12;
        b.Cylinder(new(0, 5.7f, 0), new(0, 5.85f, 0), 1.4f, Brick);
        b.Railing(5.85f, 1.32f, Palette.White);
        b.Cylinder(new(0, 5.8f, 0), new(0, 7, 0), 0.75f, Architecture.Glass);
        // The roof narrows to a 0.15 tip at height 8. The beacon is hung at 8.15, low enough for
        // its balls to overlap the tip.
        b.Cylinder(new(0, 7, 0), new(0, 8, 0), 1.25f, Brick, 0.15f);
        using (b.RightSide(1.9f))
            for (var rung = 0; rung < 12; rung++)
                b.Box(new(0, 0.5f + rung * 0.43f, -0.12f), new(0.6f, 0.08f, 0.1f), Palette.Slate);
        using var front = b.Front(1.9f);
        b.Door(0, Palette.Blue, width: 0.8f);
        b.Window(0, 3);
        b.ClockFace(4.75f, 0.45f);
    }

    private static void WaterTower(MeshBuilder b)
    {
        // Each quarter turn draws one leg and the crossed braces of one side, so four turns
        // complete the frame.
        b.Around(
            4,
            _ =>
            {
                b.Cylinder(new(1, 0, 1), new(0.7f, 3.2f, 0.7f), 0.12f, Palette.Wood);
                // Brace ends follow the leaning leg: at height 0.5 it has moved in from 1 to about
                // 0.95, and at 2.6 to about 0.76. Changing the lean means working these out again.
                b.Cylinder(new(0.95f, 0.5f, 0.95f), new(-0.76f, 2.6f, 0.76f), 0.06f, 0xE3A869);
                b.Cylinder(new(-0.95f, 0.5f, 0.95f), new(0.76f, 2.6f, 0.76f), 0.06f, 0xE3A869);
            }
        );
        b.Cylinder(default, new(0, 3.2f, 0), 0.18f, Palette.Steel);
        // Heights below are measured from 3.1, so the tank's floor overlaps the leg tops at 3.2.
        using var tank = b.At(0, 3.1f, 0);
        b.Sides = 16;
        b.Cylinder(default, new(0, 2, 0), 1.25f, Palette.Sky);
        foreach (var y in (float[])[0.15f, 1.8f])
            b.Ring(new(0, y, 0), 1.25f, 0.08f, Palette.White);
        b.Cylinder(new(0, 2, 0), new(0, 2.9f, 0), 1.45f, Palette.Blue, 0);
        b.Ball(new(0, 0.8f, -1.2f), new Vector3(0.34f, 0.34f, 0.14f), Palette.White);
        // A cone closing to a point above the flattened ball turns the pair into a water drop.
        b.Cylinder(new(0, 0.92f, -1.05f), new(0, 1.55f, -1.25f), 0.3f, Palette.White, 0);
    }

    private static void Kennel(MeshBuilder b)
    {
        using (b.At(-0.45f, 0, 0.1f))
        {
            b.Block(default, new(1.4f, 1.1f, 1.4f), Palette.White, 0.05f);
            b.Gable(1.1f, 1.4f, 0.6f, 1.3f, Palette.Red, Palette.White);
            // Disposed before the enclosing At scope when the block ends, so the hydrant is placed
            // from the kennel's own origin.
            using var front = b.Front(1.4f);
            b.Arch(0, 0.8f, 1, 0.03f, Palette.Ink);
            b.Ball(new(0, 0.48f, -0.15f), 0.3f, Palette.White);
            b.Ball(new(0, 0.42f, -0.46f), 0.09f, Palette.Ink);
            foreach (var x in (float[])[-1, 1])
            {
                b.Ball(new(x * 0.3f, 0.48f, -0.2f), new Vector3(0.1f, 0.22f, 0.1f), Palette.Wood);
                // Eyes at z = -0.4 sit almost exactly on the surface of the head, a ball of radius
                // 0.3 centred at -0.15.
                b.Box(new(x * 0.11f, 0.6f, -0.4f), new(0.07f), Palette.Ink);
            }
        }
        using var hydrant = b.At(1, 0, -0.3f);
        b.Capsule(new(0, 0.25f, 0), new(0, 0.85f, 0), 0.25f, Palette.Red);
        b.Cylinder(new(-0.4f, 0.6f, 0), new(0.4f, 0.6f, 0), 0.12f, Palette.Gold);
        b.Ring(new(0, 0.85f, 0), 0.26f, 0.06f, Palette.Gold);
    }

    private static void Engine(MeshBuilder b)
    {
        b.Vehicle(3, cabLength: 0.95f, cabHeight: 0.75f, Palette.Red);
        b.Block(new(0.7f, 0.7f, 0), new(1.5f, 0.6f, 1.15f), Palette.Red, 0.1f);
        b.Box(new(0, 0.74f, 0), new(2.7f, 0.1f, 1.24f), Palette.White);
        b.Ball(new(-0.6f, 1.65f, 0), 0.18f, Palette.Sky);
        b.Cylinder(new(0.5f, 1.05f, 0), new(0.5f, 1.05f, -0.68f), 0.24f, Palette.Gold);
        // Leaning 62 degrees about z carries the ladder's top towards negative x, over the cab,
        // ending near x = -0.9 and height 2.5.
        using var ladder = b.At(new(1.3f, 1.35f, 0), new(0, 0, 62));
        foreach (var z in (float[])[-0.28f, 0.28f])
            b.Block(new(0, 0, z), new(0.1f, 2.5f, 0.08f), Palette.White);
        // Seven rungs reach 2.24 on rails 2.5 long, and their 0.56 length matches the distance
        // between the rails.
        for (var rung = 1; rung <= 7; rung++)
            b.Box(new(0, rung * 0.32f, 0), new(0.07f, 0.07f, 0.56f), Palette.White);
    }
}
