/*
 * Assembles the parts of a rescue cell that move or change, and returns them as the
 * CapturedNPCData for its release. Build makes a builder for one cell, Imprison puts in the
 * captive, and then BehindGate or UnderDevilHead adds the parts of that kind of cell. What happens
 * at the opening is hooked to the Began event of a Jubilation on an inactive object, which raises
 * it on waking, so the handlers must be added while the cell is being built.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.CellModels;

namespace HiddenHorns.Content.Levels;

/// <summary>Builds the moving parts of one cell, and its captive.</summary>
internal sealed class CellBuilder
{
    private static readonly Material Grin = new(Surface.Clear) { Texture = Mouths.Grin };

    /// <summary>
    /// Both waves are back at zero after 1.6 s, so the loop has no jump: the bob takes 0.8 s and
    /// runs twice, the sway takes 1.6 s and runs once.
    /// </summary>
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

    private readonly Cells _cells;
    private readonly SceneObject _cell;
    private readonly SceneObject _shut;
    private readonly SceneObject _captive;
    private readonly Jubilation _joy;

    /// <summary>Where the captive comes out to: down on the ground, or on the ledge of a pillar.</summary>
    private readonly Vector3 _outside;

    private CellBuilder(SceneObject parent, Cells cells, Spot spot)
    {
        _cells = cells;
        _cell = parent.Child("Cell", spot.Position, Vector3.UnitY * spot.Yaw);
        _shut = _cell.Child("Shut");
        _captive = _cell.Child("Captive", new(0, Floor, 0), new(0, 180, 0));
        // A captive on the upper tier stops nearer to the cell, because the ledge of its pillar
        // ends 1.6 in front of the middle.
        _outside = new(0, 0, spot.Y > cells.Start.Y ? -1.25f : -1.5f);
        _joy = _cell.Child("Open", _outside.WithY(2), active: false).Add(new Jubilation());
    }

    public static CapturedNPCData Build(SceneObject parent, Cells cells, int index)
    {
        var builder = new CellBuilder(parent, cells, cells.SpotOf(index));
        // Cells 0, 3, 6 and so on call out, though only if the captive is a person with a face.
        var inmate = builder.Imprison(cells.Captives[index], callsOut: index % 3 == 0);
        return cells.HaveDevilHeads ? builder.UnderDevilHead(inmate) : builder.BehindGate(inmate);
    }

    private CapturedNPCData Imprison(Captive captive, bool callsOut)
    {
        // A Captive must hold a person or an animal, and the person wins if both are set.
        var body = captive.Person is { } look
            ? Bodies.Person(_captive, look, Acts.Captive)
            : Bodies.Creature(_captive, captive.Animal!);
        if (captive.Person is not null && body.Face is { } face)
        {
            // The open eyes of the blink are replaced along with the resting ones, so that a blink
            // does not bring back the usual look.
            face.npcOriginalEyesTexture = face.blinkEyeOpenTexture = Eyes.Sad.Open;
            (face.blinkEyeClosedTexture, face.npcOriginalMouthTexture) = (Eyes.Sad.Shut, Mouths.Frown);
            _joy.Began += () => face.SetMouthMaterial(Grin);
            if (callsOut)
                Bubble.Under(_shut, new(0.55f, 1.9f, -1)).WithoutShadow().Swaying(new(0, 0, 7), 0.7f);
        }
        return new(
            cageObject: _shut,
            openCageObject: _joy.Object,
            npcToRelease: _captive,
            npcAnimatorController: body.Animator,
            npcExpression: body.Face,
            isAProps: captive.Person is null
        );
    }

    // The hinge is on the side that the player has passed, so that an open gate never hides the next captive.
    private CapturedNPCData BehindGate(CapturedNPCData inmate)
    {
        // The gate model runs along +X from its hinge. For a row on the right the hinge stands at
        // x = 0.75 and the half turn sends the gate back to -0.75; on the left it starts at -0.75,
        // unturned.
        var hinge = new Spot(_cells.Side * HalfWidth, -HalfWidth - 0.06f, _cells.Side > 0 ? 180 : 0);
        // Hangs on the free side, opposite the hinge. It belongs to the cell and not to _shut, so
        // it can fly off whether or not the shut parts still show.
        var padlock = Padlock.Under(_cell, new(-_cells.Side * 0.58f, 0.85f, -HalfWidth - 0.18f)).WithoutShadow();
        _joy.Began += () =>
        {
            padlock.JumpLocalTo(new(-_cells.Side * 1.1f, 0.1f, -2), 1.4f, 0.7f, Ease.Linear).Then(padlock.Hide);
            padlock.TurnBy(Vector3.UnitZ * 540, 0.7f);
            // Starts 0.25 s after the padlock and lands at 0.65 s, within the 0.8 s that a gated
            // cell takes to open.
            _captive.JumpLocalTo(_outside, 0.25f, 0.4f, Ease.Linear).After(0.25f);
        };
        return inmate with { cageGateObject = Gate.Under(_cell, hinge).WithoutShadow() };
    }

    private CapturedNPCData UnderDevilHead(CapturedNPCData inmate)
    {
        var head = _cell.Child("Guard", new(0, 2.75f, 0));
        // Gloating moves the model inside, while the opening turns the head object around it, so
        // the two motions add up and do not overwrite each other.
        head.Add(new Animator([Guard.Under(head).WithoutShadow()]) { Controller = Gloating });
        var bars = FieryBars.Under(_cell).WithoutShadow();
        _joy.Began += () =>
        {
            Stage.Play(GameSound.Devil_Weeeee);
            bars.ScaleTo(new Vector3(1, 0.01f, 1), 0.35f, Ease.InBack).Then(bars.Hide);
            // Lasts as long as the devilHeadReleaseDuration that PlanRelease sets, so the head is
            // hidden only when its release is over.
            head.TurnBy(Vector3.UnitZ * 400, _cells.OpeningSeconds, Ease.InQuad).Then(head.Hide);
        };
        // The captive is not moved here, unlike in BehindGate; the place to go to is passed on as
        // npcReleasePosition.
        return inmate with
        {
            isDevilHead = true,
            devilHeadObject = head,
            devilHeadPosition = _cell.Child("Far above", new(0, 9, 0)),
            npcReleasePosition = _cell.Child("Outside", _outside),
        };
    }
}
