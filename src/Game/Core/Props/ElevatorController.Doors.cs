/*
 * Slides the lift's two doors apart and together. TryStandOpen records where they stand closed and
 * puts them open; OpenDoors and CloseDoors then run SlideDoors towards either place. The
 * isAnimatingDoors flag turns away new requests during a slide, and the lift's journey waits on it
 * through DoorsAtRest. A crane has no leaves, so its slide ends at once but still reaches the ride
 * out at the last floor.
 */
namespace HiddenHorns.Game;

public sealed partial class ElevatorController
{
    private const float DoorTolerance = 0.01f;

    public SceneObject? leftDoor;
    public SceneObject? rightDoor;
    public float doorOpenDistance = 2;

    /// <summary>Whole movements of the doors a second.</summary>
    public float doorAnimationSpeed = 1;

    private Leaf[] _leaves = [];
    private bool isAnimatingDoors;

    public void OpenDoors()
    {
        if (isAnimatingDoors)
            return;
        Run(SlideDoors(open: true));
        // At the last floor the player rides out when the slide ends, so control is not handed
        // back here.
        if (!isCrane && !isLastFloor)
            Run(HandControlBack());
    }

    public void CloseDoors()
    {
        if (!isAnimatingDoors && !isCrane)
            Run(SlideDoors(open: false));
    }

    private bool TryStandOpen()
    {
        if (leftDoor is null || rightDoor is null)
            return false;

        // Measured once: by the time of a restart the doors no longer stand closed.
        if (_leaves.Length == 0)
            _leaves = [new(leftDoor, -doorOpenDistance), new(rightDoor, doorOpenDistance)];
        foreach (var leaf in _leaves)
            leaf.Door.LocalPosition = leaf.Place(open: true);
        return true;
    }

    private Routine SlideDoors(bool open)
    {
        isAnimatingDoors = true;
        // Blending from fixed starts keeps the speed even. A door going from -2 to 0 at speed 1 is
        // at -1.5 after a quarter of a second.
        var starts = Array.ConvertAll(_leaves, leaf => leaf.Door.LocalPosition);
        var progress = 0f;
        // Doors already in place skip the loop. Otherwise doorAnimationSpeed must be above 0, or
        // the loop has no end.
        while (_leaves.Any(leaf => Vector3.Distance(leaf.Door.LocalPosition, leaf.Place(open)) > DoorTolerance))
        {
            progress += Clock.Delta * doorAnimationSpeed;
            PlaceDoors(MathF.Min(progress, 1));
            yield return Wait.NextFrame;
        }
        // The loop may stop up to DoorTolerance short, so this puts the doors exactly in place.
        PlaceDoors(1);
        isAnimatingDoors = false;
        RideOutAtLastFloor();

        void PlaceDoors(float share)
        {
            for (var i = 0; i < _leaves.Length; i++)
                _leaves[i].Door.LocalPosition = Vector3.Lerp(starts[i], _leaves[i].Place(open), share);
        }
    }

    private Routine DoorsAtRest()
    {
        while (isAnimatingDoors)
            yield return Wait.NextFrame;
    }

    private sealed record Leaf(SceneObject Door, float Slide)
    {
        /// <summary>
        /// Read when the record is created, so the door must stand closed at that moment.
        /// </summary>
        private readonly Vector3 _closed = Door.LocalPosition;

        public Vector3 Place(bool open) => open ? _closed + Vector3.UnitX * Slide : _closed;
    }
}
