/*
 * Tests when routines start, resume and end. Around builds a routine that notes "before", yields
 * the given wait and notes "after", so the diary shows which side of the wait has been reached.
 * AssertNoted also empties the diary, so each call sees only the notes since the last.
 */
namespace HiddenHorns.Tests;

public class RoutineTests : EngineTest
{
    private readonly Probe _owner;

    public RoutineTests() => _owner = SceneObject.Create("Owner").Add(new Probe());

    /// <summary>
    /// Frames last a sixtieth of a second: 0.5 s is 30 frames, and 0.51 s is 30.6, rounded up to
    /// 31. Even a wait of zero takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 30)]
    [InlineData(0.51f, 31)]
    public void The_first_step_runs_at_once_and_a_wait_ends_on_the_first_later_frame_past_its_time(
        float seconds,
        int frames
    )
    {
        _owner.Run(Around(Wait.Seconds(seconds)));
        AssertNoted("before");

        // The limit of 100 frames makes a wait that does not end fail instead of hanging.
        while (Diary.Count == 0 && World.Frame < 100)
            Sandbox.Step();

        Assert.Equal(frames, World.Frame);
    }

    [Fact]
    public void A_nested_routine_costs_no_frame_of_its_own()
    {
        _owner.Run(Around(Wait.For(Around(Wait.NextFrame))));
        AssertNoted("before", "before");
        Sandbox.Step();
        AssertNoted("after", "after");
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivating_and_none_starts_while_inactive()
    {
        _owner.Run(Around(Wait.NextFrame));
        _owner.Enabled = false;
        Sandbox.Step();
        AssertNoted("before", "after");

        _owner.Run(Around(Wait.NextFrame));
        _owner.Object.Hide();
        // This call must not run even the first step, hence the single "before" below; showing the
        // owner again does not bring back the routine that hiding ended.
        _owner.Run(Around(Wait.NextFrame));
        _owner.Object.Show();
        Sandbox.Step();
        AssertNoted("before");
        Assert.Equal(0, World.LiveRoutines);
    }

    [Fact]
    public void Only_game_time_follows_the_time_scale_and_a_stall_skips_nothing()
    {
        Clock.Scale = 0.5f;
        _owner.Run(Around(Wait.Seconds(1)));
        _owner.Run(Around(Wait.RealSeconds(1)));
        // Neither wait of one second ends here, so a stall must count for far less than its 30
        // seconds.
        World.Step(seconds: 30);
        AssertNoted("before", "before");

        // At half scale one second of game time takes two real seconds, so the real wait ends in
        // this second and the game wait in the next.
        Sandbox.Play(1);
        AssertNoted("after");
        Sandbox.Play(1);
        AssertNoted("after");
    }

    private Routine Around(Wait wait)
    {
        Diary.Add("before");
        yield return wait;
        Diary.Add("after");
    }
}
