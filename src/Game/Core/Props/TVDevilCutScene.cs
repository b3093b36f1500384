/*
 * Swaps two screens by squashing one flat along Z and then growing the other from flat; both
 * public calls share one sequence with the screens' roles exchanged.
 */
namespace HiddenHorns.Game;

/// <summary>A television whose picture glitches over to the King Devil, and back.</summary>
public sealed class TVDevilCutScene : Component
{
    public required SceneObject currentScreen;
    public required SceneObject devilScreen;
    public float fadeDuration = 0.5f;

    public void PlayTVDialogue(Action? onComplete) => Glitch(currentScreen, devilScreen, onComplete);

    public void ReverseTVDialogue(Action? onComplete) => Glitch(devilScreen, currentScreen, onComplete);

    private void Glitch(SceneObject from, SceneObject to, Action? onComplete)
    {
        from.Show();
        to.Hide();
        Tween
            .Sequence(Object)
            .Next(from.ScaleZTo(0, fadeDuration, Ease.InQuad))
            .Call(() =>
            {
                Audio.PlaySFX(GameSound.TVGlitchSound);
                from.Hide();
                // Flattened before it is shown, or it would appear at its earlier depth for a
                // moment. With the default fade the swap falls at 0.5 seconds and onComplete at 1.
                to.LocalScale = new(1, 1, 0);
                to.Show();
            })
            .Next(to.ScaleZTo(1, fadeDuration, Ease.OutQuad))
            .Then(onComplete);
    }
}
