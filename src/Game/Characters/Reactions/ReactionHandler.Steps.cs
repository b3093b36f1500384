/*
 * Supplies the steps from which the weapon sequences are assembled: posing, swapping the two
 * forms, spinning the unit and bringing in props. Steps that take time are routines, and a
 * sequence must wait on each before starting the next. They share the renderer lists, random
 * generator, starting rotation and controller that OnWake records, so none may run before it.
 * Several leave the unit turned or the human form showing, and the sequence that uses them has to
 * put that right.
 */
namespace HiddenHorns.Game;

public abstract partial class ReactionHandler
{
    /// <summary>The point on the player's rig that units turn to and throw at.</summary>
    protected static Vector3 PlayerPoint => Player.enemyLookAt.Position;

    /// <summary>
    /// Turns the other form alone; the unit's own rotation stays. Code that also resets the unit's
    /// rotation must do that first, or it would carry the form away from the player again.
    /// </summary>
    public void OnDeathLookAt() => TurnTowards(otherForm, PlayerPoint);

    /// <summary>
    /// Both animators get the same number, so the pose holds when Flicker swaps one form for the
    /// other.
    /// </summary>
    protected void Pose(int animInt)
    {
        humanAnimator?.SetInt(AnimInt.Parameter, animInt);
        PoseOtherForm(animInt);
    }

    protected void PoseOtherForm(int animInt) => otherFormAnimator?.SetInt(AnimInt.Parameter, animInt);

    /// <summary>Leaves the present pose for a triggered one.</summary>
    protected void Cue(Animator? animator, string trigger)
    {
        // The pose number is overwritten before the trigger fires, so the old pose is no longer
        // being asked for.
        animator?.SetInt(AnimInt.Parameter, resetAnimInt);
        animator?.Trigger(trigger);
    }

    protected void TakeController(AnimatorController? controller)
    {
        // A unit without a controller for the occasion keeps the ones it has.
        if (controller is null)
            return;
        humanAnimator?.Controller = controller;
        otherFormAnimator?.Controller = controller;
    }

    /// <summary>Brings both forms out from under the scanner into plain view.</summary>
    protected void RevealBothForms()
    {
        SetLayerRecursively(humanForm, Layer.Default);
        SetLayerRecursively(otherForm, Layer.Default);
    }

    /// <summary>
    /// Switches the renderers found in OnWake, not the objects, so hidden forms stay active. Props
    /// spawned later are not in those lists and stay visible.
    /// </summary>
    protected void ShowForms(bool human, bool other)
    {
        SetFormVisibility(otherForm, otherRenderers, other);
        SetFormVisibility(humanForm, humanRenderers, human);
    }

    protected void ShowOtherForm() => ShowForms(human: false, other: true);

    protected void HideBothForms() => ShowForms(human: false, other: false);

    /// <summary>The other form on even beats and the human form on odd ones. With no human form nothing flickers.</summary>
    protected void Flicker(int beat)
    {
        // Beats 0, 1, 2, 3 show other, human, other, human. An even number of beats therefore ends
        // on the human form, and the caller must bring the other form back.
        var isHuman = beat % 2 == 1;
        ShowForms(human: isHuman, other: !isHuman || !humanForm.Exists());
    }

    /// <summary>
    /// Gives the unit the world rotation that its other form had in OnWake, which undoes the random
    /// turns of Convulse.
    /// </summary>
    protected void ResetRotation() => Object.Rotation = _originalOtherFormRotation;

    /// <summary>Four flickers, each at a random rotation.</summary>
    protected Routine Convulse(Func<float, Wait> wait)
    {
        for (var beat = 0; beat < 4; beat++)
        {
            Flicker(beat);
            Object.Rotation = _mathRandom.NextRotation();
            // Four quarters make up the whole effect: with the default 2 seconds, each beat lasts
            // 0.5.
            yield return wait(electrifyEffectDuration * 0.25f);
        }
    }

