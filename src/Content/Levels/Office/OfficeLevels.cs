/*
 * Sets out the office levels as data: where the ride starts, where it stops, who stands there and
 * what happens to them. Stage.Build turns each into a scene, laying the route through the stops in
 * their order, making the crowds, running every role's directions and, last, the level's script.
 * Figures after an act are metres to the right of the stop and ahead of it. The helpers at the end
 * add directions to a role, which wait until its actor exists.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the office.</summary>
public static class OfficeLevels
{
    /// <summary>
    /// The lift starts at 0 and its second crowd is one storey up, so the canteen crowd is two
    /// storeys up.
    /// </summary>
    private const float TopFloor = 2 * OfficeTower.Storey;

    private static readonly Look Secretary = Looks.Businesswoman with
    {
        Name = nameof(Secretary),
        Top = Palette.Gold,
        Skin = Skins.Fair,
        Hair = Hairs.Ginger,
    };

    /// <summary>
    /// Takes a name of its own, since a copy made by "with" otherwise keeps the name of the look it
    /// came from.
    /// </summary>
    private static readonly Look Clerk = Looks.Businessman with
    {
        Name = nameof(Clerk),
        Top = Palette.Teal,
        Skin = Skins.Brown,
    };

    /// <summary>
    /// Each read builds the levels anew, as the properties behind it hold no stored value.
    /// </summary>
    public static Level[] All => [BreakingNews, GoingUp, AnyOtherBusiness];

    /// <summary>
    /// With a single stop, ArriveAt finds no next one and tells the phases not to move the player
    /// on. Broadcast.Prepare ties the King to the television while the level is being built.
    /// </summary>
    private static Level BreakingNews =>
        new(LevelIds.KingOnTV, LevelType.Linear, Office.Place, Hour.Noon)
        {
            Start = Hall.LaneTo(Office.Lounge),
            Stops =
            [
                new(
                    Office.Lounge,
                    Disguised(Secretary, Acts.Laugh, -1.7f, 6.9f).Turned(-25),
                    Citizen(Clerk, Acts.Drink, -1.05f, 8.2f).Turned(-20),
                    King(Acts.Chat, 0.05f, 8.8f).With(Broadcast.Prepare),
                    Disguised(Looks.Businessman, Acts.Clap, 1.05f, 7.8f).Turned(25),
                    Citizen(Looks.Businesswoman, Acts.Phone, 1.75f, 6.9f).Turned(20)
                ),
            ],
            KingLines =
            [
                "We interrupt the weather for something hotter: ME, your King!",
                "My devils are everywhere. Mostly in meetings. Catch us if you can!",
            ],
        };

    /// <summary>
    /// The first two stops share one place on the ground plan and differ only in height. The chef's
    /// landing point is reckoned from the street-level stop just as his place is, so it needs
    /// TopFloor as well, or he would fall to a point two storeys below.
    /// </summary>
    private static Level GoingUp =>
        new(LevelIds.Lift, LevelType.Linear, OfficeTower.Place, Hour.Morning)
        {
            Start = OfficeTower.Entrance,
            Stops =
            [
                new(
                    OfficeTower.Lift,
                    Citizen(Looks.Businessman, Acts.Call, -1.6f, 7.8f).Turned(-15),
                    Citizen(Secretary, Acts.Wave, -0.65f, 10.3f),
                    Citizen(Looks.Tourist, Acts.LookAround, 0.4f, 7.2f),
                    Disguised(Looks.Businesswoman, Acts.Drink, 1.55f, 7.9f).Turned(20)
                ),
                new(
                    OfficeTower.Lift with
                    {
                        Y = OfficeTower.Storey,
                    },
                    Citizen(Looks.Student, Acts.Read, -1.55f, 7.7f).Turned(-15),
                    Disguised(Clerk, Acts.Argue, -0.5f, 7.6f).Turned(-35),
                    Citizen(Looks.Postman, Acts.Listen, 0.6f, 7.8f).Turned(35),
                    Citizen(Looks.Granny, Acts.Sweep, 1.85f, 9.2f)
                )
                {
                    // Keeps this stop out of the route: LayRoute adds no points for it and
                    // WireStops no arrival. ArriveAt at the first stop sees it coming and holds
                    // the ride there, so that the lift can bring the player to this crowd. As a
                    // Ride stop it would put a point in mid-air on the path.
                    Approach = Approach.InPlace,
                },
                // The path rises with the lift, so the last stop is laid out at street level and its crowd is raised.
                new(
                    OfficeTower.Canteen,
                    Citizen(Looks.Hipster, Acts.Eat, -1.6f, 7).Turned(-25).Up(TopFloor),
                    Citizen(Looks.Doctor, Acts.Chat, -0.65f, 7.5f).Turned(25).Up(TopFloor),
                    Disguised(Looks.Chef, Acts.Grill, 0.4f, 10.7f).Up(TopFloor).FallingAt(0.4f, 8.5f, TopFloor),
                    Citizen(Looks.Builder, Acts.Drink, 1.4f, 7.2f).Turned(20).Up(TopFloor)
                ),
            ],
            Script = Lift.Install,
        };

    /// <summary>
    /// Neither stop has Via points, so the route goes from 0.6 past the desks directly to the
    /// run-in 2 short of the boardroom.
    /// </summary>
    private static Level AnyOtherBusiness =>
        new(LevelIds.Boardroom, LevelType.Linear, Office.Place, Hall.AfterDark)
        {
            Start = Hall.LaneTo(Office.Desks),
            Stops =
            [
                new(
                    Office.Desks,
                    AtDesk(Citizen(Looks.Hipster, Acts.SitAndType, -1.65f, 7.15f)),
                    Citizen(Looks.Student, Acts.Read, -1.65f, 10.4f).Turned(-15),
                    Disguised(Looks.Postman, Acts.Point, -0.8f, 9.6f),
                    AtDesk(Disguised(Secretary, Acts.SitAndType, 0, 7.45f)),
                    Citizen(Looks.Businessman, Acts.Chat, 0.8f, 9.8f).Turned(-30),
                    Citizen(Looks.Doctor, Acts.Drink, 1.65f, 10.3f).Turned(30),
                    AtDesk(Citizen(Clerk, Acts.SitAndType, 1.65f, 7.15f))
                ),
                new(
                    Office.Boardroom,
                    OnTheBoard(Citizen(Looks.OldMan, Acts.Sit, -1.72f, 6.9f)),
                    OnTheBoard(Disguised(Looks.Businesswoman, Acts.SitAndDrink, -1.38f, 8.4f)),
                    OnTheBoard(Citizen(Clerk, Acts.Sit, -0.95f, 10)),
                    King(Acts.GiveSpeech, 0, 11).With(FlyOutOfTheSkylight),
                    OnTheBoard(Citizen(Looks.Granny, Acts.SitAndDrink, 0.95f, 10)),
                    OnTheBoard(Citizen(Looks.Mayor, Acts.Sit, 1.38f, 8.4f)),
                    OnTheBoard(Disguised(Looks.Businessman, Acts.SitAndType, 1.72f, 6.9f))
                ),
            ],
            KingLines =
            [
                "Zapping the chairman? That is NOT on the agenda!",
                "You're all fired. With real fire. I'm taking the executive exit!",
            ],
        };

    /// <summary>
    /// Whoever is shot lands 0.6 nearer the player at table height: the secretary, sitting 7.45
    /// ahead, comes down 6.85 ahead.
    /// </summary>
    private static Role AtDesk(Role role) =>
        role.On(OfficeFurniture.SwivelChair).FallingAt(role.Offset.X, role.Offset.Z - 0.6f, Furniture.TableHeight);

    /// <summary>
    /// The side decides the turn, so a seat at -1.72 is turned by -35 and one at 1.72 by 35. The
    /// landing point keeps its distance ahead but moves in to 0.45 of the way out, here 0.77 from
    /// the middle.
    /// </summary>
    private static Role OnTheBoard(Role role) =>
        role.Turned(MathF.Sign(role.Offset.X) * 35)
            .On(OfficeFurniture.SwivelChair)
            .FallingAt(role.Offset.X * 0.45f, role.Offset.Z, Furniture.TableHeight);

    /// <summary>
    /// The marker hangs from the stage root and not from the King, so it stays 16 above the place
    /// where he was set down, wherever he goes afterwards.
    /// </summary>
    private static void FlyOutOfTheSkylight(Actor king) =>
        king.Runner.flyAwayTransform = king.Stage.Marker(king.Object.Position + Vector3.UnitY * 16);
}
