/*
 * Defines the farm levels as data. The two daytime rides follow the track: they start before their
 * first stop, and each later stop names the bend that leads to it. The night rescue stays in the
 * rick yard, where fresh groups of devils turn up at one spot, and adds a row of cells with
 * captives. Casts mix people, animals and flying machines, and FarmStunts supplies the scripted
 * events of the daytime levels.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the farm.</summary>
public static class FarmLevels
{
    /// <summary>
    /// Distance ahead of the barn stop at which the bales can be stood on. Use it together with
    /// Up(Farm.BaleHeight), or the role ends up inside the bales or in the air.
    /// </summary>
    private const float OnTheBales = Farm.BarnFront + 2.1f;

    /// <summary>
    /// Each read creates the levels again, since the properties it lists build a new object every
    /// time.
    /// </summary>
    public static Level[] All => [EarlyBird, CropDusters, Rustlers];

    /// <summary>
    /// The pasture holds two cows, one a citizen at (-1.25, 10.2) and one a disguised devil at (1,
    /// 7.6), so the player can't go by the kind of creature. The first stop has no Via because the
    /// level starts on the track right before it.
    /// </summary>
    private static Level EarlyBird =>
        new(19, LevelType.Linear, Farm.Place, Hour.Morning)
        {
            Start = Farm.Track.Before(Farm.Vegetables),
            Script = FarmStunts.ReleaseBird,
            Stops =
            [
                new(
                    Farm.Vegetables,
                    Citizen(Looks.Farmer, Acts.Argue, -1.7f, 7).Turned(-30),
                    Disguised(Looks.Chef, Acts.Shop, -1.05f, 8.9f).Turned(20),
                    Citizen(Creature.Dog, 0, 6.6f).Turned(30),
                    Citizen(Looks.Granny, Acts.Sweep, 1.05f, 8.8f),
                    Disguised(Looks.Kid, Acts.Point, 1.65f, 6.9f).Turned(25)
                ),
                new(
                    Farm.Pasture,
                    Citizen(Looks.Girl, Acts.Clap, -1.65f, 6.7f).Turned(-30),
                    Citizen(Creature.Cow, -1.25f, 10.2f).Turned(-25),
                    Disguised(Looks.Tourist, Acts.TakePhoto, -0.1f, 9.4f).Turned(-20),
                    Disguised(Creature.Cow, 1, 7.6f).Turned(-10),
                    Citizen(Looks.Doctor, Acts.TakeOrder, 2.6f, 9.9f).Turned(25)
                )
                {
                    Via = Farm.Track.BendTo(Farm.Pasture),
                },
            ],
        };

    /// <summary>
    /// The same machine appears in both roles: Drone and Citizen take the same disguise, and the
    /// choice between them decides which side it is on. At the first stop a citizen delivery drone
    /// flies between two of the others. At the shop every person is a citizen, which leaves the
    /// bird made with Drone as the odd one out. The old man's way at the barn keeps to OnTheBales
    /// from 1.75 to 3.6, so that he stays on top of the bales.
    /// </summary>
    private static Level CropDusters =>
        new(31, LevelType.Linear, Farm.Place, Hour.Sunset)
        {
            Start = Farm.Track.Before(Farm.Sunflowers),
            Script = FarmStunts.HangBarnGate,
            Stops =
            [
                new(
                    Farm.Sunflowers,
                    Drone(DroneDisguise.Delivery, -1.5f, 8, up: 3.5f),
                    Citizen(DroneDisguise.Delivery, 0.1f, 9.5f, up: 3.1f),
                    Drone(DroneDisguise.Delivery, 1.6f, 8.2f, up: 3.7f),
                    Citizen(Looks.Farmer, Acts.Point, -1.1f, 7).Turned(-25),
                    Citizen(Looks.Pilot, Acts.Phone, 0.3f, 7.6f),
                    Citizen(Looks.Kid, Acts.Cheer, 1.5f, 6.8f).Turned(20)
                )
                {
                    // The 0 is the index of this very stop, so it has to change if another stop is
                    // put in front.
                    OnArrival = stage => stage.KeepSounding(GameSound.Drone, 2, untilClearing: 0),
                },
                new(
                    Farm.Barn,
                    Citizen(Looks.Mum, Acts.Clap, -1.75f, 6.9f).Turned(-30),
                    Disguised(Looks.Busker, Acts.PlayGuitar, -1.6f, OnTheBales).Up(Farm.BaleHeight),
                    Citizen(Looks.Dancer, Acts.Twist, -0.4f, 7.9f).Turned(-15),
                    Citizen(Creature.Cow, 0.5f, 9.7f).Turned(15).By(new Vector2(0.8f, 8), new(4.4f, 7.6f)),
                    Citizen(Looks.OldMan, Acts.Dance, 1.75f, OnTheBales)
                        .Up(Farm.BaleHeight)
                        .By(new Vector2(3.6f, OnTheBales)),
                    Disguised(Looks.Hipster, Acts.Dance, 1.75f, 6.9f).Turned(25)
                )
                {
                    // Has to name the same place as the stop itself, or the track would bend
                    // towards somewhere else.
                    Via = Farm.Track.BendTo(Farm.Barn),
                },
                new(
                    Farm.Shop,
                    Citizen(Looks.Shopper, Acts.Shop, -1.65f, 7.2f).Turned(-25),
                    Citizen(Looks.Vendor, Acts.Wave, -0.75f, 9.7f),
                    Citizen(Looks.Granny, Acts.Chat, 0.4f, 7.4f).Turned(-30),
                    Citizen(Looks.Postman, Acts.Listen, 1.55f, 7.2f).Turned(30),
                    Citizen(DroneDisguise.Bird, 1.5f, 8.6f, up: 3.4f),
                    Drone(DroneDisguise.Bird, -1.6f, 8.4f, up: 3.2f)
                )
                {
                    Via = Farm.Track.BendTo(Farm.Shop),
                },
            ],
        };

    /// <summary>
    /// Three waves of three devils share one stop. The second and third use Approach.InPlace and
    /// have no Via, as there is no way to travel between them. With no citizens in the waves, the
    /// people to be saved are the fifteen captives listed in Cells, people and animals in one list.
    /// They stand along PenLane and not at the ricks, so the waves can be rearranged without moving
    /// them.
    /// </summary>
    private static Level Rustlers =>
        new(LevelIds.FarmRescue, LevelType.Rescue, Farm.RickYard, Hour.Night)
        {
            Start = Farm.RickGate,
            Stops =
            [
                new(
                    Farm.Ricks,
                    Devil(Acts.Guard, -2, 10.4f),
                    Devil(Acts.Scheme, 0.1f, 11.4f),
                    Devil(Acts.Guard, 2, 10.6f)
                ),
                new(
                    Farm.Ricks,
                    Devil(Acts.Taunt, -2.3f, 11.3f),
                    Devil(Acts.Guard, -0.5f, 10.3f),
                    Devil(Acts.Taunt, 1.7f, 11)
                )
                {
                    Approach = Approach.InPlace,
                },
                new(
                    Farm.Ricks,
                    Devil(Acts.Scheme, -1.6f, 10.8f),
                    Devil(Acts.Taunt, 0.6f, 10.3f),
                    Devil(Acts.Guard, 2.4f, 11.3f)
                )
                {
                    Approach = Approach.InPlace,
                },
            ],
            Cells = new(
                Farm.PenLane,
                Looks.Farmer,
                Looks.Granny,
                Creature.Cow,
                Looks.Girl,
                Creature.Dog,
                Looks.Vendor,
                Looks.Kid,
                Creature.Dog,
                Looks.Doctor,
                Looks.Chef,
                Creature.Cow,
                Looks.Postman,
                Looks.Mum,
                Looks.OldMan,
                Creature.Dog
            )
            {
                Side = -1,
                Tiers = 2,
                Colour = Palette.Wood,
            },
        };
}
