/*
 * Keeps the progress towards the next tool in Progress and draws it as a filling picture with a
 * percentage. ResultsPanel calls UpdateToolDisplay once per win, waits for the returned sequence,
 * then asks GetSpawnedDemoTool whether a tool was completed. A tool goes from being filled to
 * claimable to owned, and the first one in toolsToUnlock that is neither claimable nor owned
 * receives the win.
 */
namespace HiddenHorns.Game;

/// <summary>Fills the picture of the next tool by one step for each win, and shows the tool's demo when it is full.</summary>
public sealed class ToolsUnlockHandler : Component
{
    public List<ShopItemData> toolsToUnlock = [];
    public required Image baseContainer;
    public Image? fillerContainer;
    public required Label fillPercent;
    public float animationDuration = 0.5f;
    public Template? _unlockEffectPrefab;
    public SceneObject? demoSpawnPoint;

    private SceneObject? _spawnedDemoTool;
    /// <summary>
    /// Stays set when the demo is destroyed, unlike the id below, and is replaced when another tool
    /// fills up.
    /// </summary>
    private ShopItemData? _lastUnlockedTool;
    private string? _lastUnlockedToolItemID;

    /// <summary>Counts one win. Returns the step's animation, or null when no tool is left to fill.</summary>
    public Sequence? UpdateToolDisplay()
    {
        if (!HasProgress())
            return null;
        if (toolsToUnlock.Find(tool => !IsOwned(tool) && !IsClaimable(tool)) is { } next)
            return CountStep(next);

        // Nothing is left to fill, but a filled tool still waits to be claimed: it is drawn full,
        // without an animation.
        if (toolsToUnlock.Find(IsClaimable) is { } claimable)
        {
            ShowPicture(claimable, fill: 1);
            ShowPercent(100);
        }
        else
        {
            SetPictureActive(false);
            DestroySpawnedDemoTool();
            _lastUnlockedToolItemID = null;
        }
        return null;
    }

    /// <summary>
    /// An empty list counts as all unlocked, while missing progress counts as not.
    /// </summary>
    public bool AreAllToolsUnlocked() => HasProgress() && toolsToUnlock.TrueForAll(IsOwned);

    public SceneObject? GetSpawnedDemoTool() => _spawnedDemoTool.IfExists();

    public ShopItemData? GetLastUnlockedToolData() => _lastUnlockedTool;

    /// <summary>
    /// Hands the id out once: a second call returns null until another tool fills up.
    /// </summary>
    public string? GetUnlockedToolIdAndReset()
    {
        var id = _lastUnlockedToolItemID;
        _lastUnlockedToolItemID = null;
        return id;
    }

    public void DestroySpawnedDemoTool()
    {
        if (_spawnedDemoTool is null)
            return;
        _spawnedDemoTool.Destroy();
        (_spawnedDemoTool, _lastUnlockedToolItemID) = (null, null);
    }

    private static bool HasProgress()
    {
        if (!Progress.Exists())
            Log.Error("ProgressionManager is not assigned!");
        return Progress.Exists();
    }

    private static bool IsOwned(ShopItemData tool) => Progress.HasItem(tool.itemID);

    private static bool IsClaimable(ShopItemData tool) => Progress.IsToolUnlockAvailable(tool.itemID);

    private Sequence? CountStep(ShopItemData tool)
    {
        var (done, steps) = (Progress.LoadToolUnlockProgress(tool.itemID), tool.progressDivisions);
        // Stored before the animation starts, so the win counts even if the panel closes midway.
        Progress.SaveToolUnlockProgress(tool.itemID, done + 1);
        DestroySpawnedDemoTool();
        // Needed besides the call above, which returns before clearing the id when there is no
        // demo.
        _lastUnlockedToolItemID = null;

        // Fractions before and after this win: with 3 divisions and 1 win done, from 1/3 to 2/3,
        // shown as 33 % to 67 %. Fewer than 1 division gives a full picture instead of a division
        // by zero.
        var (from, to) = steps < 1 ? (1, 1) : ((float)done / steps, (done + 1f) / steps);
        ShowPicture(tool, from);
        if (fillerContainer is not { } filler)
            return null;

        // A fill left over from an earlier step would move the picture along with the new one.
        filler.Object.StopTweens();
        ShowPercent(100 * from);
        var step = Tween
            .Sequence(Object)
            .Next(filler.FillTo(to, animationDuration, Ease.OutSine))
            .With(Tween.Value(Object, MathF.Round(100 * from), MathF.Round(100 * to), animationDuration, ShowPercent));
        // With 3 divisions, the win that finds 2 done makes 3 and goes on to unlock; earlier ones
        // return here.
        if (done + 1 != steps)
            return step;

        // Marked before the animation ends, so the next win already skips this tool and goes to
        // the one after it.
        Progress.SetToolUnlockAvailable(tool.itemID);
        (_lastUnlockedTool, _lastUnlockedToolItemID) = (tool, tool.itemID);
        return step.Call(() => Unveil(tool, filler.Object.Position));
    }

    /// <summary>
    /// Swaps the full picture for a short effect and the demo. Without a spawn point or a demo
    /// prefab no demo appears, and FollowProgress then offers the plain continue button.
    /// </summary>
    private void Unveil(ShopItemData tool, Vector3 picturePosition)
    {
        SetPictureActive(false);
        _unlockEffectPrefab?.Spawn(picturePosition, Quaternion.Identity).Destroy(afterSeconds: 2);
        if (demoSpawnPoint is not null)
            _spawnedDemoTool = tool.demoPrefab?.Spawn(demoSpawnPoint);
    }

    private void ShowPicture(ShopItemData tool, float fill)
    {
        SetPictureActive(true);
        baseContainer.Sprite = tool.baseSprite;
        fillerContainer?.Sprite = tool.fillerSprite;
        fillerContainer?.Fill = fill;
    }

    /// <summary>
    /// Takes 0 to 100, not a fraction; the tween passes values in between, hence the rounding.
    /// </summary>
    private void ShowPercent(float percent) => fillPercent.Text = $"{MathF.Round(percent)} %";

    private void SetPictureActive(bool active)
    {
        baseContainer.Object.SetActive(active);
        fillerContainer?.Object.SetActive(active);
        fillPercent.Object.SetActive(active);
    }
}
