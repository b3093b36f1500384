/*
 * Declares the funfair levels as data: a start, stops with their crowds and, for two of them, a
 * Script that works on the stage once its crowds exist. Moving parts come from BalloonSeller,
 * Karting and DroneShow. They are attached either to a single role, through With or InDodgem, or
 * to the stage as a whole, through Script. Stop order and crowd order matter wherever that code
 * refers to them by index.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the funfair.</summary>
public static class FunfairLevels
{
    /// <summary>
    /// The level properties have no backing store, so each read of All builds new Level objects.
    /// </summary>
    public static Level[] All => [UpUpAndAway, PolePosition, LightsInTheSky];

    /// <summary>
    /// Equip makes the clown of the first stop the seller. It asks for a glance between 11.5 and 7
    /// metres before stop 1, so the carousel has to remain the second stop for his escape to be
    /// seen on the way there.
    /// </summary>
    private static Level UpUpAndAway =>
        new(15, LevelType.Meta, Funfair.Place, Hour.Noon)
        {
            Start = Funfair.Gate,
            Stops =
            [
                new(
                    Funfair.BigWheel,
                    Disguised(Looks.Dad, Acts.Eat, -1.75f, 7.2f).Turned(-20),
                    Citizen(Looks.Clown, Acts.Wave, -1, 9.2f).With(BalloonSeller.Equip),
                    Citizen(Looks.Girl, Acts.Cheer, 0.15f, 6.8f).Turned(25),
                    Disguised(Looks.Kid, Acts.Point, 1, 7.4f).Turned(35),
                    Citizen(Looks.Mum, Acts.TakePhoto, 2.25f, 8.8f).Turned(30)
                ),
                new(
                    Funfair.Carousel,
                    Citizen(Looks.Granny, Acts.Clap, -2, 8).Turned(-20),
                    Citizen(Looks.Student, Acts.Eat, -0.85f, 6.9f).Turned(-15),
                    Disguised(Looks.Busker, Acts.PlayGuitar, 0.1f, 9.3f),
                    Citizen(Looks.Hipster, Acts.Dance, 1.05f, 7.6f).Turned(15),
                    Disguised(Looks.Shopper, Acts.Laugh, 2.3f, 8.9f).Turned(25)
                )
                {
                    Via = [new(2.5f, 0, 5.4f)],
                },
            ],
        };

    /// <summary>
    /// The five racers share one starting offset, and Karting.Race then seats them in list order, a
    /// fifth of a lap apart. Race is handed Crowds[0], so the karts must stay the first stop. The
    /// dodgem drivers need no script, since InDodgem gives each his own car and lane.
    /// </summary>
    private static Level PolePosition =>
        new(LevelIds.Karts, LevelType.Linear, Funfair.Place, Hour.Afternoon)
        {
            Start = Funfair.TowardsKarts,
            Stops =
            [
                new(
                    Funfair.Karts,
                    Racer(Citizen, Looks.Punk),
                    Racer(Disguised, Looks.Granny),
                    Racer(Citizen, Looks.Pilot),
                    Racer(Citizen, Looks.Student),
                    Racer(Disguised, Looks.PoliceOfficer)
                )
                {
                    OnArrival = _ => Stage.Play(GameSound.Hooter),
                },
                new(
                    Funfair.Dodgems,
                    Disguised(Looks.Businessman, Acts.Drive, -1.7f, 7.3f).InDodgem(Palette.Red),
                    Citizen(Looks.OldMan, Acts.Drive, -1.2f, 10).InDodgem(Palette.Gold),
                    Citizen(Looks.Mum, Acts.Drive, 0, 7.6f).InDodgem(Palette.Green),
                    Disguised(Looks.Clown, Acts.Drive, 1.2f, 10.2f).InDodgem(Palette.Pink),
                    Citizen(Looks.Tourist, Acts.Drive, 1.7f, 7.2f).InDodgem(Palette.Orange)
                )
                {
                    Via = [new(-12.2f, 0, 3.5f)],
                    OnArrival = _ => Stage.Play(GameSound.CarBumpSound),
                },
            ],
            Script = stage => Karting.Race(stage, stage.Crowds[0]),
        };

    /// <summary>
    /// The first citizen hovers at the hub, the same Ahead and Up round which InTheWheel sets the
    /// other six. Places run from 0 to 5, and a repeated place would put two drones on one spot.
    /// Places 2 and 4 are citizens and the rest are drones; as all six fly at one speed, that order
    /// round the rim holds while they wheel.
    /// </summary>
    private static Level LightsInTheSky =>
        new(38, LevelType.Bonus, Funfair.Place, Hour.Night)
        {
            Start = Funfair.TowardsLake,
            Music = GameSound.Night_Level_Audio,
            Stops =
            [
                new(
                    Funfair.Lake,
                    Citizen(DroneDisguise.Delivery, 0, DroneShow.Ahead, DroneShow.Up),
                    DroneShow.InTheWheel(Drone, place: 0),
                    DroneShow.InTheWheel(Drone, place: 1),
                    DroneShow.InTheWheel(Citizen, place: 2),
                    DroneShow.InTheWheel(Drone, place: 3),
                    DroneShow.InTheWheel(Citizen, place: 4),
                    DroneShow.InTheWheel(Drone, place: 5)
                )
                {
                    OnArrival = _ => Stage.Play(GameSound.Drone),
                },
                new(
                    Funfair.BigTop,
                    Citizen(Looks.Girl, Acts.Point, -1.6f, 6.7f).Turned(-20),
                    Disguised(Looks.Clown, Acts.Dance, -0.8f, 9),
                    Citizen(Looks.Mayor, Acts.GiveSpeech, 0.55f, 8),
                    Disguised(Looks.Tourist, Acts.TakePhoto, 1.7f, 7).Turned(25),
                    Drone(DroneDisguise.Delivery, -1.9f, 9.5f, up: 3.4f).With(DroneShow.Loop),
                    Citizen(DroneDisguise.Delivery, 0, 9.5f, up: 3.2f).With(DroneShow.Loop),
                    Drone(DroneDisguise.Delivery, 1.9f, 9.5f, up: 3.4f).With(DroneShow.Loop)
                )
                {
                    Via = [new(15, 0, -5.2f)],
                },
            ],
            Script = stage =>
            {
                // Both calls hang their scenery from a stop's own spot, so moving or turning the
                // lake or the big top carries its sky along with it.
                DroneShow.Paint(stage.From(Funfair.Lake));
                DroneShow.Fireworks(stage.From(Funfair.BigTop));
            },
        };

    /// <summary>
    /// The casting method is passed in so that citizens and disguised drivers are set up alike. The
    /// offset is provisional: Race parents the driver to a kart and zeroes his local position.
    /// </summary>
    private static Role Racer(Func<Look, Act, float, float, Role> cast, Look look) =>
        cast(look, Acts.Drive, 0, Funfair.OnTrack(0).Z).LeapsOff();
}
