/*
 * Stages the King's scene at the office television. Prepare runs as a direction of the King's role
 * while the level is built: it hangs two pictures at the set, the weather in view and the studio
 * hidden, stands a flattened copy of the King in the studio and gives both pictures to his
 * cutscene. From then on OnFrame passes his talking poses to the copy, until his wings are out and
 * he leaps into the screen.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using SkiaSharp;

namespace HiddenHorns.Content.Levels;

/// <summary>The King takes over the office television: his image on it moves as he does, and in the end he dives in.</summary>
public sealed class Broadcast(KingDevilReactionHandler king, Figure image) : Component
{
    private const float ImageScale = 1.12f;
    private const float ImageFlatness = 0.14f;

    /// <summary>How much of the image stands below the picture, in the cupboard.</summary>
    private const float ImageSunk = 1.4f;

    private static readonly Vector2 Size = Office.TelevisionSize;

    private static readonly Sprite Forecast = new(440, 250, PaintForecast);
    private static readonly Sprite Flames = new(440, 250, PaintFlames);

    private static readonly Model Weather = new("Weather", b => b.Poster(new(0, -0.1f), Forecast, Size.X, isLit: true));
    /// <summary>
    /// The flames lie at Z 0.18 and the sign at -0.1, which leaves room between them for the King's
    /// image at 0.
    /// </summary>
    private static readonly Model Studio = new(
        "Studio",
        b =>
        {
            b.Poster(new(0, 0.18f), Flames, Size.X, isLit: true);
            b.Sign(new(-1.55f, -0.1f, Y: Size.Y - 0.55f), "LIVE", 0.95f, 0.42f, Palette.DevilRed, isLit: true);
        }
    );

    /// <summary>
    /// Fits only a role whose handler is a KingDevilReactionHandler, since the cast throws for
    /// another.
    /// </summary>
    public static void Prepare(Actor actor)
    {
        var (king, set) = ((KingDevilReactionHandler)actor.Handler, actor.Stage.From(Office.Television));
        var (usual, devilish) = (Picture(set, Weather), Picture(set, Studio));
        // Children[0] is the studio model, the one thing that Picture puts under its tilted
        // parent, so the stand is upright there.
        var stand = devilish.Children[0].Child("Stand", -Vector3.UnitY * ImageSunk, Vector3.UnitY * 180);
        stand.LocalScale = new Vector3(1, 1, ImageFlatness) * ImageScale;
        var image = Bodies.King(stand, Acts.Scheme);
        // This has to follow Bodies.King, which makes the renderers that it looks for.
        foreach (var part in stand.GetAll<MeshRenderer>())
            part.CastsShadow = false;
        devilish.Hide();

        king._tvDevilCutScene = set.Add(new TVDevilCutScene { currentScreen = usual, devilScreen = devilish });
        king.deathPosSnap = set;
        // With the King 8.8 ahead of the stop, the camera's marker is 3.7 ahead and 3.3 up.
        king.cutSceneCameraPos = actor.Stage.Marker(actor.Spot.At(0, actor.Role.Offset.Z - 5.1f, up: 3.3f));
        set.Add(new Broadcast(king, image));
    }

    protected override void OnFrame()
    {
        // Other poses are not passed on, so the image then keeps the last one it was given.
        if (king.otherFormAnimator?.GetInt(AnimInt.Parameter) is (AnimInt.KingTalks or AnimInt.KingRants) and var pose)
            image.Animator.SetInt(AnimInt.Parameter, pose);
        if (king.devilWings is not { IsActive: true })
            return;
        // Without this, each further frame with the wings out would start another leap.
        Enabled = false;
        king.Object.JumpTo(Object.Position + Vector3.UnitY * Size.Y / 2, height: 0.6f, 1.2f, Ease.InOutSine)
            .After(0.9f);
        // The same delay and length as the leap make him vanish just as he reaches the screen.
        king.Object.ScaleTo(0, 1.2f, Ease.InQuad).After(0.9f);
    }

    /// <summary>A glitch flattens a picture along its own Z axis, so that axis is stood upright.</summary>
    private static SceneObject Picture(SceneObject set, Model model)
    {
        // The -90 here and the 90 on the model cancel out, so the picture itself still stands
        // upright.
        var picture = set.Child("Picture", euler: new(-90, 0, 0));
        model.Under(picture, euler: new(90, 0, 0)).WithoutShadow();
        return picture;
    }

    private static void PaintForecast(SKCanvas canvas)
    {
        canvas.Clear(Palette.Sky);
        canvas.Oval(110, 250, 220, 95, Palette.Lime);
        canvas.Oval(370, 250, 170, 75, Palette.Green);
        for (var ray = 0; ray < 12; ray++)
            using (canvas.At(120, 90, degrees: ray * 30))
                canvas.Line("M0 56 L0 70", 9, Palette.Gold);
        canvas.Disc(120, 90, 44, Palette.Gold, ink: 3);
        canvas.Disc(105, 82, 5, Palette.Ink);
        canvas.Disc(135, 82, 5, Palette.Ink);
        canvas.Line("M100 100 Q120 120 140 100", 5, Palette.Ink);
        canvas.Letter("24°", 315, 95, 92, Palette.White);
        canvas.Box(0, 200, 440, 50, 0, Palette.Blue);
        canvas.Letter("SUNNY. NO DEVILS.", 220, 224, 32, Palette.White);
    }

    private static void PaintFlames(SKCanvas canvas)
    {
        canvas.Clear(Palette.Gold);
        // Twelve rays 30 degrees apart close the circle, and at 300 long they outreach the
        // farthest corner, about 256 away.
        for (var ray = 0; ray < 12; ray++)
            using (canvas.At(220, 130, degrees: ray * 30))
                canvas.Shape("M0 0 L-40 300 L40 300 Z", Paints.Lamplight);
        // Flames stand at X 10, 70 and so on to 430, by turns at scale 1 and 1.35, with their feet
        // 5 below the picture's edge.
        for (var flame = 0; flame < 8; flame++)
            using (canvas.At(10 + flame * 60, 255, scale: 1 + flame % 2 * 0.35f))
                canvas.Shape("M-40 0 Q-45 -45 -12 -62 Q-14 -40 0 -38 Q0 -70 14 -90 Q50 -40 40 0 Z", Palette.Orange);
    }
}
