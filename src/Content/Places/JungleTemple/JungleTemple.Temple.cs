/*
 * Builds the stepped temple, the shrine on its summit, the plaza before it and the court to the
 * east. ModelTemple stacks the tiers in the frame of the Temple spot and calls ModelShrine while
 * that frame is open, so the shrine moves and turns with it. ModelPlaza works in world
 * coordinates, and ModelCourt changes from those to the frame of the Court spot after its paving.
 * The tier constants fix the size of the pyramid, but the stairs and the shrine have numbers of
 * their own that must agree with them.
 */
namespace HiddenHorns.Content.Places;

public static partial class JungleTemple
{
    private const int Tiers = 5;
    private const float TierRise = 1.5f;
    /// <summary>
    /// Taken off each side of every tier, so widths run 22, 18.4, 14.8, 11.2 and 7.6. The last must
    /// still carry the shrine, whose walls are 5.4 wide.
    /// </summary>
    private const float TierInset = 1.8f;
    private const float FootWidth = 22;
    private const float Summit = Tiers * TierRise;

    private static void ModelTemple(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Temple);
        for (var i = 0; i < Tiers; i++)
        {
            var (width, foot) = (FootWidth - 2 * TierInset * i, i * TierRise);
            var stone = Jungle.Sandstone.Darker(i % 2 * 0.06f);
            b.Block(new(0, foot, 0), new(width, TierRise - 0.14f, width), stone);
            // The moss starts 0.02 below the top of the stone and ends exactly at the next tier's
            // foot, so no gap shows between them.
            b.Block(new(0, foot + TierRise - 0.16f, 0), new(width + 0.2f, 0.16f, width + 0.2f), Jungle.Moss);
            foreach (var (face, yaw) in Scatter.Around(4))
            {
                // Turns the frame to one face at a time, with +Z pointing out of the wall; it
                // closes at the end of each pass.
                using var side = b.At(0, 0, 0, yaw + 180);
                foreach (var x in (float[])[-width / 2 + 1.6f, width / 2 - 1.6f])
                    b.DevilHead(new(x, width / 2 + 0.1f, 180, foot + TierRise / 2), 0.95f, stone.Darker(0.12f));
                // Faces 1 and 3 have a red head in the middle of every tier, faces 0 and 2 only on
                // tiers 1 and 3.
                if (face % 2 == 1 || i % 2 == 1)
                    b.DevilHead(new(0, width / 2 + 0.1f, 180, foot + TierRise / 2), 0.95f, Palette.DevilRed);
                // Gives each face of each tier its own seed, from 0 to 19: tier 2, face 3 gets 11.
                // The vines differ from wall to wall yet stay the same at each build.
                var chance = new Random(i * 4 + face);
                for (var vine = 0; vine < 3; vine++)
                {
                    var x = chance.Range(-width / 2 + 2.6f, width / 2 - 2.6f);
                    // Keeps the middle of the wall free, where the stairs are 4.4 wide. The top
                    // tier only draws x between -1.2 and 1.2, so no vine ever hangs there.
                    if (MathF.Abs(x) > 3)
                        b.Liana(
                            new(x, foot + TierRise, width / 2 + 0.1f),
                            new(x + chance.Range(0.6f, 1.4f), foot + TierRise, width / 2 + 0.1f),
                            chance.Range(0.6f, 1.2f)
                        );
                }
                // One fern for each face, at one end of it, which makes one on each corner of the
                // tier.
                b.Fern(new(width / 2 - 0.6f, width / 2 - 0.6f, Y: foot + TierRise), 0.9f);
            }
        }
        foreach (var yaw in (float[])[0, 180])
        {
            using var stairs = b.At(0, 0, 0, yaw);
            // Fifteen steps of 0.5 climb 7.5, the same as Summit. These numbers do not follow the
            // constants, so a change to Tiers or TierRise needs a change here as well.
            b.Steps(new(0, -FootWidth / 2 - 2), 4.4f, 15, Jungle.Sandstone.Lighter(0.2f), 0.5f, 0.6f, landing: 0.6f);
            foreach (var side in Scatter.BothSides)
                b.Idol(new(side * 3.4f, -FootWidth / 2 - 1.4f), 1.15f);
        }
        ModelShrine(b, isLit);
    }

    /// <summary>The house on the top, with a door like a devil's mouth.</summary>
    private static void ModelShrine(MeshBuilder b, bool isLit)
    {
        // Adds the summit's height to the frame the caller left open, so this must be called from
        // within the temple's frame.
        using var _ = b.At(0, Summit, 0);
        b.Block(default, new(5.4f, 3, 5.4f), Jungle.Sandstone.Lighter(0.1f));
        b.Block(new(0, 3, 0), new(6.2f, 0.4f, 6.2f), Palette.DevilRed, bevel: 0.05f);
        b.Pyramid(new(0, 3.4f, 0), new(5.4f, 2, 5.4f), Jungle.Sandstone, top: 0.3f);
        b.Block(new(0, 5.4f, 0), new(1.8f, 0.8f, 1.8f), Palette.Gold, bevel: 0.05f);
        foreach (var yaw in (float[])[0, 180])
        {
            using var face = b.At(0, 0, 0, yaw);
            b.DevilHead(new(0, -2.75f, 0, 1.6f), 2.2f, Palette.DevilRed);
            // The wall's face is at 2.7, so the door at 2.72 lies just in front of it. An unlit
            // shrine keeps the panel but paints it as a dark opening.
            using (b.Shining(isLit, 0.8f))
                b.Panel(new(0, 0.55f, -2.72f), 1.3f, 1.1f, isLit ? Paints.Lamplight : Palette.Ink);
            foreach (var side in Scatter.BothSides)
            {
                // Red lies at 2.72 and gold at 2.74, so the smaller panel shows in front with the
                // larger as its border.
                b.Panel(new(side * 2.25f, 1.6f, -2.72f), 0.6f, 2.4f, Palette.DevilRed);
                b.Panel(new(side * 2.25f, 1.6f, -2.74f), 0.4f, 2.1f, Palette.Gold);
            }
        }
    }

    /// <summary>The paved square at the foot of the stairs, where the devils keep watch.</summary>
    private static void ModelPlaza(MeshBuilder b)
    {
        b.Paving(new(0, 18.5f), 19, 17, Jungle.Sandstone, 1.2f, Jungle.Sandstone.Lighter(0.3f));
        b.Rosette(new(0, 17, Y: 0.02f), 2.3f, Palette.Cream, Palette.DevilRed, Palette.Gold);
        foreach (var side in Scatter.BothSides)
        {
            // The low walls begin at 9.4 and the paving ends at 9.5, so they cover its edges.
            b.Block(new(side * 9.8f, 0, 18.5f), new(0.8f, 0.7f, 17), Jungle.Sandstone.Darker(0.15f), bevel: 0.06f);
            b.Block(new(side * 9.8f, 0.7f, 18.5f), new(0.9f, 0.12f, 17.1f), Jungle.Moss);
            // Multiplying the yaw by side as well as the place makes the two halves of the plaza
            // mirror each other.
            b.Idol(new(side * 8.6f, 12.5f, side * 30), 1.1f);
            b.Idol(new(side * 6.7f, 25.3f, side * 15), 1.3f);
            b.FlowerBush(new(side * 6.5f, 11), Jungle.Blossoms[2]);
            b.FlowerBush(new(side * 8.6f, 21), Jungle.Blossoms[3]);
            b.BigLeaves(new(side * 5.4f, 25.8f), 1.2f);
            b.Palm(new(side * 11.2f, 11.5f, side > 0 ? 180 : 0), 1.5f);
            b.Palm(new(side * 12, 24, side > 0 ? 200 : -20), 1.7f);
            b.Banana(new(side * 11.4f, 18));
            b.Strew(new(side * 7.2f, 18), 3, 10, 24, Jungle.Blossoms);
        }
        b.Thicket(new(-13.5f, 11), 5, 9, 12);
        b.Wildflowers(new(-13, 20), 5, 5, 24);
        b.Wildflowers(new(13.5f, 25), 5, 5, 24);
        b.Thicket(new(-16, 31), 9, 12, 22);
        b.Thicket(new(17, 38), 9, 22, 30);
        b.Thicket(new(16, -3.5f), 12, 9, 18);
    }

    /// <summary>The ring of ground east of the plaza where the cells of the first rescue stand round the player.</summary>
    private static void ModelCourt(MeshBuilder b)
    {
        b.Paving(new(17, 15), 14, 20, Jungle.Sandstone.Darker(0.04f), 1.1f, Jungle.Sandstone.Lighter(0.3f));
        // The paving above is in world coordinates; everything below is measured from the court's
        // centre.
        using var _ = b.From(Court);
        var chance = Court.Chance();
        foreach (var (i, yaw) in Scatter.Around(26))
        {
            // Halving the yaw squeezes the full ring into a half circle from -90 to about 83
            // degrees, which leaves the other side open. Plant 13 has yaw 180 and so stands at 0,
            // straight ahead.
            var bearing = yaw / 2 - 90;
            // The spot is turned first and then moved along its own heading, which puts it on an
            // arc. Distances cycle through 11.8, 13.4 and 15, out of step with the four kinds of
            // plant, so the pattern repeats only after twelve.
            var spot = new Spot(0, 0, bearing).Moved(0, 11.8f + i % 3 * 1.6f);
            switch (i % 4)
            {
                case 0:
                    b.JungleTree(spot.Moved(0, 3), chance.Range(0.9f, 1.2f));
                    break;
                case 1:
                    b.BigLeaves(spot, 1.5f);
                    break;
                case 2:
                    b.Palm(spot.Turned(90), 1.4f);
                    break;
                default:
                    b.FlowerBush(spot, Jungle.Blossoms.Cycle(i), 1.3f);
                    break;
            }
            // Plants are about 7 degrees apart, so this fern stands in front of the next one's
            // place, closer in than all of them.
            b.Fern(new Spot(0, 0, bearing + 7).Moved(0, 10.8f), 1.1f);
        }
        foreach (var bearing in (float[])[-34, 34])
            b.Idol(new Spot(0, 0, bearing).Moved(0, 13.5f), 1.6f);
    }
}
