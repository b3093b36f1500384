/*
 * Throws pieces of garbage in an arc from a start to a target, either one round or round after
 * round. AnimateGarbage checks the references, resets the counters and runs ThrowGarbage, which
 * spawns pieces at intervals through ThrowPiece. Each piece destroys itself on landing, and in a
 * throw that does not loop the last one to land raises onAllGarbageThrown. Disabling the component
 * stops further spawning.
 */
namespace HiddenHorns.Game;

public sealed partial class CoinAnimator
{
    public bool animateGarbageOnStart;
    public bool loopGarbageAnimation;
    public Template[] garbagePrefabs = [];
    public SceneObject? garbageStartTransform;
    public SceneObject? garbageTargetTransform;
    public int numberOfGarbageItems = 3;
    public float garbageAnimationDuration = 0.8f;
    public float garbageJumpPower = 3;
    public float garbageRotationSpeed = 720;
    public float garbageSpawnDelay = 0.1f;

    /// <summary>
    /// The size of the throw as it was when AnimateGarbage began; landings are counted against it.
    /// </summary>
    private int _garbageToAnimate;
    private int _garbageThrownCount;
    private RunningRoutine? _throw;

    /// <summary>A throw that does not loop has landed.</summary>
    public event Action? onAllGarbageThrown;

    public void AnimateGarbage()
    {
        if (garbagePrefabs.Length == 0 || !garbageStartTransform.Exists() || !garbageTargetTransform.Exists())
        {
            Log.Warning(
                "CoinAnimator: Garbage animation is missing required references or prefabs. Please assign garbagePrefabs, garbageStartTransform, and garbageTargetTransform."
            );
            // Raised even though nothing was thrown, so a listener waiting for the end of the
            // throw is not left waiting.
            if (!loopGarbageAnimation)
                onAllGarbageThrown?.Invoke();
            return;
        }

        (_garbageToAnimate, _garbageThrownCount) = (numberOfGarbageItems, 0);
        if (numberOfGarbageItems > 0)
        {
            // Stops the earlier routine, so two of them do not spawn pieces side by side.
            _throw?.Stop();
            _throw = Run(ThrowGarbage(garbageStartTransform, garbageTargetTransform));
        }
        else if (loopGarbageAnimation)
            Log.Warning(
                "CoinAnimator: numberOfGarbageItems is 0 but loopGarbageAnimation is true. No garbage will be animated."
            );
        else
            onAllGarbageThrown?.Invoke();
    }

    protected override void OnStart()
    {
        if (animateGarbageOnStart)
            AnimateGarbage();
    }

    protected override void OnDisabled() => _throw?.Stop();

    private Routine ThrowGarbage(SceneObject from, SceneObject to)
    {
        while (true)
        {
            for (var i = 0; i < numberOfGarbageItems; i++)
            {
                // With the defaults, pieces leave at about 0, 0.1 and 0.2 seconds and fly for 0.8,
                // so the last lands after about 1 second.
                ThrowPiece(from, to);
                yield return Wait.Seconds(garbageSpawnDelay);
            }
            if (!loopGarbageAnimation)
                yield break;
            // Hands control back between rounds; if the item count were set to zero during a loop,
            // this would be the only yield, and without it the loop would never return.
            yield return Wait.NextFrame;
        }
    }

    private void ThrowPiece(SceneObject from, SceneObject to)
    {
        // Under its target, so that it is not left in mid-air when the scenery is put away.
        var piece = Dice.Pick(garbagePrefabs).Spawn(from.Position, Quaternion.Identity, parent: to);
        PopIn(piece, Vector3.One);
        // Tumbling lasts as long as the jump, so the piece turns for its whole flight.
        Tumble(piece, garbageRotationSpeed, garbageAnimationDuration);
        piece
            .JumpTo(to.Position, garbageJumpPower, garbageAnimationDuration, Ease.InQuad)
            .Then(() =>
            {
                piece.Destroy();
                // A looping throw never reaches the increment. Otherwise three pieces count 1, 2,
                // 3, and the event is raised on the third landing.
                if (!loopGarbageAnimation && ++_garbageThrownCount == _garbageToAnimate)
                    onAllGarbageThrown?.Invoke();
            });
    }
}
