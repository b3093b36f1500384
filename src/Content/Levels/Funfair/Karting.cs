/*
 * Puts drivers into two kinds of vehicle. Race takes a whole crowd, parents the drivers to karts
 * under one track object, and lets a single looping clip, Lap, pose all the karts. InDodgem works
 * on one role: the driver follows a small closed lane, and a Motion on the car copies his place
 * for as long as he stays on it. Both vehicles share SteeringWheel.
 */
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>Go-karts, which all halt at the first hit, and dodgems, each of which drives on until its own driver is hit.</summary>
internal static class Karting
{
    private const float LapSeconds = 9;

    /// <summary>
    /// One model for each bright colour. Race indexes this by driver, so a crowd larger than
    /// Paints.Brights would run off the end of the array.
    /// </summary>
    private static readonly Model[] Karts =
    [
        .. Paints.Brights.Select(colour => new Model("Kart", b => ModelKart(b, colour))),
    ];

    /// <summary>One clip carries every kart, and each driver with it.</summary>
    public static void Race(Stage stage, Actor[] drivers)
    {
        // objectToHide must be set before this runs. Lap writes positions local to this track
        // object, so its position and yaw place the whole circuit.
        var track = stage.Phases.objectToHide!.Child(
            "Karts",
            Funfair.Karts.Position,
            Vector3.UnitY * Funfair.Karts.Yaw
        );
        var karts = drivers.Select((_, i) => Karts[i].Under(track)).ToArray();
        foreach (var (driver, kart) in drivers.Zip(karts))
        {
            // Parent first, then zero the local pose, so that zero means the kart's origin and not
            // that of the old parent.
            driver.Object.SetParent(kart);
            (driver.Object.LocalPosition, driver.Object.LocalRotation) = (default, Quaternion.Identity);
        }
        // The animator is given the karts in crowd order, which is how an index in Lap matches a
        // driver.
        track.Add(new Animator(karts) { Controller = new(new Clip("Race", LapSeconds, Lap) { Loops = true }) });
        (stage.Phases.isKartCarsLevel, stage.Phases.kartAnimations, stage.Phases.dontDuckLevel) = (true, track, true);
    }

    /// <summary>Drives to and fro along its own line of sight, so that it hides no other.</summary>
    public static Role InDodgem(this Role role, Colour paint) =>
        role.Up(Funfair.DodgemFloor)
            .LeapsOff()
            .With(driver =>
            {
                var (x, z, follower) = (role.Offset.X, role.Offset.Z, driver.Follower);
                // Scaling x and z alike keeps a point on the line from the stop through the
                // driver, and 0.18 to either side opens that line into a thin loop. For x -1.7 and
                // z 7.3 the far point is (-1.99, 8.54) and the near ones are (-1.69, 8.03) and
                // (-2.05, 8.03).
                var lane = driver.PathThrough(
                    [new(x * 1.1f + 0.18f, z * 1.1f), new(x * 1.17f, z * 1.17f), new(x * 1.1f - 0.18f, z * 1.1f)],
                    isClosed: true
                );
                (follower.Path, follower.Speed, follower.IsFollowing, follower.FacesAlongPath) = (
                    lane,
                    Dice.Range(0.9f, 1.4f),
                    true,
                    false
                );

                // The rhythm is in radians a second, so one sway to both sides takes between about
                // 3 and 4.8 seconds, and neighbours do not turn in unison.
                var (yaw, rhythm) = (driver.Object.Euler.Y, Dice.Range(1.3f, 2.1f));
                var car = Dodgem.Under(driver.Stage.Scenery, driver.Object.Position, driver.Object.Euler);
                // The shell is a model of its own so that the paint colours it and leaves the
                // bumper, pole and lamps alone.
                Shell.Under(car).Get<MeshRenderer>()!.OwnMaterial().Colour = paint;
                car.Add(
                    new Motion(
                        (_, seconds) =>
                        {
                            // Once the driver stops or is given another path, the car stays where
                            // it last stood and does not follow him.
                            if (!follower.IsRunning || follower.Path != lane)
                                return;
                            // Turn the driver before the car copies him, or the car would show the
                            // previous frame's angle. FacesAlongPath is off so that the follower
                            // does not fight this turn.
                            driver.Object.Rotation = Angles.Yaw(yaw + 38 * MathF.Sin(seconds * rhythm));
                            car.PlaceAt(driver.Object);
                        }
                    )
                );
            });

