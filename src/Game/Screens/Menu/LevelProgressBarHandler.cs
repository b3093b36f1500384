/*
 * Writes the level number and picks a sprite for each pip from the level's place within its set,
 * doing nothing unless there are exactly levelsPerSet pips.
 */
namespace HiddenHorns.Game;

/// <summary>The menu's level number and its row of pips, the last of which stands for a devil level.</summary>
public sealed class LevelProgressBarHandler : Component
{
    public List<Image> levelIndicators = [];
    public required Sprite defaultSprite;
    public required Sprite completedSprite;
    public required Sprite currentSprite;
    public int levelsPerSet = 6;
    public required Sprite devilLevelDefaultSprite;
    public required Sprite devilLevelCurrentSprite;
    public required Label levelcount;

    public void UpdateLevelProgressBar()
    {
        if (levelIndicators.Count != levelsPerSet)
            return;
        var level = Levels.GlobalLevelNumber;
        Log.Info($"UpdateProgressBar() = {level}");
        // The level number counts from zero, so level 8 reads "Level 9".
        levelcount.Text = $"Level {level + 1}";
        foreach (var (place, pip) in levelIndicators.Index())
        {
            // With six pips, level 8 gives 8 % 6 = 2: pips 0 and 1 are completed, 2 is current, 3
            // to 5 are still ahead.
            pip.Sprite = SpriteFor(place, current: level % levelsPerSet);
            pip.SizeToSprite();
        }
    }

    private Sprite SpriteFor(int place, int current)
    {
        if (place < current)
            return completedSprite;
        // The remainder never exceeds the last place, so the last pip is not drawn as completed.
        if (place == levelsPerSet - 1)
            return place == current ? devilLevelCurrentSprite : devilLevelDefaultSprite;
        return place == current ? currentSprite : defaultSprite;
    }
}
