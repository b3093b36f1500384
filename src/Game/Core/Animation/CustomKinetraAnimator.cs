/*
 * Builds one tween sequence from a list of steps and keeps hold of it, so that it can be stopped,
 * finished or asked about later. OnStart hooks a closure to each trigger's button and may start
 * the default list; both routes end in PlayAnimationSequenceInternal. The default sequence has its
 * own field, while button sequences sit in a dictionary that holds at most one for each button.
 * OnDestroyed stops them and unhooks the listeners.
 */
namespace HiddenHorns.Game;

/// <summary>Plays lists of animation steps: one when it starts, and one for each click on a button.</summary>
public sealed class CustomKinetraAnimator : Component
{
    internal const string LogPrefix = "CustomKinetraAnimator: ";

    public List<AnimationStep> defaultAnimationSequence = [];
    public List<AnimationTrigger> buttonAnimations = [];
    public bool playDefaultOnStart;

    private readonly Dictionary<Button, Tween> _buttonSequences = [];
    private readonly List<(Button Button, Action Play)> _listeners = [];
    private Tween? _defaultSequence;

    public event Action? OnDefaultSequenceCompleted;

    public static CustomKinetraAnimator? Instance { get; private set; }

    public void SetupButtonListeners()
    {
        foreach (var trigger in buttonAnimations)
        {
            if (trigger.targetButton is not { } button)
            {
                Log.Warning(LogPrefix + "Button triggered animation has a null target Button. Skipping.");
                continue;
            }
            Action play = () => PlayAnimationSequenceInternal(trigger.onClickSequence, button, null);
            button.Clicked += play;
            // The very delegate is kept, because a fresh lambda with the same body would not match
            // in the -= of OnDestroyed.
            _listeners.Add((button, play));
            Log.Info($"{LogPrefix}Added listener to button: {button.Object.Name}");
        }
    }

    public void PlayDefaultAnimationSequence()
    {
        _defaultSequence?.Stop();
        // The event's handlers are read at this moment, so one added later is not told of this
        // run. With playDefaultOnStart they must be added before OnStart.
        _defaultSequence = PlayAnimationSequenceInternal(defaultAnimationSequence, null, OnDefaultSequenceCompleted);
    }

    public void StopDefaultAnimationSequence() =>
        Finish(_defaultSequence, "Default animation sequence stopped and killed.");

    public void StopButtonAnimation(Button button)
    {
        // Removing the entry first makes IsButtonAnimationPlaying false at once; a button without
        // an entry is ignored.
        if (_buttonSequences.Remove(button, out var sequence))
            Finish(sequence, $"Button '{button.Object.Name}' animation sequence stopped.");
    }

    public bool IsDefaultSequencePlaying() => IsUnderWay(_defaultSequence);

    public bool IsButtonAnimationPlaying(Button button) => IsUnderWay(_buttonSequences.GetValueOrDefault(button));

    protected override void OnWake()
    {
        // The one in a level that has just been replaced is hidden, but not destroyed until the frame ends.
        if (Instance is not { Object.IsLive: true })
        {
            Instance = this;
            return;
        }
        Log.Warning(LogPrefix + "Found duplicate instance, destroying this one.");
        Object.Destroy();
    }

    protected override void OnStart()
    {
        SetupButtonListeners();
        if (playDefaultOnStart)
            PlayDefaultAnimationSequence();
    }

    protected override void OnDestroyed()
    {
        _defaultSequence?.Stop();
        foreach (var sequence in _buttonSequences.Values)
            sequence.Stop();
        foreach (var (button, play) in _listeners)
            button.Clicked -= play;
        // A duplicate that OnWake turned away never held Instance, and its end must not clear the
        // one that does.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// A paused sequence counts as not under way here, whereas Finish asks only for IsPlaying.
    /// </summary>
    private static bool IsUnderWay(Tween? sequence) => sequence is { IsPlaying: true, IsPaused: false };

    private static void Finish(Tween? sequence, string report)
    {
        if (sequence is not { IsPlaying: true })
            return;
        sequence.Complete();
        Log.Info(LogPrefix + report);
    }

    private Tween PlayAnimationSequenceInternal(
        List<AnimationStep> sequenceSteps,
        Button? ownerButton,
        Action? onCompleteCallback
    )
    {
        var sequence = Tween.Sequence(null);
        // An empty list returns before the table is touched, so the button's earlier sequence
        // stays registered and no completion callback is attached.
        if (sequenceSteps.Count == 0)
        {
            Log.Warning(LogPrefix + "No animation steps provided for this sequence. Skipping.");
            return sequence;
        }

        var name = ownerButton is null ? "Default_Sequence" : $"Button_{ownerButton.Object.Name}_Sequence";
        Log.Info($"{LogPrefix}Starting sequence '{name}' with {sequenceSteps.Count} steps.");
        if (ownerButton is not null)
        {
            // The earlier sequence is stopped before its slot is overwritten, since afterwards
            // nothing here could reach it.
            _buttonSequences.GetValueOrDefault(ownerButton)?.Stop();
            _buttonSequences[ownerButton] = sequence;
        }
        foreach (var step in sequenceSteps)
            step.AppendTo(sequence);
        return sequence.Then(() =>
        {
            Log.Info($"{LogPrefix}Sequence '{name}' completed!");
            onCompleteCallback?.Invoke();
            // Only button sequences have an entry to drop; _defaultSequence keeps its finished
            // tween until the next play.
            if (ownerButton is not null)
                _buttonSequences.Remove(ownerButton);
        });
    }
}
