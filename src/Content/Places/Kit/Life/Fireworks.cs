/*
 * Sets off a burst of stars at a fixed interval. AddFirework puts an emitter and a Fuse on the
 * same child object, and the Fuse replays the emitter whenever its period has passed.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Places;

/// <summary>Fireworks that burst again and again.</summary>
public static class Fireworks
{
    /// <summary>
    /// Has a Burst and no Loops, so repetition is left to Fuse.
    /// </summary>
    private static readonly ParticleStyle Shell = new(Sparks.Star)
    {
        Burst = 44,
        Lifetime = (1.1f, 1.4f),
        Speed = (3.8f, 4.2f),
        Size = (0.25f, 0.4f),
        Drag = 2.4f,
        Gravity = 1,
        Spin = 180,
    };

    public static void AddFirework(this SceneObject place, Vector3 at, Colour colour, float period)
    {
        var shell = place
            .Child("Firework", at)
            .Add(new ParticleEmitter(Shell with { Colours = [colour.Lighter(0.2f), Palette.Cream] }));
        shell.Object.Add(new Fuse(shell, period));
    }

    private sealed class Fuse(ParticleEmitter shell, float period) : Component
    {
        private float _burnt;

        protected override void OnFrame()
        {
            _burnt += Clock.Delta;
            if (_burnt < period)
                return;
            // Starting again from 0 drops any overshoot, so the gap between replays is never
            // shorter than the period.
            _burnt = 0;
            shell.Play();
        }
    }
}
