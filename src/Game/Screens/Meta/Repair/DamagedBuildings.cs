namespace HiddenHorns.Game;

/// <summary>One part of a meta: its two looks, the cover that shrinks as coins arrive, and its price.</summary>
public sealed class DamagedBuildings
{
    public SceneObject? originalFormInstance;
    public SceneObject? damagedFormInstance;
    public SceneObject? hidingLayerInstance;
    public int coinsToRepair;
    public bool isbuildingRepaired;
}
