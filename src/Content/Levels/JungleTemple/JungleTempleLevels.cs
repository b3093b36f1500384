/*
 * Describes three rescues, each fought at a single spot. The first group is an ordinary stop and
 * the later ones are waves that name the same spot, so all devils of a level are placed from one
 * origin. Patrol and Guards build the repeated roles: Patrol adds a weaving way to a devil, and
 * Guards lays out a row of four. Both return new roles at each call, so no two waves share one.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The rescues of the jungle temple: the King's own, the patrols by the falls, and the lair.</summary>
public static class JungleTempleLevels
{
    /// <summary>How far a patrol swings to each side of its lane as it comes on.</summary>
    private const float Swing = 0.6f;

    /// <summary>
    /// Lists the levels in order and builds them again at each read.
    /// </summary>
    public static Level[] All => [TheKingsTemple, ThePatrols, TheLair];

    /// <summary>
    /// The second wave sets the King, undisguised, between two devils. If his unit has a
    /// KingDevilReactionHandler, Actor also plans a flight for him, to a marker 3 further right, 10
    /// further ahead and 24 up: from 0 and 11.6 that is 3 and 21.6. The script raises
    /// isKindDevilLevel on the stage's phases, which no other level here does.
    /// </summary>
    private static Level TheKingsTemple =>
        new(LevelIds.TempleRescue, LevelType.Rescue, JungleTemple.Place, Hour.Morning)
        {
            Start = JungleTemple.Trail,
            Stops =
            [
                new(JungleTemple.Plaza, Devil(Acts.Guard, -1.3f, 10.4f), Devil(Acts.Taunt, 1.3f, 10.9f)),
                Stop.Wave(
                    JungleTemple.Plaza,
                    Devil(Acts.Scheme, -2, 10.6f),
                    King(Acts.Laugh, 0, 11.6f, disguised: false),
                    Devil(Acts.Taunt, 2, 10.8f)
                ),
            ],
            Cells = new(
                JungleTemple.Court,
                Looks.Explorer,
                Looks.Tourist,
                Looks.Granny,
                Looks.Kid,
                Looks.Student,
                Looks.Girl,
                Looks.Dad,
                Looks.Busker,
                Looks.Mum
            )
            {
                IsArc = true,
                Colour = Palette.Teal,
                Via = [new(2.5f, 0, 15)],
            },
            KingLines =
            [
                "Nobody climbs MY temple without an appointment. Or a sensible hat!",
                "Keep the prisoners. I'm off to my lair. Mind the crocodiles!",
            ],
            Script = stage => stage.Phases.isKindDevilLevel = true,
        };

    /// <summary>
    /// Every devil comes from Patrol, whose way is measured from the stop like the role itself.
    /// From -2 and 10.4 it runs through (-1.4, 8.9), (-2.6, 7.4) and (-1.4, 5.9) to (-1.4, 4.8),
    /// where the factor 0.7 draws it towards the middle. All lanes swing to the same side at the
    /// same step, so devils about 2 apart keep that gap while weaving and close up only at the end.
    /// </summary>
    private static Level ThePatrols =>
        new(LevelIds.PatrolRescue, LevelType.Rescue, JungleTemple.Place, Hour.Sunset)
        {
            Start = JungleTemple.Landing,
            Stops =
            [
                new(
                    JungleTemple.Falls,
                    Patrol(Acts.Guard, -2, 10.4f),
                    Patrol(Acts.Scheme, 0, 11.4f),
                    Patrol(Acts.Guard, 2, 10.6f)
                ),
                Stop.Wave(
                    JungleTemple.Falls,
                    Patrol(Acts.Taunt, -2.1f, 11.2f),
                    Patrol(Acts.Guard, 0.1f, 10.3f),
                    Patrol(Acts.Taunt, 2, 11.3f)
                ),
                Stop.Wave(
                    JungleTemple.Falls,
                    Patrol(Acts.Scheme, -1.9f, 10.5f),
                    Patrol(Acts.Taunt, -0.1f, 11.5f),
                    Patrol(Acts.Scheme, 2.1f, 10.4f)
                ),
            ],
            Cells = new(
                JungleTemple.Riverbank,
                Looks.Explorer,
                Looks.Sailor,
                Looks.Bather,
                Looks.Tourist,
                Looks.Farmer,
                Looks.Granny,
                Looks.Jogger,
                Looks.Kid,
                Looks.Vendor,
                Looks.Pilot,
                Looks.Hipster,
                Looks.Girl,
                Looks.Chef,
                Looks.OldMan,
                Looks.Postman
            )
            {
                Tiers = 2,
                Colour = Palette.Wood,
                Via = [new(-23, 0, 17)],
            },
        };

    /// <summary>
    /// Uses a place and a light of its own, LairPlace and Lava, in place of the temple's and an
    /// hour. Guards gives its first act to the two outer devils and its second to the two inner
    /// ones, 1.6 apart and between 10.4 and 11.4 ahead. The three calls rotate the acts, so Guard,
    /// Taunt and Scheme each appear once outside and once inside, and no two waves look alike.
    /// </summary>
    private static Level TheLair =>
        new(LevelIds.LairRescue, LevelType.Rescue, JungleTemple.LairPlace, JungleTemple.Lava)
        {
            Start = JungleTemple.BackDoor,
            Stops =
            [
                new(JungleTemple.Lair, Guards(Acts.Guard, Acts.Taunt)),
                Stop.Wave(JungleTemple.Lair, Guards(Acts.Taunt, Acts.Scheme)),
                Stop.Wave(JungleTemple.Lair, Guards(Acts.Scheme, Acts.Guard)),
            ],
            Cells = new(
                JungleTemple.LavaWalk,
                Looks.Explorer,
                Looks.Doctor,
                Looks.Bride,
                Looks.Groom,
                Looks.Clown,
                Looks.Cashier,
                Looks.Dancer,
                Looks.Boxer,
                Looks.FlightAttendant,
                Looks.Painter,
                Looks.Builder,
                Looks.PoliceOfficer,
                Looks.Fishmonger,
                Looks.Businesswoman,
                Looks.Punk,
                Looks.Mayor
            )
            {
                Side = -1,
                Tiers = 2,
                HaveDevilHeads = true,
                Colour = Palette.Orange,
                Via = [new(2.5f, 0, 69.5f)],
            },
        };

    /// <summary>
    /// A devil that comes on by weaving across its own lane. The way is all the path it has: on this level a charge
    /// keeps the path that a devil already follows.
    /// </summary>
    private static Role Patrol(Act act, float right, float ahead) =>
        Devil(act, right, ahead)
            .By(
                new(right + Swing, ahead - 1.5f),
                new(right - Swing, ahead - 3),
                new(right + Swing, ahead - 4.5f),
                new(right * 0.7f, ahead - 5.6f)
            );

    /// <summary>Four devils in a line before the lava, alternately nearer and further.</summary>
    private static Role[] Guards(Act outer, Act inner) =>
        [Devil(outer, -2.4f, 10.4f), Devil(inner, -0.8f, 11.4f), Devil(inner, 0.8f, 10.6f), Devil(outer, 2.4f, 11.2f)];
}
