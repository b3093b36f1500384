/*
 * Fills in the abstract members of EnemyBase for four kinds of enemy. Only DevilEnemy acts on
 * them, by setting a flag when detected and paying 10 coins on death. In the other kinds a member
 * does nothing or throws, so a caller must know the kind before calling Die or ReactToHit.
 */
namespace HiddenHorns.Game;

/// <summary>Marks an ordinary devil.</summary>
public sealed class DevilEnemy : EnemyBase
{
    public bool isDetected;

    public override void Detect() => isDetected = true;

    public override void ReactToHit() { }

    public override void Die() => Wallet.AddCoins(10);

    public void CheckDeath(SceneObject obj) => Die();

    /// <summary>
    /// The base method is not called, so an empty EnemyID stays empty here instead of taking the
    /// object's name.
    /// </summary>
    protected override void OnWake() { }
}

/// <summary>Marks the King Devil.</summary>
public sealed class PrimeDevilEnemy : EnemyBase
{
    public override void Detect() { }

    public override void ReactToHit() => throw new NotImplementedException();

    public override void Die() => throw new NotImplementedException();
}

/// <summary>Marks a drone.</summary>
public sealed class FlyingObjectEnemy : EnemyBase
{
    public override void Detect() { }

    public override void ReactToHit() => throw new NotImplementedException();

    public override void Die() => throw new NotImplementedException();
}

/// <summary>Marks a devil that hides as an animal or a prop.</summary>
public sealed class SilentDevilEnemy : EnemyBase
{
    public override void Detect() { }

    public override void ReactToHit() { }

    public override void Die() => throw new NotImplementedException();
}
