/*
 * Wires up a rescue level, in which devils charge the player and captives are let out of their
 * cells. PlanRescue gives each member of the crowds a timed charge that ends in failure, puts up
 * backstops and hands the cells to PlanRelease. That builds the cells and hangs triggers along the
 * route, which begin the slow ride, open or turn to one cell after another, and halt the player.
 * The triggers are distances worked out from Cells.Speed, so BeginRelease must set that same
 * speed.
 */
using HiddenHorns.Content.Cast;

namespace HiddenHorns.Content.Levels;

public sealed partial class Stage
{
    /// <summary>A charge that gets this near has arrived.</summary>
    private const float ArmsLength = 4.4f;

    private static void SoundTheCharge(Actor[] wave)
    {
        Play(GameSound.Devil_Laugh);
        foreach (var actor in wave)
            actor.Handler.TriggerSpecificReaction(NPCReactionType.RunTowardsPlayer);
    }

    private void PlanRescue()
    {
        Phases.isRessuceLevel = true;
        // The time grows with the wave: each of three devils takes 4.5 + 2 * 3 = 10.5 s.
        foreach (var wave in Crowds)
        foreach (var devil in wave)
            PlanCharge(devil, seconds: 4.5f + 2 * wave.Length);
        // Stops that share a spot get one wall between them, 24 m ahead.
        foreach (var stop in Level.Stops.DistinctBy(stop => stop.Spot))
            From(stop.Spot).Child("Backstop for misses", new(0, 0, 24)).Add(new BoxCollider(new(60, 60, 1)));
        PlanRelease(Level.Cells ?? throw new InvalidOperationException($"Rescue level {Level.Id} has no cells."));
    }

    // Each devil keeps its bearing, so that none comes to hide another, and a calm player with the slowest gun has time.
    private void PlanCharge(Actor devil, float seconds)
    {
        // Metres to the side for each metre ahead, so a devil must stand ahead of its stop and not
        // at Z = 0. From (2, 0, 10) it is 0.2, and the charge ends at (0.88, 4.4), on the same
        // line of sight.
        var bearing = devil.Role.Offset.X / devil.Role.Offset.Z;
        var path = devil.PathThrough([.. devil.Role.Way, new Vector2(bearing, 1) * ArmsLength]);
        // Reaching the end of the path loses the level. The speed below is length over seconds, so
        // a longer way gives the player no extra time.
        path.At(path.Length, Phases.RescueLevelFail);
        (devil.Runner._runawaySpline, devil.Runner.isDevilRunTowardsPlayer) = (path, true);
        (devil.Follower.Path, devil.Follower.Speed) = (path, path.Length / seconds);
        devil.Handler.devilRunTowardsPlayerAnimatorController = Acts.Stomp;
    }

    private void PlanRelease(Cells cells)
    {
        // The gate's angle changes sign with Side because BehindGate moves the hinge with it, so
        // that gates on the left and right swing as mirror images.
        var release = Phases._captureDataContainer = Root.Add(
            new CaptureDataContainer
            {
                resscueAnimator = Acts.Rescued.Controller,
                RescueEyeTexture = Faces.RescuedEyes,
                cageGateOpenAngle = cells.Side * -100,
                cageAnimationDuration = cells.OpeningSeconds,
                devilHeadReleaseDuration = cells.OpeningSeconds,
            }
        );
        // The cells go into the list in index order, the same order in which their triggers are
        // passed.
        var prison = cells.Standing.Under(Scenery);
        for (var i = 0; i < cells.Captives.Length; i++)
            release.allCapturedNPCsData.Add(CellBuilder.Build(prison, cells, i));

        var start = DistanceOf(cells.Start);
        Route.At(start, () => BeginRelease(release, cells), Crossing.Forwards);
        // With gates and one tier the speed is 2.1 / 1.05 = 2 m/s, so the first trigger lies 2.6 m
        // after the start and the others 2.1 m apart.
        for (var i = 0; i < cells.Captives.Length; i++)
        {
            // Worked out afresh in each turn of the loop, because a lambda that captured i would
            // read its final value.
            var turn = cells.TurnTo(i);
            Route.At(
                start + cells.TriggerOf(i),
                cells.IsArc ? () => release.RotateCameraToCell(turn) : release.ReleaseOneNPC,
                Crossing.Forwards
            );
        }

        // The skip puts the player just beside its trigger, past the end of the normal ride, and crawls over it.
        var end = start + cells.Length;
        // Stops the normal ride short of the skip trigger, 0.5 m further on.
        Route.At(end, Halt, Crossing.Forwards);
        Route.At(end + 0.5f, release.SkipAllReleases).At(end + 0.5f, Halt);
        // Against the trigger at 0.5, 0.3 lands 0.2 m short and 0.7 lands 0.2 m past it, so that
        // trigger is not limited to Crossing.Forwards.
        var beyond = Level.Id
            is LevelIds.TempleRescue
                or LevelIds.BuildingSiteRescue
                or LevelIds.PatrolRescue
                or LevelIds.LairRescue
            ? 0.3f
            : 0.7f;
        // A share of the whole route, not a distance in metres.
        Phases.levelSkipPoint = (end + beyond) / Route.Length;

        void Halt() => Ride.SetNewMovementSpeed(0);
    }

    private void BeginRelease(CaptureDataContainer release, Cells cells)
    {
        Unblock();
        release.StartCutScene();
        Ride.SetNewMovementSpeed(cells.Speed);
        // On these two levels the scene does not turn the camera itself.
        if (Level.Id is LevelIds.ClubRescue or LevelIds.FarmRescue)
            release.RotateCameraToCell(cells.Bearing);
    }
}
