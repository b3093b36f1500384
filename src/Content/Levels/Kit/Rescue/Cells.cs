using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>Who sits in a cell: a person or an animal.</summary>
public sealed record Captive(Look? Person, Creature? Animal = null)
{
    public static implicit operator Captive(Look person) => new(person);

    public static implicit operator Captive(Creature animal) => new(null, animal);
}

/// <summary>
/// The cells that end a rescue level. The player strolls straight ahead from <paramref name="Start"/>, looking aside at
/// a row that stands from 5.5 m ahead to <see cref="Length"/> + 6.5 m ahead and 2.5 to 4.5 m to the side.
/// </summary>
public sealed record Cells(Spot Start, params Captive[] Captives)
{
    private const float Aside = 3.6f;
    private const float Ahead = 6.8f;
    private const float ColumnWidth = 2.1f;
    private const float ArcRadius = 7.5f;
    private const float ArcStep = 17;

    /// <summary>Cages under devil heads, in place of cages with gates.</summary>
    public bool HaveDevilHeads { get; init; }

    /// <summary>1 for a row on the right, -1 for one on the left.</summary>
    public int Side { get; init; } = 1;

    /// <summary>Gated cages can be stacked.</summary>
    public int Tiers { get; init; } = 1;

    /// <summary>The cells stand in an arc round the start, and open as the camera turns to each. Only level 12 can do this.</summary>
    public bool IsArc { get; init; }

    public Colour Colour { get; init; } = Palette.Violet;

    /// <summary>
    /// Points that the ride passes on its way here. On level 6 that ride must be longer than 17 m, because its speed is
    /// set once more 4.1 s after it begins.
    /// </summary>
    public Vector3[] Via { get; init; } = [];

    /// <summary>Metres a second, slow enough for each cell to be open before the next trigger.</summary>
    public float Speed => IsArc ? 0.05f : ColumnWidth / Tiers / SecondsEach;

    /// <summary>How far the player strolls.</summary>
    public float Length => TriggerOf(Captives.Length);

    /// <summary>How far the camera looks aside at the row.</summary>
    public float Bearing => IsArc ? 0 : Side * Angles.YawOf(new(Aside, 0, Ahead - ColumnWidth / 2));

    public CameraTurn Turn => new(Start.Yaw + Bearing, IsHeading: true);

    private float SecondsEach => HaveDevilHeads ? 1.7f : 1.25f;

    /// <summary>How far into the stroll a cell begins to open.</summary>
    public float TriggerOf(int cell) => (0.7f + cell * SecondsEach) * Speed;

    /// <summary>How far the camera turns in an arc to come to a cell.</summary>
    public float TurnTo(int cell) => cell == 0 ? ArcYaw(0) : ArcStep;

    /// <summary>Where a cell stands, with the heading of someone who looks straight into it.</summary>
    public Spot SpotOf(int cell)
    {
        if (IsArc)
            return Start.Turned(ArcYaw(cell)).Moved(0, ArcRadius);
        var (column, tier) = Math.DivRem(cell, Tiers);
        return Start.Moved(Side * Aside, Ahead + column * ColumnWidth).Turned(Side * 55) with
        {
            Y = Start.Y + tier * CellBuilder.Height,
        };
    }

    private float ArcYaw(int cell) => (cell - (Captives.Length - 1) / 2f) * ArcStep;
}
