/*
 * Describes the two back yard levels, one of two stops along the garden walk and one where the
 * second crowd is hidden in view of the first stop. Campaign collects them through All and sorts
 * them by id. Each level's Script adds what the stops can't express: a lasting sound in one, the
 * sheets of WashingLine in the other.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the back yard.</summary>
public static class BackYardLevels
{
    public static Level[] All => [Barbecue, WashDay];

    /// <summary>
    /// The grill starts to sound on setting off and stops when stop 0, the patio, is cleared, so
    /// the patio has to stay first. The chef's hat goes on a copy of the look; Looks.Dad itself is
    /// unchanged for other levels.
    /// </summary>
    private static Level Barbecue =>
        new(9, LevelType.Meta, BackYard.Place, Hour.Noon)
        {
            Start = BackYard.Walk.Before(BackYard.Patio),
            Script = stage =>
                stage.OnSettingOff(() => stage.KeepSounding(GameSound.BBQgrillSound, 10, untilClearing: 0)),
            Stops =
            [
                new(
                    BackYard.Patio,
                    Citizen(Looks.OldMan, Acts.Drink, -1.7f, 7).Turned(-30),
                    Disguised(Looks.Dad with { Wears = Garments.ChefsHat }, Acts.Grill, -0.6f, 8.5f),
                    Citizen(Looks.Mum, Acts.Chat, 0.7f, 8.6f).Turned(-25),
                    Disguised(Looks.Hipster, Acts.Eat, 1.6f, 7.3f).Turned(25)
                ),
                new(
                    BackYard.Kennel,
                    Disguised(Creature.Dog, -0.75f, 6.4f).Turned(-25),
                    Citizen(Looks.Kid, Acts.Point, 0.25f, 7.6f).Turned(45),
                    Citizen(Looks.Girl, Acts.Laugh, 1.45f, 7).Turned(30),
                    Citizen(Looks.Postman, Acts.LookAround, -2.15f, 8.3f).Turned(-20)
                )
                {
                    Via = BackYard.Walk.BendTo(BackYard.Kennel),
                },
            ],
        };

    /// <summary>
    /// Hang waits for stop 0 to be cleared, then blows the sheets away from the tree house crowd.
    /// The player stays put for that stop, and Gust gives control back after about 1.9 + 4 × 0.12 +
    /// 0.6 = 2.98 seconds. The citizens share WayOut so that they don't run across the next view.
    /// </summary>
    private static Level WashDay =>
        new(28, LevelType.Linear, BackYard.Place, Hour.Morning)
        {
            Start = BackYard.Walk.Before(BackYard.WashingLine),
            Script = WashingLine.Hang,
            Stops =
            [
                new(
                    BackYard.WashingLine,
                    Disguised(Looks.Granny, Acts.Chat, -1.75f, 7).Turned(-30),
                    Disguised(Looks.Shopper, Acts.Listen, -0.9f, 7.7f).Turned(25),
                    Citizen(Creature.Dog, 0, 6.2f).Turned(30).By(WashingLine.WayOut),
                    Citizen(Looks.Mum, Acts.Call, 0.85f, 7.8f).By(WashingLine.WayOut),
                    Citizen(Looks.Dad, Acts.Sweep, 1.7f, 7).Turned(20).By(WashingLine.WayOut)
                ),
                new(
                    BackYard.TreeHouse,
                    Citizen(Looks.Girl, Acts.Dance, -1.6f, 10.3f),
                    Disguised(Looks.Explorer, Acts.LookAround, -0.55f, 10.9f),
                    Citizen(Looks.Kid, Acts.Cheer, 0.5f, 10.6f),
                    Citizen(Looks.Student, Acts.PlayGuitar, 1.55f, 11.2f),
                    Disguised(Looks.Punk, Acts.Eat, 2.6f, 11.2f).Turned(25)
                )
                {
                    Approach = Approach.InPlace,
                },
            ],
        };
}
