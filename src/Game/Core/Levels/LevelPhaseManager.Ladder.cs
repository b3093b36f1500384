/*
 * Plays the scene in which a character falls from a ladder. LadderCutScene starts the ladder's
 * motion and the camera turn, then moves the character to the target, and Land takes over when
 * that move ends. Land sets the dead animation, calls CheckForBlocker and the gun and scanner
 * switch, and clears isLadderLevel, so a later run only hides the ladder.
 */
namespace HiddenHorns.Game;

public sealed partial class LevelPhaseManager
{
    /// <summary>The fall from the ladder is still to come.</summary>
    public bool isLadderLevel;

    public SceneObject? ladderObject;
    public SceneObject? characterToFall;
    public SceneObject? ladderFallTargetPos;
    public Animator? fallingCharacterAnimator;
    public Animator? fallingCharacterOtherAnimator;
    public AnimatorController? ladderFallAnimation;
    public AnimatorController? ladderDeadAnimation;
    public float ladderFallDuration = 1.5f;

    public Routine LadderCutScene()
    {
        if (!isLadderLevel)
        {
            ladderObject?.Hide();
            yield break;
        }

        yield return Wait.RealSeconds(1.5f);
        ladderObject?.Get<Poser>()?.Enabled = true;
        CameraRotationForLevel();
        // The fall needs these five references. If one is missing the scene ends here, with the
        // ladder and camera already set going and Land not reached. The other animator is optional
        // and is not tested.
        if (
            !characterToFall.Exists()
            || ladderFallTargetPos is null
            || fallingCharacterAnimator is null
            || ladderFallAnimation is null
            || ladderDeadAnimation is null
        )
        {
            Log.Warning(
                "LadderCutScene: Missing references for character falling animation. Please assign characterToFall, "
                    + "ladderFallTargetPos, fallingCharacterAnimator, ladderFallAnimation, and ladderDeadAnimation in the Inspector."
            );
            yield break;
        }

        AnimateFaller(ladderFallAnimation);
        fallingCharacterAnimator.Speed = 1;
        // InQuad speeds up like a real fall: halfway through the default 1.5 seconds the character
        // has covered a quarter of the way.
        characterToFall.MoveTo(ladderFallTargetPos.Position, ladderFallDuration, Ease.InQuad).Then(Land);
    }

    private void Land()
    {
        Audio.PlaySFX(GameSound.DevilKingFall_Down);
        AnimateFaller(ladderDeadAnimation);
        fallingCharacterAnimator?.Speed = 1;
        fallingCharacterOtherAnimator?.Speed = 1;
        CheckForBlocker(false);
        isLadderLevel = false;
        Player.GunScannerSwitch();
    }

    /// <summary>
    /// Both animators get the same controller, so they show the same motion; one that is null is
    /// skipped.
    /// </summary>
    private void AnimateFaller(AnimatorController? controller)
    {
        fallingCharacterOtherAnimator?.Controller = controller;
        fallingCharacterAnimator?.Controller = controller;
    }
}
