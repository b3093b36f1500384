/*
 * Builds each hint as a hidden child of a panel and returns its root, so that the caller can show
 * or hide it. Hint makes the root and the caption, Hand adds the hand where a gesture is shown,
 * and the movement comes from Fidget or PressAndReleaseAnimator components. Nothing here decides
 * when a hint appears.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>The three hints. They keep to the sky above the crowd, and none catches the pointer.</summary>
public static class Hints
{
    /// <summary>
    /// Measured from the panel's centre. The swipe track and the target are placed from it too, so
    /// they move with the hand.
    /// </summary>
    private const float HandHeight = 216;

    private static readonly Sprite Track = new(
        280,
        44,
        c => c.Line("M14 22 H266 M30 10 L14 22 L30 34 M250 10 L266 22 L250 34", 8, Palette.Gold, ink: 4)
    );

    private static readonly Sprite Target = Icons.Icon(c =>
        c.Line(
            "M-30 0 A30 30 0 0 1 30 0 A30 30 0 0 1 -30 0 M0 -41 V-20 M0 41 V20 M-41 0 H-20 M41 0 H20",
            8,
            Palette.Gold,
            ink: 4.5f
        )
    );

    public static SceneObject SwipeToScan(SceneObject panel)
    {
        var hint = Hint(panel, "SWIPE TO SCAN");
        hint.Picture(Track, y: HandHeight + 36);
        Hand(hint)
            .Add(
                new Fidget
                {
                    Seconds = 1.8f,
                    Drift = new(96, 0),
                    RockDegrees = -12,
                }
            );
        return hint;
    }

    public static SceneObject TapToZap(SceneObject panel)
    {
        var hint = Hint(panel, "TAP TO ZAP");
        hint.Picture(Target, y: HandHeight + 24, height: 76).Object.Add(new Fidget { SpinDegreesASecond = 50 });
        var hand = Hand(hint);
        // Lowers the hand from 216 to 186, below the target, whose centre is at 240.
        hand.LocalPosition -= Vector3.UnitY * 30;
        var press = hand.Add(
            new PressAndReleaseAnimator
            {
                waitDistance = 14,
                waitDuration = 0.7f,
                waitSquashScale = new(0.84f),
            }
        );
        // The two steps run in this order on each showing, so the wait begins from the original
        // state and not from wherever the last showing stopped. The cast gives both method names a
        // delegate type, without which they cannot be added.
        hand.Add(new OnShown(press.ResetToOriginalState + (Action)press.StartWaitingAnimation));
        return hint;
    }

    public static SceneObject SwitchToGun(SceneObject panel, Vector2 button)
    {
        var hint = Hint(panel, "SWITCH TO THE GUN");
        // The button's place counts from the panel's centre. The arrow is 104 high, so its lower
        // edge rests 122 - 52 = 70 above that point.
        var arrow = hint.Picture(Icons.Down, button.X, button.Y + 122, height: 104);
        arrow.Object.Add(new Fidget { Seconds = 0.6f, Drift = new(0, 14) });
        return hint;
    }

    private static SceneObject Hint(SceneObject panel, string words)
    {
        var hint = panel.Spot(words, active: false);
        OnShown.PopIn(hint.Text(words, 42, y: 316).Object);
        return hint;
    }

    private static SceneObject Hand(SceneObject hint) =>
        hint.Picture(Icons.Hand, x: 12, y: HandHeight, height: 96, name: "Hand").Object;
}
