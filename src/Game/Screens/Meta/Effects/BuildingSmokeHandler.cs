/*
 * Reacts to what touches its collider, by tag: smoke is hidden, a devil is flung in a random
 * upward direction, and the king is sent flying to a point at the player. Both throws swap the
 * animator controller in Slap, then call Launch for sounds, new parent and stopped tweens, and
 * only then start their own tweens. The thrown object is destroyed when its flight ends.
 */
namespace HiddenHorns.Game;

/// <summary>A zone on a meta that puts out the smoke and throws off the devils that it touches.</summary>
public sealed class BuildingSmokeHandler : Component
{
    private const float KingFlightSeconds = 1.5f;
    private const float KingJumpHeight = 5;

    public float _throwDistance = 5;
    public float _jumpHeight = 2;
    public float _animationDuration = 1;
    public float _randomRotationMultiplier = 360;
    public required AnimatorController _slapedAwayAnimatorController;
    public required SceneObject _newParentTransform;

    protected override void OnContact(Collider other)
    {
        switch (other.Object.Tag)
        {
            case Tags.MetaSmoke:
                other.Object.Hide();
                break;
            case Tags.Devil:
                ThrowDevil(other.Object);
                break;
            case Tags.KingDevil:
                ThrowKing(other.Object);
                break;
        }
    }

    private void ThrowDevil(SceneObject devil)
    {
        Slap(devil);
        Launch(devil);
        // The direction has length 1, so the landing point is exactly _throwDistance away from the
        // start, and above it because y is positive.
        var direction = new Vector3(Dice.Range(-1, 1), 1, Dice.Range(-1, 1)).Unit();
        devil.JumpTo(devil.Position + direction * _throwDistance, _jumpHeight, _animationDuration, Ease.OutSine);
        // Spin and jump last equally long, so destroying the devil after the spin also ends its
        // jump.
        devil
            .SpinLocalTo(
                devil.LocalEuler + Dice.InSphere() * _randomRotationMultiplier,
                _animationDuration,
                Ease.Linear
            )
            .Then(() => devil.Destroy());
    }

    private void ThrowKing(SceneObject king)
    {
        Slap(king);
        // Without a player or its look-at point the king keeps only the new animator controller;
        // its parent and running tweens stay as they were.
        if (!Player.Exists() || !Player.enemyLookAt.Exists())
        {
            Log.Warning(
                "KingDevil target is not available. Make sure GameManager, PlayerController, and enemyLookAt are all properly initialized."
            );
            return;
        }
        Launch(king);
        var target = Player.scannerSwitchPos!.Position;
        // The king faces the target and is also rolled about its z axis in steps of 45 degrees: a
        // roll of 3 gives 135.
        var headOverHeels = Angles.Facing(target - king.Position) * Angles.Euler(0, 0, Dice.Roll(3, 4) * 45);
        king.TurnTo(headOverHeels, KingFlightSeconds, Ease.Linear);
        king.JumpTo(target, KingJumpHeight, KingFlightSeconds, Ease.OutSine).Then(() => king.Destroy());
    }

    private void Slap(SceneObject devil) =>
        devil.GetAll<Animator>().FirstOrDefault()?.Controller = _slapedAwayAnimatorController;

    /// <summary>
    /// Must run before the flight tweens are started, because StopTweens would end those as well.
    /// </summary>
    private void Launch(SceneObject devil)
    {
        Audio.PlaySFX(GameSound.MetaEnemyKill);
        Audio.PlaySFX(GameSound.Devil_Weeeee);
        devil.SetParent(_newParentTransform);
        devil.StopTweens();
    }
}
