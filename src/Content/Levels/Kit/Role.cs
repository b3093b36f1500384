using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Sounds;

namespace HiddenHorns.Content.Levels;

/// <summary>One member of a crowd: who it is, where it stands as seen from its stop, and what else it does.</summary>
/// <param name="Offset">To the right of the stop, above it and ahead of it.</param>
public sealed record Role(Template Unit, Vector3 Offset, bool IsEnemy)
{
    /// <summary>Degrees turned from facing the player; positive is towards the left of the screen.</summary>
    public float Turn { get; init; }

    /// <summary>The way that it flees or charges, as (right, ahead) points from the stop. Empty for the usual way.</summary>
    public Vector2[] Way { get; init; } = [];

    /// <summary>Runs once the actor stands and is wired, before it wakes.</summary>
    public Action<Actor>? Direction { get; init; }

    public static Role Citizen(Look look, Act act, float right, float ahead) =>
        new(Units.Citizen(look, act), new(right, 0, ahead), IsEnemy: false);

    public static Role Citizen(Creature kind, float right, float ahead, Act? act = null) =>
        new(Units.Citizen(kind, act), new(right, 0, ahead), IsEnemy: false);

    public static Role Citizen(DroneDisguise kind, float right, float ahead, float up) =>
        new(Units.Citizen(kind), new(right, up, ahead), IsEnemy: false);

    public static Role Disguised(Look look, Act act, float right, float ahead) =>
        new(Units.Disguised(look, act), new(right, 0, ahead), IsEnemy: true);

    public static Role Disguised(Creature kind, float right, float ahead, Act? act = null) =>
        new(Units.Disguised(kind, act), new(right, 0, ahead), IsEnemy: true);

    public static Role Drone(DroneDisguise kind, float right, float ahead, float up) =>
        new(Units.Drone(kind), new(right, up, ahead), IsEnemy: true);

    /// <summary>A devil in the open, who must not share a stop with citizens: his shooting back would end nothing.</summary>
    public static Role Devil(Act act, float right, float ahead) =>
        new(Units.PlainDevil(act), new(right, 0, ahead), IsEnemy: true);

    /// <summary>The King, who belongs in the last phase.</summary>
    public static Role King(Act act, float right, float ahead, bool disguised = true) =>
        new(Units.King(act, disguised), new(right, 0, ahead), IsEnemy: true);

    public Role Turned(float degrees) => this with { Turn = degrees };

    /// <summary>Stands on something.</summary>
    public Role Up(float height) => this with { Offset = Offset.WithY(height) };

    /// <summary>Flees in one bound, clear of whatever it stands on or in.</summary>
    public Role LeapsOff() => With(actor => actor.Object.Add(new Leap(actor)));

    /// <summary>Makes a noise for as long as it is undisturbed.</summary>
    public Role Sounds(GameSound noise, float volume = 0.6f) =>
        With(actor =>
            actor.Handler.characterSound = actor.Object.Add(
                new AudioSource
                {
                    Clip = Array.Find(SoundTables.Effects, row => row.soundType == noise)!.clip,
                    Volume = volume,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            )
        );

    public Role By(params Vector2[] way) => this with { Way = way };

    public Role With(Action<Actor> direction) => this with { Direction = Direction + direction };

    /// <summary>Walks round and round from where it stands through some (right, ahead) points.</summary>
    public Role Strolls(float speed, params Vector2[] points) => With(actor => actor.Stroll(speed, points));
}
