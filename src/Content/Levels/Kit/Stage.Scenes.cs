namespace HiddenHorns.Content.Levels;

public sealed partial class Stage
{
    /// <summary>Plays a scene once, as soon as something is so.</summary>
    public void When(Func<bool> isDue, Func<Routine> scene) => Root.Add(new Prompter(isDue, scene));

    /// <summary>Plays a scene as the last enemy of a stop is hit.</summary>
    public void OnClearing(int stop, Func<Routine> scene) => When(() => Phases.GetCurrentPhaseIndex() > stop, scene);

    /// <summary>Plays an effect end to end, from now until a stop is cleared or the level is over.</summary>
    public void KeepSounding(GameSound sound, float clipSeconds, int untilClearing)
    {
        Phases.Run(Repeat());

        Routine Repeat()
        {
            while (Phases.GetCurrentPhaseIndex() <= untilClearing && !Managers.Levels.HasEnded)
            {
                Play(sound);
                yield return Wait.Seconds(clipSeconds);
            }
        }
    }

    private sealed class Prompter(Func<bool> isDue, Func<Routine> scene) : Component
    {
        protected override void OnFrame()
        {
            if (!isDue())
                return;
            Enabled = false;
            Run(scene());
        }
    }
}
