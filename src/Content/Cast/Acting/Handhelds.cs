/*
 * Defines what a held thing is made of, a model plus the joint that carries it, along with
 * everyday props and a bicycle that stands on the ground. Most props go through InRight or InLeft,
 * which pick the hand and pass the drawing action to Small for its default roundness. The guitar
 * hangs from the chest and the bicycle is a bare model, so both skip those helpers and must set
 * any side count they need themselves.
 */
using static HiddenHorns.Content.Palette;

namespace HiddenHorns.Content.Cast;

/// <summary>The things that people hold, each modelled upright about the hand.</summary>
public static partial class Handhelds
{
    public static readonly Held Phone = InRight(
        nameof(Phone),
        m =>
        {
            m.Box(new(0, 0.11f, 0.04f), new(0.15f, 0.26f, 0.035f), Pink, 0.015f);
            m.Ball(new(0.035f, 0.19f, 0.055f), 0.02f, Ink);
        }
    );

    public static readonly Held Cup = InRight(
        nameof(Cup),
        m =>
        {
            // The last argument is the radius at the far end, so the cup widens from 0.07 at the
            // base to 0.095 under the lid.
            m.Cylinder(new(-0.05f, -0.06f, 0.05f), new(-0.05f, 0.17f, 0.05f), 0.07f, Red, 0.095f);
            m.Cylinder(new(-0.05f, 0.17f, 0.05f), new(-0.05f, 0.2f, 0.05f), 0.1f, White);
            m.Tube([new(-0.05f, 0.2f, 0.05f), new(-0.06f, 0.3f, 0)], 0.014f, Gold);
        }
    );

    public static readonly Held IceCream = InRight(
        nameof(IceCream),
        m =>
        {
            // Drawn from the top down, with the radius falling from 0.08 to 0, which puts the
            // cone's point at the bottom.
            m.Cylinder(new(0, 0.15f, 0.04f), new(0, -0.14f, 0.04f), 0.08f, 0xE8B060, 0);
            m.Ball(new(0, 0.19f, 0.04f), 0.095f, Pink);
            m.Ball(new(0, 0.3f, 0.04f), 0.075f, Cream);
        }
    );

    public static readonly Held Newspaper = InRight(
        nameof(Newspaper),
        m =>
        {
            m.Box(new(-0.3f, 0.06f, 0.06f), new(0.62f, 0.42f, 0.02f), White);
            // The print is centred 0.01 in front of the sheet at the same thickness, so it stands
            // proud of the paper rather than sharing its surface.
            m.Box(new(-0.3f, 0.2f, 0.07f), new(0.52f, 0.07f, 0.02f), Ink);
            m.Box(new(-0.15f, 0.01f, 0.07f), new(0.22f, 0.22f, 0.02f), Sky);
            // Four lines of text at heights 0.1, 0.04, -0.02 and -0.08, to the left of the
            // picture.
            for (var line = 0; line < 4; line++)
                m.Box(new(-0.43f, 0.1f - 0.06f * line, 0.07f), new(0.25f, 0.025f, 0.02f), Steel);
        }
    );

    public static readonly Held ShoppingBag = InLeft(
        nameof(ShoppingBag),
        m =>
        {
            m.Hoop(new(0, -0.1f, 0), 0.1f, 0.014f, White);
            m.Box(new(0, -0.33f, 0), new(0.36f, 0.36f, 0.18f), Teal, 0.02f);
            m.Star(new(0, -0.33f, 0.09f), 0.1f, White);
            m.Capsule(new(-0.08f, -0.2f, 0.03f), new(-0.19f, 0.06f, 0.03f), 0.045f, 0xE8B060);
        }
    );

    public static readonly Held Camera = InRight(
        nameof(Camera),
        m =>
        {
            // Centred to one side, so the hand at the origin grips the end of the body and leaves
            // the lens clear.
            m.Box(new(-0.17f, 0.03f, 0.04f), new(0.3f, 0.2f, 0.1f), Slate, 0.03f);
            m.Cylinder(new(-0.17f, 0.03f, 0.05f), new(-0.17f, 0.03f, 0.17f), 0.08f, Steel);
            m.Ball(new(-0.17f, 0.03f, 0.15f), 0.055f, Sky);
            m.Box(new(-0.08f, 0.15f, 0.04f), new(0.08f, 0.06f, 0.06f), Gold);
        }
    );

