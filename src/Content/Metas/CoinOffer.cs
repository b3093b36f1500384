/*
 * Makes the offer's treasure chest and the effect for opening it. Build returns a hidden prop that
 * pulses and, inside it, a chest that stays empty until it is first shown, when rays, box and
 * glitter are put in. The rays are a painted texture on a panel, and the box is modelled in code,
 * coins and all.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>The treasure chest that rises before the meta when the wallet runs dry.</summary>
internal static class CoinOffer
{
    /// <summary>
    /// Puts three bursts under one root, so that they spawn as one and share its scale.
    /// </summary>
    public static readonly Template Opening = new(
        "Chest opening",
        root =>
        {
            root.LocalScale = new(1.8f);
            foreach (var burst in (Template[])[Bursts.Poof, Bursts.Sparkle, Bursts.Confetti])
                burst.Spawn(root);
        }
    );

    private static readonly Model Chest = new("Chest", ModelChest);

    private static readonly Model Rays = new(
        "Rays",
        b =>
        {
            b.Material = new(Surface.Flat) { Texture = new(256, 256, PaintRays) };
            b.Panel(default, 9, 9, Palette.White);
        }
    );

    private static readonly ParticleStyle Glitter = new(Sparks.Twinkle)
    {
        Colours = [Palette.White, Palette.Cream],
        Loops = true,
        Rate = 12,
        Radius = 2.2f,
        Size = (0.3f, 0.55f),
        Growth = 0.2f,
        Follows = true,
    };

    /// <summary>The chest is a child of the prop, so that it leaves with it when the offer is refused.</summary>
    public static (SceneObject Prop, SceneObject Chest) Build(SceneObject parent)
    {
        var prop = parent.Child("Coin offer", active: false);
        // Grows by 8 per cent in 0.45 seconds and shrinks back in the same time. The prop is
        // scaled and not the chest, which follows as its child.
        prop.Add(
            new Flourish(item =>
                Tween
                    .Value(item, 1, 1.08f, 0.45f, size => item.LocalScale = new(size), Ease.InOutSine)
                    .Loop(LoopMode.Yoyo)
            )
        );
        var chest = prop.Child("Treasure");
        // Until the prop is activated the chest has no contents, so code that receives it from
        // Build should not look for any.
        chest.Add(
            new WhenFirstShown(() =>
            {
                Rays.Under(chest, new Vector3(0, 0.2f, 2)).Spinning(new(0, 0, 20));
                var box = Chest.Under(chest, new Vector3(0, -1.1f, 0));
                box.LocalEuler = new(-18, 16, 0);
                box.Swaying(degrees: new(0, 8, 2), period: 3);
                chest.Child("Glitter").Add(new ParticleEmitter(Glitter));
            })
        );
        return (prop, chest);
    }

    private static void PaintRays(SkiaSharp.SKCanvas canvas)
    {
        // Moves the origin to the middle of the 256 pixel texture, so that rays can be drawn
        // outwards from zero and turned about it.
        canvas.Translate(128, 128);
        canvas.Halo(0, 0, 128, Palette.Gold);
        for (var ray = 0; ray < 12; ray++)
        {
            // Turns add up: twelve of 30 degrees make a full circle. The tips reach 122, inside
            // the 128 available, so they are not cut off.
            canvas.RotateDegrees(30);
            canvas.Shape("M0 0 L-13 -104 L0 -122 L13 -104 Z", Palette.Cream.WithAlpha(0.55f));
        }
        canvas.Halo(0, 0, 90, Palette.White);
    }

    private static void ModelChest(MeshBuilder b)
    {
        (b.Sides, b.Glow) = (14, 0.25f);
        // Planks are 0.44 high but set 0.42 apart, and the overlap leaves no gaps. The middle one
        // is darker.
        for (var plank = 0; plank < 3; plank++)
            b.Block(new(0, plank * 0.42f, 0), new(2.6f, 0.44f, 1.7f), Palette.Wood.Darker(plank % 2 * 0.12f), 0.05f);
        b.Band(1.25f, 2.55f, 1.65f, Palette.Gold);
        b.Band(0.08f, 2.55f, 1.65f, Palette.Gold);
        b.Box(new(0, 0.95f, -0.92f), new(0.55f, 0.65f, 0.16f), Palette.Gold, 0.07f);
        b.Ball(new(0, 1, -0.97f), 0.1f, Palette.Ink);
        b.Box(new(0, 0.86f, -0.98f), new(0.08f, 0.22f, 0.08f), Palette.Ink);
        foreach (var x in (float[])[-0.95f, 0.95f])
            b.Block(new(x, 0, 0), new(0.26f, 1.25f, 1.8f), Palette.Gold, 0.04f);
        // The outer frame is the hinge at the top back edge and tips the lid open by 68 degrees.
        // The inner one brings the lid's centre forward from the hinge and flattens the round
        // barrel. Swapped, the lid would turn about the wrong point.
        using (b.At(new(0, 1.3f, 0.85f), new(68, 0, 0)))
        using (b.At(new(0, 0.2f, -0.85f), scale: new(1, 0.45f, 1)))
        {
            b.Cylinder(new(-1.3f, 0, 0), new(1.3f, 0, 0), 0.85f, Palette.Wood);
            foreach (var x in (float[])[-0.95f, 0.95f])
                b.Cylinder(new(x - 0.13f, 0, 0), new(x + 0.13f, 0, 0), 0.92f, Palette.Gold);
        }

        // A fixed seed gives the same heap at each build. Coins draw from it in turn, so an extra
        // draw would shift the coins after it.
        var random = new Random(3);
        b.Glow = 0.55f;
        b.Dome(new(0, 1.3f, 0), new(1.25f, 0.55f, 0.8f), 0xF0A020);
        for (var coin = 0; coin < 26; coin++)
        {
            var (x, z) = (random.Range(-1, 1), random.Range(-0.7f, 0.4f));
            // Coins lie on a mound that falls away from the middle: 1.95 high at the centre, but
            // about 1.31 at x = 1, z = -0.7, close to the chest's rim at 1.3.
            using var lying = b.At(
                new(x, 1.95f - 0.35f * x * x - 0.6f * z * z, z),
                new(random.Range(-70, -10), random.Range(-40, 40), 0)
            );
            b.Cylinder(default, new(0, 0.07f, 0), 0.26f, Palette.Gold.Lighter(coin % 3 * 0.15f));
            // Slightly thicker than the coin, so that the inner disc stands out from its face and
            // does not coincide with it.
            b.Cylinder(default, new(0, 0.08f, 0), 0.16f, 0xF0A020);
        }
    }
}
