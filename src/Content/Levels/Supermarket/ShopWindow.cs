/*
 * Puts a breakable pane in front of a crowd. Glaze builds the glass, its collider and the waiting
 * shards, and hands the shards to GlassBreaking. A Motion watches the actors behind and breaks the
 * pane as soon as one of them reacts to a hit.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>A pane between the player and a crowd, which the first shot shatters.</summary>
public static class ShopWindow
{
    private static readonly Model Pane = new("Pane", ModelPane);

    private static readonly ParticleStyle Shards = new(Sparks.Shard)
    {
        Colours = [Palette.White, 0xBDEBFF, Paints.Glass],
        Burst = 110,
        Radius = 1.6f,
        Lifetime = (0.7f, 1.1f),
        Speed = (0.5f, 2.5f),
        Size = (0.15f, 0.45f),
        Gravity = 7,
        Spin = 400,
    };

    public static void Glaze(Stage stage, Spot sill, Vector2 size, Actor[] behind)
    {
        // The sill is the bottom edge, so a pane 3 high is centred 1.5 above it.
        var (frame, middle) = (stage.From(sill), Vector3.UnitY * size.Y / 2);
        // Shards hang from the frame and not from the glass, whose scale would otherwise stretch
        // them.
        var shards = frame.Child("Shards", middle);
        shards.Add(new ParticleEmitter(Shards) { PlaysWhenEnabled = false });
        var glass = Pane.Under(frame, middle).WithoutShadow();
        (glass.LocalScale, glass.Layer) = (new(size, 1), Layers.Ground);
        // One by one because the glass's own scale brings it to full size.
        glass.Add(new BoxCollider(new(1, 1, 0.3f)));
        var breaking = glass.Add(new GlassBreaking { breakEffect = shards, levelPhaseManager = stage.Phases });

        // Bolts, saws and bones do not break glass by themselves.
        glass.Add(
            new Motion(
                (_, _) =>
                {
                    if (Array.Exists(behind, static actor => actor.Handler.ReactingToHit()))
                        breaking.OnHitByLaser();
                }
            )
        );
    }

    /// <summary>A metre square, with glints across two corners.</summary>
    private static void ModelPane(MeshBuilder b)
    {
        using var _ = b.SeeThrough();
        b.Glow = 1;
        b.Panel(default, 1, 1, Paints.Glass.WithAlpha(0.2f));
        // The half turn repeats both stripes at the opposite corner. The pair (0.2, 0.3) gives a
        // band from (-0.5, 0.3) and (-0.3, 0.5) to (-0.2, 0.5) and (-0.5, 0.2).
        foreach (var roll in (float[])[0, 180])
        foreach (var (from, to) in ((float, float)[])[(0.2f, 0.3f), (0.34f, 0.37f)])
            using (b.At(new(0, 0, -0.01f), new(0, 0, roll)))
                b.Slab(
                    [new(-0.5f, 0.5f - from), new(from - 0.5f, 0.5f), new(to - 0.5f, 0.5f), new(-0.5f, 0.5f - to)],
                    0,
                    Palette.White.WithAlpha(0.45f)
                );
    }
}
