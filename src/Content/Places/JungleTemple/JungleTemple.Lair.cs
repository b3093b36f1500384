/*
 * Builds the lava lair behind the temple: paving and pools, the devil's-head gate, the ring of
 * rocks and the volcano. ModelLair calls ModelGateway, and ModelCrater adds the surroundings, all
 * as still shapes in world coordinates. EnlivenLair and EnlivenVolcano then put embers, bubbles
 * and smoke on the scene object. Their positions repeat those of the pools and the crater by hand,
 * apart from the shared Volcano spot, so moving a pool means moving its effects too.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Places;

public static partial class JungleTemple
{
    private static readonly Spot Gateway = new(0, 104, Y: 5.5f);
    private static readonly Spot Volcano = new(-14, 138);

    private static readonly ParticleStyle Embers = new(Sparks.Glow)
    {
        Colours = [Palette.Orange, Palette.Gold, Palette.Red],
        Loops = true,
        Rate = 9,
        Lifetime = (1.6f, 2.6f),
        Speed = (0.6f, 1.3f),
        Spread = 25,
        Size = (0.18f, 0.34f),
        Radius = 5,
        Fade = 0.5f,
    };

    private static readonly Model Bubble = new(
        "Lava bubble",
        b =>
        {
            b.Glow = 1;
            b.Dome(default, new Vector3(0.5f, 0.35f, 0.5f), Palette.Gold);
        }
    );

    /// <summary>Behind the temple: a lake of lava under a gate like a devil's head, and a volcano beyond.</summary>
    private static void ModelLair(MeshBuilder b)
    {
        // Ground layers are stacked a hundredth apart: basalt at 0.01, paths at 0.02 and lava at
        // 0.03. Equal heights would make them flicker through each other.
        b.Paving(new(6, 82, 0, 0.01f), 64, 52, Jungle.Basalt, 1.6f, Jungle.Basalt.Lighter(0.15f));
        b.Paving(new(0, 61, 0, 0.02f), 4.6f, 20, Jungle.Sandstone.Darker(0.2f), 1.1f, Palette.Gold);
        b.Paving(new(18, 70, 0, 0.02f), 24, 4, Jungle.Sandstone.Darker(0.2f), 1.1f);
        b.LavaPool(new(-2, 91, 0, 0.03f), 30, 14);
        // This pool starts at x = 11 and the lake ends at 13, so they overlap and read as one
        // stretch of lava.
        b.LavaPool(new(24, 86.2f, 0, 0.03f), 26, 3.2f);
        foreach (var side in Scatter.BothSides)
        {
            b.Idol(Lair.Moved(side * 6.5f, 16.5f).Turned(side * -15), 2, Jungle.Basalt.Lighter(0.25f));
            b.Column(Lair.Moved(side * 3.6f, 13.5f), 3.4f, Jungle.Basalt.Lighter(0.2f), 0.38f);
            // Uses the column's own spot with only the height changed, so the head stays centred
            // over the column.
            b.DevilHead(Lair.Moved(side * 3.6f, 13.5f) with { Y = 4.2f }, 0.9f, Palette.DevilRed);
        }
        ModelGateway(b);
        b.Thicket(new(-18, 66), 12, 18, 26);
        b.Thicket(new(19, 59), 20, 6, 18);
        b.Thicket(new(42, 72), 8, 24, 20, trees: 0.4f);
    }

    private static void ModelGateway(MeshBuilder b)
    {
        var rock = Jungle.Basalt.Lighter(0.1f);
        b.Dome(new(0, 0, Gateway.Z + 2), new Vector3(14, 9, 7), rock);
        b.DevilHead(Gateway, 9, Palette.DevilRed);
        // The glowing mouth stands at z = 99.1, just before the dome's front at 99, so the rock
        // does not swallow it. Its centre is half its height up, which rests it on the ground.
        using (b.Shining())
            b.Panel(new(0, 1.6f, Gateway.Z - 4.9f), 3.6f, 3.2f, Palette.Orange);
        foreach (var side in Scatter.BothSides)
        {
            b.Pyramid(new(side * 11, 0, Gateway.Z), new(4, 14, 4), rock.Darker(0.1f));
            b.Pyramid(new(side * 19, 0, Gateway.Z + 3), new(6, 10, 6), rock);
        }
    }

    /// <summary>The rim of rocks round the lair, a volcano that smokes behind it, and the jungle beyond.</summary>
    private static void ModelCrater(MeshBuilder b)
    {
        var chance = new Random(48);
        foreach (var (i, x) in Scatter.Across(90, 30))
        {
            // West of x = -20 the ridge bends away from the lair: at x = -40 it lies at z = 110
            // instead of 99.
            var ridge = x < -20 ? 98 - (x + 20) * 0.6f : 99;
            var spot = new Spot(x + 5, ridge + chance.Range(-1.5f, 2.5f));
            // Leaves a gap 18 m wide for the gate. Rocks in the gap have used a draw for their
            // place but none for their size, so changing the 9 also reshapes the rocks that come
            // after.
            if (MathF.Abs(spot.X) > 9)
                b.Pyramid(
                    spot.Position,
                    new(chance.Range(4, 7), chance.Range(5, 11), chance.Range(4, 7)),
                    Jungle.Basalt.Lighter(i % 3 * 0.08f),
                    top: 0.25f
                );
        }
        // Rows for the two sides of the lair, shifted by 2 m on every other rock for a ragged
        // line. Both sides draw from the same stream in turn.
        foreach (var (i, z) in Scatter.Across(34, 10))
        {
            b.Pyramid(
                new(48 + i % 2 * 2, 0, 78 + z),
                new(5, chance.Range(4, 8), 5),
                Jungle.Basalt.Lighter(0.1f),
                top: 0.2f
            );
            b.Pyramid(new(-30 - i % 2 * 2, 0, 78 + z), new(5, chance.Range(4, 8), 5), Jungle.Basalt, top: 0.2f);
        }
        using (b.At(Volcano.X, 0, Volcano.Z))
        {
            b.Sides = 20;
            // Radius and height from the foot inwards: 44 wide at the ground, a rim at radius 9
            // and height 30, then a dip to 29 at the centre for the crater.
            b.Lathe([new(44, 0), new(30, 10), new(14, 26), new(9, 30), new(0, 29)], Jungle.Basalt.Lighter(0.05f));
            using (b.Shining())
                foreach (var (_, yaw) in Scatter.Around(5))
                    using (b.At(0, 0, 0, yaw + 190))
                        b.Tube([new(0, 29.6f, -9.4f), new(0, 18, -20), new(0, 8, -33)], 0.8f, Jungle.Lava, 1.6f);
        }
        // The west side of the path gets boulders all along, the east only below z = 66. That
        // keeps the side path open, which leaves eastwards between z = 68 and 72.
        foreach (var (i, z) in Scatter.Across(18, 7))
        foreach (var side in Scatter.BothSides)
            if (side < 0 || z < 0)
                b.Boulder(new(side * (6.5f + i % 2 * 1.5f), 66 + z), 1 + i % 3 * 0.3f, Jungle.Basalt.Lighter(0.2f));
    }

    private static void EnlivenLair(SceneObject place)
    {
        place.Child("Embers", new(-2, 0.4f, 91)).Add(new ParticleEmitter(Embers));
        // The with expression makes a changed copy for the narrow pool, so the lake's emitter
        // keeps the shared values.
        place.Child("Embers", new(24, 0.4f, 86)).Add(new ParticleEmitter(Embers with { Radius = 3, Rate = 5 }));
        var chance = new Random(91);
        for (var i = 0; i < 9; i++)
        {
            // The ranges stay inside the lake, which spans x from -17 to 13 and z from 84 to 98.
            // At -0.25 a dome 0.35 high barely shows above the lava until it bobs up by 0.3.
            var at = new Vector3(chance.Range(-14, 10), -0.25f, chance.Range(85.5f, 96));
            Bubble.Under(place, at).WithoutShadow().Bobbing(new(0, 0.3f, 0), chance.Range(1.6f, 2.6f), i * 0.13f);
        }
    }

    private static void EnlivenVolcano(SceneObject place)
    {
        // Two columns of smoke start at the rim's height, 3 m either side of the centre and so
        // well inside the crater's radius of 9.
        foreach (var x in (float[])[-3, 3])
            place.AddSmoke(new(Volcano.X + x, 30, Volcano.Z));
    }
}
