/*
 * Opens and closes a door by turning it, or a gate by sliding a blend weight between 0 and 100.
 * Swing and Roll both check the state through IsAlready, start a tween and hand it to Follow,
 * which plays the sound and records the new state at the end. They share isOpen, so one component
 * should drive either a door or a gate.
 */
namespace HiddenHorns.Game;

/// <summary>A door that swings on its hinge, or a gate that rolls up by a blend shape.</summary>
public sealed class DoorController : Component
{
    private const int BlendShapeIndex = 0;

    public SceneObject? doorToAnimate;
    public float openAngleZ = 90;
    public float openAngleY = 90;
    public bool isYAxis;
    public float animationDuration = 1;
    public Ease easeType = Ease.OutQuad;
    public MeshRenderer? gateMesh;
    public ClipPlayer? doorAnimation;

    private Quaternion initialLocalRotation = Quaternion.Identity;

    /// <summary>Changes only when a movement has finished.</summary>
    public bool isOpen { get; private set; }

    public void OpenThisDoor() => Swing(open: true, "Door opened!");

    public void CloseThisDoor() => Swing(open: false, "Door closed!");

    public void OpenDoorBlend() => Roll(open: true, "Blend shape door opened!");

    public void CloseDoorBlend() => Roll(open: false, "Blend shape door closed!");

    public void CarBumpSound() => Audio.PlaySFX(GameSound.CarBumpSound);

    public void PlayAnimationOFDoor() => doorAnimation?.Play();

    protected override void OnWake()
    {
        // Disabling stops the component's own callbacks, not calls from outside, so a gate with no
        // door object can still roll.
        if (doorToAnimate is null)
            Enabled = false;
        else
            initialLocalRotation = doorToAnimate.LocalRotation;
    }

    /// <summary>
    /// The closed rotation is the one read in OnWake, and the open one is measured from it, not
    /// from the current pose, so repeated use does not drift.
    /// </summary>
    private void Swing(bool open, string report)
    {
        if (IsAlready(open) || doorToAnimate is null)
            return;
        // Only the chosen axis turns; the other angle field is ignored.
        var turn = isYAxis ? Vector3.UnitY * openAngleY : Vector3.UnitZ * openAngleZ;

        // Angles read back in 0 to 360, so a door that opened past either end would close the long way round.
        var movement = open
            ? doorToAnimate.SpinLocalTo(initialLocalRotation.ToEuler() + turn, animationDuration, easeType)
            : doorToAnimate.TurnLocalTo(initialLocalRotation, animationDuration, easeType);
        Follow(movement, open, report);
    }

    private void Roll(bool open, string report)
    {
        if (IsAlready(open))
            return;
        // Catches both a missing mesh and missing weights. The weights are indexed from 0, so the
        // length must be at least 1.
        if (gateMesh?.BlendWeights is not { } weights)
            Log.Error("DoorController: No gate mesh is assigned for the blend shape animation.");
        else if (weights.Length <= BlendShapeIndex)
            Log.Error($"Blend shape with index {BlendShapeIndex} not found on the mesh.");
        else
            Follow(
                gateMesh.Object.Slide(
                    () => weights[BlendShapeIndex],
                    weight => weights[BlendShapeIndex] = weight,
                    open ? 100 : 0,
                    animationDuration,
                    easeType
                ),
                open,
                report
            );
    }

    private bool IsAlready(bool open)
    {
        // Compares with the last finished movement. A door that is still opening counts as closed,
        // so a close request is refused until it is fully open.
        if (isOpen == open)
            Log.Info(open ? "Door is already open." : "Door is already closed.");
        return isOpen == open;
    }

    private void Follow(Tween movement, bool open, string report)
    {
        // The sound belongs to opening, for doors and gates alike; closing is silent here.
        if (open)
            Audio.PlaySFX(GameSound.WoodDoorOpen);
        movement.Then(() =>
        {
            Log.Info(report);
            isOpen = open;
        });
    }
}
