namespace HiddenHorns.Engine;

/// <summary>One of 32 groups of objects that cameras and rays can tell apart.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => default;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public bool Has(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
