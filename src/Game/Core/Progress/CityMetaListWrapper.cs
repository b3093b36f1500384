using Newtonsoft.Json;

namespace HiddenHorns.Game;

/// <summary>The stored form of the city map: which cities are locked, in the order of the map's list.</summary>
public sealed class CityMetaListWrapper
{
    public List<State?>? cityMetaStates;

    public static string ToJson(List<CityMeta> cities) =>
        JsonConvert.SerializeObject(
            new CityMetaListWrapper
            {
                cityMetaStates =
                [
                    .. cities.Select(city => new State { cityID = city.cityID, isLocked = city.isLocked }),
                ],
            }
        );

    /// <summary>Null when the text holds no list of cities.</summary>
    public static List<CityMeta>? FromJson(string text)
    {
        try
        {
            return JsonConvert
                .DeserializeObject<CityMetaListWrapper>(text)
                ?.cityMetaStates?.ConvertAll(state => new CityMeta { isLocked = state?.isLocked ?? true });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>What is kept of one city.</summary>
    public sealed class State
    {
        public int cityID;
        public bool isLocked = true;
    }
}
