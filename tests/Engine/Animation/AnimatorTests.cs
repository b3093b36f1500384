/*
 * Drives an animator on a single bone and reads the bone's position to see which clip is posing
 * it. The controller rests by default, rises while "pose" is 2 and hops on a trigger.
 */
namespace HiddenHorns.Tests;

public class AnimatorTests : EngineTest
{
    private static readonly Clip Rest = new("Rest", 1, (_, _) => { }) { Loops = true };
    private static readonly Clip Rise = new("Rise", 1, (pose, time) => pose[0].Move.Y = time);
    private static readonly Clip Hop = new("Hop", 0.5f, (pose, _) => pose[0].Move.Y = 1) { Next = Rest };

    private readonly SceneObject _bone;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _bone = SceneObject.Create("Bone");
        _animator = _bone.Add(
            new Animator([_bone]) { Controller = new AnimatorController(Rest).When("pose", 2, Rise).When("hop", Hop) }
        );
    }

    [Fact]
    public void A_trigger_blends_into_its_clip_which_leads_on_to_the_next()
    {
        _animator.Trigger("hop");
        Sandbox.Play(0.1f);
        // Hop asks for a constant height of 1, so a height in between can only come from the
        // blend.
        Assert.InRange(_bone.Position.Y, 0.1f, 0.9f);

        Sandbox.Play(1);
        Assert.Same(Rest, _animator.Current);
        AssertNear(Vector3.Zero, _bone.Position);
    }

    [Fact]
    public void A_clip_holds_its_last_pose_and_can_be_played_backwards()
    {
        _animator.SetInt("pose", 2);
        Sandbox.Play(3);
        AssertNear(Vector3.UnitY, _bone.Position);

        _animator.Speed = -1;
        _animator.Replay();
        Sandbox.Play(0.25f);
        // Played backwards, the one-second clip restarts from its end: 1 - 0.25 leaves 0.75.
        AssertNear(new(0, 0.75f, 0), _bone.Position);
    }
}
