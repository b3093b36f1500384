/*
 * Makes the templates and particle styles that guns use for hits, misses, muzzle flashes, smoke
 * and trails. Most are copies of three private styles, Blast, Debris and Smoke, with colours and
 * sizes replaced. Hit builds its own root, since it has to move its burst when spawned; Miss,
 * Flash and Gunsmoke leave that to Bursts.Of. Wake and Simmer return bare looping styles, which
 * the caller must put in an emitter and end.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Effects;

/// <summary>What shots show at the muzzle, along the way and where they land.</summary>
public static class Impacts
{
    /// <summary>Long enough for every impact to play out.</summary>
    public const float Seconds = 0.7f;

    /// <summary>Effects are brought this far out of what they hit, or its body would swallow them.</summary>
    private const float Clearance = 0.6f;

    /// <summary>
    /// The outline takes two half-circle arcs, from x = 4 to 44 and back, because one arc that ends
    /// where it starts draws nothing.
    /// </summary>
    public static readonly Sprite Bubble = new(
        48,
        48,
        canvas =>
        {
            canvas.Disc(24, 24, 20, Colour.White.WithAlpha(0.45f));
            canvas.Line("M4 24 A20 20 0 1 1 44 24 A20 20 0 1 1 4 24 M13 22 Q14 14 22 13", 4, Colour.White);
        }
    );

    /// <summary>
    /// Must stay above Blast, which reads it as the static fields are set.
    /// </summary>
    private static readonly Sprite Bang = new(128, 128, PaintBang);

    /// <summary>
    /// The one bang lives only 0.24, but Blast is the first emitter in Hit and its times stand for
    /// the whole effect, so Duration has to outlast the Debris, which lives up to 0.65.
    /// </summary>
    private static readonly ParticleStyle Blast = new(Bang)
    {
        Duration = Seconds,
        Burst = 1,
        Lifetime = 0.24f,
        Size = 0.6f,
        Growth = 2.3f,
        Spin = 60,
    };

    private static readonly ParticleStyle Debris = new(Sparks.Star)
    {
        Burst = 11,
        Lifetime = (0.4f, 0.65f),
        Speed = (3, 6),
        Size = (0.2f, 0.36f),
        Gravity = 5,
        Drag = 3,
        Spin = 400,
    };

    private static readonly ParticleStyle Smoke = new(Sparks.Puff)
    {
        Burst = 6,
        Lifetime = (0.35f, 0.6f),
        Speed = (1, 2.2f),
        Size = (0.25f, 0.45f),
        Gravity = -2,
        Drag = 4,
        Growth = 1.6f,
        Spin = 90,
    };

    /// <summary>A comic-book bang that scatters bits.</summary>
    /// <param name="spawnedAt">How far from the hit the gun spawns the effect.</param>
    public static Template Hit(Sprite bits, Colour colour, Colour accent, Vector3 spawnedAt = default) =>
        new(
            "Impact",
            root =>
            {
                // Undoes the gun's offset, so that the burst is back at the hit. With spawnedAt
                // (0, 0, -1) it goes to (0, 0, 1), and a camera that looks along +Z then draws it
                // back to z = 0.4. Without a main camera it stays at the hit.
                var burst = root.Child("Burst", -spawnedAt);
                if (Camera.Main is { } camera)
                    burst.LocalPosition -= camera.Object.Forward * Clearance;
                burst.Add(new ParticleEmitter(Blast with { Colours = [colour] }));
                burst.Add(new ParticleEmitter(Debris with { Sprite = bits, Colours = [colour, accent] }));
            }
        );

    /// <summary>A puff of dust with a few chips.</summary>
    public static Template Miss(Colour colour) =>
        Bursts.Of("Miss", Smoke, Debris with { Sprite = Sparks.Shard, Colours = [colour], Burst = 6, Spread = 60 });

    /// <summary>
    /// Follows keeps the flash with a muzzle that moves while it shows.
    /// </summary>
    public static Template Flash(Colour colour) =>
        Bursts.Of("Muzzle flash", Blast with { Colours = [colour], Lifetime = 0.14f, Size = 0.22f, Follows = true });

    /// <summary>
    /// The smoke is listed first so that the effect lasts as long as the smoke, not the shorter
    /// flame.
    /// </summary>
    public static Template Gunsmoke(Colour flame) =>
        Bursts.Of(
            "Gunsmoke",
            Smoke with
            {
                Burst = 4,
                Lifetime = (0.25f, 0.45f),
                Size = (0.12f, 0.22f),
                Speed = (0.6f, 1.4f),
            },
            Blast with
            {
                Colours = [flame],
                Lifetime = 0.12f,
                Size = 0.3f,
                Follows = true,
            }
        );

    /// <summary>What a flying shot leaves behind it.</summary>
    public static ParticleStyle Wake(Sprite bits, params Colour[] colours) =>
        new(bits)
        {
            Colours = colours,
            Loops = true,
            Rate = 90,
            Lifetime = 0.22f,
            Speed = 0.4f,
            Size = (0.08f, 0.16f),
            Radius = 0.05f,
            Growth = 0.3f,
            Spin = 200,
        };

    /// <summary>What drifts up from a gun that is ready.</summary>
    public static ParticleStyle Simmer(Sprite bits, params Colour[] colours) =>
        new(bits)
        {
            Colours = colours,
            Loops = true,
            Rate = 5,
            Lifetime = (0.4f, 0.7f),
            Speed = (0.15f, 0.3f),
            Size = (0.07f, 0.12f),
            Spread = 50,
            Radius = 0.07f,
            Spin = 90,
            Follows = true,
        };

    /// <summary>
    /// The outline reaches 60 each way from its own origin. Moving that to (64, 64) centres it on
    /// the 128-wide sprite and leaves a margin of 4 for the ink. It is painted white because the
    /// styles bring the colour.
    /// </summary>
    private static void PaintBang(SKCanvas canvas)
    {
        const string spikes =
            "M0 -60 L12 -29 L40 -46 L31 -14 L60 -6 L32 10 L48 39 L16 30 L4 60 L-10 31 L-39 47 L-30 15 L-60 6 L-32 -10 L-46 -40 L-15 -30 Z";
        using (canvas.At(64, 64))
            canvas.Shape(spikes, Colour.White, ink: 2.5f);
    }
}
