/*
 * Describes three airport levels as data: a start, the stops with their crowds, the route between
 * them and, for two levels, a script that adds a set piece. Campaign reads All, merges it with the
 * other places' lists and sorts by id. Scripts refer to stops by their index, so the order of a
 * Stops list matters beyond the order of play. Every stop here holds two disguised figures among
 * citizens.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the airport.</summary>
public static class AirportLevels
{
    /// <summary>
    /// The levels are expression-bodied properties, so each read of All builds new Level objects.
    /// Campaign reads it once and keeps the result. The order here decides nothing unless two ids
    /// are equal, since Campaign's sort is stable and goes by id.
    /// </summary>
    public static Level[] All => [SkyLounge, GateClosed, BaggageBelt];

    /// <summary>
    /// The script raises a glass wall at the lounge window for Crowds[0] and hangs the notice under
    /// it, so the lounge has to stay the first stop. The old man sits behind others, and his By
    /// points lead him from (-1.05, 10.3) round to x = -5, clear of the group.
    /// </summary>
    private static Level SkyLounge =>
        new(16, LevelType.Linear, Airport.Place, Hour.Noon)
        {
            Start = Airport.Concourse,
            Stops =
            [
                new(
                    Airport.Lounge,
                    Disguised(Looks.Businesswoman, Acts.Call, -1.65f, 7.7f).Turned(-15),
                    Citizen(Looks.OldMan, Acts.SitAndDrink, -1.05f, 10.3f).By(new(-1.6f, 9.3f), new(-5, 9)),
                    Citizen(Looks.Waiter, Acts.Serve, -0.05f, 9.4f).Turned(30),
                    Disguised(Looks.Pilot, Acts.Chat, 0.85f, 8.8f).Turned(-30),
                    Citizen(Looks.FlightAttendant, Acts.Laugh, 1.75f, 8.1f).Turned(30)
                ),
                new(
                    Airport.CheckIn,
                    Citizen(Looks.Tourist, Acts.Read, -1.6f, 7.2f).Turned(-20),
                    Disguised(Looks.Granny, Acts.LookAround, -0.85f, 8.9f),
                    Citizen(Looks.Kid, Acts.Cheer, 0.15f, 7.4f),
                    Citizen(Looks.Dad, Acts.Argue, 1.2f, 9.6f).Turned(-30),
                    Disguised(Looks.FlightAttendant, Acts.TakeOrder, 2.2f, 9.2f).Turned(30)
                )
                {
                    Via = [new(0.3f, 0, 10.6f), new(3.5f, 0, 11.5f)],
                },
            ],
            Script = stage =>
                Airport
                    .Notice.Under(GlassWall.Raise(stage, Airport.LoungeScreen, Airport.LoungeWindow, stage.Crowds[0]))
                    .WithoutShadow(),
        };

    /// <summary>
    /// The route runs on through Beyond, past the duty-free shop to a point 6.5 short of the gate,
    /// where DeadEnd.Block drops the shutter and sends the ride back. The duty-free stop is
    /// therefore reached in reverse, and backingTo: 1 is its index in Stops. Inserting a stop
    /// before it means changing that number too, or the camera turns at the wrong place. Beyond
    /// also has to end near the gate, because the shutter is triggered by distance from the end of
    /// the route.
    /// </summary>
    private static Level GateClosed =>
        new(LevelIds.DeadEnd, LevelType.Linear, Airport.Place, Hour.Sunset)
        {
            Start = Airport.Departures,
            Stops =
            [
                new(
                    Airport.Security,
                    Citizen(Looks.PoliceOfficer, Acts.Point, -2, 8.6f).Turned(-30),
                    Disguised(Looks.Shopper, Acts.Phone, -0.95f, 7.6f),
                    Citizen(Looks.Punk, Acts.Cheer, 0, 9.8f).By(new(0, 8.9f), new(5, 9)),
                    Citizen(Creature.Dog, 0.45f, 6.7f).Turned(35),
                    Disguised(Looks.Businessman, Acts.Argue, 1.55f, 9.9f).Turned(-25),
                    Citizen(Looks.Student, Acts.Listen, 2.2f, 8.7f).Turned(25)
                ),
                new(
                    Airport.DutyFree,
                    Disguised(Looks.Mum, Acts.Shop, -2.05f, 8.3f).Turned(-20),
                    Citizen(Looks.Girl, Acts.Point, -1.1f, 7.5f).Turned(-20),
                    Citizen(Looks.Cashier, Acts.Wave, -0.45f, 10),
                    Disguised(Looks.Hipster, Acts.TakePhoto, 0.45f, 8.4f).Turned(-25),
                    Citizen(Looks.Explorer, Acts.Eat, 1.55f, 10),
                    Citizen(Looks.Pilot, Acts.Drink, 2.25f, 8.8f).Turned(20)
                )
                {
                    Approach = Approach.Reverse,
                },
            ],
            Beyond = [new(12.3f, 0, 0.2f), new(13, 0, -3), Airport.DutyFree.Position, Airport.Gate.At(0, -6.5f)],
            Turn = new(-90, Seconds: 0.9f),
            Script = stage => DeadEnd.Block(stage, Airport.Gate, backingTo: 1),
        };

    /// <summary>
    /// At the reclaim, six figures stand on the step, so each is raised by ReclaimStep; a new
    /// figure placed among them needs the same Up. The kid is placed nearer, at 6.2, and isn't
    /// raised: With hands its scene object to Carousel.GiveRide instead. The kid is also one of the
    /// two disguised figures of that stop, so taking it out leaves only the explorer.
    /// </summary>
    private static Level BaggageBelt =>
        new(41, LevelType.Linear, Airport.Place, Airport.RedEye)
        {
            Start = Airport.Landing,
            Stops =
            [
                new(
                    Airport.Reclaim,
                    Citizen(Looks.Businessman, Acts.Phone, -2.5f, 9.8f).Up(Airport.ReclaimStep),
                    Citizen(Looks.Mum, Acts.Point, -1.55f, 9.9f).Up(Airport.ReclaimStep).Turned(-15),
                    Disguised(Looks.Explorer, Acts.LookAround, -0.55f, 10.7f).Up(Airport.ReclaimStep),
                    Citizen(Looks.Granny, Acts.Laugh, 0.45f, 9.8f).Up(Airport.ReclaimStep),
                    Citizen(Looks.Tourist, Acts.TakePhoto, 1.6f, 10.5f).Up(Airport.ReclaimStep).Turned(10),
                    Citizen(Looks.PoliceOfficer, Acts.Argue, 2.5f, 9.8f).Up(Airport.ReclaimStep).Turned(15),
                    Disguised(Looks.Kid, Acts.Twist, 0, 6.2f).With(rider => Carousel.GiveRide(rider.Object))
                ),
                new(
                    Airport.Arrivals,
                    Citizen(Looks.Dad, Acts.Cheer, -2.3f, 8.8f).Turned(-25),
                    Disguised(Looks.OldMan, Acts.Clap, -1.85f, 10.8f).Turned(-20),
                    Citizen(Looks.Girl, Acts.Cheer, -0.65f, 7.5f).Turned(-20),
                    Citizen(Looks.Sailor, Acts.Wave, 0, 10.4f),
                    Citizen(Looks.Postman, Acts.TakePhoto, 0.75f, 8.7f).Turned(25),
                    Disguised(Looks.Shopper, Acts.Wave, 1.9f, 10.8f).Turned(15),
                    Citizen(Looks.Busker, Acts.PlayGuitar, 2.35f, 8.9f).Turned(20)
                )
                {
                    Via = [new(1.8f, 0, -10.3f), new(-1.5f, 0, -11.2f)],
                },
                new(
                    Airport.Cafe,
                    Disguised(Looks.Chef, Acts.Wave, -2.85f, 10.5f),
                    Citizen(Looks.Hipster, Acts.Drink, -1.6f, 8.8f).Turned(-15),
                    Citizen(Looks.Waiter, Acts.CarryTray, -0.8f, 9.2f).Strolls(0.6f, new Vector2(-1, 11.4f)),
                    Citizen(Looks.Pilot, Acts.SitAndDrink, 0, 8.2f).Turned(-30).By(new(-0.6f, 7.5f), new(-4, 7.4f)),
                    Citizen(Looks.Doctor, Acts.Read, 0.95f, 10.8f),
                    Disguised(Looks.FlightAttendant, Acts.SitAndDrink, 1.5f, 8.2f).Turned(30),
                    Citizen(Looks.Painter, Acts.Sweep, 2.95f, 10.7f).Turned(20)
                )
                {
                    // These points bend the way from arrivals to the café and are passed in the
                    // order given. They are positions in the place, unlike the figures' small
                    // offsets, which belong to their stop.
                    Via = [new(-10.8f, 0, -9.9f), new(-12, 0, -6)],
                },
            ],
        };
}
