/*
 * Carries the player between floors in the order of floorPositions. SetUp opens the doors and
 * places the lift at the first floor; MoveElevator then starts Travel, which waits, closes the
 * doors, glides, opens them and frees the lift for the next call. Touching tagged objects on the
 * way sets the flags that decide what happens on arrival. At the last floor the player is sent out
 * along the spline, and further calls are refused until Restart.
 */
namespace HiddenHorns.Game;

/// <summary>A lift, or a crane, that carries the player from floor to floor.</summary>
public sealed partial class ElevatorController : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float SpeedOutOfTheLift = 4;

    public SceneObject[] floorPositions = [];
    public float elevatorMoveSpeed = 1;
    public SplineData? splineData;

    /// <summary>A crane has no doors.</summary>
    public bool isCrane;

    private bool isMovingElevator;
    private int currentFloorIndex;
    private bool isLastFloor;

    /// <summary>Has touched something unmarked, after which every arrival switches the player's tools.</summary>
    private bool isFirstFloor;

    public void Restart()
    {
        if (!SetUp())
            Log.Error("Elevator doors are not assigned on Restart! Disabling ElevatorController.");
        currentFloorIndex = 0;
        isLastFloor = isAnimatingDoors = isMovingElevator = false;
    }

    /// <summary>Leaves for the next floor after that many seconds.</summary>
    public void MoveElevator(float time)
    {
        if (!isMovingElevator && !isAnimatingDoors && floorPositions.Length > 0 && !isLastFloor)
            Run(Travel(time));
    }

    protected override void OnWake() => SetUp();

    protected override void OnContact(Collider other)
    {
        Log.Info($"The elevator touched {other.Object.Name}.");
        switch (other.Object.Tag)
        {
            case Tags.FirstFloor:
                splineData?.ActivateTools();
                break;
            case Tags.LastFloor:
                Log.Info("The elevator has reached its last floor.");
                // Has to be set before Travel opens the doors: OpenDoors and SlideDoors read it to
                // choose between handing control back and riding out.
                isLastFloor = true;
                break;
            default:
                isFirstFloor = true;
                break;
        }
    }

    private bool SetUp()
    {
        // A lift missing either door turns itself off, and the false result lets Restart report
        // it. A crane passes without doors.
        if (!isCrane && !TryStandOpen())
            return Enabled = false;
        if (floorPositions is [var groundFloor, ..])
            Object.Position = groundFloor.Position;
        return true;
    }

    private Routine Travel(float delay)
    {
        yield return Wait.RealSeconds(delay);
        isMovingElevator = true;
        CloseDoors();
        // Relies on SlideDoors having raised isAnimatingDoors; the lift must not leave while the
        // doors are moving.
        yield return Wait.For(DoorsAtRest());
        yield return Wait.For(GlideToNextFloor());
        if (isFirstFloor)
        {
            yield return Wait.RealSeconds(0.15f);
            Player.GunScannerSwitch();
        }
        if (!isCrane)
            Audio.PlaySFX(GameSound.Elevatorbell);
        OpenDoors();
        yield return Wait.For(DoorsAtRest());
        // Cleared only when the doors are at rest, so the next journey cannot begin during the
        // opening.
        isMovingElevator = false;
    }

    private Routine GlideToNextFloor()
    {
        // Wraps round: with 3 floors the index goes 0, 1, 2, 0. MoveElevator has ruled out an
        // empty list, which would divide by zero here.
        currentFloorIndex = (currentFloorIndex + 1) % floorPositions.Length;
        var target = floorPositions[currentFloorIndex].Position;
        var distance = Vector3.Distance(Object.Position, target);
        var startTime = Clock.Now;
        Audio.PlaySFX(GameSound.Elevator_GoingUP);
        // If the lift is already at the target the loop is skipped, so the division by distance
        // never sees 0. The lift stops within ArrivalDistance and is not moved exactly onto the
        // floor.
        while (Vector3.Distance(Object.Position, target) > ArrivalDistance)
        {
            // The share grows with time and applies to the way still left, not the whole way. Over
            // a distance of 4 at speed 1 it is 0.25 after one second and 1 after four, so the lift
            // arrives before that. elevatorMoveSpeed must be above 0.
            var fraction = Math.Clamp((Clock.Now - startTime) * elevatorMoveSpeed / distance, 0, 1);
            Object.Position = Vector3.Lerp(Object.Position, target, fraction);
            yield return Wait.NextFrame;
        }
    }

    private void RideOutAtLastFloor()
    {
        if (isLastFloor)
            splineData?.SetNewMovementSpeed(SpeedOutOfTheLift);
    }

    private static Routine HandControlBack()
    {
        // Counts from the start of the opening, not its end: at the default door speed of 1 the
        // doors are still moving when control returns.
        yield return Wait.RealSeconds(0.75f);
        Screens.SwitchBlocker(false);
        if (!Player._isToolsActivated && Levels.CurrentLevelId != LevelIds.Crane)
            Player.SetupTools();
    }
}
