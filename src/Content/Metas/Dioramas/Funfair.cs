/*
 * Builds the funfair scene, in which the big wheel is the building marked HasKing. Diorama lists
 * the drawing methods for the still parts, and two Finishing callbacks add what moves: horses on
 * the carousel, and a wheel with gondolas on the wheel frame. The gondolas are children of the
 * wheel, so they are carried round by it and need a counter-spin to hang level. The constants at
 * the top tie the frame, wheel and gondolas together, since the three are modelled separately but
 * must meet.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>The last meta: a funfair, on the ruin of whose big wheel the King makes his stand.</summary>
internal static class Funfair
{
    /// <summary>
    /// Used both for the axle in WheelFrame and for the wheel's position in HangWheel, so the two
    /// stay concentric.
    /// </summary>
    private const float HubHeight = 5.3f;
    /// <summary>
    /// Sets the rim and the distance at which gondolas hang. The lowest gondola reaches 5.3 - 3.1 -
    /// 1.05 = 1.15, which clears the 0.35 high base; a larger radius eats into that.
    /// </summary>
    private const float WheelRadius = 3.1f;
    private const float WheelSpeed = 14;
    /// <summary>
    /// Gives the number of spokes as well as gondolas, which keeps a spoke behind each car.
    /// </summary>
    private const int Cars = 8;

    private static readonly Model Wheel = new("Wheel", ModelWheel);

    /// <summary>
    /// One model per colour, shared between cars. The slice needs at least four party colours.
    /// </summary>
    private static readonly Model[] Gondolas =
    [
        .. Bursts.PartyColours[..4].Select(colour => new Model("Gondola", b => ModelGondola(b, colour))),
    ];

    private static readonly Model Horses = new("Horses", b => b.Around(5, i => ModelHorse(b, i)));

    public static readonly Diorama Diorama = new(
        "Funfair",
        "Whirligig Funfair",
        Looks.Clown,
        new(Palette.Lime, 0xFFEDB8, (b, x, z, scale) => b.Tree(x, z, scale, Palette.Teal)),
        [
            new("Big top", -3.7f, 0.6f, Palette.Red, BigTop),
            new("Big wheel", 0.3f, 3.2f, Palette.Steel, WheelFrame) { Finishing = HangWheel, HasKing = true },
            new("Helter-skelter", 4.2f, 0.7f, Palette.Sky, HelterSkelter),
            new("Carousel", 3, -3.1f, Palette.Pink, Carousel)
            {
                Finishing = floor => Horses.Under(floor).Spinning(new(0, 40, 0)),
            },
            new("Candyfloss", -3, -3.3f, Palette.Violet, Candyfloss),
        ]
    );

    private static void BigTop(MeshBuilder b)
    {
        b.Stripes(new(1.75f, 0), new(1.65f, 2), Palette.Red, count: 16);
        // The canopy rises 1.8 from height 2, which is where the flag's 3.8 comes from.
        b.Canopy(2, 1.9f, 1.8f, Palette.Red, stripes: 16);
        b.Flag(new(0, 3.8f, 0), Palette.Gold);
        using var front = b.Front(3.4f);
        b.Arch(0, 1.3f, 1.6f, 0.12f, Palette.Gold);
        b.Arch(0, 1, 1.45f, 0.15f, Palette.Ink);
        b.Star(new(0, 2.2f, -0.25f), 0.42f, Palette.Gold);
    }

    private static void HelterSkelter(MeshBuilder b)
    {
        b.Sides = 14;
        b.Hoops(5, footRadius: 1.05f, topRadius: 0.65f, bands: 7, Palette.Sky, Palette.White);
        b.Canopy(5.1f, 1, 1, Palette.Violet, stripes: 10);
        b.Flag(new(0, 6.1f, 0), Palette.Red, height: 0.8f);
        b.Sides = 7;
        // 41 points make 40 equal steps with both ends included. Dividing by 40f keeps t
        // fractional.
        b.Tube([.. Enumerable.Range(0, 41).Select(step => Turn(step / 40f))], 0.24f, Palette.Gold);
        b.Ball(Turn(0), 0.28f, Palette.Red);

        // Path of the slide, from t = 0 at the foot to t = 1 at the top. Height goes from 0.25 to
        // 4.65 while the radius shrinks from 1.2 to 0.75 to follow the narrowing tower, and 900
        // degrees gives two and a half turns.
        static Vector3 Turn(float t) => new Vector3(0, 0.25f + 4.4f * t, -1.2f + 0.45f * t).Turned(Angles.Yaw(900 * t));
    }

    private static void Carousel(MeshBuilder b)
    {
        b.Sides = 16;
        b.Cylinder(default, new(0, 0.25f, 0), 1.35f, Palette.Gold);
        b.Hoops(2.1f, footRadius: 0.3f, topRadius: 0.3f, bands: 5, Palette.Teal, Palette.White);
        b.Canopy(2.2f, 1.3f, 0.75f, Palette.Pink);
    }

    private static void ModelHorse(MeshBuilder b, int number)
    {
        var coat = Bursts.PartyColours[number].Lighter(0.3f);
        // Odd horses ride 0.2 higher. With five in the ring, numbers 4 and 0 are neighbours at the
        // same low height.
        using var mount = b.At(0, 0.75f + number % 2 * 0.2f, 0.95f);
        b.Sides = 6;
        b.Box(new(0, 0.3f, 0), new(0.05f, 2, 0.05f), Palette.Gold);
        b.Capsule(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.17f, coat);
        b.Capsule(new(0.22f, 0, 0), new(0.32f, 0.36f, 0), 0.1f, coat);
        // The head points along positive x, the direction in which the carousel's positive yaw
        // carries a horse standing at positive z. Reversing the spin would make them ride
        // backwards.
        b.Capsule(new(0.32f, 0.38f, 0), new(0.52f, 0.28f, 0), 0.1f, coat);
        foreach (var x in (float[])[-0.22f, 0.22f])
            b.Cylinder(new(x, 0, 0), new(x * 1.6f, -0.4f, 0), 0.07f, coat);
    }

    private static void Candyfloss(MeshBuilder b)
    {
        b.Stall(
            Palette.Violet,
            i =>
            {
                b.Cylinder(default, new(0, 0.35f, 0), 0.02f, Palette.White, endRadius: 0.07f);
                b.Ball(new(0, 0.5f, 0), 0.24f, i == 1 ? Architecture.Glass : Palette.Pink);
            }
        );
        using var front = b.Front(0.9f);
        b.Sign("SWEETS", 0.42f, 1.5f, Palette.Pink, height: 0.45f);
    }

    private static void WheelFrame(MeshBuilder b)
    {
        b.Block(default, new(4.4f, 0.35f, 2.4f), Palette.Violet, 0.1f);
        // The legs meet the axle at z = 0.75 either side and spread to 0.9 at the foot, leaving
        // room for the wheel's rims at 0.5.
        foreach (var z in (float[])[-0.75f, 0.75f])
        foreach (var x in (float[])[-1.8f, 1.8f])
            b.Cylinder(new(x, 0.2f, z * 1.2f), new(0, HubHeight, z), 0.17f, Palette.White, 0.12f);
        b.Cylinder(new(0, HubHeight, -0.9f), new(0, HubHeight, 0.9f), 0.3f, Palette.Red);
        b.Star(new(0, HubHeight, -1), 0.65f, Palette.Gold);
        using var front = b.Front(1.9f);
        b.Sign("FUNFAIR", 1.2f, 3, Palette.Red);
        b.Bulbs(new(-1.5f, 1.72f, -0.15f), new(1.5f, 1.72f, -0.15f), 9);
    }

    private static void HangWheel(SceneObject frame)
    {
        var wheel = Wheel.Under(frame, new(0, HubHeight, 0));
        wheel.Spinning(new(0, 0, WheelSpeed));
        // Car 2 of 8 gets 90 degrees. Turned moves only the hanging point, so the gondola itself
        // starts upright, and spinning at minus the wheel's speed cancels the rotation it
        // inherits. Eight cars over four models put equal colours opposite each other.
        for (var car = 0; car < Cars; car++)
            Gondolas[car % Gondolas.Length]
                .Under(wheel, (Vector3.UnitY * WheelRadius).Turned(Angles.Euler(0, 0, 360f * car / Cars)))
                .Spinning(new(0, 0, -WheelSpeed));
    }

    private static void ModelWheel(MeshBuilder b)
    {
        b.Sides = 24;
        foreach (var z in (float[])[-0.5f, 0.5f])
        {
            // Rings are modelled flat, so this quarter turn stands them up, and the spokes placed
            // around the local vertical then fan out in the wheel's plane.
            using var face = b.At(new(0, 0, z), new(90, 0, 0));
            b.Ring(default, WheelRadius, 0.09f, Palette.Pink);
            b.Ring(default, WheelRadius * 0.55f, 0.06f, Palette.Gold);
            b.Around(Cars, _ => b.Box(new(0, 0, WheelRadius / 2), new(0.08f, 0.08f, WheelRadius), Palette.White));
        }
        // Outside the tilted frame the same fan needs an explicit z axis.
        b.Around(Cars, _ => b.Bulbs(new(0, 1.1f, -0.6f), new(0, WheelRadius, -0.6f), 4), Vector3.UnitZ);
    }

    /// <summary>
    /// Modelled downward from its origin, which is the point on the rim it hangs from.
    /// </summary>
    private static void ModelGondola(MeshBuilder b, Colour colour)
    {
        b.Dome(new(0, -0.25f, 0), new(0.48f, 0.3f, 0.42f), colour);
        b.Box(new(0, -0.45f, 0), new(0.07f, 0.6f, 0.07f), Palette.White);
        b.Cylinder(new(0, -1.05f, 0), new(0, -0.65f, 0), 0.3f, colour, endRadius: 0.46f);
    }
}
