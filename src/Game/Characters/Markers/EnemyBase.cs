namespace HiddenHorns.Game;

/// <summary>Marks a unit that shows a shooting animation when it shoots back.</summary>
public interface IEnemy;

/// <summary>Marks a devil, and says what kind it is. The reaction handlers do the reacting and the dying.</summary>
public abstract class EnemyBase : Component, IEnemy
{
    public string EnemyID = "";
    public EnemyType _EnemyType;

    /// <summary>A devil that hides as a prop has no face to show death on.</summary>
    public bool enemyIsAProp;

    public abstract void Die();

    public virtual EnemyType GetEnemyType() => _EnemyType;

    public virtual void TakeDamage() => throw new NotImplementedException();

    public virtual void Spawn(Vector3 position, Quaternion rotation)
    {
        (Object.Position, Object.Rotation) = (position, rotation);
        Object.Show();
    }

    public abstract void ReactToHit();

    public abstract void Detect();

    protected override void OnWake()
    {
        if (EnemyID == "")
            EnemyID = Object.Name;
    }
}
