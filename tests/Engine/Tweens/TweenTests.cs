/*
 * Tests tweens and sequences on one item: when they read their start, how they finish, and what
 * stopping, completing or destroying does to them. Completions are noted in the diary, so both a
 * missing and a repeated callback fail. Several tests change other tweens from inside a
 * completion, while the tweens are being stepped.
 */
namespace HiddenHorns.Tests;

public class TweenTests : EngineTest
{
    private readonly SceneObject _item;

    public TweenTests() => _item = SceneObject.Create("Item");

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_moves_an_inactive_target()
    {
        _item.Hide();
        _item.MoveTo(new(8, 0, 0), 1).After(0.5f);
        Sandbox.Play(0.25f);
        _item.Position = new(4, 0, 0);

        Sandbox.Play(0.75f);

        // Half a second of the one-second move has passed after the delay. Easing out gives 1 -
        // 0.5 * 0.5 = 0.75 of the way from 4 to 8, which is 7; a start read before the delay would
        // give 6.
        AssertNear(new(7, 0, 0), _item.Position);
    }

    [Fact]
    public void Tweens_that_begin_after_a_delay_allocate_nothing_as_they_begin()
    {
        void Later()
        {
            _item.MoveTo(new(2, 0, 0), 0.1f).After(0.1f);
            _item.TurnBy(new(0, 90, 0), 0.1f).After(0.1f);
            _item.ShakeScale(0.1f, Vector3.One).After(0.1f);
        }
        // The first round warms up the code and lets storage grow. The second is set up before the
        // measurement, which covers only the beginning and running of the tweens.
        Later();
        Sandbox.Play(0.3f);
        Later();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sandbox.Play(0.3f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        AssertNear(new(2, 0, 0), _item.Position);
    }

    [Fact]
    public void A_tween_of_no_length_completes_once_on_its_first_step_or_by_hand()
    {
        _item.ScaleTo(2, 0).Then(Note("stepped"));
        // Complete runs the callback at once, without a step, while the tween above waits for its
        // first one.
        _item.ScaleTo(3, 0).Then(Note("by hand")).Complete();
        AssertNoted("by hand");

        Sandbox.Play(0.1f);

        AssertNoted("stepped");
    }

    [Fact]
    public void A_tween_ends_silently_with_its_target()
    {
        _item.MoveTo(Vector3.One, 0.5f).Then(Note("tween"));
        Tween.Sequence(_item).Pause(0.2f).Call(Note("sequence"));
        _item.Destroy();

        Sandbox.Play(1);

        // A destroyed target drops its tweens without completing them, and none may remain live.
        AssertNoted();
        Assert.Equal(0, World.LiveTweens);
    }

    [Fact]
    public void A_completion_may_stop_and_complete_other_tweens()
    {
        var (stopped, completed) = (SceneObject.Create("Stopped"), SceneObject.Create("Completed"));
        // The other tweens are changed in the middle of the step. The stopped one is due in the
        // same frame but must stay silent, and completing the item's own tweens from its
        // completion must not run this chain again.
        _item.ScaleTo(2, 0.1f).Then(stopped.StopTweens).Then(completed.CompleteTweens).Then(_item.CompleteTweens);
        stopped.ScaleTo(2, 0.1f).Then(Note("stopped"));
        completed.MoveTo(Vector3.One, 9).Then(Note("completed"));

        Sandbox.Play(0.2f);

        AssertNoted("completed");
        Assert.Equal(Vector3.One, completed.Position);
    }

    [Fact]
    public void A_sequence_plays_every_part_in_order_however_long_the_frame()
    {
        Tween
            .Sequence(_item)
            .Next(_item.MoveLocalXTo(1, 0.01f))
            .Call(() => Diary.Add($"at {_item.Position.X}"))
            .Next(_item.MoveLocalXTo(5, 0.01f))
            .Then(Note("done"));

        World.Step(World.LongestFrame);

        AssertNoted("at 1", "done");
        Assert.Equal(5, _item.Position.X);
    }

    [Fact]
    public void A_sequence_stopped_by_one_of_its_calls_goes_no_further()
    {
        // Stopping from inside a call also cancels the sequence's final Then, so the diary stays
        // empty.
        Tween.Sequence(_item).Pause(0.1f).Call(_item.StopTweens).Pause(0.1f).Call(Note("call")).Then(Note("done"));

        Sandbox.Play(0.5f);

        AssertNoted();
    }

    [Fact]
    public void A_yoyo_comes_back_and_shakes_leave_no_drift()
    {
        _item.MoveLocalYTo(2, 0.5f, Ease.Linear).Loop(LoopMode.Yoyo);
        _item.ShakePosition(0.3f, Vector3.One);
        var cutShort = _item.ShakeScale(5, Vector3.One);
        // The move reaches 2 at 0.5 s and is halfway back, at 1, by 0.75 s. The position shake
        // ended at 0.3 s and must have left nothing behind.
        Sandbox.Play(0.75f);
        // Stopped long before its 5 seconds are over, the shake must still give the scale back as
        // it was.
        cutShort.Stop();

        AssertNear(Vector3.UnitY, _item.Position);
        AssertNear(Vector3.One, _item.LocalScale);
    }
}
