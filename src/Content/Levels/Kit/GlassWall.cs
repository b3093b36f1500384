/*
 * Builds a breakable pane in an opening and swaps it for jagged remains once it has gone. Raise
 * assembles a wall object with three children, the shards, the pane and the hidden remains, and
 * puts the GlassWall component on the wall itself, so that it outlives the pane. From then on
 * OnFrame passes hits on the crowd to the pane and, when the pane is no longer live, shows the
 * remains and stops.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>A wall of glass before a crowd. Not every gun breaks glass, so it also gives way when anybody behind it is hit.</summary>
public sealed class GlassWall(GlassBreaking pane, SceneObject remains, Actor[] crowd) : Component
{
    private static readonly Colour Edge = 0xD8F4FF;

    private static readonly ParticleStyle Shards = new(Sparks.Shard)
    {
        Colours = [Palette.White, Edge, Paints.Glass],
        Burst = 16,
        Radius = 0.8f,
        Lifetime = (0.8f, 1.3f),
        Speed = (0.5f, 2.5f),
        Size = (0.15f, 0.55f),
        Gravity = 6,
        Spin = 320,
    };

    // Both are one unit square, and are stretched to the opening.
    private static readonly Model Pane = new("Glass", Glaze);
    private static readonly Model Remains = new("Broken glass", Splinter);

    /// <summary>Glazes an opening from the middle of its foot. Whatever is put under the result goes with the glass.</summary>
    public static SceneObject Raise(Stage stage, Spot foot, Vector2 size, Actor[] crowd)
    {
        var wall = stage.From(foot);
        var shards = wall.Child("Shards");
        // Spreads nine emitters, three by three, about the middle of the opening. They do not play
        // when enabled; the pane gets their parent as its breakEffect.
        foreach (var (_, x) in Scatter.Across(size.X, 3))
        foreach (var (_, y) in Scatter.Across(size.Y, 3))
            shards
                .Child("Burst", new(x, size.Y / 2 + y, 0))
                .Add(new ParticleEmitter(Shards) { PlaysWhenEnabled = false });

        var glass = wall.Child("Pane");
        glass.Layer = Layers.Ground;
        // Clear of the floor, whose touch would break it.
        glass.Add(
            new BoxCollider(new(size.X, size.Y - 0.2f, 0.3f)) { Centre = new(0, size.Y / 2, 0), SensesContacts = true }
        );
        var pane = glass.Add(new GlassBreaking { breakEffect = shards, levelPhaseManager = stage.Phases });

        // Hangs from the wall and not from the pane, or it would vanish with the glass.
        var remains = Remains.Under(wall, active: false);
        remains.LocalScale = Pane.Under(glass).LocalScale = new(size, 1);
        wall.Add(new GlassWall(pane, remains, crowd));
        return glass;
    }

    protected override void OnFrame()
    {
        // Checked before the crowd, so that no frame starts by hitting a pane that has already
        // gone. Disabling the component makes the swap happen once.
        if (!pane.Object.IsLive)
        {
            remains.Show();
            Enabled = false;
            return;
        }
        foreach (var actor in crowd)
            if (actor.Handler.ReactingToHit())
                pane.OnHitByLaser();
    }

    private static void Glaze(MeshBuilder b)
    {
        using var _ = b.SeeThrough();
        b.Glow = 1;
        b.Panel(new(0, 0.5f, 0), 1, 1, Paints.Glass.WithAlpha(0.2f));
        // Each pair is a streak's left edge at the foot and its width. The top leans 0.33 to the
        // right, so the last streak ends at 0.14 + 0.02 + 0.33 = 0.49, just inside the pane's edge
        // at 0.5.
        foreach (var (x, width) in ((float, float)[])[(-0.5f, 0.1f), (-0.37f, 0.03f), (0.05f, 0.06f), (0.14f, 0.02f)])
            b.Sheet(
                1,
                1,
                Palette.White.WithAlpha(0.26f),
                uv => (new(x + uv.X * width + uv.Y * 0.33f, uv.Y, -0.01f), -Vector3.UnitZ)
            );
        foreach (var (_, x) in Scatter.Across(1, 18))
            b.Roundel(new(x, 0.93f, -0.02f), 0.014f, Palette.White.WithAlpha(0.8f));
    }

    private static void Splinter(MeshBuilder b)
    {
        // The fixed seed gives the same broken edge whenever the model is built.
        var chance = new Random(16);
        using var _ = b.SeeThrough();
        b.Glow = 1;
        // Turns about the middle of the square, so that teeth set along y = -0.5 line each of its
        // four sides. The x * x term lengthens them towards the corners: at x = 0.4 it adds 0.064.
        foreach (var (_, roll) in Scatter.Around(4))
            using (b.At(new(0, 0.5f, 0), new(0, 0, roll)))
                foreach (var (_, x) in Scatter.Across(1, 7))
                    b.Prism(
                        new(x, -0.5f, 0),
                        new(1 / 7f, chance.Range(0.04f, 0.1f) + x * x * 0.4f, 0),
                        Edge.WithAlpha(0.6f)
                    );
        // Loose triangles at the foot. Their width is squashed to 0.3 because the model is
        // stretched to the opening: at 3 m wide, 0.3 * 3 = 0.9, so they come out nearly
        // undistorted.
        for (var i = 0; i < 40; i++)
            using (b.At(chance.Within(1, 2.4f), scale: new(0.3f, 1, 1)))
            using (b.At(0, 0.06f, 0, chance.Range(0, 360)))
                b.Patch(default, chance.Range(0.06f, 0.18f), Paints.Glass.WithAlpha(0.8f), sides: 3);
    }
}
