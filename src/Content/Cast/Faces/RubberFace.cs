/*
 * Models the faces of devils and skulls as a resting mesh with six blend shapes. A Mood holds the
 * numbers behind a grimace, and Wicked or Bony turns a Mood into eyes, brows and mouth made of
 * patches on the head. The constructor runs the same modelling code once for the rest and once for
 * each shape, on first use of the mesh. On puts that mesh on a head with a controller, and Wail
 * sets the blend weights directly.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>The modelled face of a true form, which blend shapes pull from one grimace to the next.</summary>
internal sealed class RubberFace
{
    public static readonly RubberFace Devil = new(new(Frown: 0.04f, Width: 0.17f, Gape: 0.036f, Smile: 0.06f), Wicked);
    public static readonly RubberFace Skull = new(new(Frown: -0.01f, Width: 0.14f, Gape: 0.036f, Smile: 0.04f), Bony);

    /// <summary>
    /// The index of "Evil Sad Woow", counted from 0 in the order in which the constructor adds the
    /// shapes. Inserting or moving a shape there means changing this too.
    /// </summary>
    private const int WailShape = 4;

    private readonly Lazy<Mesh> _mesh;

    private RubberFace(Mood rest, Action<MeshBuilder, Mood> model)
    {
        // A blend shape moves the vertices of the resting mesh, so each mood must yield the same
        // vertices in the same order. Moods may change sizes and places but not the number of
        // patches. Head.Patch uses a finer grid above a width of 0.03, so a width that depends on
        // the mood must stay on one side of that.
        _mesh = new(() =>
            Pull(rest)
                .WithBlendShape("Evil Talk", Pull(rest with { Width = 0.125f, Gape = 0.075f, Smile = 0.035f }))
                .WithBlendShape("Evil Angry Smile", Pull(new(0.06f, 0.2f, 0.052f, 0.08f) { Open = 0.8f }))
                .WithBlendShape("Evil Smile", Pull(new(0.03f, 0.22f, 0.06f, 0.1f) { Open = 0.72f }))
                .WithBlendShape("Evil Angry", Pull(new(0.07f, 0.14f, 0.045f, -0.04f) { Open = 0.85f }))
                .WithBlendShape("Evil Sad Woow", Pull(new(-0.04f, 0.115f, 0.085f, -0.035f) { Tears = 1 }))
                .WithBlendShape("Eye Blink", Pull(rest with { Open = 0.02f }))
        );

        Mesh Pull(Mood mood) => MeshBuilder.Model("Face", m => model(m, mood));
    }

    /// <param name="depth">Below 1 it flattens the face, for the front of a thing.</param>
    public ExpressionController On(SceneObject head, float depth = 1)
    {
        var face = head.Child("Face", Head.Middle);
        face.LocalScale = new(1, 1, depth);
        // Faces of one kind share the lazily built mesh but get a renderer of their own. Only the
        // Skull has the devil blink switched on, and only the Devil the angry smile.
        return face.Add(
            new ExpressionController
            {
                skinnedMeshRenderer = face.Add(new MeshRenderer(_mesh.Value) { CastsShadow = false }),
                isDevilExpression = true,
                enableDevilBlinkAnimation = this == Skull,
                enableDevilEvilAngrySmile = this == Devil,
                devilEvilAngrySmileAnimationSpeed = 0.4f,
                devilEvilSmileAnimationSpeed = 0.3f,
                devilSadWoowAnimationSpeed = 0.25f,
                devilTalkingAnimationSpeed = 0.13f,
            }
        );
    }

    /// <summary>Shows the wail, or takes it off, in place of whatever grimace the face is pulling. Blinks go on.</summary>
    public static void Wail(ExpressionController face, bool isOn = true)
    {
        var weights = face.skinnedMeshRenderer!.BlendWeights;
        // Clears weights 0 to 3, the grimaces before the wail, and leaves weight 5, the blink, as
        // it is. The face must come from On, whose mesh has these shapes.
        Array.Clear(weights, 0, WailShape);
        weights[WailShape] = isOn ? 100 : 0;
    }

    private static void Wicked(MeshBuilder m, Mood mood)
    {
        m.Glow = 0.6f;
        Mouth(m, mood);
        m.Twice(() =>
        {
            Eye(m, mood, 0xFFE23F, Palette.Ink, pupil: new(0.028f, 0.052f));
            m.Patch(new(0.104f, 0.03f + 0.025f * mood.Open), new(0.014f, 0.014f * mood.Open), 4, Palette.White);
            // A positive Frown lowers the brow and raises its outer end, which looks angry; a
            // negative one does the reverse. At -0.04, the wail, the brow's middle climbs to 0.205
            // and its inner end tips upwards.
            m.Patch(new(0.135f, 0.165f - mood.Frown), new(0.115f, 0.03f), 5, Palette.Ink, -0.015f, mood.Frown * 1.2f);

            // The fang is rooted on the upper lip, so it follows the mouth through the grimaces.
            // For the resting Devil the lip point is (0.102, -0.101), and the tip hangs 0.085
            // below it and further out from the skin.
            var gum = mood.UpperLip(0.6f);
            var (root, tip) = (Head.Skin(gum.X, gum.Y - 0.004f, 0.012f), Head.Skin(gum.X, gum.Y - 0.085f, 0.035f));
            using (m.WithSides(6))
                m.Tube([root.Point, tip.Point], 0.027f, Palette.White, 0.002f);
        });
    }

    private static void Bony(MeshBuilder m, Mood mood)
    {
        m.Glow = 0.6f;
        Mouth(m, mood);
        m.Twice(() =>
        {
            Eye(m, mood, Palette.Ink, Palette.White, pupil: new(0.032f, 0.036f));
            m.Patch(new(0.135f, 0.18f), new(0.06f, 0.011f), 1, Palette.Steel, -0.02f, mood.Frown);
            m.Patch(new(0.015f, -0.055f), new(0.02f, 0.026f), 1, Palette.Ink, slant: -0.012f);
            // On both sides these make four dark gaps between the teeth. Layer 4 puts them over
            // the teeth, which Mouth lays on layer 3.
            foreach (var along in (ReadOnlySpan<float>)[0.2f, 0.58f])
                m.Patch(mood.UpperLip(along) - new Vector2(0, 0.02f), new(0.005f, 0.03f), 4, Palette.Ink);
        });
    }

    private static void Eye(MeshBuilder m, Mood mood, Colour white, Colour pupilColour, Vector2 pupil)
    {
        // The droop pulls down the corners of a closing eye: 0 when fully open, about -0.034 at
        // the blink's Open of 0.02.
        var (centre, droop) = (new Vector2(0.135f, 0.035f), -0.035f * (1 - mood.Open));
        m.Patch(centre, new(0.098f, 0.016f + 0.085f * mood.Open), 1, Palette.Ink, droop);

        // A shut eye sinks behind its own outline.
        var sunk = mood.Open < 0.5f ? 4 : 0;
        // With sunk at 4, white and pupil drop to layers -2 and -1, lifts of -0.004 and 0, under
        // the outline's 0.008. The patches stay in the mesh, as the blend shapes need them.
        m.Patch(centre, new(0.085f, 0.087f * mood.Open), 2 - sunk, white, droop);
        m.Patch(centre - new Vector2(0.018f, 0.004f), pupil with { Y = pupil.Y * mood.Open }, 3 - sunk, pupilColour);
        // Grows and slides down with Tears. Its width peaks at 0.029, just under the 0.03 at which
        // Head.Patch would switch to a finer grid and break the match between shapes.
        m.Patch(new(0.22f, -0.015f - 0.05f * mood.Tears), new Vector2(0.029f, 0.055f) * mood.Tears, 3, 0x8FE0FF);
    }

    private static void Mouth(MeshBuilder m, Mood mood)
    {
        // In the resting Devil the lips meet the middle at about -0.119 and -0.191, twice the Gape
        // of 0.036 apart.
        var (top, bottom) = (mood.UpperLip(0).Y, mood.UpperLip(0).Y - 2 * mood.Gape);
        m.Patch(new(0, top - mood.Gape), new(mood.Width, mood.Gape + 0.008f), 1, 0x3A0F2C, mood.Smile);
        m.Patch(new(0, bottom + mood.Gape * 0.35f), new(0.055f, mood.Gape * 0.35f), 2, 0xFF6F8E);
        // The teeth end at 0.8 of the mouth's width, where the mouth's own curve has risen by 0.64
        // of Smile; lifting them by 0.6 keeps them along the lip.
        m.Patch(new(0, top - 0.021f), new(mood.Width * 0.8f, 0.021f), 3, Palette.White, mood.Smile * 0.6f);
    }

    private sealed record Mood(float Frown, float Width, float Gape, float Smile)
    {
        public float Open { get; init; } = 1;
        /// <summary>
        /// Not quite zero, so that the tear exists at a hundredth of its size, too small to notice,
        /// until a mood raises it.
        /// </summary>
        public float Tears { get; init; } = 0.01f;

        /// <summary>A point of the upper lip, from 0 in the middle to 1 in the corner.</summary>
        public Vector2 UpperLip(float along) =>
            new(Width * along, -0.13f + Gape * (0.5f * MathF.Sqrt(1 - along * along) - 0.2f) + Smile * along * along);
    }
}
