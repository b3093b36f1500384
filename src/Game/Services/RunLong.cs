namespace HiddenHorns.Game;

/// <summary>A component of which there is one for the whole run: it survives scene loads, and a second removes itself.</summary>
public abstract class RunLong<TSelf> : Component
    where TSelf : RunLong<TSelf>
{
    public static TSelf Instance { get; private set; } = null!;

    /// <summary>Runs when the one instance has woken.</summary>
    protected virtual void OnRegistered() { }

    protected sealed override void OnWake()
    {
        if (Instance.Exists())
        {
            Enabled = false;
            DestroyComponent();
            return;
        }
        Instance = (TSelf)this;
        Object.SurvivesSceneLoads = true;
        OnRegistered();
    }

    protected sealed override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }

    /// <summary>Calls an action after that many seconds of game time.</summary>
    protected void After(float seconds, Action action) => Run(WaitThen(seconds, action));

    private static Routine WaitThen(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
