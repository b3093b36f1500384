/*
 * Describes three party levels, two inside the club and one on the roof terrace. Crowds at the
 * later stops are mostly met by turning on the spot rather than by travelling, which is set by the
 * stop's Approach. The rescue level pits the player against devils in the open and ends at the
 * cells, while the other two mix disguised figures with citizens. Campaign reads All and places
 * the levels by id.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the club.</summary>
public static class ClubLevels
{
    /// <summary>
    /// Builds new Level objects at each read, so two reads don't give the same instances.
    /// </summary>
    public static Level[] All => [SaturdayNight, DevilsNight, RooftopParty];

    /// <summary>
    /// The player travels to the dance floor only; the bar and the booths are then faced by two
    /// turns of 90 degrees, 180 in all. Turn gives the angles, and the script sets the two phase
    /// flags that go with them, one for turning to the next point and one for the second rotation.
    /// A further stop in place would need a turn that these settings don't describe. The DJ stands
    /// on the stage, so he is raised by StageHeight, and his way out keeps behind the dancers at a
    /// depth of about 13.
    /// </summary>
    private static Level SaturdayNight =>
        new(17, LevelType.Linear, Club.Place, Club.Lights)
        {
            Start = Club.Entrance,
            Stops =
            [
                new(
                    Club.Floor,
                    Citizen(Looks.Dancer, Acts.Disco, -1.6f, 7.1f).Turned(-20),
                    Disguised(Looks.Hipster, Acts.Twist, -1, 8.8f).Turned(20),
                    Citizen(Looks.DJ, Acts.DJ, 0, 11.6f).Up(Club.StageHeight).By(new(0.8f, 12.9f), new(5, 13)),
                    Citizen(Looks.PartyGuest, Acts.Dance, 0.75f, 7.4f).Turned(-20),
                    Citizen(Looks.Granny, Acts.Rave, 1.9f, 8.3f).Turned(15)
                ),
                new(
                    Club.Bar,
                    Citizen(Looks.Sailor, Acts.SitAndDrink, -2.4f, 9.6f).Turned(-20),
                    Citizen(Looks.Student, Acts.Laugh, -1, 7.2f).Turned(-25),
                    Citizen(Looks.Waiter, Acts.Serve, -0.2f, 11.4f),
                    Citizen(Looks.Punk, Acts.Drink, 0.7f, 7.8f).Turned(-25),
                    Disguised(Looks.Businesswoman, Acts.Chat, 1.65f, 7.3f).Turned(30)
                )
                {
                    Approach = Approach.InPlace,
                },
                new(
                    Club.Booths,
                    Disguised(Looks.Tourist, Acts.TakePhoto, -1.7f, 7.4f).Turned(-30),
                    Citizen(Looks.Mayor, Acts.SitAndDrink, -1.2f, 10.5f).By(new(-1.6f, 9.5f), new(-5, 9.3f)),
                    Citizen(Looks.Bride, Acts.Disco, 0, 7.9f),
                    Disguised(Looks.Boxer, Acts.SitAndDrink, 1.3f, 10.5f),
                    Citizen(Looks.Mum, Acts.Clap, 1.75f, 7.6f).Turned(25)
                )
                {
                    // Only the second turn brings this crowd into view, so it depends on
                    // ThenDegrees.
                    Approach = Approach.InPlace,
                },
            ],
            Turn = new(90, Seconds: 0.7f, ThenDegrees: 90),
            Script = stage => stage.Phases.rotatePlayerToNextPoint = stage.Phases.haveSecondaryRotation = true,
        };

    /// <summary>
    /// Both groups of devils appear at the cabaret, the second without any travel. The pole
    /// dancer's place is worked out from the pole, Reach to its side, and PoleDancer.Hoist then
    /// gets the figure through With; moving the pole moves the dancer, but a fixed offset here
    /// would part them. The eleven looks for the cells wait at the aisle, past a single Via point.
    /// </summary>
    private static Level DevilsNight =>
        new(LevelIds.ClubRescue, LevelType.Rescue, Club.Place, Club.RedLights)
        {
            Start = Club.StageDoor,
            Music = GameSound.Disco_Resscue_Level,
            Stops =
            [
                new(
                    Club.Cabaret,
                    Devil(Acts.Rave, -1.9f, 11),
                    Devil(Acts.PoleDance, Club.Pole.X + PoleDancer.Reach, Club.Pole.Y).With(PoleDancer.Hoist),
                    Devil(Acts.Disco, 2.3f, 11.3f)
                ),
                new(
                    Club.Cabaret,
                    Devil(Acts.Twist, -2.1f, 10.6f),
                    Devil(Acts.Taunt, -0.5f, 11.5f),
                    Devil(Acts.Rave, 1.9f, 11)
                )
                {
                    Approach = Approach.InPlace,
                },
            ],
            Cells = new(
                Club.Aisle,
                Looks.DJ,
                Looks.Dancer,
                Looks.Waiter,
                Looks.PartyGuest,
                Looks.Punk,
                Looks.Granny,
                Looks.Hipster,
                Looks.Bride,
                Looks.Student,
                Looks.Sailor,
                Looks.Busker
            )
            {
                Tiers = 2,
                Colour = Palette.Pink,
                Via = [new(-1.9f, 0, -7.2f)],
            },
        };

    /// <summary>
    /// The place is RoofTerrace, though the lights and the stage height come from Club, so a change
    /// to either constant shows here too. Campaign compares places when it drops scenery, so
    /// keeping a club level doesn't keep the terrace. Each stop hides three disguised figures among
    /// seven. The DJ is one of them here, whereas on Saturday night the same look on the same kind
    /// of stage is a citizen.
    /// </summary>
    private static Level RooftopParty =>
        new(43, LevelType.Linear, RoofTerrace.Place, Club.Lights)
        {
            Start = RoofTerrace.Stairs,
            Stops =
            [
                new(
                    RoofTerrace.Party,
                    Disguised(Looks.PartyGuest, Acts.Rave, -2.2f, 8.5f).Turned(-15),
                    Citizen(Looks.Businessman, Acts.Twist, -1.7f, 10).Turned(-20),
                    Citizen(Looks.Dancer, Acts.Dance, -0.65f, 7.7f).Turned(15),
                    Disguised(Looks.DJ, Acts.DJ, 0, 11.6f).Up(Club.StageHeight),
                    Citizen(Looks.OldMan, Acts.Disco, 0.65f, 7.9f).Turned(-20),
                    Disguised(Looks.Student, Acts.Dance, 1.65f, 10).Turned(20),
                    Citizen(Looks.Punk, Acts.Cheer, 2.2f, 8.5f).Turned(15)
                ),
                new(
                    RoofTerrace.Poolside,
                    Citizen(Looks.Bather, Acts.Stretch, -2.3f, 8.7f),
                    Disguised(Looks.Busker, Acts.PlayGuitar, -1.9f, 10.8f).Turned(-20),
                    Disguised(Looks.GymGoer, Acts.Drink, -0.75f, 8.5f).Turned(-25),
                    Citizen(Looks.Waiter, Acts.CarryTray, -0.2f, 9.6f).Strolls(0.5f, new Vector2(0.3f, 11.5f)),
                    Citizen(Looks.Mum, Acts.Laugh, 0.75f, 8.6f).Turned(25),
                    Citizen(Looks.Clown, Acts.Twist, 1.9f, 10.8f),
                    Disguised(Looks.Tourist, Acts.TakePhoto, 2.3f, 8.7f).Turned(25)
                )
                {
                    // Unlike the club's later stops, the poolside is travelled to, by way of these
                    // two points in order.
                    Via = [new(-2.7f, 0, 6.5f), new(0.5f, 0, 7.4f)],
                },
            ],
        };
}
