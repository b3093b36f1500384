using HiddenHorns.Content.Cast;

namespace HiddenHorns.Content.Levels;

/// <summary>Builds one cell with its captive. A cell's front faces -Z.</summary>
internal static class CellBuilder
{
    public const float Height = 2.55f;

    private const float Half = 0.75f;
    private const float Floor = 0.16f;
    private const float BarTop = 2.35f;

    private static readonly Model Frame = new(
        "Cage",
        b =>
        {
            b.Block(default, new(1.7f, Floor, 1.7f), Palette.White, bevel: 0.05f);
            b.Block(new(0, BarTop, 0), new(1.7f, Height - BarTop, 1.7f), Palette.White, bevel: 0.06f);
            foreach (var yaw in new[] { 90, 180, 270 })
                using (b.At(0, 0, 0, yaw))
                    Bars(b, new(-Half, 0, -Half), Palette.Steel);
        }
    );

    private static readonly Model Gate = new(
        "Gate",
        b =>
        {
            Bars(b, Vector3.Zero, Palette.Gold);
            foreach (var y in new[] { 0.3f, 0.95f, BarTop - 0.1f })
                b.Box(new(Half, y, 0), new(2 * Half, 0.08f, 0.08f), Palette.Gold);
        }
    );

    private static readonly Model Padlock = new(
        "Padlock",
        b =>
        {
            b.Box(default, new(0.34f, 0.28f, 0.14f), Palette.DevilRed, bevel: 0.05f);
            b.Box(new(0, 0, -0.07f), new(0.05f, 0.13f, 0.02f), Palette.Ink);
            using (b.At(new(0, 0.15f, 0), new(90, 0, 0)))
                b.Ring(default, 0.11f, 0.03f, Palette.Steel);
        }
    );

    private static readonly Model Plinth = new(
        "Plinth",
        b => b.Cylinder(default, new(0, Floor, 0), 0.95f, Palette.White, 0.88f)
    );

    private static readonly Model FieryBars = new(
        "Fiery bars",
        b =>
        {
            (b.Sides, b.Glow) = (5, 0.7f);
            for (var yaw = 22; yaw < 360; yaw += 45)
                using (b.At(0, 0, 0, yaw))
                    b.Tube(
                        [new(0, 0, 0.8f), new(0, 1.7f, 0.8f), new(0, 2.2f, 0.6f), new(0, 2.45f, 0.1f)],
                        0.04f,
                        Palette.Orange
                    );
        }
    );

    private static readonly Model DevilHead = new(
        "Devil head",
        b =>
        {
            b.Ball(default, new Vector3(0.58f, 0.5f, 0.52f), Palette.DevilRed);
            b.Ball(new(0, -0.2f, -0.38f), new Vector3(0.3f, 0.13f, 0.14f), Palette.Ink);
            foreach (var side in new[] { -1, 1 })
                using (b.At(scale: new(side, 1, 1)))
                {
                    b.Tube(
                        [new(0.3f, 0.3f, 0), new(0.55f, 0.55f, 0), new(0.5f, 0.92f, 0)],
                        0.14f,
                        Palette.Cream,
                        endRadius: 0
                    );
                    b.Cylinder(
                        new(0.14f, -0.12f, -0.5f),
                        new(0.14f, -0.3f, -0.51f),
                        0.05f,
                        Palette.White,
                        endRadius: 0
                    );
                    b.Capsule(new(0.07f, 0.16f, -0.5f), new(0.36f, 0.29f, -0.36f), 0.045f, Palette.Ink);
                    b.Ball(new(0.21f, 0.07f, -0.51f), new Vector3(0.03f, 0.07f, 0.03f), Palette.Ink);
                    b.Glow = 1;
                    b.Ball(new(0.22f, 0.07f, -0.43f), new Vector3(0.14f, 0.11f, 0.09f), Palette.Gold);
                }
        }
    );

    private static readonly AnimatorController Gloating = new(
        new Clip(
            "Gloat",
            1.6f,
            (pose, time) =>
            {
                pose[0].Move.Y = 0.07f * float.SinPi(time / 0.4f);
                pose[0].Turn.Z = 9 * float.SinPi(time / 0.8f);
            }
        )
        {
            Loops = true,
        }
    );

    public static CapturedNPCData Build(SceneObject parent, Cells cells, int index)
    {
        var spot = cells.SpotOf(index);
        var cell = parent.Child("Cell", spot.Position, Vector3.UnitY * spot.Yaw);
        var captive = cells.Captives[index];
        var stand = cell.Child("Captive", new(0, Floor, 0), new(0, 180, 0));
        var body = captive.Person is { } look
            ? Bodies.Person(stand, look, Acts.Captive)
            : Bodies.Creature(stand, captive.Animal!);
        var inmate = new CapturedNPCData(
            npcToRelease: stand,
            npcAnimatorController: body.Animator,
            npcExpression: body.Face,
            isAProps: captive.Person is null
        );

        (cells.HaveDevilHeads ? Plinth : Frame).Under(cell).Get<MeshRenderer>()!.OwnMaterial().Colour = cells.Colour;
        return cells.HaveDevilHeads ? UnderDevilHead(cell, inmate) : BehindGate(cell, inmate);
    }

    private static CapturedNPCData BehindGate(SceneObject cell, CapturedNPCData inmate)
    {
        var gate = Gate.Under(cell, new(Half, 0, -Half), new(0, 180, 0));
        return inmate with
        {
            cageGateObject = gate,
            cageObject = Padlock.Under(cell, new(-0.55f, 0.95f, -Half - 0.1f)),
        };
    }

    private static CapturedNPCData UnderDevilHead(SceneObject cell, CapturedNPCData inmate)
    {
        var head = cell.Child("Guard", new(0, 2.85f, 0));
        head.Add(new Animator([DevilHead.Under(head)]) { Controller = Gloating });
        return inmate with
        {
            isDevilHead = true,
            devilHeadObject = head,
            devilHeadPosition = cell.Child("Far above", new(0, 16, 3)),
            cageObject = FieryBars.Under(cell),
            npcReleasePosition = cell.Child("Outside", new(0, 0, -1.25f)),
        };
    }

    /// <summary>One side's upright bars, from a corner along +X.</summary>
    private static void Bars(MeshBuilder b, Vector3 corner, Colour colour)
    {
        b.Sides = 5;
        for (var x = 0f; x <= 2 * Half; x += 0.5f)
            b.Tube([corner + new Vector3(x, Floor, 0), corner + new Vector3(x, BarTop, 0)], 0.04f, colour);
    }
}