    public static readonly Held Sponge = InRight(
        nameof(Sponge),
        m =>
        {
            m.Box(new(0, 0, 0.06f), new(0.24f, 0.15f, 0.1f), Gold, 0.04f);
            // Squaring the index makes an arch: the outer bubbles sit at 0.09 and the middle one
            // at 0.13.
            for (var bubble = -1; bubble <= 1; bubble++)
                m.Ball(new(0.09f * bubble, 0.13f - 0.04f * bubble * bubble, 0.06f), 0.06f, White);
        }
    );

    public static readonly Held Cane = InRight(
        nameof(Cane),
        m =>
        {
            m.Tube([new(0, -0.76f, 0), new(0, 0.04f, 0)], 0.025f, Wood);
            m.Bow(new(0, 0.03f, 0), new(0.07f, 0.22f, 0), new(0.17f, 0.04f, 0), 0.025f, Wood);
        }
    );

    public static readonly Held Guitar = new(
        Joint.Chest,
        new(
            nameof(Guitar),
            m =>
            {
                // Tilts everything drawn after it, so the guitar can be modelled upright, with its
                // neck along Y, and still lie across the chest.
                using var _ = m.At(new(0.1f, 0.08f, 0.29f), new(0, 0, 66));
                m.Ball(new(0, -0.09f, 0), new Vector3(0.22f, 0.2f, 0.07f), Red);
                m.Ball(new(0, 0.12f, 0), new Vector3(0.16f, 0.15f, 0.065f), Red);
                m.Ball(new(0, 0.03f, 0.055f), new Vector3(0.07f, 0.07f, 0.02f), Ink);
                m.Box(new(0, 0.42f, 0.05f), new(0.07f, 0.56f, 0.04f), Wood);
                m.Box(new(0, 0.75f, 0.05f), new(0.11f, 0.15f, 0.05f), Cream, 0.02f);
            }
        )
    );

    /// <summary>Stands on the ground under someone who does <see cref="Acts.Cycle"/>.</summary>
    public static readonly Model Bicycle = new(
        nameof(Bicycle),
        m =>
        {
            Vector3 back = new(0, 0.3f, -0.4f),
                front = new(0, 0.3f, 0.66f),
                crank = new(0, 0.42f, 0.14f),
                saddle = new(0, 0.74f, -0.04f),
                bars = new(0, 1.08f, 0.48f);
            // A ring lies flat by default, so each wheel is turned 90 degrees about Z to roll
            // along Z. Radius 0.26 plus the tyre's 0.045 just reaches the ground from a hub at
            // 0.3.
            foreach (var hub in (Vector3[])[back, front])
                using (m.At(hub, new(0, 0, 90)))
                using (m.WithSides(14))
                {
                    m.Ring(default, 0.26f, 0.045f, Ink);
                    m.Cylinder(new(0, -0.015f, 0), new(0, 0.015f, 0), 0.23f, Cream);
                }
            m.Sides = 6;
            // The fourth tube ends halfway between the bars and the front hub, at height 0.69, so
            // that it meets the fork, which is the fifth tube.
            foreach (
                var (from, to) in ((Vector3, Vector3)[])
                    [(back, crank), (back, saddle), (crank, saddle), (crank, bars * 0.5f + front * 0.5f), (front, bars)]
            )
                m.Capsule(from, to, 0.035f, Red);
            m.Capsule(bars.WithX(-0.32f), bars.WithX(0.32f), 0.028f, Steel);
            m.Ball(saddle, new Vector3(0.12f, 0.05f, 0.17f), Ink);
        }
    );

    private static Held InRight(string name, Action<MeshBuilder> model) => new(Joint.RightHand, Small(name, model));

    private static Held InLeft(string name, Action<MeshBuilder> model) => new(Joint.LeftHand, Small(name, model));

    /// <summary>
    /// Sides is set before the model's own action runs; the other way round, it would overwrite the
    /// count that an action chooses.
    /// </summary>
    private static Model Small(string name, Action<MeshBuilder> model) =>
        new(
            name,
            m =>
            {
                m.Sides = 8;
                model(m);
            }
        );
}
