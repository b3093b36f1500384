/*
 * Sends random gestures to the game until a span of simulated time has passed. Play picks a pixel
 * with Somewhere, performs one gesture there and pauses; both the gestures and the pauses draw on
 * one seeded generator.
 */
namespace HiddenHorns.Playtest;

/// <summary>Taps, double-taps, drags and holds at random, with a weakness for buttons and for people.</summary>
public sealed class Monkey(Playthrough game, int seed)
{
    private readonly Random _random = new(seed);

    public int Gestures { get; private set; }

    public void Play(float seconds)
    {
        for (var end = game.Seconds + seconds; game.Seconds < end; Gestures++)
        {
            Gesture(Somewhere());
            // The cube keeps most pauses short and all below 1 s: a draw of 0.5 waits 0.125 s.
            game.Wait(MathF.Pow(_random.NextSingle(), 3));
        }
    }

    private void Gesture(Vector2 pixel)
    {
        // Of ten draws, five tap, two tap twice, two drag and one holds for up to 2 s.
        switch (_random.Next(10))
        {
            case < 5:
                game.Tap(pixel);
                break;
            case < 7:
                game.Tap(pixel);
                game.Tap(_random.Next(2) == 0 ? pixel : Somewhere());
                break;
            case < 9:
                game.Drag(pixel, Somewhere(), _random.NextSingle());
                break;
            default:
                game.Hold(pixel, 2 * _random.NextSingle());
                break;
        }
    }

    private Vector2 Somewhere()
    {
        var favourites = _random.Next(10) switch
        {
            < 3 => game.Buttons.Select(button => button.ScreenPosition),
            < 6 when game.HasBooted => game.Devils.Select(game.PixelOf).OfType<Vector2>(),
            6 when game.HasBooted => game.Citizens.Select(game.PixelOf).OfType<Vector2>(),
            _ => [],
        };
        // When the chosen group is empty, or none was chosen, any point of the screen will do. A
        // favourite outside the screen is moved to its edge.
        return favourites.ToList() is [_, ..] pixels
            ? Vector2.Clamp(pixels[_random.Next(pixels.Count)], Vector2.Zero, Screen.Size)
            : new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;
    }
}
