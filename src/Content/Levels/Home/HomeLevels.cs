/*
 * Describes two levels set in the house, a night in the bathroom and a birthday party. Positions
 * come from the spots and constants of Home and Birthday wherever a role has to fit the furniture,
 * so people and props move together. The bathroom level hands its staging to BathroomDoors.Hang
 * through Script, and that code treats the first crowd as the one behind the doors, so the
 * bathroom has to stay the first stop.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the house.</summary>
public static class HomeLevels
{
    public static Level[] All => [BathNight, BirthdayParty];

    /// <summary>
    /// Turn is the difference between the yaws of the two rooms, so it follows if either is turned,
    /// and the lounge is InPlace to match. The disguised bather stands 0.4 to the left of the
    /// shower that BathroomDoors hangs at Home.TubRight. The other bather is a changed copy of the
    /// same look, which leaves Looks.Bather as it was.
    /// </summary>
    private static Level BathNight =>
        new(LevelIds.Bathroom, LevelType.Linear, Home.Place, Home.Evening)
        {
            Start = Home.Hall.Before(Home.Bathroom),
            Turn = new(Home.Lounge.Yaw - Home.Bathroom.Yaw, Seconds: 1),
            Script = BathroomDoors.Hang,
            Stops =
            [
                new(
                    Home.Bathroom,
                    Citizen(Looks.Builder, Acts.Hammer, -1.75f, 8.6f).Turned(-25),
                    Disguised(Looks.Bather, Acts.Shower, Home.TubRight - 0.4f, Home.TubAhead).Up(Home.TubFloor),
                    Citizen(Creature.Dog, 0.45f, 8.3f).Turned(25),
                    Citizen(
                        Looks.Bather with
                        {
                            Skin = Skins.Brown,
                            Top = Skins.Brown,
                            Height = 1.7f,
                            Girth = 1,
                        },
                        Acts.Twist,
                        1.75f,
                        9
                    )
                ),
                new(
                    Home.Lounge,
                    Citizen(Looks.Mum, Acts.Drink, -1.75f, 7).Turned(-25),
                    Citizen(Looks.Granny, Acts.SitAndDrink, -0.85f, 8.6f),
                    Disguised(Looks.OldMan, Acts.Sit, 0.1f, 8.6f),
                    Citizen(Looks.Girl, Acts.Dance, 0.8f, 6.5f),
                    Disguised(Looks.Hipster, Acts.PlayGuitar, 1.9f, 7.6f).Turned(20)
                )
                {
                    Approach = Approach.InPlace,
                },
            ],
        };

    /// <summary>
    /// Three guests take their distance and height from Birthday, which keeps them on the bench if
    /// it is moved. Dad walks a loop from 10.4 ahead through his three points and back. The flutter
    /// is released 8.5 ahead of the dining room's spot and 4.6 up, above the second stop's crowd.
    /// </summary>
    private static Level BirthdayParty =>
        new(39, LevelType.Meta, Home.Place, Hour.Afternoon)
        {
            Start = Home.Hall.Before(Home.Kitchen),
            Music = GameSound.PartyMusic,
            Ambience = GameSound.KidsLaugh,
            Props = Birthday.Decorations,
            Script = stage => stage.Scenery.AddFlutter(Home.DiningRoom.At(0, 8.5f, 4.6f), 3, Paints.Brights),
            Stops =
            [
                new(
                    Home.Kitchen,
                    Citizen(InPartyHat(Looks.Granny, Palette.Gold), Acts.Chat, -1.75f, 7).Turned(-30),
                    Disguised(Looks.Chef, Acts.Grill, -1.5f, 10.2f),
                    Citizen(Creature.Dog, -0.3f, 6.3f).Turned(-30),
                    Citizen(InPartyHat(Looks.Dad, Palette.Sky), Acts.CarryTray, 0.2f, 10.4f)
                        .Strolls(0.9f, new(0.8f, 9.2f), new(0.2f, 8.2f), new(-0.3f, 9.2f)),
                    Disguised(InPartyHat(Looks.Mum, Palette.Green), Acts.Serve, 1.35f, 8.8f).Turned(-20),
                    Citizen(InPartyHat(Looks.Student, Palette.Red), Acts.Eat, 1.75f, 6.9f).Turned(25)
                ),
                new(
                    Home.DiningRoom,
                    Disguised(InPartyHat(Looks.Kid, Palette.Green), Acts.Clap, -1.65f, 6.6f).Turned(-30),
                    Citizen(Looks.PartyGuest, Acts.Disco, -1.95f, Birthday.BenchAhead).Up(Birthday.BenchHeight),
                    Citizen(InPartyHat(Looks.OldMan, Palette.Red), Acts.Laugh, -0.85f, 8.1f).Turned(-20),
                    Disguised(InPartyHat(Looks.Girl, Palette.Gold), Acts.Cheer, 0, Birthday.BenchAhead)
                        .Up(Birthday.BenchHeight),
                    Citizen(InPartyHat(Looks.Shopper, Palette.Violet), Acts.Clap, 0.85f, 8.1f).Turned(20),
                    Disguised(Looks.Clown, Acts.Dance, 1.95f, Birthday.BenchAhead).Up(Birthday.BenchHeight),
                    Citizen(InPartyHat(Looks.Hipster, Palette.Pink), Acts.TakePhoto, 1.75f, 6.8f).Turned(35)
                )
                {
                    // Worked out from the two spots and not typed in, so the way still fits when a
                    // room moves.
                    Via = Home.Hall.BendTo(Home.DiningRoom),
                },
            ],
        };

    /// <summary>
    /// Copies the look, so the shared one stays without a hat. Wears is replaced and not added to,
    /// so whatever the guest wore there is gone.
    /// </summary>
    private static Look InPartyHat(Look guest, Colour colour) => guest with { Wears = Garments.PartyHat(colour) };
}
