namespace HiddenHorns.Content.Places;

/// <summary>Rings of far things that close every view. They are centred on their spot and pale in the haze.</summary>
public static class Horizons
{
    private static readonly Colour[] TowerColours = [0x9DB8F0, 0xB9A8EE, 0x8FCFE6, 0xE9B4D6];

    extension(MeshBuilder b)
    {
        /// <summary>City towers: about 100 triangles each, and one for every 8 m of the ring.</summary>
        public void Skyline(Spot centre, bool isLit = false, float radius = 58)
        {
            var chance = centre.Chance();
            foreach (var (i, yaw) in Scatter.Around((int)(radius * MathF.Tau / 8)))
            {
                var size = new Vector3(chance.Range(5.5f, 8), chance.Range(0.2f, 0.42f) * radius, 6);
                b.Tower(centre.Turned(yaw).Moved(0, radius + i % 2 * 7), size, TowerColours.Cycle(i), isLit);
            }
        }

        /// <summary>A plain tower with rows of windows on its front.</summary>
        public void Tower(Spot at, Vector3 size, Colour colour, bool isLit)
        {
            using var _ = b.From(at);
            var chance = at.Chance();
            b.Block(new(0, 0, size.Z / 2), size, colour);
            var top = new Vector3(0, size.Y, size.Z / 2);
            b.Block(top, new(size.X + 0.4f, 0.4f, size.Z + 0.4f), colour.Lighter(0.4f));
            if (chance.Next(3) == 0)
                b.Pyramid(top, size.WithY(4) * 0.8f, colour.Darker(0.15f));
            else
                b.Block(top, size.WithY(chance.Range(2, 5)) * 0.5f, colour);
            b.Glow = isLit ? 1 : 0;
            for (var y = size.Y - 1.6f; y > 3; y -= 2.2f)
                foreach (var (_, x) in Scatter.Across(size.X - 0.8f, Scatter.Fit(size.X, 1.9f)))
                    if (!isLit || chance.Next(3) > 0)
                        b.Panel(new(x, y, -0.08f), 0.9f, 1.2f, isLit ? Paints.Lamplight : colour.Lighter(0.55f));
        }

        /// <summary>Rolling hills with little trees on them. Their feet reach 16 m inside the radius.</summary>
        public void Hills(Spot centre, Colour? colour = null, float radius = 62)
        {
            var (chance, green) = (centre.Chance(), colour ?? Paints.Grass);
            foreach (var (i, yaw) in Scatter.Around(20))
            {
                using var _ = b.From(centre.Turned(yaw).Moved(0, radius + i % 2 * 10));
                var size = new Vector3(chance.Range(0.26f, 0.36f) * radius, chance.Range(6, 10) + i % 2 * 6, 16);
                b.Sides = 18;
                b.Dome(new(0, -0.5f, 0), size, green.Mix(Palette.Teal, 0.15f + i % 2 * 0.3f));
                b.Sides = 5;
                for (var tree = 0; tree < 5; tree++)
                {
                    var foot = new Vector3(chance.Range(-0.7f, 0.7f), 0.7f, chance.Range(-0.8f, 0)).Unit() * size;
                    b.Post(foot - Vector3.UnitY * 0.8f, chance.Range(2, 3.2f), 0.9f, Paints.Leaf.Darker(0.1f), 0);
                }
            }
        }
    }
}
