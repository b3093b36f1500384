/*
 * Stages a theft that goes back and forth between two sets of the same fruit, one on a shelf and
 * one in the thief's arms. Begin builds both sets, gives them to a StealingObject and sends the
 * thief on a stroll. A callback at one point of that stroll swaps the sets.
 */
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>A thief who creeps off with a special offer, loses his nerve under the cameras, and puts it back.</summary>
public static class Shoplifting
{
    private const float CreepSpeed = 0.75f;
    private const float StandHeight = 0.75f;

    /// <summary>
    /// Sideways and ahead, measured from the thief's spot. The stroll in Begin is laid out to suit
    /// it, so move them together.
    /// </summary>
    private static readonly Vector2 StandAt = new(1.3f, 6.7f);

    private static readonly Model Stand = new("Stand", ModelStand);
    private static readonly Model[] Offers =
    [
        new("Melon", Melon),
        new("Pineapple", Pineapple),
        new("Pumpkin", Pumpkin),
    ];

    public static void Begin(Actor thief)
    {
        var corner = thief.Stage.From(thief.Spot.Moved(StandAt.X, StandAt.Y));
        Stand.Under(corner);
        // A node of its own lets all the fruit be shown, hidden and tested as one.
        var shelf = corner.Child("Full shelf", Vector3.UnitY * StandHeight);
        foreach (var (i, x) in Scatter.Across(1, Offers.Length))
            Offers[i].Under(shelf, new(x, 0, i % 2 * 0.3f - 0.15f)).LocalScale = new(0.75f);

        var arms = thief.Handler.humanForm!.Child("Loot", new(0, 0.72f, 0.55f));
        var loot = Offers.Select(offer => offer.Under(arms, active: false)).ToArray();
        // Has to follow the loot, since it sets the layer of what is in the tree at the time.
        arms.SetLayerOfTree(Layers.Disguise);
        var stealing = corner.Add(new StealingObject { shelfObject = shelf, objectStealingl = loot });

        var round = thief.Stroll(CreepSpeed, new(0.9f, 7.5f), new(0.3f, 7.25f));
        round.At(round.DistanceOfPoint(1), Swap);

        void Swap()
        {
            // The shelf itself is the only record of whose turn it is: full means take, empty
            // means put back. This relies on the two calls below switching it.
            if (shelf.IsActive)
                stealing.ActivateObject();
            else
                stealing.DeactiveObject();
            if (Player._isToolsActivated)
                Stage.Play(GameSound.ItemPickup);
        }
    }

    private static void ModelStand(MeshBuilder b)
    {
        // Body and top together come to exactly StandHeight, where the shelf begins: 0.67 + 0.08 =
        // 0.75.
        b.Block(default, new(1.05f, StandHeight - 0.08f, 0.7f), Palette.Red);
        b.Block(new(0, StandHeight - 0.08f, 0), new(1.2f, 0.08f, 0.85f), Palette.Cream, 0.03f);
        b.Sign(new(0, -0.36f, Y: 0.12f), "PRIZE\nFRUIT", 0.9f, 0.52f, Palette.Red);
    }

    private static void Melon(MeshBuilder b)
    {
        b.Ball(new(0, 0.3f, 0), new Vector3(0.4f, 0.3f, 0.3f), Palette.Lime);
        // Three thin discs, a little larger than the melon, break its skin on both sides and so
        // make six stripes.
        foreach (var pitch in (float[])[0, 60, 120])
            using (b.At(new(0, 0.3f, 0), new(pitch, 0, 0)))
                b.Ball(default, new Vector3(0.41f, 0.32f, 0.1f), Paints.Leaf.Darker(0.25f));
    }

    private static void Pineapple(MeshBuilder b)
    {
        b.Ball(new(0, 0.3f, 0), new Vector3(0.26f, 0.33f, 0.26f), Palette.Gold);
        foreach (var (_, yaw) in Scatter.Around(5))
            b.Cylinder(new(0, 0.55f, 0), new Vector3(0.2f, 0.9f, 0).Turned(Angles.Yaw(yaw)), 0.08f, Paints.Leaf, 0);
    }

    private static void Pumpkin(MeshBuilder b)
    {
        foreach (var (_, yaw) in Scatter.Around(6))
            b.Ball(
                new Vector3(0.17f, 0.27f, 0).Turned(Angles.Yaw(yaw)),
                new Vector3(0.2f, 0.27f, 0.2f),
                Palette.Orange
            );
        b.Post(new(0, 0.48f, 0), 0.16f, 0.05f, Paints.Leaf);
    }
}