    private static readonly Model Shell = new(
        "Dodgem shell",
        b =>
        {
            b.Sides = 14;
            b.Dome(new(0, 0.2f, 0.32f), new(0.5f, 0.48f, 0.5f), Palette.White);
            b.Block(new(0, 0.15f, -0.1f), new(0.95f, 0.36f, 0.9f), Palette.White, 0.14f);
            b.Block(new(0, 0.2f, -0.45f), new(0.85f, 0.75f, 0.22f), Palette.White, 0.1f);
        }
    );

    private static readonly Model Dodgem = new(
        "Dodgem",
        b =>
        {
            // The scale makes the bumper ring an oval, 0.5 by 0.675. The steering wheel is added
            // after this scope ends and so stays round.
            using (b.At(new(0, 0.14f, 0.1f), scale: new(1, 1, 1.35f)))
            {
                b.Sides = 16;
                b.Ring(default, 0.5f, 0.13f, Palette.Ink);
            }
            SteeringWheel(b);
            b.Bar(new(0.3f, 0.5f, -0.55f), new(0.3f, 2.9f, -0.6f), 0.02f, Palette.Cream);
            // Set after the body parts, so that the glow falls on the bead and the lamps that
            // follow.
            b.Glow = 1;
            b.Bead(new(0.3f, 2.95f, -0.6f), 0.09f, Palette.Gold);
            foreach (var side in Scatter.BothSides)
                b.Ball(new(side * 0.24f, 0.42f, 0.68f), 0.09f, Paints.Lamplight);
        }
    );

    private static void Lap(Span<BonePose> karts, float time)
    {
        for (var i = 0; i < karts.Length; i++)
        {
            // Karts are spread evenly round the lap: with five, kart 1 starts at 0.2 and reaches
            // 1.2 after 9 seconds. OnTrack must therefore repeat with every whole lap, or the loop
            // would jump.
            var lap = time / LapSeconds + (float)i / karts.Length;
            // The heading comes from points a hundredth of a lap behind and ahead. At time 0 the
            // first kart asks for lap -0.01, so OnTrack has to take negative values as well.
            var ahead = (Funfair.OnTrack(lap + 0.01f) - Funfair.OnTrack(lap - 0.01f)).Unit();
            karts[i].Move = Funfair.OnTrack(lap);
            karts[i].Turn = new(-MathF.Asin(ahead.Y) * Angles.ToDegrees, Angles.YawOf(ahead), 0);
        }
    }

    private static void ModelKart(MeshBuilder b, Colour colour)
    {
        b.Block(new(0, 0.1f, 0.1f), new(0.72f, 0.3f, 1.3f), colour, 0.1f);
        b.Ball(new(0, 0.36f, 0.55f), new Vector3(0.32f, 0.26f, 0.42f), colour);
        b.Block(new(0, 0.1f, 0.9f), new(0.9f, 0.1f, 0.2f), Palette.Cream, 0.04f);
        b.Block(new(0, 0.3f, -0.38f), new(0.6f, 0.6f, 0.16f), Palette.Slate, 0.07f);
        b.Block(new(0, 0.72f, -0.62f), new(0.95f, 0.07f, 0.3f), colour, 0.03f);
        SteeringWheel(b);
        foreach (var side in Scatter.BothSides)
        {
            b.Bar(new(side * 0.25f, 0.3f, -0.5f), new(side * 0.25f, 0.74f, -0.62f), 0.04f, Palette.Cream);
            // Each wheel's centre height equals its radius, here and on the larger rear pair, so
            // the tyres just touch the ground; change both numbers together.
            b.Wheel(new(side * 0.45f, 0.19f, 0.55f), 0.19f, 0.18f);
            b.Wheel(new(side * 0.46f, 0.24f, -0.35f), 0.24f, 0.22f);
        }
    }

    private static void SteeringWheel(MeshBuilder b)
    {
        b.Bar(new(0, 0.4f, 0.65f), new(0, 0.88f, 0.46f), 0.03f, Palette.Slate);
        // The ring is centred on the upper end of the column above, so the two points must move
        // together.
        using (b.At(new(0, 0.88f, 0.46f), new(-65, 0, 0)))
            b.Ring(default, 0.17f, 0.03f, Palette.Ink);
    }
}
