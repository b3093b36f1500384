/*
 * Describes three high street levels and builds the special scenery of one of them, where a
 * painter stands on a ladder. The painter's role carries Fall, which receives the spawned actor,
 * puts a ladder under it and hands both to the stage's LevelPhaseManager. Landing then watches
 * isLadderLevel on that manager and unblocks the stage when the flag drops. The role, the ladder
 * and the paint on the wall take their distances from the same constants, which keeps them lined
 * up.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the high street.</summary>
public static class HighStreetLevels
{
    /// <summary>
    /// Sets both the height the painter is raised to and the platform of the mesh, so the two can't
    /// drift apart.
    /// </summary>
    private const float LadderTop = 2.7f;
    /// <summary>
    /// Keeps the ladder 1.5 in front of the house wall. The painter's role and Fall both use it,
    /// which puts one above the other.
    /// </summary>
    private const float LadderAhead = HighStreet.ToEmptyHouse - 1.5f;

    private static readonly Colour FreshPaint = 0xFF8FC0;

    private static readonly Model Ladder = new("Ladder", ModelLadder);

    /// <summary>
    /// The cube makes the fall start slowly and speed up: halfway, at 0.65 s, the ladder leans by
    /// 86 / 8, about 11 degrees, and at 1.3 s by 86. pose[0] is the ladder model, the only part
    /// that Fall gives the animator.
    /// </summary>
    private static readonly AnimatorController Toppling = new(
        new Clip("Topple", 1.3f, (pose, time) => pose[0].Turn = new(0, 0, -86 * float.Pow(time / 1.3f, 3)))
    );

    public static Level[] All => [FirstDay, WetPaint, LateShow];

    /// <summary>
    /// Only the postman gets an Outlinee, added to the human form because that is what a disguised
    /// unit must have.
    /// </summary>
    private static Level FirstDay =>
        new(1, LevelType.Linear, HighStreet.Place, Hour.Noon)
        {
            Start = HighStreet.Lane,
            Stops =
            [
                new(
                    HighStreet.Square,
                    Citizen(Looks.Mum, Acts.Chat, -1.35f, 6.6f).Turned(-25),
                    Disguised(Looks.Postman, Acts.Wave, 0.05f, 6.9f)
                        .With(devil => devil.Handler.humanForm!.Add(new Outlinee())),
                    Citizen(Looks.Granny, Acts.Listen, 1.4f, 6.7f).Turned(25)
                ),
            ],
        };

    /// <summary>
    /// The house is an InPlace stop, paired with the level's Turn. Its -90 is written out, so it
    /// has to be changed by hand if either spot is given another yaw.
    /// </summary>
    private static Level WetPaint =>
        new(14, LevelType.Linear, HighStreet.Place, Hour.Afternoon)
        {
            Start = HighStreet.TowardsFountain,
            Stops =
            [
                new(
                    HighStreet.Fountain,
                    Citizen(Looks.Girl, Acts.Dance, -1.55f, 6.8f).Turned(-25),
                    Citizen(Looks.Busker, Acts.PlayGuitar, -0.6f, 8.4f),
                    Citizen(Looks.OldMan, Acts.Clap, 0.65f, 7.8f).Turned(35),
                    Disguised(Looks.Tourist, Acts.TakePhoto, 1.6f, 6.9f).Turned(30)
                ),
                new(
                    HighStreet.EmptyHouse,
                    Disguised(Looks.Painter, Acts.Paint, 0.3f, LadderAhead).Up(LadderTop).With(Fall),
                    Citizen(Looks.Builder, Acts.Point, -0.85f, 7.9f).Turned(-40),
                    Disguised(Looks.Shopper, Acts.Laugh, -1.65f, 6.8f).Turned(-25),
                    Citizen(Looks.Student, Acts.TakePhoto, 1.6f, 7).Turned(35)
                )
                {
                    Approach = Approach.InPlace,
                },
            ],
            Turn = new(-90, Seconds: 0.55f),
            Props = new("Wet paint", ModelWetPaint),
        };

    private static Level LateShow =>
        new(LevelIds.PanicAtNight, LevelType.Linear, HighStreet.Place, Hour.Night)
        {
            Start = HighStreet.TowardsCinema,
            Stops =
            [
                new(
                    HighStreet.Cinema,
                    Disguised(Looks.Hipster, Acts.Phone, -1.8f, 7.2f).Turned(-15),
                    Citizen(Looks.Punk, Acts.Chat, -1.4f, 9.6f).Turned(-30),
                    Citizen(Looks.Dancer, Acts.Wave, -0.35f, 7.6f),
                    Disguised(Looks.Groom, Acts.Cheer, 0.55f, 10),
                    Disguised(Looks.Girl, Acts.Eat, 1.2f, 7.8f).Turned(15),
                    Citizen(Looks.Tourist, Acts.TakePhoto, 2.3f, 9).Turned(40)
                ),
                new(
                    HighStreet.MarketYard,
                    Citizen(Looks.Dad, Acts.Eat, -2, 8.4f).Turned(-25),
                    Disguised(Looks.Kid, Acts.Cheer, -1.05f, 6.9f).Turned(-15),
                    Citizen(Looks.Vendor, Acts.Serve, -0.55f, 10.6f),
                    Citizen(Looks.Student, Acts.Chat, 0.4f, 7.6f).Turned(-30),
                    Citizen(Looks.Mum, Acts.Laugh, 1.35f, 8.6f).Turned(30),
                    Disguised(Looks.Sailor, Acts.Drink, 2.5f, 9.6f).Turned(15)
                )
                {
                    Via = [new(-16, 0, 28.4f)],
                },
            ],
            Music = GameSound.Night_Level_Audio,
            Script = stage => stage.Phases.screamSound = true,
        };

    /// <summary>The first cleared phase topples the ladder, and the painter with it.</summary>
    private static void Fall(Actor painter)
    {
        var (stage, phases) = (painter.Stage, painter.Stage.Phases);
        // Takes the painter's own offset to the right, so the ladder follows if the role moves.
        // The landing marker below repeats 0.3 as a literal and has to be moved with it.
        var ladder = stage.From(painter.Spot.Moved(painter.Role.Offset.X, LadderAhead));
        // Disabled at first, so the ladder stands until the animator is switched on.
        ladder.Add(new Animator([Ladder.Under(ladder)]) { Controller = Toppling, Enabled = false });
        (phases.isLadderLevel, phases.movePlayerToNextPoint, phases.ladderObject) = (true, false, ladder);
        (phases.characterToFall, phases.ladderFallTargetPos) = (
            painter.Object,
            stage.Marker(painter.Spot.At(0.3f, 7.4f))
        );
        (phases.fallingCharacterAnimator, phases.fallingCharacterOtherAnimator) = (
            painter.Handler.humanAnimator,
            painter.Handler.otherFormAnimator
        );
        (phases.ladderFallAnimation, phases.ladderDeadAnimation) = (Acts.Fall, Acts.SitDazed);
        // isLadderLevel has to be true before this component's first frame, or it would unblock
        // the stage straight away.
        painter.Object.Add(new Landing(phases));
    }

    /// <summary>Gives the pointer back once the painter is down, which the fall does not do on the first level ever played.</summary>
    private sealed class Landing(LevelPhaseManager phases) : Component
    {
        protected override void OnFrame()
        {
            // One flag drives both steps: the first frame that finds it false switches the
            // component off and unblocks the stage, so that happens once.
            Enabled = phases.isLadderLevel;
            if (!Enabled)
                Stage.Unblock();
        }
    }

    /// <summary>
    /// The feet stand at height 0 around the origin, so the topple pivots on the ground and not
    /// about the ladder's middle.
    /// </summary>
    private static void ModelLadder(MeshBuilder b)
    {
        b.Block(new(0, LadderTop - 0.1f, 0), new(0.9f, 0.1f, 0.7f), Palette.Red);
        foreach (var end in Scatter.BothSides)
        {
            Vector3 foot = new(0, 0, end * 0.75f),
                top = new(0, LadderTop - 0.1f, end * 0.25f),
                half = new(0.38f, 0, 0);
            foreach (var side in Scatter.BothSides)
                b.Bar(foot + side * half, top + side * half, 0.06f, Palette.Gold);
            // Six rungs at sevenths of the leg leave out the foot and the platform: the first is
            // 2.6 / 7, about 0.37 up, and the last about 2.23.
            for (var rung = 1; rung < 7; rung++)
                b.Bar(
                    Vector3.Lerp(foot, top, rung / 7f) - half,
                    Vector3.Lerp(foot, top, rung / 7f) + half,
                    0.045f,
                    Palette.Red
                );
        }
    }

    private static void ModelWetPaint(MeshBuilder b)
    {
        // Until the method ends, positions count from the empty house's spot, as the role offsets
        // there do.
        using var _ = b.From(HighStreet.EmptyHouse);
        var chance = HighStreet.EmptyHouse.Chance();
        foreach (var (i, x) in Scatter.Across(6, 12))
        {
            // Strips 0 to 5 cover the full two storeys; the rest step down as unfinished work.
            // Strip 6 reaches 4.8 to 5.4, and strip 11, lowered by 4, only 0.8 to 1.4.
            var height = i < 6 ? House.GroundFloor + House.Storey : chance.Range(4.8f, 5.4f) - (i - 6) * 0.8f;
            // Half the height as the centre rests each strip on the ground, and the 0.008 gap
            // keeps it from flickering against the wall.
            b.Panel(new(x, height / 2, HighStreet.ToEmptyHouse - 0.008f), 0.5f, height, FreshPaint);
        }
        b.Rug(new(0.2f, 7.6f), 5, 4.6f, Palette.White, Palette.Cream);
        // Stands 0.05 off the wall, in front of the paint strips at 0.008.
        b.Sign(
            new(-1.7f, HighStreet.ToEmptyHouse - 0.05f, Y: 2.9f),
            "WET PAINT",
            1.9f,
            0.55f,
            Palette.Gold,
            letters: Palette.Ink
        );
        // Each splash lies 0.001 above the one before, so overlapping ones never share a plane.
        for (var i = 0; i < 26; i++)
            b.Patch(
                new Vector3(0, 0.04f + i * 0.001f, 6.4f) + chance.Within(3.6f, 5.4f),
                chance.Range(0.05f, 0.22f),
                i % 3 == 0 ? Palette.Sky : FreshPaint,
                10
            );
        // The cast gives the collection expression a type, without which foreach can't take it.
        foreach (
            var (x, z, paint) in ((float, float, Colour)[])
                [(-0.8f, 4.9f, FreshPaint), (-0.4f, 5.2f, Palette.Sky), (2.3f, 9.4f, FreshPaint)]
        )
        {
            b.Post(new(x, 0, z), 0.3f, 0.15f, Palette.White, 0.17f);
            // Slightly wider than the white can, or the band of paint would be buried inside it.
            b.Post(new(x, 0.1f, z), 0.12f, 0.165f, paint, 0.172f);
            b.Patch(new(x, 0.31f, z), 0.14f, paint);
        }
    }
}
