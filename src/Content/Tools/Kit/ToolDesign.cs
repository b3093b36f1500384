namespace HiddenHorns.Content.Tools;

/// <summary>One tool, from which come the tool in hand, its demo and its shop pictures.</summary>
internal abstract class ToolDesign(string name)
{
    protected abstract ShopItemType Kind { get; }

    /// <summary>How the tool is turned for its picture, which looks along +Z.</summary>
    protected abstract Quaternion PortraitPose { get; }

    public ShopItemData ForSale(string id, int coins, int winsToUnlock = 3)
    {
        var portrait = new Portrait(new(name, BuildForPortrait), PortraitPose);
        return new()
        {
            itemID = id,
            itemType = Kind,
            cost = coins,
            currencyType = CurrencyType.Coins,
            progressDivisions = winsToUnlock,
            baseSprite = portrait.Silhouette,
            fillerSprite = portrait.FullColour,
            demoPrefab = new($"{name} demo", root => BuildDemo(root, Stage.Under(root))),
            prefabToUnlock = new(name, BuildHeld),
        };
    }

    /// <summary>The tween that pops a tool into view.</summary>
    protected static ToolTween PopIn(float scale) =>
        new()
        {
            targetScale = new(scale),
            timeScale = 0.35f,
            EaseTypeScale = Ease.OutBack,
        };

    protected abstract void BuildHeld(SceneObject root);

    protected abstract void BuildDemo(SceneObject root, SceneObject stage);

    protected abstract void BuildForPortrait(SceneObject root);
}