    /// <summary>Each of the revolver's five shots spins the unit the other way.</summary>
    protected Routine SwingUnderFire()
    {
        Pose(electrifyAnimInt);
        // Read once, before the loop, so the swings do not add up: a yaw of 30 gives 120, -60,
        // 120, -60, 120.
        var yaw = Object.LocalEuler.Y;
        for (var beat = 0; beat < 5; beat++)
        {
            Flicker(beat);
            Object.LocalEuler = new(0, yaw + (beat % 2 == 0 ? 90 : -90), 0);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>Four blows of the bone, which is then put away.</summary>
    protected Routine TakeBoneBlows(GameSound sound)
    {
        bomerangObj?.Show();
        Pose(AnimInt.BoneHit);
        for (var beat = 0; beat < 4; beat++)
        {
            Audio.PlaySFX(sound);
            Flicker(beat);
            yield return Wait.Seconds(0.48f);
        }
        // The last beat, 3, left the human form showing.
        ShowOtherForm();
        bomerangObj?.Hide();
    }

    /// <summary>
    /// Returns while the tentacle is still growing from nothing, or null if there is no template.
    /// The caller keeps the result and passes it to Withdraw.
    /// </summary>
    protected SceneObject? GrowTentacle(SceneObject? parent)
    {
        Pose(AnimInt.Grabbed);
        var tentacle = octoTailObj?.Spawn(Object.Position, parent: parent);
        tentacle?.LocalScale = Vector3.Zero;
        tentacle?.ScaleTo(1, 0.25f);
        return tentacle;
    }

    protected Routine SwingInTentacle()
    {
        for (var beat = 0; beat < 6; beat++)
        {
            Flicker(beat);
            // Turns are relative, so a first 120 followed by 240 each way swings the unit between
            // 120 and -120 degrees from its starting heading. Six turns of a third of a second
            // take two seconds and end at -120.
            var degrees =
                beat == 0 ? 120
                : beat % 2 == 0 ? 240
                : -240;
            yield return Wait.For(Object.TurnBy(Vector3.UnitY * degrees, 1 / 3f));
        }
        ShowOtherForm();
    }

    protected static Routine Withdraw(SceneObject? tentacle)
    {
        // The tentacle is destroyed once it has shrunk, and the routine waits for that. With no
        // tentacle it ends at once.
        if (tentacle.Exists())
            yield return Wait.For(tentacle.ScaleTo(0, 0.55f).Then(() => tentacle.Destroy()));
    }

    /// <summary>Puts the sawn figure in place of both forms, facing a point.</summary>
    protected void SwapForSawnFigure(Vector3 facing)
    {
        // Both forms are hidden even if there is no template to spawn, so the caller must then
        // show one itself.
        HideBothForms();
        _instantiatedSawKiller = npcSawKillerObj?.Spawn(otherForm.Position, otherForm.Rotation, Object);
        if (_instantiatedSawKiller is not null)
            TurnTowards(_instantiatedSawKiller, facing);
    }

    /// <summary>
    /// Shrinks the form without hiding it and leaves its animator off. A unit that is to live on
    /// needs both undone, as FrogTurn does.
    /// </summary>
    protected SceneObject? BecomeFrog()
    {
        otherFormAnimator?.Enabled = false;
        otherForm.ScaleTo(0, 0.25f);
        return frogManObj?.Spawn(otherForm.Position, otherForm.Rotation, Object);
    }

    protected static Routine CroakTwice(Wait pause)
    {
        // The pause follows both croaks, so a pause of one second makes the routine last two.
        for (var croak = 0; croak < 2; croak++)
        {
            Audio.PlaySFX(GameSound.FrogManSound);
            yield return pause;
        }
    }

    /// <summary>A frog for a while, and then the other form again.</summary>
    protected Routine FrogTurn(bool restoresController)
    {
        Log.Info("ReactToHitNormalDevilEndSequence()++++++++" + _originalOtherFormAnimatorController?.Name);
        var frog = BecomeFrog();
        yield return Wait.For(CroakTwice(Wait.RealSeconds(1)));
        otherFormAnimator?.Enabled = true;
        // Puts back the controller recorded in OnWake, in place of the one taken for the hit.
        if (restoresController)
            otherFormAnimator?.Controller = _originalOtherFormAnimatorController;
        yield return Wait.RealSeconds(0.2f);
        frog?.ScaleTo(0, 0.3f);
        otherForm.ScaleTo(1, 0.25f);
        // As long as the frog's shrink, so the frog is not destroyed halfway through it.
        yield return Wait.RealSeconds(0.3f);
        frog?.Destroy();
    }

    private static void TurnTowards(SceneObject item, Vector3 point)
    {
        // Height is dropped so that the item turns but does not tilt. A point straight above or
        // below leaves no direction to face, and the item keeps its yaw.
        var direction = (point - item.Position).Flat();
        if (direction.LengthSquared() >= 1e-10f)
            item.Euler = item.Euler.WithY(Angles.YawOf(direction));
    }
}
