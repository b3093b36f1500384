namespace HiddenHorns.Content.Levels;

/// <summary>Lets a citizen who is up on something, or carried about by it, flee in one bound from wherever it then is.</summary>
public sealed class Leap(Actor actor) : Component
{
    private const float Height = 1.3f;

    protected override void OnFrame()
    {
        if (actor.Follower.Path is null || actor.Follower.Path != actor.Runner._runawaySpline)
            return;
        Enabled = false;

        var seen = (Object.Position - actor.Spot.Position).Turned(Angles.Yaw(-actor.Spot.Yaw));
        var landing = actor.Spot.At(Actor.OffScreen(seen.X, seen.Z), seen.Z);
        var top = ((Object.Position + landing) / 2).WithY(Object.Position.Y + Height);
        actor.Follower.Path = actor.LeavingAtTheEnd(actor.Stage.Path([Object.Position, top, landing]));
        actor.Follower.FacesAlongPath = true;
    }
}
