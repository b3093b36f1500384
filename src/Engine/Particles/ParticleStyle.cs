namespace HiddenHorns.Engine;

/// <summary>The bounds of a value that each particle draws for itself.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) bounds) => new(bounds.Least, bounds.Most);

    internal float Draw() => Dice.Range(Least, Most);
}

/// <summary>What an emitter throws out. Lengths are metres, times the emitter's scale.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Added to what lies behind, like light, rather than laid over it.</summary>
    public bool Glows { get; init; }

    /// <summary>How long it emits.</summary>
    public float Duration { get; init; } = 0.5f;

    public bool Loops { get; init; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; init; }

    public Between Lifetime { get; init; } = 0.6f;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 0.2f;

    /// <summary>Degrees a second, either way; a particle that spins also starts at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>How many degrees a particle may stray from the emitter's up direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Particles start anywhere in a ball of this radius.</summary>
    public float Radius { get; init; }

    /// <summary>Metres a second squared, downwards.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The size at the end of life, as a share of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life, at the end, over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.4f;

    /// <summary>Whether particles move with the emitter, rather than being left behind.</summary>
    public bool Follows { get; init; }
}
