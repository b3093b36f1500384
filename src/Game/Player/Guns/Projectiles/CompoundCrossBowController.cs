namespace HiddenHorns.Game;

/// <summary>Draws its bow first, and looses the arrow half-way through the draw's clip.</summary>
public sealed class CompoundCrossBowController : Crossbow
{
    public SceneObject? gunAnimModel;

    private RunningRoutine? _draw;

    protected override ClipPlayer? Bow => gunAnimModel?.Get<ClipPlayer>();
    protected override bool IsBusy => _draw is { IsRunning: true };

    /// <summary>A draw under way is forgotten rather than stopped: its arrow still flies.</summary>
    public override void Deactivate()
    {
        base.Deactivate();
        _draw = null;
    }

    protected override void Shoot(Vector3 point, IReactable? target)
    {
        _draw = Run(DrawAndLoose(point, target));
        ShowIdleEffectsAfter(IdleEffectsDelay);
    }

    private Routine DrawAndLoose(Vector3 point, IReactable? target)
    {
        Recoil();
        var drawSeconds = PlayBow();
        arrowModel?.Show();
        yield return Wait.Seconds(MathF.Max(drawSeconds, RecoilSeconds) / 2);
        arrowModel?.Hide();
        Launch(point, target);
    }
}
