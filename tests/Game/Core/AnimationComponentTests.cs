/*
 * Checks the animation components on one box that starts at height 2 in a bare sandbox. The tests
 * attach a component, start it or click its button, play a set time, and compare the box's
 * position, scale or liveness. The step sequences share Rise, which lifts the box by one unit in
 * half a second, so heights and times can be worked out from it.
 */
using static HiddenHorns.Game.AnimationStep.AnimationType;

namespace HiddenHorns.Tests;

public sealed class AnimationComponentTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly SceneObject _box = SceneObject.Create("Box", new(0, 2, 0));

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void StepsPlayInTurnAndUnusableOnesAreSkipped()
    {
        // Scale has no target and the box has no canvas group to fade, so those two steps are
        // skipped with a log line and take no time. Wait sets no duration and falls back on its
        // default.
        var animator = SceneObject
            .Create("Animator")
            .Add(
                new CustomKinetraAnimator
                {
                    defaultAnimationSequence =
                    [
                        Rise(),
                        new() { type = Scale },
                        new() { type = FadeCanvasGroup, targetObject = _box },
                        new() { type = AnimationStep.AnimationType.Wait },
                        new()
                        {
                            type = SetActiveFalse,
                            targetObject = _box,
                            duration = 0,
                        },
                    ],
                }
            );
        var completions = 0;
        animator.OnDefaultSequenceCompleted += () => completions++;
        animator.PlayDefaultAnimationSequence();

        // The rise takes 0.5 seconds and the default wait about 1, so the box must go inactive
        // near 1.5. The checks at 1.45 and 1.55 close in on that moment.
        _sandbox.Play(1.45f);
        Assert.Equal((3, true, 0), (_box.Position.Y, _box.IsLive, completions));
        _sandbox.Play(0.1f);
        Assert.Equal((false, 1), (_box.IsLive, completions));
        Assert.Equal(2, _sandbox.Log.Count(line => line.Contains("Skipping")));
    }

    [Fact]
    public void ASecondClickRestartsAButtonsStepsAndStoppingCompletesThem()
    {
        var canvas = SceneObject.Create("Canvas").Add(new Canvas()).Object;
        // The button covers the whole screen, so a click at (1, 1) lands on it.
        var button = canvas.Child("Go").Add(new Button(Screen.Size));
        var animator = canvas.Add(
            new CustomKinetraAnimator
            {
                buttonAnimations = [new() { targetButton = button, onClickSequence = [Rise()] }],
            }
        );
        for (var click = 0; click < 2; click++)
        {
            _sandbox.Step(new(PointerAction.Press, Vector2.One), new(PointerAction.Release, Vector2.One));
            _sandbox.Play(0.25f);
        }
        // Half a second has passed since the first click, the length of one rise. The button can
        // still be playing only because the second click started the steps again.
        Assert.True(animator.IsButtonAnimationPlaying(button));

        animator.StopButtonAnimation(button);
        // The second rise starts from where the first was cut off, between 2.5 and 2.9, and
        // stopping jumps to its end one unit higher.
        Assert.InRange(_box.Position.Y, 3.5f, 3.9f);
        // One completion line for two clicks: the rise that was cut off does not report itself as
        // completed.
        Assert.Single(_sandbox.Log, line => line.EndsWith("completed!"));
    }

    [Fact]
    public void BreathingRisesAndSinksWithoutDrifting()
    {
        _box.Add(new BreathingAnimation());
        // Each breath takes two seconds, up 0.1 and back. The second round would show an offset
        // left by the first.
        foreach (var height in new[] { 2.1f, 2, 2.1f, 2 })
        {
            _sandbox.Play(1);
            Assert.Equal(height, _box.Position.Y, tolerance: 0.001);
        }
    }

    [Fact]
    public void AReleaseSpringsBackToRestFromAnyPointOfThePress()
    {
        var animator = _box.Add(new PressAndReleaseAnimator());
        animator.StartWaitingAnimation();
        _sandbox.Play(1.8f);
        Assert.Equal(1.9f, _box.Position.Y, tolerance: 0.001);

        animator.StopAndRelease();
        _sandbox.Play(1);
        // Compared without tolerance, so the release must end on the exact rest values and not
        // just near them.
        Assert.Equal((2, Vector3.One), (_box.Position.Y, _box.LocalScale));
    }

    private AnimationStep Rise() =>
        new()
        {
            type = MoveLocal,
            targetObject = _box,
            duration = 0.5f,
            isRelative = true,
            endValueVector3 = Vector3.UnitY,
        };
}
