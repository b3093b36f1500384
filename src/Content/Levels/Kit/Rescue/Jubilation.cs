using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Levels;

/// <summary>What shows in place of a shut cell: hearts, confetti, and whatever else happens as it opens.</summary>
internal sealed class Jubilation : Component
{
    private static readonly ParticleStyle Hearts = new(Sparks.Heart)
    {
        Colours = [Palette.Red, Palette.Pink],
        Loops = true,
        Burst = 3,
        Duration = 1.2f,
        Rate = 2,
        Lifetime = (1, 1.5f),
        Speed = (0.9f, 1.7f),
        Size = (0.3f, 0.48f),
        Spread = 35,
        Radius = 0.35f,
        Drag = 0.6f,
    };

    public event Action? Began;

    protected override void OnWake()
    {
        Object.Add(new ParticleEmitter(Hearts));
        Bursts.Confetti.Spawn(Object.Position).Destroy(afterSeconds: 2);
        Began?.Invoke();
    }
}
