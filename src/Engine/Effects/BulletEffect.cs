namespace HiddenHorns.Engine;

/// <summary>The pieces that a glowing bullet is shown with, and their colour. Whoever fires it also flies it.</summary>
public sealed class BulletEffect : Component
{
    public required SceneObject StartPoint { get; init; }
    public required Template Muzzle { get; init; }
    public required Template Bullet { get; init; }
    public Template? Trail { get; init; }
    public required Template Hit { get; init; }

    /// <summary>Metres a second.</summary>
    public required float Speed { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    internal override FramePhase Phase => FramePhase.Never;

    /// <summary>Spawns a piece, tinted, where another object stands.</summary>
    public SceneObject Spawn(Template piece, SceneObject at, SceneObject? parent = null)
    {
        var spawned = piece.Spawn(at.Position, at.Rotation, parent);
        foreach (var emitter in spawned.GetAll<ParticleEmitter>())
            emitter.Tint = Colour;
        return spawned;
    }

    /// <summary>Spawns a piece that is removed once its particles have had their time.</summary>
    public void Flash(Template piece, SceneObject at)
    {
        var spawned = Spawn(piece, at);
        spawned.Destroy(afterSeconds: spawned.GetAll<ParticleEmitter>().Max(e => (float?)e.Style.Duration) ?? 0);
    }
}
