/*
 * Builds the repertoires of reaction clips for animals, things and flyers out of a few posture
 * functions. For makes a whole set from one number, topple, which says how far a body falls over
 * when it is knocked down; flyers take the animal set and replace one clip. The private functions
 * turn a Moment into a Posture, and several clips start from one of them and override some fields
 * using "with". One-off clips name the clip that follows them, so the looping ones are made first.
 */
using static HiddenHorns.Content.Cast.Posture;

namespace HiddenHorns.Content.Cast;

/// <summary>How animals, things and flyers take what happens to them and around them.</summary>
internal static class CreatureReactions
{
    /// <summary>The handler lays a dead animal on its side, so its clips only stiffen it.</summary>
    public static readonly Repertoire Animal = For(topple: 0);

    /// <summary>
    /// A topple of 1 tips a thing through the full 90 degrees, since its own clips have to lay it
    /// down.
    /// </summary>
    public static readonly Repertoire Thing = For(topple: 1);
    /// <summary>
    /// Copies Animal, so it must stay below it: static fields are set in textual order. Only
    /// Squeezed differs, losing the lift, splay and trot of Wriggling and keeping its stretch and
    /// swell.
    /// </summary>
    public static readonly Repertoire Flyer = Animal with
    {
        Squeezed = Loop("Squeezed", 2 / 3f, t => Wriggling(t) with { Shift = default, Splay = 0, Trot = 0 }),
    };

    /// <summary>
    /// The body hops at twice the beat of the legs, once for each diagonal pair that swings
    /// forward.
    /// </summary>
    public static Posture Trotting(Moment t) =>
        new()
        {
            Shift = new(0, 0.1f * t.Hop(2), 0),
            Spin = new(0, 0, 6 * t.Wave(1)),
            Head = new(-8 + 6 * t.Wave(2), 0, 0),
            Trot = 38 * t.Wave(1),
            Wag = 30 * t.Wave(1),
        };

    /// <summary>
    /// Topple scales every fall and also, reversed, the nervous glance: at 0 the head turns by up
    /// to 22 degrees, at 1 it does not turn, so a thing only trembles.
    /// </summary>
    private static Repertoire For(float topple)
    {
        // These four loops are kept in locals because later clips lead into them, as Duck does
        // into nervous and JumpOver into scurry.
        var idle = Loop("Idle", 2, t => new() { Stretch = 0.02f * t.Wave(1), Wag = 25 * t.Wave(3) });
        var nervous = Loop(
            "Nervous",
            3,
            t =>
                new()
                {
                    Spin = new(0, 0, 1.2f * t.Wave(27)),
                    Head = new(0, 22 * (1 - topple) * t.Flip(2), 0),
                    Stretch = -0.03f,
                }
        );
        var scurry = Loop("Scurry", 0.35f, Trotting);
        var jeer = Loop("Jeer", 1, Bouncing);
        // KeelOver, Blasted and Skewered last for Puppet.Forever and name no follower, so the body
        // stays down until another clip is chosen; the three rising clips start from that fallen
        // pose. Fight turns 360 degrees a second over a one-second loop, so it ends where it
        // began; another length would make it jump unless the rate changed too.
        return new()
        {
            Idle = idle,
            Nervous = nervous,
            Duck = Once(
                "Duck",
                1.6f,
                t => Cowering(t, t.Ramp(0.25f, 0.4f)) with { Shift = new(0, 0.25f * t.Leap(0, 0.35f), 0) },
                nervous
            ),
            Hide = Loop("Hide", 3, t => Cowering(t, 1 - t.During(1.5f, 2.5f))),
            Scurry = scurry,
            Bolt = Loop("Bolt", 0.28f * Repertoire.FleeingSpeed, Trotting),
            Flee = Loop("Flee", 0.28f * Repertoire.FleeingSpeed, t => Trotting(t) with { Stretch = 0.14f * t.Wave(2) }),
            JumpOver = Once(
                AnimCue.JumpOver,
                0.8f,
                t => new() { Shift = new(0, t.Leap(0, 0.8f), 0), Spin = new(-25 * t.Wave(1), 0, 0) },
                scurry
            ),
            Fight = Loop("Fight", 1, t => Bouncing(t) with { Spin = new(0, 360 * t.Seconds, 0) }),
            Throw = Once(
                "Throw",
                1.2f,
                t =>
                    new()
                    {
                        Spin = new(-28 * t.During(0.2f, 0.82f, 0.15f) + 18 * t.During(0.75f, 1.2f, 0.12f), 0, 0),
                        Shift = new(0, 0.15f * t.Leap(0.2f, 1), 0),
                    },
                jeer
            ),
            Shocked = Loop("Shocked", 1, Jolting),
            KeelOver = Once(
                "Keel Over",
                Puppet.Forever,
                t =>
                    Toppled(t, topple * t.Ramp(0.7f, 1.5f, Ease.OutBounce)) with
                    {
                        Stretch = 0.25f * t.Twang(0, 4, fading: 3),
                    }
            ),
            Blasted = Once("Blasted", Puppet.Forever, t => Somersaulting(t, topple)),
            Skewered = Once("Skewered", Puppet.Forever, t => Skewered(t, topple)),
            Bonked = Loop(
                "Bonked",
                Gags.BonkSeconds,
                t =>
                    new()
                    {
                        Stretch = -0.4f * (1 - t.Ramp(0.06f, 0.4f, Ease.OutBack)),
                        Splay = 45 * (1 - t.Ramp(0.06f, 0.4f)),
                    }
            ),
            Squeezed = Loop("Squeezed", 2 / 3f, Wriggling),
            GetUp = Once("Get Up", 1, t => Rising(t, topple), idle),
            SpringUp = Once("Spring Up", 1, t => Rising(t, topple), idle),
            RiseFuming = Once("Rise Fuming", 1, t => Rising(t, topple), jeer),
            Gloat = jeer,
            Rant = Loop("Rant", 0.6f, Bouncing),
        };
    }

