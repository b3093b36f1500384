/*
 * Models fences, railings, walls and ropes that run along X and are centred on their spot, with
 * the front towards -Z. Each one opens a frame at the spot and divides its length into a whole
 * number of parts, so any length is filled evenly. Pickets, bars and bricks stand in the middle of
 * their shares, whereas rail and rope posts stand at the ends of bays, one more post than there
 * are bays.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Things that mark a boundary.</summary>
public static class Fences
{
    extension(MeshBuilder b)
    {
        public void PicketFence(Spot at, float length, Colour colour, float height = 1)
        {
            using var _ = b.From(at);
            // A length of 3.6 gives 10 pickets, 0.36 apart; as each is 0.24 wide, the gaps are
            // 0.12.
            foreach (var (i, x) in Scatter.Across(length, Scatter.Fit(length, 0.36f)))
            {
                // The board stops 0.14 short so that the pointed cap brings the picket to the full
                // height.
                b.Block(new(x, 0, 0), new(0.24f, height - 0.14f, 0.05f), colour.Darker(i % 2 * 0.04f));
                b.Pyramid(new(x, height - 0.14f, 0), new(0.24f, 0.14f, 0.05f), colour);
            }
            foreach (var share in (float[])[0.25f, 0.65f])
                b.Box(new(0, height * share, 0.05f), new(length, 0.1f, 0.05f), colour.Darker(0.12f));
        }

        /// <summary>Stout posts and two rails, as around a field.</summary>
        public void RailFence(Spot at, float length, Colour colour)
        {
            using var _ = b.From(at);
            // Round takes halves to the even number, so a length of 5 gives 2 bays and posts at
            // -2.5, 0 and 2.5.
            var bays = Scatter.Fit(length, 2);
            for (var i = 0; i <= bays; i++)
                b.Block(new(length * i / bays - length / 2, 0, 0), new(0.18f, 1.15f, 0.18f), colour.Darker(0.1f));
            foreach (var y in (float[])[0.45f, 0.9f])
                b.Box(new(0, y, 0), new(length, 0.16f, 0.07f), colour);
        }

        public void Railing(Spot at, float length, Colour colour, float height = 1)
        {
            using var _ = b.From(at);
            b.Box(new(0, height, 0), new(length, 0.07f, 0.08f), colour);
            foreach (var (_, x) in Scatter.Across(length, Scatter.Fit(length, 0.28f)))
                b.Bar(new(x, 0, 0), new(x, height, 0), 0.028f, colour);
        }

        /// <summary>A brick wall with a coping.</summary>
        public void BrickWall(Spot at, float length, float height, Colour colour)
        {
            using var _ = b.From(at);
            var chance = at.Chance();
            b.Block(default, new(length, height, 0.36f), colour);
            b.Block(new(0, height, 0), new(length + 0.1f, 0.12f, 0.5f), Palette.Cream);
            // Only whole rows count: a height of 2 gives 6 rows of 0.3, which leaves plain wall
            // under the coping.
            for (var row = 0; row < (int)(height / 0.3f); row++)
                foreach (var (_, x) in Scatter.Across(length - 0.4f, Scatter.Fit(length, 0.7f)))
                    if (chance.Next(2) == 0)
                    {
                        // Even rows shift 0.15 to the left and odd rows 0.15 to the right, so that
                        // the joints are staggered. The wall's face is at -0.18, and the bricks
                        // stand 0.015 in front of it, on this side only.
                        var centre = new Vector3(x + row % 2 * 0.3f - 0.15f, row * 0.3f + 0.16f, -0.195f);
                        b.Panel(centre, 0.56f, 0.22f, colour.Lighter(chance.Range(0.1f, 0.3f)));
                    }
        }

        /// <summary>A rope that hangs between brass posts.</summary>
        public void RopeLine(Spot at, float length, Colour rope)
        {
            using var _ = b.From(at);
            var bays = Scatter.Fit(length, 1.6f);
            b.Sides = 6;
            for (var i = 0; i <= bays; i++)
            {
                var top = new Vector3(length * i / bays - length / 2, 0.85f, 0);
                b.Post(top.Flat(), 0.08f, 0.18f, Palette.Gold, 0.06f);
                b.Bar(top.Flat(), top, 0.04f, Palette.Gold);
                b.Ball(top, 0.08f, Palette.Gold);
                // The last post has no neighbour to hang a rope to: a length of 3.2 gives 3 posts
                // and 2 ropes.
                if (i < bays)
                    b.Tube(Lights.Slack(top, top + Vector3.UnitX * length / bays, 0.3f, 5), 0.04f, rope);
            }
        }
    }
}
