/*
 * Gives drones circular flight paths and fills a night sky with changing light pictures and
 * looping fireworks. InTheWheel and Loop both end in Circle, which closes a path round a centre
 * given relative to the drone and starts its follower. Paint shows one mesh whose base is the
 * heart and whose blend shapes are the other two pictures, and a Motion shifts the weights with
 * time. The blending depends on Picture giving every outline the same lights in the same order.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>Drones that wheel in formation, while a swarm of lights draws pictures in the sky behind them.</summary>
internal static class DroneShow
{
    public const float Ahead = 9.6f;
    public const float Up = 2.65f;

    private const float WheelRadius = 1.75f;
    private const int WheelPlaces = 6;
    private const int Lights = 60;
    private const float PictureSeconds = 3.5f;

    /// <summary>The outlines of a heart, a star and a horned head, about 2 across.</summary>
    private static readonly string[] Pictures =
    [
        "M0 -0.45 C0.5 -1.35 1.75 -0.3 0 1 C-1.75 -0.3 -0.5 -1.35 0 -0.45 Z",
        "M0 -1.05 L0.3 -0.38 L1.02 -0.3 L0.48 0.2 L0.63 0.92 L0 0.55 L-0.63 0.92 L-0.48 0.2 L-1.02 -0.3 L-0.3 -0.38 Z",
        "M0 -0.55 L0.35 -0.5 L0.85 -1.1 L0.8 -0.15 C1 0.6 0.5 1 0 1 C-0.5 1 -1 0.6 -0.8 -0.15 L-0.85 -1.1 L-0.35 -0.5 Z",
    ];

    /// <summary>
    /// Built on first use and then kept. The heart is the base mesh, so blend shape i holds
    /// Pictures[i + 1], and the heart shows when all weights are zero.
    /// </summary>
    private static readonly Lazy<Mesh> Swarm = new(() =>
        Pictures
            .Skip(1)
            .Aggregate(Picture(Pictures[0]), (mesh, outline) => mesh.WithBlendShape(outline, Picture(outline)))
    );

    private static readonly ParticleStyle Firework = new(Sparks.Twinkle)
    {
        Glows = true,
        Loops = true,
        Burst = 40,
        Lifetime = (1, 1.3f),
        Speed = (5, 6),
        Size = (0.45f, 0.7f),
        Drag = 2.2f,
        Gravity = 1,
    };

    public static Role InTheWheel(Func<DroneDisguise, float, float, float, Role> cast, int place)
    {
        // Place 0 is the top of the rim and each further place is 60 degrees on, so place 3 is the
        // bottom, at a height of 2.65 - 1.75 = 0.9. The hub lies at minus this offset from the
        // drone, which is what Circle expects.
        var offset = Rim(360f * place / WheelPlaces) * WheelRadius;
        return cast(DroneDisguise.Delivery, offset.X, Ahead, Up + offset.Y)
            .With(drone => Circle(drone, -offset, speed: 0.55f));
    }

    /// <summary>Loops the loop above where it starts.</summary>
    public static void Loop(Actor drone) => Circle(drone, new(0, 0.35f, 0), speed: 0.7f);

    public static void Paint(SceneObject view)
    {
        var swarm = view.Child("Swarm", new(0, 8.2f, 27));
        var weights = swarm.Add(new MeshRenderer(Swarm.Value) { CastsShadow = false }).BlendWeights;
        swarm.Add(
            new Motion(
                (_, seconds) =>
                {
                    // Each picture holds for 2.5 seconds and spends its last second changing into
                    // the next. At 6.5 seconds, shown is 1 and the remainder is 3, so change is 50
                    // and the star and the horned head are mixed half and half. After the last
                    // picture the weights fall to zero, which brings back the heart.
                    var shown = (int)(seconds / PictureSeconds) % Pictures.Length;
                    var change =
                        100 * Ease.InOutSine.At(Math.Clamp(seconds % PictureSeconds - PictureSeconds + 1, 0, 1));
                    for (var i = 0; i < weights.Length; i++)
                        weights[i] =
                            i + 1 == shown ? 100 - change
                            : i == shown ? change
                            : 0;
                }
            )
        );
    }

    public static void Fireworks(SceneObject view)
    {
        // The heights run 10, 12, 10, and the periods 1.7, 2.1 and 2.5 seconds differ so that the
        // looping bursts drift out of step.
        foreach (var (i, x) in Scatter.Across(17, 3))
            view.Child("Firework", new(x, 10 + i % 2 * 2, 28))
                .Add(
                    new ParticleEmitter(
                        Firework with
                        {
                            Colours = [Paints.Brights.Cycle(i * 2 + 1)],
                            Duration = 1.7f + i * 0.4f,
                        }
                    )
                );
    }

    private static Vector3 Rim(float degrees) => Vector3.UnitY.Turned(Angles.Euler(0, 0, degrees));

    /// <summary>Flies an upright circle, facing the player, about a centre that is given from where it starts.</summary>
    private static void Circle(Actor drone, Vector3 centre, float speed)
    {
        // A step with yaw 0 gives a zero offset, so the circle passes through the drone's present
        // position; at 180 degrees the offset is twice the centre, the far side. The drone must
        // already be placed, because its position and its spot's yaw are read here.
        var points = Scatter
            .Around(12)
            .Select(step => centre - centre.Turned(Angles.Euler(0, 0, step.Yaw)))
            .Select(offset => drone.Object.Position + offset.Turned(Angles.Yaw(drone.Spot.Yaw)));
        var flight = drone.Follower;
        (flight.Path, flight.Speed, flight.IsFollowing, flight.FacesAlongPath) = (
            drone.Stage.Path([.. points], isClosed: true),
            speed,
            true,
            false
        );
    }

    private static Mesh Picture(string outline) =>
        MeshBuilder.Model(
            "Swarm",
            b =>
            {
                const float size = 4.3f;
                using var path = SkiaSharp.SKPath.ParseSvgPathData(outline);
                using var ruler = new SkiaSharp.SKPathMeasure(path);
                b.Glow = 1;
                // Dividing by Lights stops the last light at 59/60 of the length, so it does not
                // land on the first one of the closed outline.
                for (var i = 0; i < Lights; i++)
                {
                    var point = ruler.GetPosition(ruler.Length * i / Lights);
                    // SVG counts y downwards, hence the minus sign. Colours change every three
                    // lights and depend on the index alone, so a light keeps its colour from
                    // picture to picture.
                    var (light, colour) = (new Vector3(point.X, -point.Y, 0) * size, Paints.Brights.Cycle(i / 3));
                    b.Roundel(light, 0.15f, colour.Lighter(0.5f), 8);
                    b.Halo(light, 0.5f, colour.Darker(0.5f));
                }
            }
        );
}
