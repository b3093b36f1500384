/*
 * Builds the beam templates by stacking ribbons of different widths and colours on one root and
 * handing them to a LaserEffect or a BeamEmitter. Each template also spawns a muzzle flash under
 * the same root, so the flash belongs to the beam.
 */
namespace HiddenHorns.Content.Effects;

/// <summary>The lasers and beams of the guns that hit at once.</summary>
public static class Beams
{
    /// <summary>The muzzle is close to the eye, so a band starts at this share of its width.</summary>
    private const float Taper = 0.25f;

    /// <summary>
    /// One material serves all the ribbons; their colours are set on the ribbons themselves.
    /// </summary>
    private static readonly Material Band = new(Surface.Flat);

    public static readonly Template Lightning = new(
        "Lightning",
        root =>
        {
            root.Add(
                new LaserEffect(
                    new(Ribbon(root, Palette.Sky.WithAlpha(0.55f), 0.36f)),
                    new(Ribbon(root, 0x7DF3FF, 0.2f)),
                    new(Ribbon(root, Palette.White, 0.09f)),
                    new(Ribbon(root, 0xFFE94D, 0.07f)) { Crackle = 0.3f },
                    new(Ribbon(root, Palette.White, 0.04f)) { Crackle = 0.22f }
                )
            );
            Impacts.Flash(0x7DF3FF).Spawn(root);
        }
    );

    public static readonly Template Swamp = Coiled("Swamp beam", Palette.Lime, Palette.Green, Palette.Gold);
    public static readonly Template Deep = Coiled("Deep-sea beam", Palette.Violet, Palette.Pink, Palette.Teal);

    /// <summary>
    /// The two coils share width and radius and differ in colour and CoilStart. With equal starts
    /// they would lie on top of each other.
    /// </summary>
    private static Template Coiled(string name, Colour core, Colour coil, Colour counterCoil) =>
        new(
            name,
            root =>
            {
                root.Add(
                    new BeamEmitter(
                        root.Child("Target"),
                        new(Ribbon(root, core.WithAlpha(0.85f), 0.34f)),
                        new(Ribbon(root, core.Lighter(0.8f), 0.13f)),
                        new(Ribbon(root, coil, 0.1f)) { Coil = 0.26f },
                        new(Ribbon(root, counterCoil, 0.1f)) { Coil = 0.26f, CoilStart = 0.5f }
                    )
                );
                Impacts.Flash(core).Spawn(root);
            }
        );

    /// <summary>
    /// The width given is the far end's: 0.36 starts at 0.36 * 0.25 = 0.09.
    /// </summary>
    private static Ribbon Ribbon(SceneObject root, Colour colour, float width) =>
        root.Add(
            new Ribbon(Band)
            {
                Colour = colour,
                StartWidth = width * Taper,
                EndWidth = width,
            }
        );
}
