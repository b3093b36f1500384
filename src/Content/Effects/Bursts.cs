/*
 * Defines a few base styles and combines them into shared templates through Of, which gives a
 * spawned root one emitter for each style. Variants are made using with, which copies a base
 * style, so changing a variant leaves the other effects as they are, while changing a base reaches
 * every effect built on it.
 */
namespace HiddenHorns.Content.Effects;

/// <summary>The particle effects that the whole game shares. Each plays as it is spawned.</summary>
public static class Bursts
{
    public static readonly Colour[] PartyColours =
    [
        Palette.Red,
        Palette.Gold,
        Palette.Green,
        Palette.Sky,
        Palette.Pink,
        Palette.Violet,
    ];

    /// <summary>
    /// Cloud, Stars and Wave must stay above the templates, and PartyColours above Confetti. Static
    /// fields are set from top to bottom, and these are read at once, not when an effect is
    /// spawned.
    /// </summary>
    private static readonly ParticleStyle Cloud = new(Sparks.Puff)
    {
        Duration = 0.2f,
        Burst = 12,
        Lifetime = (0.5f, 0.8f),
        Speed = (1.5f, 3.5f),
        Size = (0.5f, 0.8f),
        Radius = 0.25f,
        Drag = 5,
        Gravity = -1.5f,
        Growth = 1.5f,
        Spin = 60,
    };

    private static readonly ParticleStyle Stars = new(Sparks.Star)
    {
        Colours = [Palette.Gold],
        Duration = 0.2f,
        Burst = 8,
        Lifetime = (0.5f, 0.8f),
        Speed = (3, 5),
        Size = (0.2f, 0.34f),
        Spread = 80,
        Gravity = 8,
        Drag = 1,
        Spin = 400,
    };

    /// <summary>
    /// A single ring that is gone early: 0.1 + 0.35 = 0.45, against up to 0.2 + 0.8 = 1 for Cloud.
    /// As the first style it would give an effect too short a time, so it comes last.
    /// </summary>
    private static readonly ParticleStyle Wave = new(Sparks.Ring)
    {
        Duration = 0.1f,
        Burst = 1,
        Lifetime = 0.35f,
        Size = 0.5f,
        Growth = 5,
        Fade = 0.8f,
    };

    /// <summary>A white cloud with stars, about 2 m across.</summary>
    public static readonly Template Poof = Of("Poof", Cloud, Stars, Wave);

    /// <summary>The violet cloud and embers that a devil leaves.</summary>
    public static readonly Template Brimstone = Of(
        "Brimstone",
        Cloud with
        {
            Colours = [Palette.Violet, Palette.Pink, Palette.White],
            Burst = 16,
        },
        Stars,
        Stars with
        {
            Sprite = Sparks.Glow,
            Colours = [Palette.Orange, Palette.Red],
            Glows = true,
            Burst = 12,
            Gravity = -1,
            Drag = 4,
        },
        Wave
    );

    /// <summary>
    /// The paper comes first because it lives up to 1.7 and the stars only 0.8; in the other order
    /// the effect's own time would end before the paper's.
    /// </summary>
    public static readonly Template Confetti = Of(
        "Confetti",
        new ParticleStyle(Sparks.Paper)
        {
            Colours = PartyColours,
            Duration = 0.2f,
            Burst = 60,
            Lifetime = (0.9f, 1.7f),
            Speed = (4, 9),
            Size = (0.14f, 0.24f),
            Spread = 50,
            Gravity = 7,
            Drag = 2.6f,
            Spin = 700,
            Fade = 0.2f,
        },
        Stars
    );

    /// <summary>
    /// Setting Gravity to 0 and widening Spread from 80 to 180 turns the falling spray of Stars
    /// into a glitter that hangs around its centre.
    /// </summary>
    public static readonly Template Sparkle = Of(
        "Sparkle",
        Stars with
        {
            Sprite = Sparks.Twinkle,
            Colours = [Palette.Gold, Palette.White],
            Burst = 18,
            Spread = 180,
            Gravity = 0,
            Drag = 4,
        },
        Wave with
        {
            Colours = [Palette.Gold],
        }
    );

    /// <summary>An effect of one emitter for each style. The first style's times count as the effect's own.</summary>
    public static Template Of(string name, params ParticleStyle[] styles) =>
        new(
            name,
            root =>
            {
                // The order of the styles is kept, which is what makes the first one count.
                foreach (var style in styles)
                    root.Add(new ParticleEmitter(style));
            }
        );
}
