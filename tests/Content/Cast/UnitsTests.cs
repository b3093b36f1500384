/*
 * Checks that units of each kind respond visibly and soundly to what their animators are told. The
 * tests spawn a unit from a template, change its animator's controller or give it an order, let
 * the sandbox play some frames and then look at the bones or held things. OrdersTo lists the
 * orders and PoseOf takes the snapshots that are compared.
 */
using HiddenHorns.Content.Cast;

namespace HiddenHorns.Tests;

public sealed class UnitsTests : IDisposable
{
    private static readonly Dictionary<string, Template> Kinds = new()
    {
        ["person"] = Units.Disguised(Looks.Granny, Acts.Drink),
        ["sitter"] = Units.Citizen(Looks.Kid, Acts.Sit),
        ["devil"] = Units.PlainDevil(Acts.Taunt),
        ["king"] = Units.King(Acts.GiveSpeech),
        ["animal"] = Units.Disguised(Creature.Cow),
        ["thing"] = Units.Citizen(Creature.Bin),
        ["flyer"] = Units.Drone(DroneDisguise.Bird),
        ["dummy"] = Units.Dummy,
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so every case has its own sandbox, disposed after
    /// it. At 20 frames a second, 0.2 seconds are 4 frames.
    /// </summary>
    private readonly Sandbox _sandbox = new(framesPerSecond: 20);

    /// <summary>
    /// The theory gets names instead of templates, so a failed case can be told by its kind.
    /// </summary>
    public static TheoryData<string> EveryKind => [.. Kinds.Keys];

    public void Dispose() => _sandbox.Dispose();

    [Theory, MemberData(nameof(EveryKind))]
    public void EveryOrderOfAHandlerHasAClipOfItsOwnThatMovesTheBody(string kind)
    {
        var handler = Kinds[kind].Spawn().Get<ReactionHandler>()!;
        var animator = handler.otherFormAnimator!;
        animator.Controller = handler.reactionAnimatorController;
        // Begins with the clip that plays before any order, so an order that changes nothing fails
        // as well.
        HashSet<Clip?> played = [animator.Current];

        // The orders are given one after another to the same animator, without a reset between
        // them.
        foreach (var order in OrdersTo(animator))
        {
            order();
            // Add returns false for a clip that is already in the set, which means that two orders
            // share it.
            Assert.True(played.Add(animator.Current), $"{animator.Current?.Name} answers two orders");
            _sandbox.Play(0.2f);
            // Taken 0.2 seconds after the order and compared 0.15 seconds later, so the clip must
            // still be moving then; a single jump at the start is not enough.
            var before = PoseOf(handler.otherForm);
            _sandbox.Play(0.15f);
            Assert.NotEqual(before, PoseOf(handler.otherForm));
            // A NaN or infinity in a bone's matrix spreads to its determinant.
            Assert.All(PoseOf(handler.otherForm), bone => Assert.True(float.IsFinite(bone.GetDeterminant())));
        }
        Assert.Empty(_sandbox.Log);
    }

    [Fact]
    public void AnActGivenToOneFormOfADisguiseMovesBoth()
    {
        var handler = Kinds["person"].Spawn().Get<ReactionHandler>()!;
        foreach (
            var (animator, act) in new[]
            {
                (handler.humanAnimator, Acts.SlipOnPeel),
                (handler.otherFormAnimator, Acts.Charge),
            }
        )
        {
            // Only one form's animator gets the act, first the human's and then the other's, yet
            // the right hands of both must end in the same place.
            animator!.Controller = act;
            _sandbox.Play(1);
            Assert.Equal(HandOf(handler.humanForm!), HandOf(handler.otherForm));
        }

        static Vector3 HandOf(SceneObject form) => form.Find(nameof(Joint.RightHand))!.Position;
    }

    [Fact]
    public void WhatAnActHoldsIsMadeOnceAndThenOnlyShownAndHidden()
    {
        var handler = Units.Citizen(Looks.Waiter, Acts.CarryTray).Spawn().Get<ReactionHandler>()!;
        var (animator, form) = (handler.humanAnimator!, handler.humanForm!);
        // The first step lets the act bring out its tray, which can then be found by name.
        _sandbox.Step();
        var tray = form.Find(nameof(Handhelds.Tray))!;

        animator.Controller = Acts.TakeOrder;
        _sandbox.Step();
        var notepad = form.Find(nameof(Handhelds.Notepad))!;
        animator.Controller = Acts.CarryTray;
        _sandbox.Step();
        Assert.Equal((true, false), (tray.IsActive, notepad.IsActive));
        // The second change to the notepad is the one that would add a duplicate if held things
        // were made anew.
        animator.Controller = Acts.TakeOrder;
        _sandbox.Step();

        Assert.Equal((false, true), (tray.IsActive, notepad.IsActive));
        // Counts in the whole tree of the form, so a hidden copy would be found too.
        Assert.Equal(
            [1, 1],
            new[] { tray, notepad }.Select(thing => form.Tree().Count(item => item.Name == thing.Name))
        );
    }

    [Fact]
    public void AUnitTurnedUpsideDownStaysAboveTheGround()
    {
        var unit = Kinds["devil"].Spawn();
        unit.Euler = new(0, 0, 180);
        _sandbox.Step();
        // Upside down the head is the lowest part, so its height shows whether the body was lifted
        // out of the ground.
        Assert.InRange(unit.Find(nameof(Joint.Head))!.Position.Y, 0.4f, 1);
    }

    /// <summary>
    /// Yields the orders lazily, to be called in turn: integers, triggers, flags and last a clip
    /// played by name. The flags are only switched on, and stay on for what follows.
    /// </summary>
    private static IEnumerable<Action> OrdersTo(Animator animator)
    {
        // Reads the fields by reflection, so a new int constant is tested without a change here.
        // OfType drops fields of other types.
        var values = typeof(AnimInt).GetFields().Select(field => field.GetValue(null)).OfType<int>();
        foreach (var value in values.Where(value => value != AnimInt.Reset))
            yield return () => animator.SetInt(AnimInt.Parameter, value);
        foreach (var trigger in (string[])[AnimCue.Duck, AnimCue.EnemyShoot, AnimCue.ArrowKill])
            yield return () => animator.Trigger(trigger);
        foreach (var flag in (string[])[AnimCue.ForceRun, AnimCue.IsRunning])
            yield return () => animator.SetBool(flag, true);
        yield return () => animator.Play(AnimCue.JumpOver);
    }

    /// <summary>
    /// Local matrices from the hips down, so moving the whole unit does not count as a new pose.
    /// They are copied values, which later frames leave alone.
    /// </summary>
    private static List<Matrix4x4> PoseOf(SceneObject form) =>
        [.. form.Find(nameof(Joint.Hips))!.Tree().Select(bone => bone.LocalMatrix)];
}
