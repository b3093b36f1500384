/*
 * Defines the crossroads levels as data: a place, an hour, a starting spot and a row of stops,
 * each with its cast. The numbers after a look and an act place that role to the right and ahead
 * of its stop, with negative values to the left. Where the ride has to turn between stops, Via
 * supplies the points in between. Script names the method that sets the level's traffic going, and
 * that method reads the same offsets, so moving a role can also change how its actor escapes.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the crossroads.</summary>
public static partial class CrossroadsLevels
{
    /// <summary>
    /// The level's start, first stop, way onward and car crash are all measured from this spot, so
    /// shifting it carries the whole scene along.
    /// </summary>
    private static readonly Spot Pileup = Crossroads.Parlour.Spot(0, -10);

    /// <summary>
    /// Builds fresh levels at each read, because the properties it lists create a new object every
    /// time; two reads don't give the same instances.
    /// </summary>
    public static Level[] All => [BusStop, PoliceLine, BicycleClub, FenderBender];

    /// <summary>
    /// Each stop hides one disguised devil among two citizens. The truck depends on the ride
    /// setting off and not on the cast, so roles can be moved here without touching SendTheTruck.
    /// </summary>
    private static Level BusStop =>
        new(LevelIds.BusStop, LevelType.Linear, Crossroads.Place, Hour.Morning)
        {
            Start = Crossroads.Station.Approach,
            Stops =
            [
                new(
                    Crossroads.Station.Corner,
                    Disguised(Looks.Businessman, Acts.Read, -1.3f, 7.1f).Turned(-10),
                    Citizen(Looks.Student, Acts.Phone, 0.05f, 6.7f),
                    Citizen(Looks.OldMan, Acts.LeanOnStick, 1.4f, 7).Turned(20)
                ),
                new(
                    Crossroads.Parlour.Shops,
                    Citizen(Looks.Kid, Acts.Cheer, -1.35f, 6.7f).Turned(-25),
                    Citizen(Looks.Dad, Acts.Eat, -0.1f, 7.4f).Turned(15),
                    Disguised(Looks.Tourist, Acts.TakePhoto, 1.35f, 6.8f).Turned(20)
                )
                {
                    Via = Crossroads.Parlour.ToShops,
                },
            ],
            Script = SendTheTruck,
        };

    /// <summary>
    /// The citizens who hide behind the car stand 7.2 to 7.6 ahead, short of the 8.6 where their
    /// path begins and the 9.6 where the car is parked. Placed further out than that, they would
    /// have to double back. A police officer is a devil at the first stop and a citizen at the
    /// second, so the look alone settles nothing.
    /// </summary>
    private static Level PoliceLine =>
        new(11, LevelType.Linear, Crossroads.Place, Hour.Noon)
        {
            Start = Crossroads.Bank.Approach,
            Stops =
            [
                new(
                    Crossroads.Bank.Corner,
                    Citizen(Looks.Cashier, Acts.Argue, -1.6f, 7.3f).Turned(-35).With(HidesBehindTheCar),
                    Disguised(Looks.PoliceOfficer, Acts.TakeOrder, -0.75f, 6.9f).Turned(25),
                    Drone(DroneDisguise.Delivery, 0.2f, 6.8f, up: 2.9f),
                    Citizen(Looks.Granny, Acts.Point, 0.9f, 7.6f).Turned(20).With(HidesBehindTheCar),
                    Citizen(Looks.Burglar, Acts.LookAround, 1.65f, 7.2f).With(HidesBehindTheCar)
                ),
                new(
                    Crossroads.Station.Shops,
                    Citizen(Looks.Doctor, Acts.Drink, -1.6f, 7).Turned(-20),
                    Citizen(Looks.PoliceOfficer, Acts.Eat, -0.6f, 8),
                    Disguised(Looks.Chef, Acts.Chat, 0.6f, 7.6f).Turned(25),
                    Citizen(Looks.Girl, Acts.Wave, 1.5f, 6.9f)
                )
                {
                    Via = Crossroads.Station.ToShops,
                },
            ],
            Script = ParkThePoliceCar,
        };

    /// <summary>
    /// HandOutBicycles works from these offsets. The postman at (0, 9) has his bicycle parked at
    /// 9.55, and since 0 doesn't count as left he flees through (-1, 8.1) to (-6, 7.6).
    /// </summary>
    private static Level BicycleClub =>
        new(LevelIds.Bicycles, LevelType.Linear, Crossroads.Place, Hour.Afternoon)
        {
            Start = Crossroads.Cycles.Approach,
            Stops =
            [
                new(
                    Crossroads.Cycles.Corner,
                    Citizen(Looks.Jogger, Acts.Stretch, -1.8f, 8.2f).Turned(-20),
                    Disguised(Looks.Hipster, Acts.Drink, -0.75f, 6.8f),
                    Citizen(Looks.Postman, Acts.Wave, 0, 9),
                    Citizen(Looks.GymGoer, Acts.Chat, 0.8f, 7).Turned(-20),
                    Disguised(Looks.Student, Acts.Laugh, 1.9f, 8.3f).Turned(25)
                ),
                new(
                    Crossroads.Bank.Shops,
                    Disguised(Looks.Granny, Acts.Read, -1.55f, 7),
                    Citizen(Looks.Businesswoman, Acts.Call, -1, 8.6f).Turned(-15),
                    Disguised(Looks.Dad, Acts.Point, 0.05f, 6.8f).Turned(-20),
                    Citizen(Looks.Kid, Acts.Cheer, 0.95f, 8).Turned(15),
                    Citizen(Looks.Punk, Acts.Phone, 1.7f, 7.5f)
                )
                {
                    Via = Crossroads.Bank.ToShops,
                },
            ],
            Script = HandOutBicycles,
        };

    /// <summary>
    /// The first cast stands at most 9.4 ahead, in front of the crash at 11.5, and stays hidden
    /// until the ride is 2.5 metres from the stop. The hour is a copy of sunset with its own sun
    /// height and visibility, so other levels at sunset keep theirs.
    /// </summary>
    private static Level FenderBender =>
        new(37, LevelType.Linear, Crossroads.Place, Hour.Sunset with { SunHeight = 42, Visibility = 130 })
        {
            // Leaves about 9.5 metres of riding before the crowd appears. The cars need 1.3
            // seconds to meet, so a much nearer start could bring the onlookers out before the
            // crash.
            Start = Pileup.Moved(0, -12),
            Stops =
            [
                new(
                    Pileup,
                    Citizen(Looks.Shopper, Acts.Call, -1.7f, 7.4f),
                    Disguised(Looks.Student, Acts.TakePhoto, -1.35f, 9.2f).Turned(-30),
                    Citizen(Looks.Businessman, Acts.Argue, -0.55f, 7.2f).Turned(-50),
                    Disguised(Looks.Kid, Acts.Laugh, 0, 9.4f),
                    Disguised(Looks.Granny, Acts.Argue, 0.55f, 7.2f).Turned(50),
                    Citizen(Looks.PoliceOfficer, Acts.TakeOrder, 1.35f, 9.2f).Turned(30),
                    Citizen(Looks.Builder, Acts.Point, 1.7f, 7.4f).Turned(25)
                ),
                new(
                    Crossroads.Parlour.Spot(13.5f, 0, 38),
                    Citizen(Looks.Mum, Acts.Chat, -1.7f, 7.4f).Turned(-25),
                    Citizen(Looks.Girl, Acts.Eat, -0.95f, 6.3f),
                    Disguised(Looks.Vendor, Acts.Serve, -0.85f, 9.6f),
                    Citizen(Looks.Busker, Acts.PlayGuitar, 0, 7.8f),
                    Citizen(Looks.Hipster, Acts.Clap, 0.75f, 9.6f).Turned(30),
                    Disguised(Looks.Dancer, Acts.Dance, 1.2f, 7.5f).Turned(20),
                    Citizen(Looks.OldMan, Acts.LeanOnStick, 2.35f, 9.7f).Turned(20)
                )
                {
                    Via = [Pileup.At(2.6f, 4.5f), Pileup.At(8, 7.2f)],
                },
            ],
            Script = BumpTheCars,
        };
}
