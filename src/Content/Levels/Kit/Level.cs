using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>What is special about one level. <see cref="Stage"/> does the wiring that all of them need.</summary>
public sealed record Level(int Id, LevelType Type, Place Place, Hour Hour)
{
    /// <summary>Metres a second.</summary>
    public const int RideSpeed = 4;

    /// <summary>Where the ride begins, and what the main menu looks at.</summary>
    public required Spot Start { get; init; }

    /// <summary>One for each phase.</summary>
    public required Stop[] Stops { get; init; }

    /// <summary>Where the path goes on to after the last stop that lies along it.</summary>
    public Vector3[] Beyond { get; init; } = [];

    /// <summary>Scenery that only this level has.</summary>
    public Model? Props { get; init; }

    /// <summary>Sets flags, adds triggers and builds moving things, once the crowds stand and before anything wakes.</summary>
    public Action<Stage>? Script { get; init; }

    /// <summary>How the camera turns when the level's events ask it to.</summary>
    public CameraTurn? Turn { get; init; }

    /// <summary>The cells at the end of a rescue level.</summary>
    public Cells? Cells { get; init; }

    public string[] KingLines { get; init; } = [];
    public GameSound Music { get; init; } = Place.Music;
    public GameSound Ambience { get; init; } = Place.Ambience;

    public string Address => $"Levels/Level {Id}";
    public Template Template => new($"Level {Id}", root => Stage.Build(this, root));

    public LevelData Data =>
        new()
        {
            levelId = Id,
            _levelType = Type,
            levelResourcePath = Address,
            numberOfEnemy = Stops.Sum(stop => stop.Crowd.Count(role => role.IsEnemy)),
            playerMovementSpeed = RideSpeed,
            isFogON = true,
            fogStartValue = Hour.Visibility / 4,
            fogEndValue = Hour.Visibility,
            fogColor = Hour.Haze,
            skyBoxType = Hour.Sky,
        };

    public LevelRotationSettings? Rotation =>
        (Turn ?? Cells?.Turn) is { } turn
            ? new()
            {
                levelNumber = Id,
                targetYRotation = Vector3.UnitY * turn.Degrees,
                secondaryTargetYRotation = Vector3.UnitY * (turn.ThenDegrees ?? 0),
                useSecondary = turn.ThenDegrees is not null,
                rotateRelative = !turn.IsHeading,
                rotationDuration = turn.Seconds,
                easeType = Ease.InOutSine,
            }
            : null;
}

/// <summary>A turn of the camera by so many degrees to the right, and perhaps by others from the second time on.</summary>
/// <param name="IsHeading">The degrees are a heading to turn to, not an amount to turn by.</param>
public sealed record CameraTurn(float Degrees, float Seconds = 0.8f, float? ThenDegrees = null, bool IsHeading = false);
