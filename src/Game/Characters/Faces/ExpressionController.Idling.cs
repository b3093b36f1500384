/*
 * Runs a citizen's mouth and eyes as two endless routines that wait a random time, swap textures
 * and return to a resting picture. Talking and Blink go through SwitchLoop, which keeps one handle
 * for each loop in _talking and _blinking. ResumeIdling shows the neutral face and then starts
 * whichever loops the flags enable.
 */
namespace HiddenHorns.Game;

public sealed partial class ExpressionController
{
    public bool enableTalkingAnimation;
    public Sprite[] talkingMouthTextures = [];
    public float talkingAnimationInterval = 0.1f;
    public float minDelayBetweenTalk = 1;
    public float maxDelayBetweenTalk = 2;
    public float minTalkDuration = 1;
    public float maxTalkDuration = 2;

    public bool enableBlinkAnimation;
    public Sprite? blinkEyeOpenTexture;
    public Sprite? blinkEyeClosedTexture;
    public float blinkDuration = 0.05f;
    public float minDelayBetweenBlinks = 2;
    public float maxDelayBetweenBlinks = 5;

    private RunningRoutine? _talking;
    private RunningRoutine? _blinking;

    public void Talking(bool on) => SwitchLoop(on, ref _talking, TalkLoop, () => ShowMouth(_originalMouthTexture));

    public void Blink(bool on) => SwitchLoop(on, ref _blinking, BlinkLoop, () => ShowEyes(_originalEyesTexture));

    public void StopNPCAnimations()
    {
        _talking?.Stop();
        _blinking?.Stop();
        if (!isDevilExpression)
            ShowNeutralFace();
    }

    private void ResumeIdling()
    {
        ShowNeutralFace();
        if (enableTalkingAnimation)
            Talking(true);
        if (enableBlinkAnimation)
            Blink(true);
    }

    /// <summary>
    /// Ignores a devil altogether, and refuses to start while an expression is held. Stopping still
    /// works during a held expression, but the resting picture is withheld so that it does not
    /// overwrite it.
    /// </summary>
    private void SwitchLoop(bool on, ref RunningRoutine? running, Func<Routine> loop, Action rest)
    {
        if (isDevilExpression || (on && IsHoldingExpression))
            return;
        if (on)
        {
            // A second start keeps the running routine; a new handle would leave the old loop with
            // nothing to stop it.
            running = IsRunningLoop(running) ? running : Run(loop());
            return;
        }
        running?.Stop();
        if (!IsHoldingExpression)
            rest();
    }

    private Routine TalkLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(minDelayBetweenTalk, maxDelayBetweenTalk));
            var burst = Dice.Range(minTalkDuration, maxTalkDuration);
            // With an interval of 0.1 and a burst of 0.25, frames 0, 1 and 2 are shown, and frame
            // 3 (0.3) ends the burst. The interval must be above zero for the burst to end.
            for (var frame = 0; frame * talkingAnimationInterval < burst; frame++)
            {
                var frames = talkingMouthTextures;
                ShowMouth(frames.Length > 0 ? frames[frame % frames.Length] : _originalMouthTexture);
                yield return Wait.Seconds(talkingAnimationInterval);
            }
            ShowMouth(_originalMouthTexture);
        }
    }

    private Routine BlinkLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(minDelayBetweenBlinks, maxDelayBetweenBlinks));
            if (blinkEyeClosedTexture is not null)
            {
                ShowEyes(blinkEyeClosedTexture);
                yield return Wait.Seconds(blinkDuration);
            }
            // Without an open-eye picture, the eyes go back to the neutral one.
            ShowEyes(blinkEyeOpenTexture ?? _originalEyesTexture);
        }
    }
}
