/*
 * Defines the roof terrace as a place, with a party stage and dance floor at one end and a pool at
 * the other. Place calls Furnish for the deck and its contents, RaiseCity for the towers around
 * it, and Enliven for the sky, lights, speakers, flamingo and fireworks. The deck is centred on
 * Middle, not on the origin, while the party and pool are laid out from their own spots. Several
 * moving pieces are placed to match fixed ones, so their coordinates in Enliven and the Furnish
 * methods must change together.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Places;

/// <summary>The club's roof, high among the towers: a dance floor at one end and a pool at the other.</summary>
public static class RoofTerrace
{
    public static readonly Spot Stairs = new(-4, -5.5f);
    public static readonly Spot Party = new(-4, 4);
    public static readonly Spot Poolside = new(7, 7.4f, 90);

    public static readonly Place Place = new("Roof terrace", (b, _) => Furnish(b))
    {
        Music = GameSound.PartyMusic,
        Ambience = GameSound.None,
        Shell = new("City lights", RaiseCity, inClusters: true),
        Life = Enliven,
    };

    private const float Width = 34;
    private const float Depth = 28;

    private static readonly Spot Middle = new(4.5f, 4);
    /// <summary>
    /// Computed from Poolside, which must therefore be initialised above it.
    /// </summary>
    private static readonly Spot Pool = Poolside.Moved(0, 6);

    private static readonly Model Flamingo = new(
        "Flamingo",
        b =>
        {
            b.Glow = 0.3f;
            b.Ring(new(0, 0.1f, 0), 0.3f, 0.13f, Palette.Pink);
            b.Tube(
                [new(-0.3f, 0.1f, 0), new(-0.42f, 0.35f, 0), new(-0.33f, 0.55f, 0), new(-0.4f, 0.7f, 0)],
                0.07f,
                Palette.Pink
            );
            b.Ball(new(-0.43f, 0.73f, 0), 0.12f, Palette.Pink);
            b.Cylinder(new(-0.5f, 0.73f, 0), new(-0.7f, 0.62f, 0), 0.06f, Palette.Gold, 0);
            b.Bead(new(-0.46f, 0.77f, -0.1f), 0.03f, Palette.Ink);
        }
    );

    /// <summary>
    /// It doesn't loop: one burst plays out, and LetOffFireworks starts the next.
    /// </summary>
    private static readonly ParticleStyle Firework = new(Sparks.Twinkle)
    {
        Glows = true,

        Burst = 46,
        Lifetime = (1.2f, 1.6f),
        Speed = (5.5f, 7),
        Size = (0.6f, 0.9f),
        Drag = 1.8f,
        Gravity = 1.2f,
    };

    private static void RaiseCity(MeshBuilder b)
    {
        // The towers stand 10 below the deck. With heights from 11 to 16, by i * 7 % 6, their tops
        // come out 1 to 6 above it.
        const float street = -10;
        b.Skyline(Middle with { Y = street }, isLit: true, radius: 56);
        foreach (var (i, yaw) in Scatter.Around(15))
            b.Tower(
                Middle.Turned(yaw).Moved(0, 38) with
                {
                    Y = street,
                },
                new(6.5f, 11 + i * 7 % 6, 6),
                Paints.Walls.Cycle(i).Darker(0.5f),
                isLit: true
            );
    }

    private static void Furnish(MeshBuilder b)
    {
        b.Sides = 8;
        b.Planks(Middle, Width, Depth, 0xB9794F);
        b.Strew(Middle, Width, Depth, 350, Disco.Neons);
        foreach (var (side, yaw) in Scatter.Around(4))
        {
            // Sides 0 and 2 run along the width and lie half the depth away; sides 1 and 3 are the
            // other way round.
            var (length, distance) = side % 2 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            var edge = Middle.Turned(yaw).Moved(0, distance);
            b.BrickWall(edge, length, 1, Paints.Terracotta);
            var bays = Scatter.Fit(length, 5.6f);
            foreach (var (_, x) in Scatter.Across(length, bays))
            {
                // Across gives the centre of a bay, so half a bay either way gives its ends.
                var (left, right) = (x - length / bays / 2, x + length / bays / 2);
                // A post goes at the left end of each bay alone. The right end of the last bay is
                // a corner, where the next wall's first post stands and holds up the lights.
                b.Bar(edge.At(left, 0), edge.At(left, 0, up: 3.6f), 0.06f, Paints.Iron);
                b.StringLights(edge.At(left, 0, up: 3.6f), edge.At(right, 0, up: 3.6f), colours: [Paints.Lamplight]);
            }
        }
        FurnishParty(b);
        FurnishCorner(b);
        FurnishPoolside(b);
    }

    private static void FurnishParty(MeshBuilder b)
    {
        using var _ = b.From(Party);
        b.Block(new(0, 0, 12.1f), new(7.4f, Club.StageHeight, 3), Palette.Violet, 0.06f);
        // A dark border for the dance floor, 8.8 against its 8.6. It lies at 0.04, under tiles
        // that start at 0.055, and its centre must match the floor placed in Enliven.
        b.Tile(new(0, 0.04f, 6.2f), 8.8f, 8.8f, Palette.Ink);
        b.Decks(new(0, 10.95f, Y: Club.StageHeight));
        b.LightingRig(new(0, 12.4f, Y: 3.95f), 7.6f);
        b.Sign(new(0, 12, Y: 3.2f), "UP ALL NIGHT", 3.7f, 0.75f, Palette.Ink, isLit: true, Disco.Neons[2]);
        foreach (var side in Scatter.BothSides)
        {
            // The posts stand at the ends of the 7.6 truss and reach its top: 3.95 + 0.4, plus
            // 0.05 for the bar.
            b.Post(new(side * 3.8f, 0, 12.4f), 4.4f, 0.09f, Palette.Steel);
            b.Balloons(new(side * 4.7f, 11.5f), 6);
        }
    }

    private static void FurnishCorner(MeshBuilder b)
    {
        using var _ = b.From(new(10, 15.5f, 20));
        // Four legs lean inwards from 1 to 0.8 and end at 2.6, a little inside the barrel that
        // starts at 2.5.
        foreach (var (_, yaw) in Scatter.Around(4))
            b.Bar(new Spot(0, 0, yaw).At(1, 1), new Spot(0, 0, yaw).At(0.8f, 0.8f, up: 2.6f), 0.1f, Paints.Iron);
        b.Barrel(new(0, 0, Y: 2.5f), size: 3);
        // An end radius of 0 makes this a cone, the roof on top of the barrel.
        b.Post(new(0, 5.5f, 0), 1.1f, 1.5f, Palette.Red, 0);
        b.Sofa(new(-4.5f, -0.6f, -20), Palette.Pink);
        b.CafeTable(new(4.5f, 1), Palette.Violet);
    }

    private static void FurnishPoolside(MeshBuilder b)
    {
        // This scope has to close before the next b.From, because origins nest and the stall would
        // otherwise be placed from the pool.
        using (b.From(Pool))
        {
            b.Block(default, new(5.4f, 0.1f, 2.9f), Palette.Cream, 0.04f);
            // The water lies 0.015 above the top of the 0.1 surround, which would otherwise cover
            // it.
            b.Water(new(0, 0, Y: 0.115f), 4.9f, 2.4f, 0x3FD8F5, glints: 1);
            b.LightPool(new(0, 0, Y: 0.1f), 3.2f, 0x104860);
        }
        using var _ = b.From(Poolside);
        b.Stall(new(1.3f, 12.9f), Palette.Green, Goods.Fruit, "MOON JUICE", isLit: true);
        b.Parasol(new(-2, 12.8f), Palette.Pink);
        b.Sofa(new(-2, 13.3f), Palette.Teal);
        foreach (var side in Scatter.BothSides)
        {
            b.Planter(new(side * 3.9f, 12.4f), Palette.Gold, 1.2f);
            b.Palm(new(side * 3.9f, 12.4f, side > 0 ? 180 : 0), 1.15f);
        }
    }

    private static void Enliven(SceneObject place, Hour hour)
    {
        place.AddSky(hour);
        place.AddDanceFloor(Party.Moved(0, 6.2f));
        // The ball's lower side, 4.95 - 0.58 = 4.37, comes down to the top of the stage truss, so
        // it needs no chain.
        place.AddMirrorBall(Party.At(0, 12.4f, up: 4.95f), drop: 0);
        Flamingo
            .Under(place, Pool.Moved(1.2f, 0.2f) with { Y = 0.1f })
            .Bobbing(new(0.1f, 0.02f, 0.25f), 7)
            .Swaying(new(0, 25, 4), 4);
        foreach (var side in Scatter.BothSides)
        {
            place.AddSpeakers(
                Party.Moved(side * 2.8f, 11.9f).Turned(side * 12) with
                {
                    Y = Club.StageHeight,
                },
                count: 2
            );
            // Two views and two sides give four launch points, 30 ahead of each view, at heights
            // of 9.5 on the left and 11.5 on the right. The left takes the first two neon colours
            // and the right the others.
            foreach (var view in (Spot[])[Party, Poolside])
                LetOffFireworks(
                    place.Child("Fireworks", view.At(side * 4.5f, 30, up: 10.5f + side)),
                    side < 0 ? Disco.Neons[..2] : Disco.Neons[2..]
                );
        }
    }

    private static void LetOffFireworks(SceneObject sky, Colour[] colours)
    {
        // Each has a pace of its own, so that they drift out of step.
        var sparks = sky.Add(
            new ParticleEmitter(Firework with { Colours = colours, Duration = Dice.Range(1.6f, 2.6f) })
        );
        sky.Add(
            new Motion(
                (_, _) =>
                {
                    // Checked on each run of the motion, so a new burst starts once the last has
                    // ended.
                    if (!sparks.IsPlaying)
                        sparks.Play();
                }
            )
        );
    }
}
