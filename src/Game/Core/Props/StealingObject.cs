/*
 * Hides the shelf and shows one item picked by a dice roll; the way back shows the shelf and hides
 * the whole array.
 */
namespace HiddenHorns.Game;

/// <summary>Swaps a full shelf for one of its goods in a shoplifter's hands, and back.</summary>
public sealed class StealingObject : Component
{
    public SceneObject?[] objectStealingl = [];
    public SceneObject? shelfObject;

    public void ActivateObject()
    {
        // Hidden before the array is checked, so the shelf goes even when there is nothing to
        // show.
        shelfObject?.Hide();
        if (objectStealingl.Length == 0)
        {
            Log.Warning("StealingObject array is empty or null. Cannot activate a random object.");
            return;
        }
        var index = Dice.Roll(0, objectStealingl.Length - 1);
        if (objectStealingl[index] is { } loot)
            loot.Show();
        else
            Log.Warning($"The object at index {index} is null and cannot be activated.");
    }

    public void DeactiveObject()
    {
        shelfObject?.Show();
        if (objectStealingl.Length == 0)
            Log.Warning("StealingObject array is empty or null. Nothing to deactivate.");
        // The pick is not remembered, so the loop covers each slot and skips the null ones.
        foreach (var loot in objectStealingl)
            loot?.Hide();
    }
}
