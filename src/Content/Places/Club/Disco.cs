/*
 * Supplies the club's moving lights and loudspeakers as extension methods that add models to a
 * place. The models are described once as static fields, and each Add method puts instances under
 * the place and attaches their motion. The dance floor and equaliser are split into three
 * interleaved circuits, one model apiece, so that a whole circuit can be tinted or stretched at
 * once. Beat times the floor, the equaliser and the beams, and Neons supplies the colours here and
 * in the furnishings.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Places;

/// <summary>The lights and loudspeakers that keep time to the music.</summary>
public static class Disco
{
    /// <summary>
    /// Read by fixed index as well as through Cycle, and the roof's fireworks split it after the
    /// second colour, so reordering or shortening it has effects far from here.
    /// </summary>
    public static readonly Colour[] Neons = [0xFF4FC3, 0x3FE6FF, 0xFFE14A, 0x8CFF5A, 0xB07CFF];

    /// <summary>
    /// Seconds to a beat. It is a fixed pace and isn't read from the music being played.
    /// </summary>
    private const float Beat = 0.5f;
    private const int Circuits = 3;
    private const int FloorTiles = 10;
    private const float TileSide = 0.86f;
    private const float CabinetSide = 1.25f;

    private static readonly Material Haze = new(Surface.Glow) { Name = "Beam" };

    /// <summary>
    /// One model per circuit, where the index in the array is the circuit number that the motions
    /// use.
    /// </summary>
    private static readonly Model[] Tiles = EachCircuit("Dance floor", LayTiles);
    private static readonly Model[] Meters = EachCircuit("Equaliser", StackMeters);

    private static readonly Model Cabinet = new(
        "Speaker",
        b =>
        {
            b.Block(default, new(CabinetSide, CabinetSide, 0.9f), Palette.Slate, 0.08f);
            b.Glow = 1;
            b.Roundel(new(0, CabinetSide / 2, -0.465f), 0.54f, Neons[1], 20);
        }
    );

    // It points up its own Y axis, which is the one that the speaker pumps along.
    private static readonly Model Cone = new(
        "Cone",
        b =>
        {
            b.Sides = 16;
            b.Lathe([new(0.4f, -0.25f), new(0.47f, 0.08f), new(0.39f, 0.1f), new(0, 0.02f)], Palette.Ink);
            b.Glow = 0.8f;
            b.Dome(new(0, 0.04f, 0), new(0.19f, 0.14f, 0.19f), Neons[0]);
        }
    );

    private static readonly Model MirrorBall = new(
        "Mirror ball",
        b =>
        {
            // The fixed seed gives the same pattern of mirrors on every build.
            var chance = new Random(2);
            b.Ball(default, 0.56f, Palette.Slate);
            b.Glow = 0.75f;
            // Nine rings of mirrors from near one pole to near the other. The number in a ring
            // shrinks with the cosine of its pitch, 19 at the middle and (int)(19 * 0.17) = 3 at
            // 80 degrees, so that they don't crowd together. They sit at 0.58, just outside the
            // ball's 0.56.
            for (var pitch = -80; pitch <= 80; pitch += 20)
                foreach (var (_, yaw) in Scatter.Around((int)(19 * float.CosPi(pitch / 180f))))
                    using (b.At(euler: new(pitch, yaw, 0)))
                        b.Panel(
                            new(0, 0, -0.58f),
                            0.18f,
                            0.18f,
                            chance.Pick([Palette.White, Palette.Steel, Palette.White, Palette.Pink, Neons[1]])
                        );
        }
    );

    /// <summary>
    /// One unit long, so that its Y scale is its length.
    /// </summary>
    private static readonly Model Chain = new("Chain", b => b.Bar(default, Vector3.UnitY, 0.03f, Palette.Steel));

    private static readonly Model Glints = new(
        "Glints",
        b =>
        {
            // Multiplying the yaw by 7 puts neighbours about 74 degrees apart while the distance
            // creeps from 1 to 5.6, which scatters the spots instead of drawing a plain spiral.
            foreach (var (i, yaw) in Scatter.Around(34))
                b.LightPool(new Spot(0, 0, yaw * 7).Moved(0, 1 + i * 0.14f), 0.3f, Palette.Steel);
        }
    );

    private static readonly Model Beam = new(
        "Beam",
        b =>
        {
            b.Material = Haze;
            // The narrow end is at the origin, so the beam pivots at its lamp when it sways.
            b.Lathe([new(0.75f, -6.6f), new(0.1f, 0)], 0x383838);
        }
    );

    private static readonly ParticleStyle Twinkles = new(Sparks.Twinkle)
    {
        Loops = true,
        Glows = true,
        Rate = 7,
        Radius = 0.9f,
        Size = (0.25f, 0.55f),
    };

    extension(SceneObject place)
    {
        /// <summary>A square of lit tiles, centred on the spot, that change colour on the beat.</summary>
        public void AddDanceFloor(Spot at)
        {
            foreach (var (circuit, model) in Tiles.Index())
            {
                var tiles = model.Under(place, at).WithoutShadow();
                // A material of its own lets this circuit change colour without recolouring other
                // floors made from the same model.
                var light = tiles.Get<MeshRenderer>()!.OwnMaterial();
                // The whole part of seconds / Beat picks the colour and the fraction dims it until
                // the next beat. At 1.3 s that is 2.6, so circuit 1 shows Neons[3], darkened by
                // 0.16 * 0.6 = 0.096.
                tiles.Add(
                    new Motion(
                        (_, seconds) =>
                            light.Colour = Neons
                                .Cycle(circuit + (int)(seconds / Beat))
                                .Darker(0.16f * (seconds / Beat % 1))
                    )
                );
            }
        }

        /// <summary>Columns of light that bounce on a wall.</summary>
        public void AddEqualiser(Spot at)
        {
            // The height swings between 0.7 and 1 of full size, peaking once a beat because the
            // sine's sign is dropped. Each circuit runs about a third of a beat from the next. The
            // columns start at the model's foot, so they stretch upwards.
            foreach (var (circuit, model) in Meters.Index())
                model
                    .Under(place, at)
                    .WithoutShadow()
                    .Add(
                        new Motion(
                            (it, seconds) =>
                                it.LocalScale = new(
                                    1,
                                    0.7f + 0.3f * MathF.Abs(float.SinPi(seconds / Beat + circuit * 0.33f)),
                                    1
                                )
                        )
                    );
        }

        public void AddSpeakers(Spot at, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // Cabinets are stacked by their own height, the lowest at the spot's Y.
                var cabinet = Cabinet.Under(place, at with { Y = at.Y + i * CabinetSide });
                // Pitching the mount by -90 degrees turns its Y axis out through the cabinet's
                // front, so the cone below it faces the room.
                var mount = cabinet.Child("Mount", new(0, CabinetSide / 2, -0.47f), new(-90, 0, 0));
                cabinet.Add(
                    new SpeakerAnimator { speakerCone = Cone.Under(mount).WithoutShadow(), movementDistance = 0.3f }
                );
            }
        }

        /// <summary>A turning ball on a chain, and the glints that it sends round the floor.</summary>
        public void AddMirrorBall(Vector3 centre, float drop)
        {
            var spin = new Vector3(0, 30, 0);
            MirrorBall.Under(place, centre).WithoutShadow().Spinning(spin).Add(new ParticleEmitter(Twinkles));
            // A drop of zero flattens the chain to nothing, for a ball that rests on something.
            Chain.Under(place, centre).WithoutShadow().LocalScale = new(1, drop, 1);
            // The glints lie at floor level and share the ball's spin, so the two turn together.
            Glints.Under(place, centre.Flat()).WithoutShadow().Spinning(spin);
        }

        /// <summary>A coloured beam that swings from a lamp, across the view of someone who looks along a heading.</summary>
        public void AddSweepingBeam(Vector3 lamp, float yaw, float side)
        {
            // The sign of side sets which way the swing starts as well as the colour, so a pair
            // given -1 and 1 mirror each other. One period is eight beats, 4 s.
            var beam = Beam.Under(place, lamp, new(0, yaw, 0)).WithoutShadow().Swaying(new(0, 0, 24 * side), 8 * Beat);
            beam.Get<MeshRenderer>()!.OwnMaterial().Colour = Neons[side < 0 ? 0 : 1];
        }
    }

    /// <summary>
    /// The lambda's circuit is a fresh variable for each model, so each build callback keeps its
    /// own number.
    /// </summary>
    private static Model[] EachCircuit(string name, Action<MeshBuilder, int> model) =>
        [.. Enumerable.Range(0, Circuits).Select(circuit => new Model(name, b => model(b, circuit)))];

    private static void LayTiles(MeshBuilder b, int circuit)
    {
        b.Glow = 0.85f;
        foreach (var (row, z) in Scatter.Across(FloorTiles * TileSide, FloorTiles))
        foreach (var (column, x) in Scatter.Across(FloorTiles * TileSide, FloorTiles))
        {
            // Taking row plus column makes diagonal stripes, so tiles that share an edge are never
            // on the same circuit.
            if ((row + column) % Circuits != circuit)
                continue;

            b.Tile(new(x, 0.055f, z), TileSide - 0.09f, TileSide - 0.09f, 0xE4CFD8);
            // The smaller pane is 0.01 above the larger, so the two don't lie in one plane.
            b.Tile(new(x, 0.065f, z), TileSide - 0.3f, TileSide - 0.3f, Palette.White);
        }
    }

    private static void StackMeters(MeshBuilder b, int circuit)
    {
        b.Glow = 1;
        // Columns of other circuits fail the loop's test at once and stay empty. The rest have 8
        // to 12 cells by column * 7 % 5; column 3 gets 8 + 21 % 5 = 9.
        foreach (var (column, x) in Scatter.Across(5.2f, 11))
            for (var cell = 0; column % Circuits == circuit && cell < 8 + column * 7 % 5; cell++)
                b.Panel(new(x, 0.17f + cell * 0.34f, 0), 0.38f, 0.26f, Neons[1].Mix(Neons[0], cell / 10f));
    }
}
