/*
 * Drops 36 pieces of paper down the screen, posing each one every frame from its index and the
 * running time alone, so no piece keeps state of its own. Under creates the papers, and the frame
 * code finds them by child index, so they must remain the object's first children.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Screens;

/// <summary>Paper that flutters down the screen for ever, behind the widgets.</summary>
public sealed class ConfettiRain : Component
{
    private const int Pieces = 36;
    /// <summary>
    /// The extra 60 puts the jump from bottom to top 30 beyond either edge of the screen.
    /// </summary>
    private const float Height = Screen.Height + 60;

    private float _time;

    public static void Under(SceneObject parent)
    {
        var rain = parent.Spot("Confetti");
        for (var i = 0; i < Pieces; i++)
            rain.Spot("Paper")
                .Add(
                    new Image(Sparks.Paper)
                    {
                        Colour = Bursts.PartyColours[i % Bursts.PartyColours.Length],
                        IsBackdrop = true,
                    }
                );
        rain.Add(new ConfettiRain());
    }

    protected override void OnLateFrame()
    {
        _time += Clock.Delta;
        for (var i = 0; i < Pieces; i++)
        {
            // Multiples of an irrational number scatter evenly and never line up.
            var (across, luck) = (i * 0.618f % 1, i * i * 0.414f % 1);
            // Speeds run from 110 to 200 a second, and luck sets the starting height.
            var fallen = (luck * Height + _time * (110 + 90 * (i * 0.732f % 1))) % Height;
            var flutter = _time * (2 + 2 * luck) + i;
            var paper = Object.Children[i];
            paper.LocalPosition = new((across - 0.5f) * Screen.Width + 18 * MathF.Sin(flutter), Height / 2 - fallen, 0);
            paper.LocalEuler = Vector3.UnitZ * (flutter * 40);
            // Shrinking to a quarter of the height and back looks like paper turning edge-on.
            paper.LocalScale = new(1, 0.25f + 0.75f * MathF.Abs(MathF.Cos(flutter)), 1);
        }
    }
}
