namespace HiddenHorns.Content.Cast;

/// <summary>The measures of one kind of body, in metres before it is sized, and the pieces that fit it.</summary>
/// <param name="Middle">The height of the point that it tumbles about, and that guns aim at.</param>
/// <param name="Waist">The height at which the saw passes.</param>
/// <param name="Coil">How much wider and taller than for a person the tentacle is.</param>
internal sealed record Build(float Middle, float Height, float Radius, float Waist, Clip Halving, Vector2 Coil)
{
    public static readonly Build Humanoid = new(1, 2.1f, 0.48f, 0.74f, Sawn.Humanoid, new(1, 1));
    public static readonly Build Animal = new(0.6f, 1.3f, 0.62f, 0.5f, Sawn.Animal, new(1.25f, 0.72f));
    public static readonly Build Thing = new(0.65f, 1.45f, 0.52f, 0.5f, Sawn.Thing, new(1.45f, 0.7f));
    public static readonly Build Flyer = new(0, 1.4f, 0.7f, 0, Sawn.Flyer, new(1.1f, 0.8f));

    /// <summary>How high an animal's middle is when it lies on its side.</summary>
    public const float Flank = 0.3f;

    /// <summary>A flyer's root is at its middle; any other's is at its feet.</summary>
    public bool Flies => Middle == 0;

    public CapsuleCollider Collider(float size) =>
        new(Radius * size, Height * size) { Centre = Vector3.UnitY * (Flies ? 0 : Height * size / 2) };

    public Template TentacleFor(float size) =>
        Tentacle.Of(new Vector3(Coil.X, Coil.Y, Coil.X) * size, drop: Flies ? 1.1f : 0);
}
