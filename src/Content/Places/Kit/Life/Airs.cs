/*
 * Adds looping particle effects to a scene object, each as a named child at the given position
 * with its own ParticleEmitter. The styles are static and shared between emitters, so a change to
 * one affects every place that uses it.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Places;

/// <summary>What drifts through the air.</summary>
public static class Airs
{
    private static readonly ParticleStyle Smoke = new(Sparks.Puff)
    {
        Loops = true,
        Rate = 1.6f,
        Lifetime = 3,
        Speed = (0.5f, 0.7f),
        Spread = 14,
        Size = (0.35f, 0.5f),
        Growth = 2.6f,
        Spin = 25,
        Fade = 0.7f,
    };

    /// <summary>
    /// Rate times Lifetime gives about 34 drops in the air at once, against about 5 puffs of Smoke.
    /// </summary>
    private static readonly ParticleStyle Spray = new(Sparks.Dot)
    {
        Colours = [Palette.White, 0xBDEBFF],
        Loops = true,
        Rate = 36,
        Lifetime = 0.95f,
        Speed = (2.8f, 3.4f),
        Spread = 17,
        Size = (0.08f, 0.16f),
        Gravity = 8,
    };

    /// <summary>
    /// Sets no Rate, Radius or Colours, because AddFlutter supplies them in a copy made by the with
    /// expression: a radius of 2 gives a rate of 6.
    /// </summary>
    private static readonly ParticleStyle Flutter = new(Sparks.Paper)
    {
        Loops = true,
        Lifetime = 4,
        Speed = (0.2f, 0.6f),
        Size = (0.12f, 0.18f),
        Gravity = 0.9f,
        Drag = 1,
        Spin = 200,
    };

    extension(SceneObject place)
    {
        public void AddSmoke(Vector3 at) => place.Child("Smoke", at).Add(new ParticleEmitter(Smoke));

        /// <summary>The jet of a fountain.</summary>
        public void AddSpray(Vector3 at) => place.Child("Spray", at).Add(new ParticleEmitter(Spray));

        /// <summary>Petals, leaves or confetti that fall from a ball of air.</summary>
        public void AddFlutter(Vector3 at, float radius, params Colour[] colours) =>
            place
                .Child("Flutter", at)
                .Add(new ParticleEmitter(Flutter with { Radius = radius, Rate = 3 * radius, Colours = colours }));
    }
}