    /// <summary>
    /// A depth of 0 leaves only the tremble, and 1 gives the full squash of -0.28 with legs splayed
    /// by 20. Duck ramps the depth up, while Hide starts at 1 and lets it drop for a peep.
    /// </summary>
    private static Posture Cowering(Moment t, float depth) =>
        new()
        {
            Spin = new(0, 0, 2 * t.Shiver(11)),
            Stretch = -0.28f * depth,
            Splay = 20 * depth,
        };

    /// <summary>
    /// Lift and stretch share one hop: where it gives 0 the body is on the ground and squashed by
    /// 0.1, and where it gives 1 it is 0.2 up and stretched by 0.06.
    /// </summary>
    private static Posture Bouncing(Moment t) =>
        new()
        {
            Shift = new(0, 0.2f * t.Hop(2), 0),
            Spin = new(0, 0, 10 * t.Wave(1)),
            Stretch = 0.16f * t.Hop(2) - 0.1f,
            Wag = 35 * t.Wave(3),
        };

    private static Posture Jolting(Moment t) =>
        new()
        {
            Shift = new(0.04f * t.Wave(13), 0.32f, 0),
            Chest = new(0, 0, 8 * t.Flip(7)),
            Stretch = 0.14f * t.Wave(10),
            Swell = 0.12f + 0.1f * t.Wave(6),
            Splay = 60 + 18 * t.Flip(9),
            Wag = 40 * t.Flip(8),
        };

    private static Posture Wriggling(Moment t) =>
        new()
        {
            Shift = new(0, 0.25f, 0),
            Stretch = 0.25f * t.Hop(1),
            Swell = 0.35f * t.Hop(1),
            Trot = 50 * t.Wave(3),
            Splay = 20,
        };

    /// <summary>
    /// At a fall of 0.5 the body leans 45 degrees and is raised by 0.18 - 0.05 = 0.13, which
    /// carries it over its edge; at 1 it lies at 90 degrees, 0.1 lower than it stood. The slow
    /// shiver is cut off below zero, so the legs kick in bursts with rests between.
    /// </summary>
    private static Posture Toppled(Moment t, float fall) =>
        new()
        {
            Spin = new(0, 0, 90 * fall),
            Shift = new(-0.2f * fall, 0.18f * float.SinPi(fall) - 0.1f * fall, 0),
            Splay = 12,
            Trot = 22 * t.Shiver(6) * MathF.Max(0, t.Shiver(1)),
            Wag = 25 * t.Shiver(2),
        };

    /// <summary>
    /// The whole turn is added to the fall, so a thing ends at 360 + 90 = 450 degrees, lying down,
    /// and an animal at 360, upright. The second, smaller leap and the twang both start at 0.8,
    /// when the first leap lands.
    /// </summary>
    private static Posture Somersaulting(Moment t, float topple)
    {
        var posture = Toppled(t, topple * t.Ramp(0.3f, 0.8f));
        posture.Shift.Y += 1.2f * t.Leap(0, 0.8f) + 0.25f * t.Leap(0.8f, 1.15f);
        posture.Spin.Z += 360 * t.Ramp(0, 0.8f);
        return posture with { Stretch = 0.2f * t.Twang(0.8f, 3) };
    }

    /// <summary>
    /// The chest quivers from the start, but the fall waits until 1.1, so the body stands stuck for
    /// a moment first.
    /// </summary>
    private static Posture Skewered(Moment t, float topple) =>
        Toppled(t, topple * t.Ramp(1.1f, 1.9f, Ease.OutBounce)) with
        {
            Chest = new(0, 0, 28 * t.Twang(0, 6, fading: 3)),
        };

    /// <summary>
    /// Runs the fall backwards from topple to 0, so it starts in the pose that the knock-down clips
    /// end in. The leap covers the turn, and the squash begins at 0.55, on landing.
    /// </summary>
    private static Posture Rising(Moment t, float topple)
    {
        var posture = Toppled(t, topple * (1 - t.Ramp(0, 0.5f)));
        posture.Shift.Y += 0.5f * t.Leap(0, 0.55f);
        return posture with { Stretch = -0.25f * t.Twang(0.55f, 3) };
    }
}
