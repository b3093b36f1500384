namespace HiddenHorns.Content.Places;

public enum Roof
{
    /// <summary>A cornice, with a water tank behind it.</summary>
    Flat,

    /// <summary>A pointed gable towards the street.</summary>
    Gable,

    /// <summary>A gable that climbs in steps.</summary>
    Stepped,

    /// <summary>Steep slopes with attic windows.</summary>
    Mansard,

    /// <summary>A round-topped gable with a clock.</summary>
    Clock,
}

/// <summary>What a house's upper windows wear.</summary>
public enum Dressing
{
    FlowerBoxes,
    Shutters,
    Balcony,
    Arches,

    /// <summary>The fewest triangles, for houses far away.</summary>
    Plain,
}

/// <summary>What a shop shows in its window.</summary>
public enum Goods
{
    Cakes,
    Fruit,
    Books,
    Toys,
    Hats,
    Flowers,
}

/// <summary>The ground floor of a house that sells something.</summary>
public sealed record Shop(string Name, Colour Colour, Goods Goods);

/// <summary>A town house. Its storeys include the ground floor.</summary>
public sealed record House(
    Colour Wall,
    float Width = 5,
    int Storeys = 2,
    Roof Roof = Roof.Flat,
    Dressing Dressing = Dressing.FlowerBoxes,
    Shop? Shop = null
)
{
    public const float GroundFloor = 3.9f;
    public const float Storey = 2.1f;

    public float Depth { get; init; } = 6;

    /// <summary>The colour of its roof, shutters and door.</summary>
    public Colour Accent { get; init; } = Paints.Roofs.Cycle((int)(Wall.G * 255));

    /// <summary>The height of the top of its walls.</summary>
    public float Eaves => GroundFloor + (Storeys - 1) * Storey;
}
