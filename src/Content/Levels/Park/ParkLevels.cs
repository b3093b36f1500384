/*
 * Sets out the park levels as data for Stage.Build, which lays the ride, makes the crowds and runs
 * the scripts from it. The first stop of a level also sets the heading that the sunlight is fitted
 * to, so reordering stops changes the light as well as the route. Its crowd is in view from the
 * start, while Gather hides the later ones until their phase. Heights and distances that belong to
 * the scenery come from Park, so that people stay on whatever they stand or swing on if it is
 * moved.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the park.</summary>
public static class ParkLevels
{
    /// <summary>
    /// This order does not decide which level comes next: NextInTheOrder looks the ids up in
    /// remoteConfigIDs, so an id has to be unique and match that list.
    /// </summary>
    public static Level[] All => [BananaPeel, Playtime, EveningRun];

    /// <summary>
    /// The fountain needs no Via, as the start already lies before it on the walk. The kiosk's bend
    /// goes in between the fountain's run-out and the kiosk's run-in. Meta takes the same branches
    /// in Stage as Linear, since only Rescue is treated apart there.
    /// </summary>
    private static Level BananaPeel =>
        new(3, LevelType.Meta, Park.Place, Hour.Morning)
        {
            Start = Park.Walk.Before(Park.Fountain),
            Stops =
            [
                new(
                    Park.Fountain,
                    Citizen(Looks.Jogger, Acts.Jog, -2.3f, 9.4f)
                        .SlipsOnPeel(new(-1.6f, 7.2f), new(-0.75f, 6.2f), new(-0.7f, 7.1f), new(-1.4f, 8.9f)),
                    Disguised(Looks.Busker, Acts.PlayGuitar, 0.1f, 9.6f),
                    Citizen(Looks.Girl, Acts.Dance, 0.85f, 7.6f).Turned(25),
                    Disguised(Looks.Granny, Acts.Clap, 1.8f, 8.2f).Turned(35)
                ),
                new(
                    Park.Kiosk,
                    Disguised(Looks.Tourist, Acts.Eat, -1.35f, 7.4f).Turned(-20),
                    Citizen(Looks.Vendor, Acts.Wave, 0, 9.4f),
                    Citizen(Looks.Kid, Acts.Eat, 1.1f, 6.8f).Turned(15)
                )
                {
                    Via = Park.Walk.BendTo(Park.Kiosk),
                },
            ],
        };

    /// <summary>
    /// The two on the swings sit half a SwingGap either side of the middle, so they must keep
    /// Park's figures to match the swings. HangSwings runs as the script, after all actors are made
    /// and directed, and so finds them in place.
    /// </summary>
    private static Level Playtime =>
        new(13, LevelType.Linear, Park.Place, Hour.Afternoon)
        {
            Start = Park.Walk.Before(Park.Playground),
            Ambience = GameSound.KidsLaugh,
            Script = ParkStunts.HangSwings,
            Stops =
            [
                new(
                    Park.Playground,
                    Disguised(Looks.Kid, Acts.Swing, -Park.SwingGap / 2, Park.SwingsAhead),
                    Citizen(Looks.Girl, Acts.Swing, Park.SwingGap / 2, Park.SwingsAhead),
                    Citizen(Looks.Mum, Acts.TakePhoto, -1.7f, 6.9f).Turned(-45),
                    Disguised(Looks.Dad, Acts.Cheer, 1.8f, 7.2f).Turned(35)
                ),
                new(
                    Park.Pond,
                    Citizen(Looks.Sailor, Acts.Point, -2.2f, 9.2f).Turned(-30),
                    Disguised(Looks.Hipster, Acts.Chat, -0.8f, 6.9f).Turned(-35),
                    Disguised(Looks.Student, Acts.Laugh, 0.1f, 7.4f).Turned(30),
                    Citizen(Looks.Granny, Acts.Sit, 1.2f, 9.2f),
                    Citizen(Looks.Painter, Acts.Paint, 1.75f, 7).Turned(-40)
                )
                {
                    Via = Park.Walk.BendTo(Park.Pond),
                },
            ],
        };

    /// <summary>
    /// Up lifts a role from the ground to what it stands on: both performers share the bandstand's
    /// floor, while on the podium the student is one step up and the boxer two. Those without it
    /// stay on the ground. The old man's last point, at -4.5, lies well outside the crowd, whose
    /// places go no further left than -1.7.
    /// </summary>
    private static Level EveningRun =>
        new(21, LevelType.Meta, Park.Place, Hour.Sunset)
        {
            Start = Park.Walk.Before(Park.Bandstand),
            Stops =
            [
                new(
                    Park.Bandstand,
                    Citizen(Looks.Dancer, Acts.Twist, -1.7f, 7).Turned(-20),
                    Disguised(Looks.Busker, Acts.PlayGuitar, -1.15f, 10.9f).Up(Park.BandstandFloor),
                    Citizen(Looks.Punk, Acts.Rave, 1.25f, 10.9f).Up(Park.BandstandFloor),
                    Disguised(Looks.Granny, Acts.Dance, 0, 8.2f),
                    Citizen(Looks.OldMan, Acts.LeanOnStick, 1.6f, 6.6f)
                        .By(
                            new(0.3f, 5.8f),
                            new(-1.1f, 6.1f),
                            new(-0.6f, 7.3f),
                            new(1, 7),
                            new(0.5f, 5.8f),
                            new(-4.5f, 6)
                        )
                        .Sprints()
                ),
                new(
                    Park.Track,
                    Citizen(Looks.Jogger, Acts.Jog, -1.25f, Park.TrackAhead).RunsInCircles(),
                    Citizen(Looks.GymGoer, Acts.Stretch, -2.35f, 9.8f).Turned(-15),
                    Disguised(Looks.Student, Acts.Cheer, -1, 10.7f).Up(Park.PodiumStep),
                    Citizen(Looks.Boxer, Acts.Wave, 0.1f, 10.7f).Up(2 * Park.PodiumStep),
                    Disguised(Looks.Doctor, Acts.TakeOrder, 2.2f, 9.2f).Turned(25)
                )
                {
                    Via = Park.Walk.BendTo(Park.Track),
                },
            ],
        };
}
