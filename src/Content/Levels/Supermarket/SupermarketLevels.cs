/*
 * Describes the supermarket's levels as data: where the ride starts, its stops, and who stands at
 * each and how. Roles are placed sideways and ahead of their stop, then adjusted by chained calls.
 * What a role cannot express goes into a level's Script, which receives the stage, or into its
 * Props, a model built in the coordinates of a stop.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the supermarket.</summary>
public static class SupermarketLevels
{
    /// <summary>
    /// Builds new levels at each read, as the properties behind it do. Keep the result if the same
    /// objects are needed twice.
    /// </summary>
    public static Level[] All => [StickyFingers, GiantSizes, ClosingTime];

    /// <summary>
    /// The burglar's callback lays out a fruit stand and a path of its own near the greengrocery,
    /// so check Shoplifting before moving him or his neighbours. The chef falls at counter height,
    /// 1.1 nearer than he stands, and not where he serves.
    /// </summary>
    private static Level StickyFingers =>
        new(4, LevelType.Linear, Supermarket.Place, Hour.Noon)
        {
            Start = Hall.LaneTo(Supermarket.Greengrocery),
            Stops =
            [
                new(
                    Supermarket.Greengrocery,
                    Citizen(Looks.Granny, Acts.Shop, -1.7f, 7).Turned(-20),
                    Citizen(Looks.Vendor, Acts.LookAround, -1.3f, 9.6f),
                    Disguised(Looks.Burglar, Acts.SlowRun, -0.45f, 7.4f).With(Shoplifting.Begin),
                    Citizen(Looks.PoliceOfficer, Acts.Read, 2.45f, 9.4f).Turned(-25)
                ),
                new(
                    Supermarket.Bakery,
                    Disguised(Looks.Mum, Acts.Shop, -1.6f, 7.2f).Turned(-25),
                    Citizen(Looks.Kid, Acts.Cheer, -0.65f, 6.6f).Turned(-15),
                    Disguised(Looks.Chef, Acts.Serve, 0.5f, 10.8f).FallingAt(0.5f, 9.7f, Furniture.CounterHeight),
                    Citizen(Looks.OldMan, Acts.Point, 1.5f, 7.4f).Turned(35)
                ),
            ],
            Script = stage =>
            {
                // Cameras go by spot and not by crowd, so a further stop would need its own call.
                SecurityCameras.Watch(stage, Supermarket.Greengrocery);
                SecurityCameras.Watch(stage, Supermarket.Bakery);
            },
        };

    /// <summary>
    /// Up and On go together here: Up lifts the figure by the plinth's height, and the plinth
    /// reaches down from its feet by the same amount. With only one of them, the figure would float
    /// or the plinth would sink into the floor. The vending machines stand at the back without
    /// either.
    /// </summary>
    private static Level GiantSizes =>
        new(20, LevelType.Bonus, Supermarket.Place, Hour.Morning)
        {
            Start = Hall.LaneTo(Supermarket.Groceries),
            Stops =
            [
                new(
                    Supermarket.Groceries,
                    Disguised(Creature.CerealBox, -1.65f, 6.9f).Turned(-10),
                    Citizen(Creature.SoupTin, -1.3f, 9.6f).Up(Plinth.Height).On(Plinth.Model),
                    Disguised(Creature.SoupTin, -0.3f, 6.6f),
                    Citizen(Creature.CerealBox, 0.55f, 9.8f).Up(Plinth.Height).On(Plinth.Model),
                    Citizen(Creature.MilkCarton, 1.05f, 7).Turned(15),
                    Disguised(Creature.CerealBox, 2.35f, 9.4f).Up(Plinth.Height).On(Plinth.Model)
                ),
                new(
                    Supermarket.Dairy,
                    Citizen(Creature.VendingMachine, -2.4f, 10.2f),
                    Disguised(Creature.MilkCarton, -0.95f, 7.2f).Turned(-10),
                    Disguised(Creature.VendingMachine, -0.3f, 10.6f),
                    Citizen(Creature.Bin, 0.45f, 7),
                    Citizen(Creature.MilkCarton, 1.5f, 9.8f).Up(Plinth.Height).On(Plinth.Model),
                    Disguised(Creature.Bin, 1.75f, 7.1f).Turned(10)
                ),
            ],
        };

    /// <summary>
    /// The toy shop has to stay the last stop, because the script gives GlassWall the last crowd as
    /// the one behind the pane. A stop added after it would tie the glass to the wrong people. The
    /// three figures at the back of that shop are raised by ToyStage, the height of what they stand
    /// on.
    /// </summary>
    private static Level ClosingTime =>
        new(40, LevelType.Linear, Supermarket.Place, Hall.AfterDark)
        {
            Start = Hall.LaneTo(Supermarket.Checkouts),
            Stops =
            [
                new(
                    Supermarket.Checkouts,
                    Citizen(Looks.Shopper, Acts.Shop, -1.75f, 6.9f).Turned(-15),
                    Disguised(Looks.Cashier, Acts.Wave, -1.75f, 10.3f).FallingAt(-1.4f, 8.2f),
                    Citizen(Looks.Granny, Acts.Argue, -0.65f, 7.9f).Turned(25),
                    Citizen(Looks.PoliceOfficer, Acts.Point, 0, 10.8f),
                    Disguised(Looks.Student, Acts.Phone, 0.65f, 7.4f).Turned(15),
                    Citizen(Looks.Vendor, Acts.Stretch, 1.8f, 10.3f),
                    Citizen(Looks.Dad, Acts.Shop, 1.78f, 6.95f).Turned(25)
                ),
                new(
                    Supermarket.Freezers,
                    Disguised(Looks.Girl, Acts.Eat, -1.7f, 6.8f).Turned(-20),
                    Citizen(Looks.Hipster, Acts.Shop, -1.6f, 9.8f),
                    Citizen(Looks.Painter, Acts.Sweep, -0.5f, 7).Strolls(0.3f, new(-0.3f, 6.2f), new(-0.55f, 6.1f)),
                    Citizen(Looks.Jogger, Acts.Shop, 0.15f, 10.4f),
                    Citizen(Looks.Doctor, Acts.Chat, 0.75f, 7.8f).Turned(-30),
                    Disguised(Creature.Bin, 1.7f, 9.6f),
                    Citizen(Looks.Fishmonger, Acts.Laugh, 1.8f, 7).Turned(30)
                ),
                new(
                    Supermarket.ToyShop,
                    Citizen(Looks.Kid, Acts.Cheer, -1.65f, 7.1f).Turned(-20),
                    Citizen(Looks.Sailor, Acts.Wave, -1.55f, 10).Up(Supermarket.ToyStage),
                    Citizen(Looks.Mum, Acts.Point, -0.55f, 7.5f).Turned(-20),
                    Disguised(Looks.Clown, Acts.Twist, 0.05f, 10).Up(Supermarket.ToyStage),
                    Citizen(Looks.Girl, Acts.Clap, 0.6f, 7.2f),
                    Citizen(Looks.Explorer, Acts.LookAround, 1.6f, 10).Up(Supermarket.ToyStage),
                    Disguised(Looks.Businessman, Acts.Shop, 1.8f, 7.5f).Turned(20)
                ),
            ],
            Music = GameSound.Night_Level_Audio,
            Props = new("Closing notice", ModelClosingNotice),
            Script = stage =>
                GlassWall.Raise(stage, Supermarket.ToyShopWindow, Supermarket.ToyShopPane, stage.Crowds[^1]),
        };

    private static void ModelClosingNotice(MeshBuilder b)
    {
        // From here on, positions are relative to the checkouts, so they can be compared directly
        // with those of the roles at that stop.
        using var _ = b.From(Supermarket.Checkouts);
        b.Sign(new(0, 9.6f, Y: 3.2f), "WE ARE CLOSING", 3.4f, 0.7f, Palette.Red, isLit: true);
        // The cords start at 3.9, which is the sign's 3.2 plus its height of 0.7, and run to the
        // ceiling. At 1.6 they are just inside the sign's half width of 1.7. Change them along
        // with the sign.
        foreach (var side in Scatter.BothSides)
            b.Bar(new(side * 1.6f, 3.9f, 9.6f), new(side * 1.6f, Hall.Height, 9.6f), 0.015f, Palette.Ink);
        b.WetFloor(new(-1, 4.8f), Paints.Glass);
    }

    /// <summary>What the back row of giant groceries is shown off on.</summary>
    private static class Plinth
    {
        /// <summary>
        /// Used both to lift the figures and to model what is under them, so the two cannot
        /// disagree.
        /// </summary>
        public const float Height = 0.8f;

        public static readonly Model Model = new(
            "Plinth",
            b =>
            {
                b.Sides = 16;
                // The origin is at the top, under the figure's feet. The post goes from -0.8 to
                // -0.1 and the cap from there to 0, so a figure raised by 0.8 has the plinth's
                // foot on the floor.
                b.Post(new(0, -Height, 0), Height - 0.1f, 0.62f, Palette.Teal);
                b.Post(new(0, -0.1f, 0), 0.1f, 0.7f, Palette.Cream);
            }
        );
    }
}
