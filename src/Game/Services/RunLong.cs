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
}
