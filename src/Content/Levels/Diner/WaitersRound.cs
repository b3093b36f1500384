using HiddenHorns.Content.Cast;

namespace HiddenHorns.Content.Levels;

/// <summary>A waiter who carries his tray from table to table, and stops at each to take an order.</summary>
public static class WaitersRound
{
    private const float Pace = 1.1f;
    private const float FirstStep = 0.05f;

    /// <param name="points">The round, as (right, ahead) from the stop.</param>
    /// <param name="tables">The points of the round at which he stops, counted from 1.</param>
    public static void Begin(Actor waiter, Vector2[] points, params int[] tables)
    {
        var (runner, phases) = (waiter.Runner, waiter.Stage.Phases);
        phases.isCafeLevel = runner.isWaiterCafeLevel = true;
        runner._levelPhaseManager = phases;
        (runner.waiterAnimator, runner.waiterSkeletonrAnimator) = (
            waiter.Handler.humanAnimator,
            waiter.Handler.otherFormAnimator
        );
        (runner.walkAnimation, runner.orderTakingAnimation) = (Acts.CarryTray, Acts.TakeOrder);
        waiter.Expect(Acts.CarryTray, Acts.TakeOrder);

        var round = waiter.Stroll(Pace, points);
        round.At(FirstStep, () => runner.SetAlternateSpline(true));
        foreach (var table in tables)
            round.At(round.DistanceOfPoint(table), TakeOrder);

        // He runs from the start of his escape path, so its start goes round with him.
        var (home, escape) = (waiter.Object.Position, runner.alternateSpline = runner._runawaySpline!);
        waiter.Object.Add(new Places.Motion(Follow));

        void Follow(SceneObject body, float _)
        {
            if (waiter.Follower.Path == round)
                escape.Object.Position = body.Position - home;
        }

        void TakeOrder()
        {
            waiter.Follower.Speed = 0;
            runner.SetWaiterOrderTaking();
            runner.SetNewMovementSpeed(Pace);
        }
    }
}
