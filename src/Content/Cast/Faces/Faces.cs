/*
 * Gives a head a painted face made of two or three clear sheets, for eyes, mouth and optional
 * freckles, that follow the curve of the skin. Painted hangs the sheets on the head and adds an
 * ExpressionController holding the pictures for blinking, talking, yawning, terror and death. The
 * meshes and the materials are static and shared between faces; what differs from one character to
 * the next is the pictures given to its controller.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>Painted faces: sheets on the head whose pictures change with the mood.</summary>
public static class Faces
{
    public static readonly Material RescuedEyes = Paint(Eyes.Happy);

    /// <summary>
    /// These materials are used both in the mesh, by Sheets, and in the controller, by Painted.
    /// Keep them the same objects in both places, or the controller would hold a material that no
    /// sheet wears.
    /// </summary>
    private static readonly Material EyePaint = Paint(Eyes.Bright.Open);
    private static readonly Material MouthPaint = Paint(Mouths.Smile);
    private static readonly Material NosePaint = Paint(
        new(
            128,
            64,
            c =>
            {
                // Four spots mirrored about the picture's middle at X 64 make eight freckles; the
                // first pair lands at X 42 and 86.
                foreach (var (x, y) in ((int, int)[])[(22, 31), (32, 27), (31, 37), (41, 32)])
                foreach (var side in (int[])[-1, 1])
                    c.Disc(64 + x * side, y, 2.4f, 0xB5623A);
            }
        )
    );

    private static readonly Model Clear = new("Face", m => Sheets(m, freckles: false));
    private static readonly Model Freckled = new("Face", m => Sheets(m, freckles: true));

    /// <summary>
    /// Chooses the shared mesh by freckles, then makes a renderer and a controller for this head
    /// alone. The open eyes are given twice, as the resting picture and as the one to return to
    /// after a blink, and the two should agree.
    /// </summary>
    internal static ExpressionController Painted(SceneObject head, Eyes eyes, Sprite mouth, bool freckles = false)
    {
        var face = head.Child("Face", Head.Middle);
        var sheets = face.Add(new MeshRenderer((freckles ? Freckled : Clear).Mesh) { CastsShadow = false });
        return face.Add(
            new ExpressionController
            {
                skinnedMeshRenderer = sheets,
                eyesMaterial = EyePaint,
                mouthMaterial = MouthPaint,
                noseMaterial = NosePaint,
                npcOriginalEyesTexture = eyes.Open,
                npcOriginalMouthTexture = mouth,
                talkingMouthTextures = [.. Mouths.Talking],
                blinkEyeOpenTexture = eyes.Open,
                blinkEyeClosedTexture = eyes.Shut,
                deathEyesTexture = Eyes.Crossed,
                deathMouthTexture = Mouths.TongueOut,
                yawnEyesTexture = Eyes.Screwed,
                yawnMouthTexture = Mouths.Yawn,
                terrifyEyesTexture = Eyes.Terrified,
                terrifyMouthTexture = Mouths.Scream,
                enableBlinkAnimation = true,
                blinkDuration = 0.1f,
            }
        );
    }

    private static Material Paint(Sprite picture) => new(Surface.Clear) { Texture = picture };

    // Noses are modelled, so only freckles are worth the draw call of a third sheet.
    private static void Sheets(MeshBuilder m, bool freckles)
    {
        m.Glow = 0.35f;
        // The sheets overlap: eyes reach down to -0.07 while the mouth sheet starts at -0.01.
        // Different lifts keep them from lying in the same surface and flickering.
        Sheet(EyePaint, top: 0.2f, lift: 0.014f);
        Sheet(MouthPaint, top: -0.01f, lift: 0.012f);
        if (freckles)
            Sheet(NosePaint, top: 0.06f, lift: 0.008f);

        void Sheet(Material paint, float top, float lift)
        {
            m.Material = paint;
            // A sheet is 0.54 by 0.27, the 2 to 1 shape of the 128 by 64 pictures, so nothing is
            // stretched. An eye painted at Y 40 ends up at 0.2 - 40 / 64 * 0.27, about 0.03 above
            // the middle of the face.
            m.Sheet(6, 3, Colour.White, uv => Head.Skin((0.5f - uv.X) * 0.54f, top - uv.Y * 0.27f, lift));
        }
    }
}
