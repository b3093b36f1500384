/*
 * Checks the rotation animator on a bare rig, without a game around it: following a target, a
 * relative turn and a target with no usable heading. The tests move time on through Sandbox and
 * compare the rig's direction with a world axis or angle.
 */
namespace HiddenHorns.Tests;

public sealed class RotationAnimatorTests : EngineTest
{
    private readonly SceneObject _rig;
    private readonly RotationAnimator _animator;

    public RotationAnimatorTests()
    {
        _rig = SceneObject.Create("Rig");
        _animator = _rig.Add(new RotationAnimator { mainCamera = _rig.Add(new Camera()) });
    }

    [Fact]
    public void ALookAtEasesInThenFollowsWithoutTiltingUntilItIsStopped()
    {
        var target = SceneObject.Create("King", new(10, 5, 0));
        _animator.StartLookAt(target);
        Sandbox.Play(0.1f);
        // The target lies at a yaw of 90, so a value from 1 to 60 shows a turn that has begun but
        // did not jump there.
        Assert.InRange(_rig.Euler.Y, 1, 60);
        Sandbox.Play(1);
        AssertNear(Vector3.UnitX, _rig.Forward);

        target.Position = new(0, -3, -10);
        // Once the easing is over, a single step must bring the rig round. The target's height of
        // -3 must not tilt it.
        Sandbox.Step();
        AssertNear(-Vector3.UnitZ, _rig.Forward);

        _animator.StopLookAt();
        target.Position = new(10, 0, 0);
        Sandbox.Play(1);
        AssertNear(-Vector3.UnitZ, _rig.Forward);
    }

    [Fact]
    public void ARelativeTurnEndsThatFarFromWhereItBeganInTheWorldThoughTheRideTurnsBeneathIt()
    {
        var ride = SceneObject.Create("Ride");
        var rig = ride.Child("Rig");
        var animator = rig.Add(new RotationAnimator { mainCamera = _animator.mainCamera });
        Sandbox.Step();

        animator.RotateToTarget(new(0, 30, 0), 1, Ease.Linear, isRelative: true);
        Sandbox.Play(0.5f);
        // The parent turns by 20 halfway through. The rig must still end at 30 in the world, not
        // at 50.
        ride.Euler = new(0, 20, 0);
        Sandbox.Play(0.6f);

        Assert.Equal(30, rig.Euler.Y, 0.01f);
    }

    [Fact]
    public void ATargetOverheadTurnsNothing()
    {
        // The target is 9 up but only 0.01 to the side, too little to give a heading, so the rig
        // keeps facing forward.
        _animator.StartLookAt(SceneObject.Create("Bird", new(0.01f, 9, 0)));
        Sandbox.Play(2);
        AssertNear(Vector3.UnitZ, _rig.Forward);
    }
}
