using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

/// <summary>What an impatient or a patient player does on the screens.</summary>
internal static class ScreenMoves
{
    extension(Playthrough game)
    {
        /// <summary>Clicks a button, and then the same spot on every other frame for a while.</summary>
        public void Hammer(Button button, float seconds = 0.5f)
        {
            game.Until(() => game.CanClick(button));
            var spot = button.ScreenPosition;
            for (var end = game.Seconds + seconds; game.Seconds < end; )
                game.Hold(spot, seconds: 0);
        }

        public void WatchAd(bool toTheEnd = true)
        {
            game.Until(() => game.Ad is { } ad && !(toTheEnd && ad.IsCountingDown));
            game.Click(game.Ad!.Object.GetAll<Button>().First());
        }

        /// <summary>Counts, from now on, the levels that get built.</summary>
        public Func<int> CountLoads()
        {
            var seen = new HashSet<SceneObject?> { game.Levels._currentLevelObj };
            game.Stepped += () => seen.Add(game.Levels._currentLevelObj);
            return () => seen.Count - 1;
        }
    }
}
