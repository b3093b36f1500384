namespace HiddenHorns.Game;

/// <summary>Shows a cast effect, adds a looping one, and then swaps both for an end effect.</summary>
public sealed class ParticleHandler : Component
{
    public required SceneObject castParticle;
    public float castFXDuration;
    public required SceneObject loopingParticle;
    public float loopDuration;
    public required SceneObject endParticle;

    public void Cast()
    {
        StopRoutines();
        Run(Effects());
    }

    protected override void OnEnabled() => Cast();

    private Routine Effects()
    {
        endParticle.Hide();
        castParticle.Show();
        yield return Wait.Seconds(castFXDuration);
        loopingParticle.Show();
        yield return Wait.Seconds(loopDuration);
        endParticle.Show();
        castParticle.Hide();
        loopingParticle.Hide();
    }
}
