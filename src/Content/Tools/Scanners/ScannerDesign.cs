/*
 * Builds a scanner for the hand, the demo and the shop picture through one method, Assemble.
 * Derived classes supply the antenna, one wing and any decoration; the second wing is a mirror
 * image. Assemble lists the moving pieces as bones, and Open poses them by index, so the two must
 * keep the same order. Scan line and particles hang under one effects object, which can be hidden
 * as a whole.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Tools;

/// <summary>What all scanners share: a screen about their origin that faces +Z, a frame, a handle and an opening.</summary>
internal abstract partial class ScannerDesign(string name, ScreenShape screen, Colour frame, Colour handle)
    : ToolDesign(name)
{
    private static readonly Colour Beam = 0x7DF3FF;
    /// <summary>
    /// Neither this nor Display is the plain material, so Toy adds no ink outline to parts made
    /// with them.
    /// </summary>
    private static readonly Material Lens = new(Surface.Window) { Name = "Screen", Colour = 0x0E5A78 };
    private static readonly Material Display = new(Surface.Flat) { Name = "Display" };

    /// <summary>The bones are the whole scanner, the standby picture, the antenna, and the left and right wing.</summary>
    private static readonly AnimatorController Opening = new(new Clip("Open", 0.3f, Open));

    private static readonly Toy StandbyPicture = new(
        "Standby picture",
        mesh =>
        {
            (mesh.Material, mesh.Sides) = (Display, 20);
            mesh.Ball(new(0, -0.04f, 0), new Vector3(0.2f, 0.18f, 0.002f), Palette.Teal);
            mesh.BothSides(() =>
            {
                mesh.Slab(
                    [new(0.06f, 0.1f), new(0.18f, 0.02f), new(0.24f, 0.14f), new(0.21f, 0.27f), new(0.16f, 0.17f)],
                    0,
                    Palette.Teal
                );
                using (mesh.At(0, 0, 0.02f))
                    mesh.Slab([new(0.03f, -0.05f), new(0.11f, -0.06f), new(0.15f, 0.02f)], 0, Palette.Ink);
            });
        }
    );

    private static readonly Toy ScanLine = new(
        "Scan line",
        mesh =>
        {
            // The strips are 2 wide, from -1 to 1, so that Sweep can use the screen's half width
            // directly as their scale. They narrow as they grow stronger, which leaves a bright
            // core with a soft edge.
            mesh.Material = Display;
            foreach (var (height, alpha) in new[] { (0.08f, 0.1f), (0.035f, 0.15f), (0.008f, 0.7f) })
                using (mesh.At(0, 0, 0, yaw: 180))
                    mesh.Panel(default, 2, height, Beam.WithAlpha(alpha));
        }
    );

    protected override ShopItemType Kind => ShopItemType.Scanner;
    /// <summary>
    /// The screen faces +Z, away from the picture's viewer, so it is yawed half round plus 12
    /// degrees to show some of its side, and then tilted in the picture's plane.
    /// </summary>
    protected override Quaternion PortraitPose => Angles.Euler(0, 0, -14) * Angles.Yaw(192);

    /// <summary>Wags while the scanner scans, and grows out of its own origin as it opens.</summary>
    protected abstract SceneObject AddAntenna(SceneObject body);

    /// <summary>One of a pair of pieces that unfold as the scanner opens: the one on the +X side.</summary>
    protected abstract SceneObject AddWing(SceneObject side);

    protected virtual void Decorate(MeshBuilder mesh) { }

    /// <summary>
    /// Kept per design, not static, because ModelFrame reads this design's screen and colours;
    /// caching lets repeated builds share one mesh.
    /// </summary>
    private Toy Frame => field ??= new("Frame", ModelFrame);

    /// <summary>
    /// A half height of 0.42 puts it at -0.58.
    /// </summary>
    private float HandleTop => -screen.HalfHeight - 0.16f;

    /// <summary>
    /// Portrait skips inactive objects, so hiding the effects keeps the scan line out of the
    /// picture.
    /// </summary>
    protected override void BuildForPortrait(SceneObject root) => Assemble(root).scannerEffects!.Hide();

    protected override void BuildHeld(SceneObject root)
    {
        root.Hide();
        root.LocalPosition = Vector3.UnitZ * PlayerRig.ToolDepth;
        var scanner = Assemble(root);
        scanner.scannerEffects!.Hide();
        // Speed 0 keeps the opening from advancing by itself.
        scanner.scannerAnimator!.Speed = 0;
        // The hand is modelled for a tool that points along +Z, but the scanner's screen faces its
        // holder, so the hand is turned nearly half round.
        Hand.Glove.Under(root, new(0, HandleTop - 0.08f, 0), new(-32, 172, 0)).LocalScale = new(1.25f);
        root.Add(PopIn(PlayerRig.RestingScannerScale));
    }

    /// <summary>
    /// The divisor must match the clip's 0.3 seconds. At the start the antenna is at 0.45 of its
    /// size and the wings at 0.65, turned by -25 degrees; at the end all are at rest. The standby
    /// picture is gone by half time, when the body swells to 1.07. OutBack overshoots, so the
    /// pieces briefly grow past full size.
    /// </summary>
    private static void Open(Span<BonePose> pose, float time)
    {
        var share = time / 0.3f;
        var folded = 1 - Ease.OutBack.At(share);
        pose[0].Scale = new(1 + 0.07f * float.SinPi(share));
        pose[1].Scale = new(1 - Ease.OutCubic.At(2 * share));
        pose[2].Scale = new(1 - 0.55f * folded);
        pose[3].Scale = pose[4].Scale = new(1 - 0.35f * folded);
        pose[3].Turn.Z = pose[4].Turn.Z = -25 * folded;
    }

    private ScannerLogic Assemble(SceneObject root)
    {
        var body = Frame.Under(root);
        var standby = StandbyPicture.Under(body, new(0, 0, 0.02f));
        var antenna = AddAntenna(body);
        antenna.Add(new Flourish(Wag));
        // The negative scale flips position, shape and turn, so one wing model and one angle in
        // Open serve both sides.
        var mirror = body.Child("Mirror");
        mirror.LocalScale = new(-1, 1, 1);
        // The antenna must have a mount of its own: if it hung directly from the body, its parent
        // would be the body and Open would scale that twice.
        SceneObject[] bones = [body, standby, antenna.Parent!, AddWing(body), AddWing(mirror)];

        var effects = body.Child("Effects");
        ScanLine.Under(effects).Idling(Sweep);
        effects.Emitting(
            Impacts.Simmer(Sparks.Twinkle, Beam, Palette.White),
            antenna.Parent!.LocalPosition + new Vector3(0, 0.3f, 0)
        );
        return root.Add(
            new ScannerLogic
            {
                scannerMesh = body.Get<MeshRenderer>(),
                scannerAnimator = root.Add(new Animator(bones) { Controller = Opening }),
                antina = antenna,
                scannerEffects = effects,
            }
        );
    }

    /// <summary>
    /// Running from 0 to 2 half turns gives one full sine: 12 degrees one way, 12 the other, and
    /// back to 0, so the loop has no jump.
    /// </summary>
    private static Tween Wag(SceneObject antenna) =>
        Tween.Value(antenna, 0, 2, 0.7f, t => antenna.LocalEuler = new(0, 0, 12 * float.SinPi(t)), Ease.Linear).Loop();

    /// <summary>
    /// The line stops at 92% of the half height and is rescaled at each height to fit a screen
    /// whose width varies. At z = 0.01 it passes behind the standby picture.
    /// </summary>
    private Tween Sweep(SceneObject line)
    {
        var reach = screen.HalfHeight * 0.92f;
        return Tween.Value(line, reach, -reach, 1.1f, Place, Ease.InOutSine).Loop(LoopMode.Yoyo);

        void Place(float y) =>
            (line.LocalPosition, line.LocalScale) = (new(0, y, 0.01f), new(screen.HalfWidthAt(y), 1, 1));
    }

    private void ModelFrame(MeshBuilder mesh)
    {
        // The scope confines the lens material to the pane; without it the rims and handle would
        // be made of it too.
        using (mesh.At())
        {
            mesh.Material = Lens;
            screen.Pane(mesh, margin: 0.03f);
        }
        screen.Rim(mesh, 0, 0.02f, Palette.Slate, z: 0.02f);
        screen.Rim(mesh, 0.015f, 0.058f, frame);
        mesh.Capsule(new(0, HandleTop, 0), new(0, HandleTop - 0.42f, 0), 0.085f, handle);
        // This block overlaps the top of the handle and bridges the gap up to the frame.
        mesh.Box(new(0, HandleTop + 0.04f, 0.02f), new(0.42f, 0.16f, 0.17f), frame, 0.05f);
        foreach (var (place, lamp) in new[] { Palette.Red, Palette.Sky, Palette.Green }.Index())
            mesh.Lamp(new((place - 1) * 0.1f, HandleTop + 0.04f, 0.1f), 0.03f, lamp);
        Decorate(mesh);
    }
}
