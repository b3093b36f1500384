namespace HiddenHorns.Content.Places;

/// <summary>Steps and stages. Their spot is the middle of their front edge.</summary>
public static class Platforms
{
    extension(MeshBuilder b)
    {
        /// <summary>Steps that climb away from the spot; the top one is <paramref name="landing"/> deeper.</summary>
        public void Steps(
            Spot at,
            float width,
            int count,
            Colour colour,
            float rise = 0.2f,
            float tread = 0.5f,
            float landing = 0
        )
        {
            using var _ = b.From(at);
            var back = count * tread + landing;
            for (var i = 0; i < count; i++)
            {
                var (middle, depth) = ((i * tread + back) / 2, back - i * tread);
                b.Block(new(0, i * rise, middle), new(width, rise - 0.05f, depth), colour.Darker(0.12f));
                b.Block(new(0, (i + 1) * rise - 0.05f, middle), new(width + 0.08f, 0.05f, depth + 0.08f), colour);
            }
        }

        /// <summary>A boarded stage with a pleated skirt.</summary>
        public void Stage(Spot at, float width, float depth, float height, Colour skirt)
        {
            using var _ = b.From(at);
            b.Block(new(0, 0, depth / 2), new(width, height - 0.1f, depth), skirt);
            b.Block(new(0, height - 0.12f, depth / 2), new(width + 0.16f, 0.09f, depth + 0.16f), Palette.Gold);
            b.Planks(new(0, depth / 2, Y: height), width + 0.1f, depth + 0.1f, 0xE8B273);
            foreach (var (_, x) in Scatter.Across(width, Scatter.Fit(width, 0.5f)))
                b.Panel(new(x, height / 2 - 0.05f, -Forms.Lift), 0.2f, height - 0.1f, skirt.Darker(0.18f));
        }
    }
}
