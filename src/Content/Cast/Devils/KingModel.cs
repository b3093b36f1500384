/*
 * Builds the King's body mesh and the extra pieces that are hung on a King figure afterwards. Form
 * joins Model, which sculpts body, horns, crown, moustache, belt, collar and cape in one go, to
 * the face that RubberFace.Devil adds to the head. Uniform and Wings take a finished figure
 * instead and attach separate objects to its chest joint, so that they can be shown apart from the
 * body. Belt, sash and medals are fitted to the same Wearer, whose girth is the one given to the
 * body.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>The King Devil in his crown and cape, the regalia that he dons for television, and his wings.</summary>
internal static class KingModel
{
    public const float Size = 1.5f;

    public static readonly Form Form = new(Rig.Humanoid, new("King", Model))
    {
        Size = Size,
        Face = head => RubberFace.Devil.On(head),
    };

    private const float Girth = 1.35f;

    /// <summary>
    /// Must keep the Girth that Model passes to DevilModel.Body, or belt, sash and medals would be
    /// fitted to a different trunk from the one they sit on.
    /// </summary>
    private static readonly Look Wearer = Looks.Tycoon with { Girth = Girth };
    private static readonly Model Sash = new("Sash", m => Garments.Sash(Palette.Sky, width: 0.11f)(m, Wearer));
    private static readonly Model Medals = new(
        "Medals",
        m => (Garments.Badge(Palette.Gold) + Garments.Necklace(Palette.Gold))(m, Wearer)
    );
    /// <summary>
    /// The shoulder is at the model's own origin, so turning the object swings the wing about its
    /// shoulder.
    /// </summary>
    private static readonly Model Wing = new("Wing", m => m.BatWing(default, size: 1.55f));

    /// <summary>
    /// Both wings get the same turn; the mirrored parent made in Wings turns one of them into the
    /// opposite beat. The length of 0.5 is given twice, to the clip and to the Moment behind the
    /// wave, and the two belong together.
    /// </summary>
    private static readonly Clip WingBeat = new(
        "Wing Beat",
        0.5f,
        (pose, time) => pose[0].Turn = pose[1].Turn = new Vector3(0, 22, -20) * new Moment(time, 0.5f).Wave(1)
    )
    {
        Loops = true,
    };

    /// <summary>The pieces of the uniform, not yet shown.</summary>
    public static SceneObject[] Uniform(Figure king) =>
        [Sash.Under(king[Joint.Chest], active: false), Medals.Under(king[Joint.Chest], active: false)];

    /// <summary>A pair of wings that beat for as long as they show.</summary>
    public static SceneObject Wings(Figure king)
    {
        var wings = king[Joint.Chest].Child("Wings", new(0, 0.3f, -0.34f));
        var left = wings.Child("Left");
        // The mirror sits on a parent rather than on the wing, so that the turn from WingBeat
        // happens inside it and comes out mirrored too.
        left.LocalScale = Sculpting.Mirror;
        wings.Add(new ClipPlayer([Wing.Under(left), Wing.Under(wings)], WingBeat) { PlaysOnStart = true });
        return wings;
    }

    /// <summary>A crown for a head.</summary>
    public static void Crown(MeshBuilder m)
    {
        // Works from the middle of the head, so the caller must already be there, as Model is
        // through OnHead. The base at 0.27 lies below the top of the skull at 0.315, which sinks
        // the band into the head.
        using var _ = m.At(new(0, 0.27f, 0), new(-6, 0, -7));
        (m.Sides, m.Glow) = (12, 0.4f);
        m.Cylinder(default, new(0, 0.13f, 0), 0.19f, Palette.Gold, 0.22f);
        m.Dome(new(0, 0.13f, 0), new(0.17f, 0.1f, 0.17f), 0x7A2FC0);
        m.Sides = 6;
        m.Ball(new(0, 0.07f, 0.2f), 0.045f, Palette.Teal);
        // Six points, 60 degrees apart. They start inside the band and lean outwards, from 0.16 to
        // 0.24 from the axis.
        for (var point = 0; point < 6; point++)
            using (m.At(0, 0, 0, yaw: 60 * point))
            {
                m.Tube([new(0, 0.11f, 0.16f), new(0, 0.29f, 0.24f)], 0.065f, Palette.Gold, 0.01f);
                m.Ball(new(0, 0.3f, 0.24f), 0.03f, Palette.Cream);
            }
    }

    private static void Model(MeshBuilder m)
    {
        DevilModel.Body(m, 0xE01F35, Girth);
        using (m.OnHead())
        {
            // The stretch carries the horn tips out to 0.36 * 1.25 = 0.45, well clear of the
            // crown's points at 0.24.
            using (m.At(scale: new(1.25f, 1, 1)))
                m.Horns(length: 0.42f, curl: 0);
            Crown(m);
            m.Twice(() =>
                m.Bow(
                    new(0.02f, -0.065f, 0.325f),
                    new(0.24f, -0.1f, 0.32f),
                    new(0.27f, -0.02f, 0.3f),
                    0.03f,
                    Palette.Ink,
                    0.005f
                )
            );
        }
        Garments.Belt(Palette.Ink)(m, Wearer);
        // Nine white balls at 40, 75 and so on to 320 degrees make the collar, which leaves 80
        // degrees open at the throat.
        using (Rig.Humanoid.On(m, Joint.Chest))
            for (var round = 40; round <= 320; round += 35)
                m.Ball(
                    new Vector3(0, 1.19f, 0.23f).Turned(Angles.Yaw(round)) * new Vector3(1.15f, 1, 1),
                    0.09f,
                    Palette.White
                );
        using (Rig.Humanoid.On(m, Joint.Cape))
        {
            // Two sheets on the same points with opposite normals give the cape a bright outside
            // and a darker lining.
            m.Sheet(10, 3, 0x7A2FC0, uv => Cape(uv, facing: 1));
            m.Sheet(10, 3, 0x56209A, uv => Cape(uv, facing: -1));
        }
    }

    /// <summary>
    /// Spans 105 to 255 degrees, centred on the back at 180, and falls from height 1.2 to 0.2 while
    /// the radius grows from 0.27 to about 0.63. The cosine changes sign from one of the sheet's
    /// ten columns to the next, so the hem runs 0.66, 0.60, 0.66; another column count would need
    /// another factor to keep the folds.
    /// </summary>
    private static (Vector3, Vector3) Cape(Vector2 uv, int facing)
    {
        var outwards = Vector3.UnitZ.Turned(Angles.Yaw(105 + 150 * uv.X));
        var radius = 0.27f + 0.36f * MathF.Sqrt(uv.Y) + 0.03f * uv.Y * float.CosPi(10 * uv.X);
        return ((outwards * new Vector3(1, 1, 0.75f) * radius).WithY(1.2f - uv.Y), outwards * facing);
    }
}
