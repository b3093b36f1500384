/*
 * Moves the pawn devil along a path by combining two motions: the path follower carries the parent
 * object, while tweens hop and turn the pawn around its local zero. MovePawnDevil resumes from the
 * stored fraction, MovePawnDevilToNextPointAndJump flies to a given point, and both end in SetOff,
 * which starts the follower and the endless hop. StopPawnDevilAnimation halts both motions and
 * turns the pawn to the camera. The fraction is stored on stopping, on arrival, on disabling and
 * on quitting.
 */
using System.Diagnostics.CodeAnalysis;

namespace HiddenHorns.Game;

/// <summary>Hops the pawn devil along its path over the city map, and remembers where it got to.</summary>
public sealed class CityMetaAnimationHandler : Component
{
    public const string SplinePawnPositionKey = "PawnSplinePosition";

    /// <summary>A child of the follower's object, so that it can hop and turn while it is carried.</summary>
    public SceneObject? pawnDevil;
    public PathFollower? _splineFollower;
    public float initialJumpHeight = 2;
    public float initialJumpDuration = 0.5f;
    public float continuousJumpHeight = 0.5f;
    public float continuousJumpDuration = 0.3f;
    public float splineFollowSpeed = 0.25f;
    public List<ParticleEmitter> _jumpParticles = [];
    public float _particleSpawnInterval = 0.5f;

    private Tween? _hops;
    private RunningRoutine? _particleLoop;

    public void MovePawnDevil()
    {
        if (!CanTravel())
            return;
        pawnDevil.Show();
        pawnDevil.StopTweens();
        // The follower must stand still while its fraction is set back and the opening jump plays;
        // SetOff gives it its speed again.
        Halt();
        _splineFollower.Fraction = Store.GetFloat(SplinePawnPositionKey);
        // The steps run one after the other: with the defaults, 0.5 seconds of jump and 0.5 of
        // turning pass before the pawn sets off.
        Tween
            .Sequence(pawnDevil)
            .Next(pawnDevil.JumpLocalTo(Vector3.Zero, initialJumpHeight, initialJumpDuration, Ease.OutQuad))
            .Next(pawnDevil.TurnLocalTo(Quaternion.Identity, initialJumpDuration, Ease.OutQuad))
            .Then(SetOff);
    }

    public void StartContinuousJumping()
    {
        // The hop loops without end, so the previous one is stopped first, or two would pull at
        // the same local position.
        _hops?.Stop();
        _hops = pawnDevil
            ?.JumpLocalTo(Vector3.Zero, continuousJumpHeight, continuousJumpDuration, Ease.OutSine)
            .Loop(LoopMode.Yoyo);
    }

    public void MovePawnDevilToNextPointAndJump(double startPercent, double endPercent)
    {
        if (!CanTravel())
            return;
        _hops?.Stop();
        _particleLoop?.Stop();
        _splineFollower.IsFollowing = false;
        var path = _splineFollower.Path!;
        // Despite its name, endPercent is a fraction of the path: 0.25 on a path of length 40 aims
        // at distance 10. The pawn itself flies there while its carrier waits.
        pawnDevil
            .MoveTo(path.PositionAt((float)endPercent * path.Length), 1, Ease.Linear)
            .Then(() =>
            {
                // The carrier now catches up with the pawn. Moving it alone would carry the pawn
                // past the point, so the local offset is zeroed in the same step.
                _splineFollower.Fraction = (float)endPercent;
                pawnDevil.LocalPosition = Vector3.Zero;
                SetOff();
                SavePawnSplinePosition();
            });
    }

    public void StopPawnDevilAnimation()
    {
        Halt();
        if (pawnDevil is not null)
            LandFacingCamera(pawnDevil);
        _particleLoop?.Stop();
        _particleLoop = Run(SpawnParticlesContinuously());
        foreach (var particles in _jumpParticles)
        {
            particles.Stop();
            particles.Object.Hide();
        }
        SavePawnSplinePosition();
    }

    public Routine SpawnParticlesContinuously()
    {
        // An empty list ends the routine at once; otherwise it runs until it is stopped.
        while (_jumpParticles.Count > 0)
        {
            foreach (var particles in _jumpParticles)
            {
                particles.Object.Show();
                // An emitter that is still playing is left alone, so its burst is not restarted at
                // every interval.
                if (!particles.IsPlaying)
                    particles.Play();
            }
            yield return Wait.Seconds(_particleSpawnInterval);
        }
    }

    public void SavePawnSplinePosition()
    {
        if (_splineFollower is null)
            return;
        Store.SetFloat(SplinePawnPositionKey, _splineFollower.Fraction);
        Store.Flush();
    }

    protected override void OnDisabled() => SavePawnSplinePosition();

    protected override void OnQuit() => SavePawnSplinePosition();

    // The map may be tilted, so "upright" is that of the pawn's carrier and not the world's.
    private static void LandFacingCamera(SceneObject pawn)
    {
        const float Seconds = 0.2f;
        pawn.StopTweens();
        pawn.MoveLocalTo(Vector3.Zero, Seconds);
        pawn.GetAll<Animator>().FirstOrDefault()?.Enabled = true;
        if (Camera.Main is not { } camera)
            return;
        // The conjugate of a unit rotation is its inverse, so this takes a world direction into
        // the carrier's space. A pawn without a parent uses world space as it is.
        var toCarrier = Quaternion.Conjugate(pawn.Parent?.Rotation ?? Quaternion.Identity);
        var toCamera = (camera.Object.Position - pawn.Position).Turned(toCarrier);
        // Only the yaw is used, so a camera high above the map does not make the pawn lean back.
        pawn.TurnLocalTo(Angles.Yaw(Angles.YawOf(toCamera)), Seconds, Ease.OutQuad);
    }

    /// <summary>
    /// Tells the compiler that both fields are set after a true result. The path is checked as well
    /// but not covered by the attribute, hence the null-forgiving mark where it is read.
    /// </summary>
    [MemberNotNullWhen(true, nameof(pawnDevil), nameof(_splineFollower))]
    private bool CanTravel()
    {
        if (pawnDevil is not null && _splineFollower?.Path is not null)
            return true;
        var missing =
            pawnDevil is null ? "pawn devil"
            : _splineFollower is null ? "path follower"
            : "path";
        Log.Warning($"CityMetaAnimationHandler: the {missing} is not assigned.");
        return false;
    }

    private void SetOff()
    {
        _splineFollower?.Speed = splineFollowSpeed;
        _splineFollower?.IsFollowing = true;
        StartContinuousJumping();
    }

    private void Halt()
    {
        _hops?.Stop();
        _splineFollower?.Speed = 0;
        _splineFollower?.IsFollowing = false;
    }
}
