/*
 * Keeps the locked state of the cities, shows the map and frees the next city on it. Call
 * LoadCityMetaStates before ActivateCityMetaView, which draws the cities from isLocked and then
 * tries to unlock the one in _nextCityToUnlockID. An unlock either flattens the city's cover first
 * or happens at once, and both ways end in UnlockCityWithoutAnimation, which frees the city, pops
 * its drones and stores the progress. DeactivateCityMetaView hides the map but leaves the locked
 * states alone.
 */
namespace HiddenHorns.Game;

/// <summary>The city map, on which each won rescue level frees the next city.</summary>
public sealed class CityMetaManager : Component
{
    public List<CityMeta> _cityReferences = [];
    public SceneObject? cityMetaSpawnParent;
    public Template? completionEffects;
    public Template? droneDestroyEffects;
    public CityMetaAnimationHandler? _CityMetaAnimation;

    private SceneObject? _instantiatedCompletionEffects;

    public int _nextCityToUnlockID { get; private set; } = 1;

    /// <summary>
    /// An empty list counts as fully unlocked.
    /// </summary>
    public bool AreAllCitiesUnlocked() => !_cityReferences.Exists(city => city.isLocked);

    public void LoadCityMetaStates()
    {
        // Zip pairs by position and stops at the shorter list, so the order of _cityReferences
        // must match the stored order.
        foreach (var (city, stored) in _cityReferences.Zip(Progress.LoadCityMetaStates(_cityReferences.Count)))
            city.isLocked = stored.isLocked;
        _nextCityToUnlockID = Progress.LoadNextCityToUnlockID();
    }

    public void ActivateCityMetaView()
    {
        if (cityMetaSpawnParent is not null)
        {
            cityMetaSpawnParent.Show();
            foreach (var city in _cityReferences)
            {
                city.activeCityPart?.Show();
                city.disabledCityPart?.Show();
                ShowGuards(city, city.isLocked);
                if (!city.isLocked)
                    ShowFreed(city);
            }
        }
        UnlockNextCity(cityMetaLevelLoadDelay: 1);
    }

    public void DeactivateCityMetaView()
    {
        // The effect may already be gone by itself, so it is destroyed only if it still exists.
        _instantiatedCompletionEffects.IfExists()?.Destroy();
        if (cityMetaSpawnParent is null)
            return;
        cityMetaSpawnParent.Hide();
        foreach (var city in _cityReferences)
        {
            city.activeCityPart?.Hide();
            city.disabledCityPart?.Show();
            ShowGuards(city, shown: false);
        }
    }

    public void UnlockNextCity(float cityMetaLevelLoadDelay)
    {
        // Nothing happens if no city has this ID or if that city is already free.
        if (CityWith(_nextCityToUnlockID) is { isLocked: true } city)
            AnimateUnlockedCityMeta(city.cityID, cityMetaLevelLoadDelay);
    }

    /// <summary>
    /// The delay is used as the length of the flattening: the value 1 from ActivateCityMetaView
    /// makes the cover shrink for one second.
    /// </summary>
    public void AnimateUnlockedCityMeta(int cityID, float cityMetaLevelLoadDelay)
    {
        var city = CityWith(cityID);
        // An ID without a city is stepped over, and the step is stored, so the next call tries the
        // following ID.
        if (city is null)
            MoveOnAndStore();
        else if (city.hidingLayer is not { IsActive: true } cover)
            UnlockCityWithoutAnimation(city);
        else if (_CityMetaAnimation is null)
        {
            Log.Error($"An error occurred during city unlock animation for City ID {cityID}: the map has no pawn.");
            UnlockCityWithoutAnimation(city);
        }
        else
        {
            _CityMetaAnimation.MovePawnDevil();
            FlattenCover(city, cover, cityMetaLevelLoadDelay);
        }
    }

    public void UnlockCityWithoutAnimation(CityMeta city)
    {
        city.isLocked = false;
        ShowFreed(city);
        // On the game manager, so that the drones go on popping when the map is closed.
        GameManager.Instance.Run(DestroyDevilDronesSequentially(city.devilDrones));
        MoveOnAndStore();
    }

    public Routine DestroyDevilDronesSequentially(IEnumerable<SceneObject> drones)
    {
        // The filter is evaluated lazily, so each drone is checked when its turn comes, and one
        // destroyed in the meantime is skipped.
        foreach (var drone in drones.Where(drone => drone.Exists()))
        {
            // The swelling takes 0.2 seconds and the wait 0.3, so a drone pops before the next
            // begins; five drones take about 1.5 seconds.
            drone.ScaleTo(drone.LocalScale * 1.2f, 0.2f, Ease.OutSine).Then(() => Pop(drone));
            yield return Wait.Seconds(0.3f);
        }
    }

    private static void ShowGuards(CityMeta city, bool shown)
    {
        city.hidingLayer?.SetActive(shown);
        foreach (var drone in city.devilDrones)
            drone.SetActive(shown);
    }

    private static void ShowFreed(CityMeta city)
    {
        city.disabledCityPart?.Hide();
        city.activeCityPart?.Show();
        city.activeCityPart?.Layer = Layer.Default;
    }

    private CityMeta? CityWith(int id) => _cityReferences.Find(city => city.cityID == id);

    private void FlattenCover(CityMeta city, SceneObject cover, float seconds)
    {
        // Kept so that the cover, once hidden, gets its full size back; otherwise it would be flat
        // when shown again.
        var scale = cover.LocalScale;
        cover
            .ScaleZTo(0, seconds, Ease.OutSine)
            .Then(() =>
            {
                cover.Hide();
                cover.LocalScale = scale;
                // The city stays locked until the tween ends, so an interrupted flattening stores
                // nothing.
                UnlockCityWithoutAnimation(city);
                if (city.activeCityPart is { } freed)
                    _instantiatedCompletionEffects = completionEffects?.Spawn(
                        freed.Position,
                        Quaternion.Identity,
                        freed
                    );
            });
    }

    private void Pop(SceneObject drone)
    {
        Audio.PlaySFX(GameSound.MetaEnemyKill);
        droneDestroyEffects?.Spawn(drone.Position, Quaternion.Identity);
        drone.Destroy();
    }

    /// <summary>
    /// The ID is raised before it is passed on: freeing city 3 stores 4 as the next one.
    /// </summary>
    private void MoveOnAndStore() => Progress.SaveCityMetaStates(_cityReferences, ++_nextCityToUnlockID);
}
