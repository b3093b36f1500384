/*
 * Runs up to three independent tweens on one object: a move, a turn and a resize. A play method
 * puts the object at its start value, builds the tween to the end value and passes it to Play,
 * which stops the previous tween of that kind and adds the delay, the loop and the completion
 * callback. Enabling the component starts the kinds that are switched on, and callers can start
 * any of them later, forwards or in reverse.
 */
namespace HiddenHorns.Game;

/// <summary>Moves, turns and scales a tool between set values in real time, when it is enabled and on demand.</summary>
public sealed class ToolTween : Component
{
    /// <summary>
    /// Chooses the kind of move made on enabling; the play methods called directly ignore it.
    /// </summary>
    public MovementType TweenSpace;

    /// <summary>
    /// Like Rotation and Scale below, this decides just what starts on enabling and does not hold
    /// back a direct call.
    /// </summary>
    public bool Movement;
    public Vector3 initialPosition3D;
    public Vector3 targetPosition3D;
    public Vector2 initialPosition2D;
    public Vector2 targetPosition2D;
    public float timeMovement = 1;
    /// <summary>
    /// The object already stands at its start value while this delay runs.
    /// </summary>
    public float delayMovement;
    public Ease EaseTypeMovement;
    public LoopTypeCustom LoopTypeMovement;

    public bool Rotation;
    public Vector3 initialRotation;
    public Vector3 targetRotation;
    public float timeRotation = 1;
    public float delayRotation;
    public Ease EaseTypeRotation;
    public LoopTypeCustom LoopTypeRotation;

    public bool Scale;
    public Vector3 initialScale;
    public Vector3 targetScale;
    public float timeScale = 1;
    public float delayScale;
    public Ease EaseTypeScale;
    public LoopTypeCustom LoopTypeScale;

    /// <summary>
    /// The latest tween of each kind, kept so that a new move stops the old move without touching a
    /// turn or a resize.
    /// </summary>
    private Tween? _move;
    private Tween? _turn;
    private Tween? _scale;

    /// <summary>
    /// Subscribe before the tween is played: the handlers are taken when it starts, so one added
    /// during a move is first called for the next move.
    /// </summary>
    public event Action? movementTweenCompleteEvent;
    public event Action? rotationTweenCompleteEvent;
    public event Action? scaleTweenCompleteEvent;

    /// <summary>Whether the move is an object's or a widget's.</summary>
    public enum MovementType
    {
        WorldSpace,
        UISpace,
    }

    /// <summary>Once, back and forth for ever, or from the start again for ever.</summary>
    public enum LoopTypeCustom
    {
        none,
        pingpong,
        loop,
    }

    public void PlayUiMovement() => MoveWidget(initialPosition2D, targetPosition2D);

    public void PlayForwardUiMovement() => PlayUiMovement();

    /// <summary>
    /// Swaps the ends but keeps the same time, delay, ease and loop as the forward move.
    /// </summary>
    public void PlayReverseUiMovement() => MoveWidget(targetPosition2D, initialPosition2D);

    public void PlayWorldMovement() => Move(initialPosition3D, targetPosition3D);

    public void PlayForwardWorldMovement() => PlayWorldMovement();

    public void PlayReverseWorldMovement() => Move(targetPosition3D, initialPosition3D);

    public void PlayRotation() => Turn(initialRotation, targetRotation);

    public void PlayForwardRotation() => PlayRotation();

    public void PlayReverseRotation() => Turn(targetRotation, initialRotation);

    public void PlayScale() => Resize(initialScale, targetScale);

    public void PlayForwardScale() => PlayScale();

    public void PlayReverseScale() => Resize(targetScale, initialScale);

    /// <summary>
    /// Does nothing on an object without a widget, and sets the depth to 0.
    /// </summary>
    public void MoveGuiElement(Vector2 position) => Object.Get<Widget>()?.Object.LocalPosition = new(position, 0);

    public void MoveObject(Vector3 position) => Object.LocalPosition = position;

    public void RotateObject(Vector3 rotation) => Object.LocalEuler = rotation;

    public void ScaleObject(Vector3 scale) => Object.LocalScale = scale;

    protected override void OnEnabled()
    {
        // The widget move and the world move exclude each other, while the turn and the resize run
        // beside either.
        if (Movement && TweenSpace == MovementType.UISpace)
            PlayUiMovement();
        else if (Movement)
            PlayWorldMovement();
        if (Rotation)
            PlayRotation();
        if (Scale)
            PlayScale();
    }

    private static void Play(ref Tween? channel, Tween tween, float delay, LoopTypeCustom loop, Action? completed)
    {
        // The channel is passed by reference, so this one method can replace whichever of the
        // three fields the caller owns.
        channel?.Stop();
        channel = tween.InRealTime().After(delay).Then(completed);
        if (loop != LoopTypeCustom.none)
            tween.Loop(loop == LoopTypeCustom.pingpong ? LoopMode.Yoyo : LoopMode.Restart);
    }

    private void MoveWidget(Vector2 from, Vector2 to)
    {
        // Checked before the tween is built, since MoveGuiElement skips an object without a widget
        // but the move after it would still run.
        if (Object.Get<Widget>() is null)
            return;
        MoveGuiElement(from);
        PlayMove(Object.MoveLocalTo(new(to, 0), timeMovement, EaseTypeMovement));
    }

    private void Move(Vector3 from, Vector3 to)
    {
        // The start value goes in before the tween is made, so that the move sets out from there
        // and not from where the last one left off.
        MoveObject(from);
        PlayMove(Object.MoveTo(to, timeMovement, EaseTypeMovement));
    }

    private void PlayMove(Tween move) =>
        Play(ref _move, move, delayMovement, LoopTypeMovement, movementTweenCompleteEvent);

    private void Turn(Vector3 from, Vector3 to)
    {
        RotateObject(from);
        var turn = Object.TurnTo(Angles.Euler(to), timeRotation, EaseTypeRotation);
        Play(ref _turn, turn, delayRotation, LoopTypeRotation, rotationTweenCompleteEvent);
    }

    private void Resize(Vector3 from, Vector3 to)
    {
        ScaleObject(from);
        var resize = Object.ScaleTo(to, timeScale, EaseTypeScale);
        Play(ref _scale, resize, delayScale, LoopTypeScale, scaleTweenCompleteEvent);
    }
}
