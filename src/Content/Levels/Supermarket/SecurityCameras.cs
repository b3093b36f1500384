/*
 * Hangs two cameras over a stop, each a chain of pole, head and light. The sweep is added to the
 * head, so the light, as its child, goes round with it while the pole stays still.
 */
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>Cameras that hang from the ceiling and sweep a crowd.</summary>
public static class SecurityCameras
{
    /// <summary>
    /// The pole fills the gap from here up to the hall's ceiling, so changing this moves the camera
    /// without detaching it.
    /// </summary>
    private const float Height = 4.15f;

    private static readonly Model Pole = new(
        "Camera pole",
        b => b.Post(default, Hall.Height - Height, 0.045f, Palette.Slate)
    );

    private static readonly Model Body = new("Security camera", ModelBody);

    private static readonly Model Light = new(
        "Recording light",
        b =>
        {
            b.Glow = 1;
            b.Ball(new(0.15f, 0.06f, -0.42f), 0.075f, Palette.DevilRed);
        }
    );

    /// <summary>Hangs one camera on either side of a stop's crowd.</summary>
    public static void Watch(Stage stage, Spot stop)
    {
        foreach (var side in Scatter.BothSides)
        {
            var mount = Pole.Under(stage.Scenery, stop.Moved(side * 1.85f, 7.6f) with { Y = Height }).WithoutShadow();
            var head = Body.Under(mount, euler: new(0, side * 35, 0)).WithoutShadow();
            // The side alters the speed, giving 1.1 for -1 and 1.5 for 1, so the two heads do not
            // sweep in step.
            head.Add(new CCTVCameraLookAt { rotationSpeed = 1.3f + side * 0.2f, rotationRange = 60 });
            Light.Under(head).WithoutShadow().Blinking(period: 1);
        }
    }

    private static void ModelBody(MeshBuilder b)
    {
        b.Glow = 0.35f;
        b.Ball(default, 0.12f, Palette.Slate);
        // The joint above stays upright; all that follows is modelled in the tilted frame.
        using var _ = b.At(new(0, -0.22f, 0), new(-20, 0, 0));
        b.Box(default, new(0.42f, 0.36f, 0.8f), Palette.White, 0.07f);
        b.Box(new(0, 0.2f, -0.1f), new(0.48f, 0.06f, 0.95f), Palette.Slate, 0.02f);
        b.Cylinder(new(0, 0, -0.35f), new(0, 0, -0.56f), 0.15f, Palette.Ink);
        b.Roundel(new(0, 0, -0.575f), 0.09f, Palette.Sky);
    }
}
