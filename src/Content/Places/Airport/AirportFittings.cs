/*
 * Extends MeshBuilder with the planes, cases, trolleys, seats and flight board of the airport, and
 * paints the pictures for two of its screens. Each public builder method works from the Spot it is
 * given and gives the builder's place back on return, so calls can nest, as when a trolley loads
 * its own suitcases. Shapes face the viewer towards -z. Flights feeds Timetable, which FlightBoard
 * hangs up.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The things that only an airport has.</summary>
public static class AirportFittings
{
    /// <summary>The screen at security, which has found a trident in somebody's case.</summary>
    public static readonly Sprite XRay = new(
        160,
        120,
        canvas =>
        {
            canvas.Box(5, 5, 150, 110, 12, 0x0D4A66, ink: 4);
            canvas.Line("M28 38 H132 V98 H28 Z M64 38 V24 H96 V38", 5, Palette.Teal);
            canvas.Line("M40 68 H120 M120 52 H104 Q90 68 104 84 H120", 7, Palette.Red);
        }
    );

    /// <summary>
    /// Four rows fill the board: they are centred at 61, 94, 127 and 160, and a fifth at 193 would
    /// fall off the 180 high picture.
    /// </summary>
    private static readonly (string City, string Status, Colour Colour)[] Flights =
    [
        ("SUNNY BAY", "BOARDING", Palette.Lime),
        ("SNOWTOP", "ON TIME", Palette.Cream),
        ("DOWN BELOW", "TOO HOT", Palette.Red),
        ("CLOUD NINE", "DELAYED", Palette.Orange),
    ];

    private static readonly Sprite Timetable = new(
        400,
        180,
        canvas =>
        {
            canvas.Clear(Palette.Ink);
            canvas.Box(0, 0, 400, 42, 0, Palette.Gold);
            canvas.Letter("DEPARTURES", 200, 22, 30, Palette.Ink);
            foreach (var (i, flight) in Flights.Index())
            {
                var y = 61 + i * 33;
                canvas.Box(8, y - 14, 384, 28, 5, Palette.Slate);
                canvas.Letter(flight.City, 108, y, 22, Palette.White);
                canvas.Letter(flight.Status, 304, y, 22, flight.Colour);
            }
        }
    );

    extension(MeshBuilder b)
    {
        /// <summary>A plump airliner, 15 m long, with its nose towards the spot's viewer.</summary>
        public void Airliner(Spot at, Colour livery)
        {
            using var _ = b.From(at);
            (b.Sides, b.Glow) = (14, 0.25f);
            b.Capsule(new(0, 3.4f, -5), new(0, 3.4f, 2), 1.8f, Palette.White);
            b.Capsule(new(0, 3.4f, 2), new(0, 4.2f, 7), 1.8f, Palette.White, 0.6f);
            // Lower than the white hull and a little thinner, so it is hidden inside except below,
            // where it reaches down to 1.25 against 1.6 and colours the belly.
            b.Capsule(new(0, 2.85f, -5), new(0, 2.85f, 2.2f), 1.6f, livery);
            b.Ball(new(0, 3.2f, -6.45f), 0.7f, livery);
            b.Ball(new(0, 4.2f, -5.45f), new Vector3(1.35f, 0.6f, 1.15f), Palette.Blue);
            // Turned so that the outline's first number runs towards the tail and its second
            // upwards: the fin goes from 3.6 to 7.7 along the plane.
            using (b.At(0, 0, 0, -90))
                b.Slab([new(3.6f, 4.6f), new(6.3f, 8.2f), new(7.7f, 8.2f), new(7, 4.4f)], 0.3f, livery);
            b.Ball(new(0, 6.4f, 6.2f), new Vector3(0.25f, 0.7f, 0.7f), Palette.Gold);
            b.Sides = 8;
            // The flank is modelled for +x and mirrored by a scale of -1 for the other side.
            foreach (var side in Scatter.BothSides)
                using (b.At(scale: new(side, 1, 1)))
                    b.AirlinerFlank(livery);
        }

        /// <summary>A strapped case, 0.6 m high.</summary>
        public void Suitcase(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            b.Block(default, new(0.78f, 0.58f, 0.34f), colour, 0.08f);
            // The straps are 0.015 higher and 0.02 deeper than the case, so they stand out from
            // its faces instead of flickering in them.
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * 0.22f, 0, 0), new(0.07f, 0.595f, 0.36f), colour.Darker(0.35f));
            b.Block(new(0, 0.58f, 0), new(0.26f, 0.07f, 0.06f), Palette.Ink);
            b.Roundel(new(0.03f, 0.32f, -0.18f), 0.1f, Palette.Cream, 8);
        }

        public void LuggageTrolley(Spot at)
        {
            using var _ = b.From(at);
            b.Block(new(0, 0.18f, 0), new(0.85f, 0.07f, 1.1f), Palette.Steel);
            b.Bar(new(-0.42f, 1.2f, 0.6f), new(0.42f, 1.2f, 0.6f), 0.05f, Palette.Red);
            foreach (var side in Scatter.BothSides)
            {
                b.Bar(new(side * 0.4f, 0.2f, 0.5f), new(side * 0.4f, 1.2f, 0.6f), 0.035f, Palette.Steel);
                foreach (var end in Scatter.BothSides)
                    b.Bead(new(side * 0.36f, 0.1f, end * 0.45f), 0.11f, Palette.Ink);
                // Here side sets the cases one behind the other, at z -0.2 and 0.2; 0.25 is the
                // top of the platform, 0.18 plus 0.07.
                b.Suitcase(new(0, side * 0.2f, Y: 0.25f), side < 0 ? Palette.Orange : Palette.Violet);
            }
        }

        public void AirportSeats(Spot at, int count, Colour colour)
        {
            using var _ = b.From(at);
            // A seat takes 0.75, of which 0.66 is cushion. Four seats make 3, with the legs at
            // -1.2 and 1.2.
            var length = count * 0.75f;
            b.Block(new(0, 0.24f, 0.05f), new(length, 0.08f, 0.12f), Palette.Steel);
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * (length / 2 - 0.3f), 0, 0.05f), new(0.08f, 0.25f, 0.5f), Palette.Steel);
            foreach (var (_, x) in Scatter.Across(length, count))
            {
                b.Block(new(x, Furniture.SeatHeight - 0.1f, 0), new(0.66f, 0.1f, 0.58f), colour);
                b.Block(new(x, Furniture.SeatHeight, 0.3f), new(0.66f, 0.58f, 0.12f), colour, 0.05f);
            }
        }

        public void FlightBoard(Spot at, float width)
        {
            using var _ = b.From(at);
            // Keeps the picture's proportions: a width of 6.4 gives 6.4 * 180 / 400 = 2.88.
            var height = width * Timetable.Size.Y / Timetable.Size.X;
            b.Block(new(0, -0.12f, 0.12f), new(width + 0.24f, height + 0.24f, 0.22f), Palette.White, 0.06f);
            b.Poster(default, Timetable, width, isLit: true);
        }

        private void AirlinerFlank(Colour livery)
        {
            // Turned flat, the outline's second number runs towards the tail, which sweeps the
            // wing back. The wing starts at 1, inside the hull, so no gap shows at the root.
            using (b.At(new(0, 2.6f, 0), new(90, 0, 0)))
                b.Slab([new(1, -2), new(7, 1.2f), new(7, 2.4f), new(1, 1.6f)], 0.3f, livery.Lighter(0.25f));
            using (b.At(new(0, 4.4f, 0), new(90, 0, 0)))
                b.Slab([new(0, 5), new(2.9f, 6.8f), new(2.9f, 7.6f), new(0, 7.2f)], 0.2f, livery.Lighter(0.25f));
            b.Cylinder(new(3.4f, 1.8f, -1.6f), new(3.4f, 1.8f, 0.5f), 0.75f, Palette.Gold, 0.5f);
            b.Roundel(new(3.4f, 1.8f, -1.62f), 0.55f, Palette.Ink);
            foreach (var (x, z) in ((float, float)[])[(0.2f, -4.4f), (1.2f, 1)])
            {
                b.Bar(new(x, 0.4f, z), new(x, 2, z), 0.12f, Palette.Steel);
                b.Wheel(new(x, 0.45f, z), 0.45f);
            }
            // Six windows 1.1 apart. At height 3.9 the hull's side is about 1.73 from the middle,
            // so centres at 1.66 leave just the outer part of a window showing.
            foreach (var (_, z) in Scatter.Across(6.6f, 6))
                b.Ball(new(1.66f, 3.9f, z - 0.9f), new Vector3(0.16f, 0.34f, 0.3f), Palette.Blue);
        }
    }
}
