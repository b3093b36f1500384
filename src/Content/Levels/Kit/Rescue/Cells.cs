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
/// a row that stands 7 to 9 m to the side (to 11.5 m with a second tier) and begins 3 m ahead, with 2.1 m to a column.
/// </summary>
public sealed record Cells(Spot Start, params Captive[] Captives)
{
    private const float ColumnWidth = 2.1f;
    private const float Aside = 8;
    private const float TierDepth = 2;
    private const float Lead = 1.9f;
    private const float FirstLookSeconds = 1.3f;
    private const float ArcRadius = 8;
    private const float ArcStep = 17;

    /// <summary>Cages under devil heads, in place of cages with gates.</summary>
    public bool HaveDevilHeads { get; init; }

    /// <summary>1 for a row on the right, -1 for one on the left.</summary>
    public int Side { get; init; } = 1;

    /// <summary>With 2, every other cell stands on a pillar behind its neighbours, and the row is half as long.</summary>
    public int Tiers { get; init; } = 1;

    /// <summary>
    /// The cells stand in an arc round the start, and open as the camera turns to each. Only
    /// <see cref="LevelIds.TempleRescue"/> can do this.
    /// </summary>
    public bool IsArc { get; init; }

    public Colour Colour { get; init; } = Palette.Violet;

    /// <summary>
    /// Points that the ride passes on its way here. On <see cref="LevelIds.HarbourRescue"/> that ride must be longer
    /// than 17 m, because its speed is set once more 4.1 s after it begins.
    /// </summary>
    public Vector3[] Via { get; init; } = [];

    /// <summary>How long a cell takes to open.</summary>
    public float OpeningSeconds => HaveDevilHeads ? 1 : 0.8f;

    /// <summary>Metres a second, slow enough for each cell to be open before the next trigger.</summary>
    public float Speed => IsArc ? 0.05f : ColumnWidth / Tiers / SecondsEach;

    /// <summary>How far the player strolls.</summary>
    public float Length => TriggerOf(Captives.Length - 1) + 0.4f * Speed;

    /// <summary>How far the camera looks aside at the row.</summary>
    public float Bearing => IsArc ? 0 : Side * Angles.YawOf(new(Aside, 0, Lead));

    public CameraTurn Turn => new(Start.Yaw + Bearing, IsHeading: true);

    internal Model Standing => field ??= new("Cells", b => CellModels.Standing(b, this));

    private float SecondsEach => OpeningSeconds + (IsArc ? 0.6f : 0.25f);

    /// <summary>How far into the stroll a cell begins to open.</summary>
    public float TriggerOf(int cell) => ((IsArc ? 0.4f : FirstLookSeconds) + cell * SecondsEach) * Speed;

    /// <summary>How far the camera turns in an arc to come to a cell.</summary>
    public float TurnTo(int cell) => cell == 0 ? ArcYaw(0) : ArcStep;

    /// <summary>Where a cell stands, with the heading of someone who looks straight into it.</summary>
    public Spot SpotOf(int cell)
    {
        if (IsArc)
            return Start.Turned(ArcYaw(cell)).Moved(0, ArcRadius);
        var tier = cell % Tiers;
        var aside = Aside + tier * TierDepth;
        var halfOpenAt = TriggerOf(cell) + OpeningSeconds * 0.7f * Speed;
        return Start.Moved(Side * aside, halfOpenAt + Lead * aside / Aside).Turned(Side * 90) with
        {
            Y = Start.Y + tier * CellModels.Height,
        };
    }

    private float ArcYaw(int cell) => (cell - (Captives.Length - 1) / 2f) * ArcStep;
}
