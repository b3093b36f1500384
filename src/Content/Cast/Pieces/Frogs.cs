/*
 * Builds the frog templates and the one clip that they share. Of makes a model for each template,
 * with Frog sculpting the body and a headgear callback adding horns or a crown; its spawn callback
 * grows four bones, a renderer and a looping animator. The index constants tie together the bone
 * numbers in the mesh, the order of the bones array and the entries that Croak poses, so the three
 * must change together.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>What the frog ray leaves: a frog that croaks once a second, and still has its owner's horns or crown.</summary>
internal static class Frogs
{
    public static readonly Template Plain = Of("Frog", size: 1, _ => { });
    public static readonly Template Horned = Of("Horned Frog", size: 1, Horns);

    public static readonly Template Crowned = Of(
        "Frog Prince",
        size: 1.4f,
        m =>
        {
            Horns(m);
            using (m.At(0, 0.52f, 0.02f, scale: 0.85f))
                KingModel.Crown(m);
        }
    );

    private const int Body = 0,
        Throat = 1,
        Legs = 2,
        Tongue = 3;

    /// <summary>
    /// Static fields initialise in textual order, so this is still null while the templates above
    /// are made. Of reads it only inside its callback, and must go on doing so.
    /// </summary>
    private static readonly Clip Croak = new(
        "Croak",
        2,
        (pose, time) =>
        {
            // The clip lasts two seconds but beat restarts each second, so the throat swells twice
            // a loop while the hop and the tongue come once.
            var (t, beat) = (new Moment(time, 2), new Moment(time % 1, 1));
            var hop = t.Leap(0.5f, 0.98f);
            pose[Body].Move.Y = 0.6f * hop;
            pose[Body].Turn.Z = 8 * t.Twang(1, 3);
            // Needs Move.Y already set, since Stretch scales that height too. With no hip height
            // the squash pivots on the ground: at the top of the hop, a stretch of about 0.2 lifts
            // 0.6 to 0.72.
            Puppet.Stretch(ref pose[Body], 0.2f * hop - 0.22f * beat.Twang(0, 2.5f), hipHeight: 0);
            pose[Throat].Scale = new(1 + 1.1f * beat.During(0, 0.5f, 0.15f));
            pose[Legs].Scale.Y = 1 + 1.3f * hop;
            pose[Tongue].Scale = new(0.01f + t.During(1.5f, 1.85f, 0.12f));
        }
    )
    {
        Loops = true,
    };

    private static Template Of(string name, float size, Action<MeshBuilder> headgear)
    {
        var model = new Model(name, m => Frog(m, headgear));
        return new(
            name,
            root =>
            {
                var frog = root.Child("Frog");
                var body = frog.Child("Body");
                SceneObject[] bones =
                [
                    body,
                    body.Child("Throat", new(0, 0.3f, 0.26f)),
                    body.Child("Legs", new(0, 0.26f, 0)),
                    body.Child("Tongue", new(0, 0.48f, 0.36f)),
                ];
                frog.Add(new MeshRenderer(model.Mesh) { Bones = bones });
                frog.Add(new Animator(bones) { Controller = new(Croak) });
                // The pop from nothing to full size is on Frog because the clip writes Body's
                // scale.
                frog.LocalScale = Vector3.Zero;
                frog.ScaleTo(size, 0.3f, Ease.OutBack);
                Effects.Bursts.Poof.Spawn(root).LocalPosition = Vector3.UnitY * 0.6f;
            }
        );
    }

    private static void Horns(MeshBuilder m)
    {
        using (m.At(0, 0.5f, -0.05f, scale: 1.05f))
            m.Horns(length: 0.36f);
    }

    private static void Frog(MeshBuilder m, Action<MeshBuilder> headgear)
    {
        Colour skin = 0x5CD04A;
        (m.Sides, m.Glow) = (14, 0.2f);
        m.Ball(new(0, 0.42f, 0), new Vector3(0.46f, 0.35f, 0.4f), skin);
        m.Sides = 10;
        m.Twice(() =>
        {
            m.Ball(new(0.22f, 0.74f, 0.12f), 0.17f, skin);
            m.Ball(new(0.22f, 0.75f, 0.18f), 0.135f, Palette.White);
            m.Ball(new(0.2f, 0.76f, 0.29f), new Vector3(0.065f, 0.055f, 0.035f), Palette.Ink);
            m.Bow(new(0, 0.49f, 0.395f), new(0.22f, 0.49f, 0.38f), new(0.33f, 0.56f, 0.23f), 0.018f, Palette.Ink);
        });
        // Runs before Bone changes, so that horns and crown ride on the same bone as the skin.
        headgear(m);

        m.Bone = Throat;
        m.Ball(default, new Vector3(0.22f, 0.13f, 0.15f), 0xFFF3A8);
        m.Bone = Tongue;
        m.Bow(default, new(0.1f, 0.05f, 0.5f), new(0.6f, 0.55f, 0.5f), 0.035f, Palette.Pink);
        m.Ball(new(0.6f, 0.55f, 0.5f), 0.07f, Palette.Pink);
        (m.Bone, m.Sides) = (Legs, 8);
        // Legs are modelled about a bone 0.26 up: a sole centred at -0.225 with a vertical radius
        // of 0.035 just touches the ground.
        m.Twice(() =>
        {
            m.Egg(new(0.43f, -0.05f, -0.05f), new(0.13f, 0.2f, 0.24f), new(0, 0, -20), skin.Darker(0.15f));
            m.Egg(new(0.5f, -0.22f, 0.14f), new(0.13f, 0.04f, 0.2f), new(0, 30, 0), Palette.Orange);
            m.Capsule(new(0.25f, 0.02f, 0.24f), new(0.23f, -0.2f, 0.32f), 0.055f, skin);
            m.Ball(new(0.23f, -0.225f, 0.37f), new Vector3(0.1f, 0.035f, 0.1f), Palette.Orange);
        });
    }
}
