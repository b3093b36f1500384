/*
 * Animates the shapes of a devil's face with endless routines, one at a time. Each public switch
 * leads to SwitchDevilLoop, which stops the old loop and starts a new one with the timing of its
 * shape. The loops have no end of their own, so the pair of fields remembers which routine and
 * shape to put to rest.
 */
namespace HiddenHorns.Game;

public sealed partial class ExpressionController
{
    private RunningRoutine? _devilLoop;
    private ExpressionTypeDevil _loopingShape;

    public void DevilTalking(bool on)
    {
        // A citizen's face ignores a start, but a stop still warns through the shape it tries to set.
        if (on && !isDevilExpression)
            return;
        // Stopped before the weight is set: if EvilTalk were already looping, a later stop would
        // pull the new weight back to rest.
        if (on)
            StopDevilLoop();
        SetDevilExpression(ExpressionTypeDevil.EvilTalk, on ? devilMaxTalkWeight : devilMinTalkWeight);
        SwitchDevilLoop(on, ExpressionTypeDevil.EvilTalk, Chatter);
    }

    public void DevilBlink(bool on) => SwitchDevilLoop(on, ExpressionTypeDevil.EyeBlink, Blinks);

    public void DevilSadWoow(bool on) => SwitchDevilLoop(on, ExpressionTypeDevil.EvilSadWoow, RiseHoldFall);

    public void DevilEvilSmile(bool on) => SwitchGrimace(on, ExpressionTypeDevil.EvilSmile, nameof(DevilEvilSmile));

    public void DevilEvilAngrySmile(bool on) =>
        SwitchGrimace(on, ExpressionTypeDevil.EvilAngrySmile, nameof(DevilEvilAngrySmile));

    public void DevilAngry(bool on) => SwitchGrimace(on, ExpressionTypeDevil.EvilAngry, nameof(DevilAngry));

    private void SwitchGrimace(bool on, ExpressionTypeDevil shape, string operation)
    {
        // This only reports the misuse; SwitchDevilLoop is what turns the call away.
        if (on && !isDevilExpression)
            Log.Warning(
                $"{operation} called on non-Devil character: {Object.Name}. This function is only for Devil expressions."
            );
        SwitchDevilLoop(on, shape, RiseHoldFall);
    }

    /// <summary>At most one loop runs at a time: starting one puts the one before it to rest.</summary>
    private void SwitchDevilLoop(bool on, ExpressionTypeDevil shape, Func<ExpressionTypeDevil, Timing, Routine> loop)
    {
        if (!isDevilExpression)
            return;
        // Switching off a shape that is not looping leaves the current loop alone:
        // DevilBlink(false) during EvilTalk only rests the eyelids.
        if (on || _loopingShape == shape)
            StopDevilLoop();
        if (on)
            (_loopingShape, _devilLoop) = (shape, Run(loop(shape, TimingOf(shape))));
        else
            Weigh(shape, TimingOf(shape).Rest);
    }

    private void StopDevilLoop()
    {
        // Checked before the stop, since afterwards the loop would no longer count as running and
        // its shape would keep its last weight.
        if (IsRunningLoop(_devilLoop))
            Weigh(_loopingShape, TimingOf(_loopingShape).Rest);
        _devilLoop?.Stop();
    }

    /// <summary>
    /// Moves one step a frame and turns at either bound. With rest 0, peak 100 and step 30 it gives
    /// 70, 40, 10, 0, 30, 60, 90, 100, 70.
    /// </summary>
    private Routine Chatter(ExpressionTypeDevil shape, Timing timing)
    {
        var (weight, direction) = (timing.Peak, -1);
        while (true)
        {
            weight = Math.Clamp(weight + direction * timing.Step, timing.Rest, timing.Peak);
            direction =
                weight >= timing.Peak ? -1
                : weight <= timing.Rest ? 1
                : direction;
            Weigh(shape, weight);
            yield return Wait.NextFrame;
        }
    }

    private Routine Blinks(ExpressionTypeDevil shape, Timing timing)
    {
        while (true)
        {
            // The pause comes first, so a blink does not follow at once when the loop starts.
            yield return timing.Pause;
            Weigh(shape, timing.Peak);
            yield return Wait.Seconds(timing.Seconds);
            Weigh(shape, timing.Rest);
        }
    }

    private Routine RiseHoldFall(ExpressionTypeDevil shape, Timing timing)
    {
        var (weight, isRising) = (timing.Rest, true);
        while (true)
        {
            weight = Math.Clamp(weight + (isRising ? timing.Step : -timing.Step), timing.Rest, timing.Peak);
            // Exact comparison works because Clamp returns the bound itself once a step reaches or
            // passes it.
            if (weight == (isRising ? timing.Peak : timing.Rest))
            {
                // The wait comes before the new weight is applied. With rest 0, peak 100 and step
                // 40 the face shows 40, 80, waits, then shows 100, 60, 20, waits, and shows 0.
                yield return isRising ? Wait.Seconds(timing.LeastDelay) : timing.Pause;
                isRising = !isRising;
            }
            Weigh(shape, weight);
            if (shape == ExpressionTypeDevil.EvilSadWoow && Has(shape))
                Weigh(ExpressionTypeDevil.EyeBlink, weight);
            yield return Wait.NextFrame;
        }
    }
}
