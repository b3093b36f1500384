namespace HiddenHorns.Content.Levels;

public sealed partial class Stage
{
    public static void Play(GameSound sound) => Audio.PlaySFX(sound);

    public void After(float seconds, Action cue) => Tween.Sequence(Root).Pause(seconds).Call(cue);

    /// <summary>On the way to a stop, between so many metres short of it and so many, the camera follows something.</summary>
    public void Glance(int stop, SceneObject sight, float from, float to)
    {
        const float farAhead = 60;
        var ahead = Marker(Level.Stops[stop].Spot.At(0, farAhead));
        Before(stop, from, () => Ride.LookAtTheTarget(sight));
        Before(stop, to, () => Ride.LookAtTheTarget(ahead));
        Before(stop, 0.05f, FaceTheWayAhead);
    }

    private void FaceTheWayAhead()
    {
        Ride.StopLookAtTarget();
        Ride.ResetCamerAngel();
        // The reset slows the ride to a creep.
        Ride.SetNewMovementSpeed(Level.RideSpeed);
    }
}
