/*
 * Builds the tools and props that a hand can carry, each field pairing a name and a drawing action
 * with one hand through InRight or InLeft. Those helpers set the builder to eight sides before the
 * action runs, so an action sets Sides only where it wants another count. The hand is at the
 * origin: what should hang from the grip has negative heights, and what should rise above it has
 * positive ones.
 */
using static HiddenHorns.Content.Palette;

namespace HiddenHorns.Content.Cast;

public static partial class Handhelds
{
    public static readonly Held Tray = InRight(
        nameof(Tray),
        m =>
        {
            m.Sides = 12;
            // The pieces stack without gaps: the tray ends at 0.1 where the cake begins, the cake
            // ends at 0.22 where the icing begins, and the cherry sinks slightly into the icing's
            // top at 0.29.
            m.Cylinder(new(0.06f, 0.07f, 0), new(0.06f, 0.1f, 0), 0.26f, Steel, 0.29f);
            m.Cylinder(new(0.08f, 0.1f, 0), new(0.08f, 0.22f, 0), 0.17f, Pink);
            m.Dome(new(0.08f, 0.22f, 0), new(0.17f, 0.07f, 0.17f), Cream);
            m.Ball(new(0.08f, 0.32f, 0), 0.045f, Red);
        }
    );

    public static readonly Held Notepad = InLeft(
        nameof(Notepad),
        m =>
        {
            m.Box(new(0.03f, 0.09f, 0.06f), new(0.19f, 0.25f, 0.03f), Gold);
            m.Box(new(0.03f, 0.21f, 0.06f), new(0.2f, 0.04f, 0.045f), Red);
        }
    );

    public static readonly Held LeftDumbbell = InLeft("Dumbbell", Dumbbell);
    /// <summary>
    /// A copy that differs only in its joint, so both hands use one model. It must stay below
    /// LeftDumbbell, because static fields are set in the order they are written.
    /// </summary>
    public static readonly Held RightDumbbell = LeftDumbbell with { Joint = Joint.RightHand };

    public static readonly Held Paintbrush = InRight(
        nameof(Paintbrush),
        m =>
        {
            m.Capsule(new(0, -0.08f, 0), new(0, 0.18f, 0), 0.028f, Wood);
            m.Box(new(0, 0.2f, 0), new(0.16f, 0.07f, 0.05f), Steel);
            m.Box(new(0, 0.3f, 0), new(0.18f, 0.14f, 0.06f), Pink, 0.02f);
        }
    );

    public static readonly Held PaintPot = InLeft(
        nameof(PaintPot),
        m =>
        {
            m.Hoop(new(0, -0.14f, 0), 0.13f, 0.012f, Ink);
            m.Cylinder(new(0, -0.4f, 0), new(0, -0.17f, 0), 0.13f, Steel);
            // Slightly wider than the pot and 0.01 higher, so that the paint covers the rim
            // instead of flickering against the steel.
            m.Cylinder(new(0, -0.22f, 0), new(0, -0.16f, 0), 0.138f, Pink);
        }
    );

    public static readonly Held Hammer = InRight(
        nameof(Hammer),
        m =>
        {
            m.Capsule(new(0, -0.08f, 0), new(0, 0.32f, 0), 0.028f, Wood);
            m.Cylinder(new(0, 0.34f, -0.12f), new(0, 0.34f, 0.14f), 0.08f, Red);
        }
    );

    public static readonly Held FryingPan = InRight(
        nameof(FryingPan),
        m =>
        {
            m.Capsule(default, new(0, 0.02f, 0.2f), 0.028f, Wood);
            // Set after the handle is drawn, so only the pan and the egg get the rounder outline.
            m.Sides = 12;
            m.Cylinder(new(0, -0.02f, 0.38f), new(0, 0.05f, 0.38f), 0.17f, Slate, 0.21f);
            m.Dome(new(0, 0.05f, 0.38f), new(0.15f, 0.025f, 0.14f), White);
            m.Dome(new(0, 0.06f, 0.38f), new(0.06f), Gold);
        }
    );

    public static readonly Held Broom = InRight(
        nameof(Broom),
        m =>
        {
            m.Capsule(new(0, -0.55f, 0), new(0, 0.42f, 0), 0.024f, Wood);
            m.Cylinder(new(0, -0.84f, 0), new(0, -0.52f, 0), 0.17f, Gold, 0.06f);
            // Hides the join: the bristles have narrowed to about 0.074 at this height, and the
            // ring's thickness stands out beyond that.
            m.Ring(new(0, -0.56f, 0), 0.07f, 0.02f, Red);
        }
    );

    public static readonly Held Pitchfork = InRight(
        nameof(Pitchfork),
        m =>
        {
            m.Sides = 6;
            m.Tube([new(0, -0.95f, 0), new(0, 0.7f, 0)], 0.028f, Ink);
            m.Tube([new(0, 0.62f, 0), new(0, 1.1f, 0)], 0.045f, Gold, 0.005f);
            m.Twice(() => m.Bow(new(0, 0.66f, 0), new(0.2f, 0.66f, 0), new(0.17f, 1.02f, 0), 0.042f, Gold, 0.005f));
        }
    );

    private static void Dumbbell(MeshBuilder m)
    {
        m.Tube([new(-0.14f, 0, 0), new(0.14f, 0, 0)], 0.025f, Steel);
        // The weights start at 0.1, inside the bar's end at 0.14, so no gap shows.
        m.Twice(() => m.Cylinder(new(0.1f, 0, 0), new(0.19f, 0, 0), 0.13f, Violet));
    }
}
