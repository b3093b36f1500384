namespace HiddenHorns.Game;

/// <summary>One city of the map. Of its stored form only <see cref="isLocked"/> is read back.</summary>
public sealed class CityMeta
{
    public int cityID;
    public SceneObject? activeCityPart;
    public SceneObject? disabledCityPart;
    public SceneObject? hidingLayer;
    public List<SceneObject> devilDrones = [];
    public bool isLocked;
}
