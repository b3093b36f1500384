namespace HiddenHorns.Content.Places;

/// <summary>Open ground and the woods around it.</summary>
public static class Meadows
{
    /// <summary>The height of a lawn on which paths and floors can be laid without being raised.</summary>
    public const float Sunken = -0.046f;

    extension(MeshBuilder b)
    {
        /// <summary>Tufts and flowers with no ground of their own.</summary>
        public void Wildflowers(Spot at, float width, float depth, int count)
        {
            using var _ = b.From(at with { Y = Sunken });
            var chance = at.Chance();
            for (var i = 0; i < count; i++)
            {
                var foot = chance.Within(width, depth);
                if (i % 6 == 0)
                    b.Tulip(foot, chance.Pick(Paints.Blooms));
                else if (i % 2 == 1)
                    b.Tuft(foot, Paints.Leaf);
                else
                    b.Daisy(foot, chance.Pick(Paints.Blooms));
            }
        }

        /// <summary>A ring of tall, plain trees over bushes, which closes every view.</summary>
        public void Woods(float radius, params Colour[] leaves)
        {
            using var _ = b.At();
            var chance = new Random(leaves.Length);
            b.Sides = 8;
            foreach (var (i, yaw) in Scatter.Around((int)(radius * 1.7f)))
            {
                var (at, size) = (new Spot(0, 0, yaw).Moved(0, radius + i % 2 * 3), chance.Range(1.7f, 2.4f));
                var (colour, crown) = (leaves.Cycle(i), size * 1.7f + i % 2 * 1.6f);
                b.Bar(at.Position, at.At(0, 0, crown), 0.28f, Paints.Bark);
                b.Ball(at.At(0, 0, crown), new Vector3(size, size * 0.85f, size), colour);
                b.Ball(at.At(0.4f, 0, crown + size * 0.75f), size * 0.66f, colour.Lighter(0.14f));
                b.Dome(
                    at.At(1.5f, -1, -0.1f),
                    new(2.3f, chance.Range(1.2f, 2), 2.3f),
                    Paints.Leaf.Darker(i % 3 * 0.07f)
                );
            }
        }
    }
}
