/*
 * Builds the current meta from the list and brings it on and off the screen. Init picks the stored
 * meta, and LoadMeta spawns it hidden and hands it its saved progress. ActivateLoadedMeta later
 * slides it in, or opens the city map, and DeactivateLoadedMeta slides it out and hides it.
 * _isMetaAnimating is set during the slides and makes FillMeta ignore ticks. Calls about the
 * showcase and the city map are passed on to their own managers.
 */
namespace HiddenHorns.Game;

/// <summary>Owns the buildings to repair, and is the way in to the city map and the bases showcase.</summary>
public sealed partial class MetaManager : Component
{
    private const float SlideInDelay = 0.35f;

    public required CityMetaManager _cityMetaManager;
    public required MetaShowcaseManager _metaShowcaseManager;
    public List<MetaData> allMetaDataList = [];
    public SceneObject? metaPrefabSpawnParent;
    public float _fadeDuration = 0.5f;
    public bool _editorTestMode;
    public int _testMetaIndex;

    private SceneObject? _currentMetaObj;
    private MetaData? _currentLoadedMeta;
    /// <summary>
    /// The meta's resting place, read at spawning before any slide moves it, and the point that
    /// SlideMetaIn returns it to.
    /// </summary>
    private float _metaOriginalLocalX;
    private bool _isMetaAnimating;
    /// <summary>
    /// True while a meta follows a finished one within the same visit, and false when the next
    /// slide in should report a level start.
    /// </summary>
    private bool isNextMetaLoadedCheck;

    public MetaController? _currentMetaController { get; private set; }
    public string currentMetaName { get; private set; } = "";
    public int currentMetaNumber { get; private set; } = -1;
    public int totalMetaItems { get; private set; }

    public void Init()
    {
        totalMetaItems = allMetaDataList.Count;
        // LoadMeta indexes the list and needs at least one entry, so an empty list stops here.
        if (totalMetaItems == 0)
            return;
        if (_editorTestMode)
            _testMetaIndex = Math.Clamp(_testMetaIndex, 0, totalMetaItems - 1);
        var storedID = Progress.LoadCurrentMetaID();
        // FindIndex gives -1 for an unknown stored ID, which LoadMeta raises to 0, so the first
        // meta is loaded.
        LoadMeta(_editorTestMode ? _testMetaIndex : allMetaDataList.FindIndex(meta => meta.metaID == storedID));
        _cityMetaManager.LoadCityMetaStates();
    }

    /// <summary>Builds a meta, hidden, with its stored progress. Past the last one, everything starts over.</summary>
    public void LoadMeta(int metaNumberToLoad)
    {
        var number = Math.Max(0, metaNumberToLoad);
        if (number >= allMetaDataList.Count)
        {
            // With 5 metas, number 5 is past the end: stored progress is reset before the first
            // meta is built, so that it does not load as already repaired.
            Progress.ResetAllMetaProgress([.. allMetaDataList.Select(meta => meta.metaID)], cityCount: 0);
            number = 0;
        }
        // Keeps the meta that is already standing, unless its object has been destroyed.
        if (_currentMetaObj.Exists() && number == currentMetaNumber)
            return;

        DestroyCurrentMeta();
        currentMetaNumber = number;
        _currentLoadedMeta = allMetaDataList[number];
        currentMetaName = _currentLoadedMeta.metaName;
        if (_currentLoadedMeta.metaPrefab is not { } template)
            return;

        _currentMetaObj = template.Spawn(metaPrefabSpawnParent);
        _metaOriginalLocalX = _currentMetaObj.LocalPosition.X;
        _currentMetaObj.Hide();
        _currentMetaController = _currentMetaObj.Get<MetaController>();
        // An object without a controller cannot be repaired, so it is removed at once; the object
        // and its controller are present together or not at all.
        if (_currentMetaController is null)
            DestroyCurrentMeta();
        _currentMetaController?.ShowStoredProgressOf(_currentLoadedMeta);
        Screens.UpdateMetaPanel();
        Progress.SaveCurrentMetaID(_currentLoadedMeta.metaID);
    }

    /// <summary>Slides the current meta in; after a rescue level, opens the city map instead.</summary>
    public void ActivateLoadedMeta()
    {
        // The showcase has the screen, so the current meta is not brought in over it.
        if (_metaShowcaseManager.IsShowingShowcase)
            return;
        if (Levels.IsRescueLevel)
            OpenCityMap();
        else
            SlideMetaIn();
    }

    public void DeactivateLoadedMeta()
    {
        if (_metaShowcaseManager.IsShowingShowcase || _currentMetaObj is not { } meta)
            return;
        // Shuts out repair ticks until the meta is hidden. The callback works on the captured
        // object, even if the field has changed by then.
        _isMetaAnimating = true;
        meta.SlideOut(_fadeDuration)
            .Then(() =>
            {
                meta.Hide();
                _isMetaAnimating = false;
            });
    }

    public void DeactivateCityMeta() => _cityMetaManager.DeactivateCityMetaView();

    public void ShowcaseMeta(int direction) => _metaShowcaseManager.ShowcaseMeta(direction);

    public void DeactivateShowcaseMeta() => _metaShowcaseManager.DeactivateShowcaseMeta();

    public string GetShowCaseMetaName() => _metaShowcaseManager.CurrentMetName;

    private void SlideMetaIn()
    {
        if (!isNextMetaLoadedCheck)
            ProgressionHandler.Instance.MetaLevelStart();
        DeactivateCityMeta();
        // The flag is cleared by the slide's callback. Without an object there is no slide, so it
        // must not be set.
        _isMetaAnimating = _currentMetaObj is not null;
        _currentMetaObj
            ?.SlideIn(_metaOriginalLocalX, _fadeDuration)
            .After(SlideInDelay)
            .Then(() =>
            {
                // Refreshes the name and the build button once the meta has arrived.
                Screens.UpdateMetaPanel();
                _isMetaAnimating = false;
            });
        if (_currentLoadedMeta is not null)
            Audio.PlayMusic(_currentLoadedMeta.metaBgSouns, loop: true);
    }

    private void OpenCityMap()
    {
        ProgressionHandler.Instance.CityMetaLevelStart();
        if (_cityMetaManager.AreAllCitiesUnlocked())
        {
            Log.Info("_cityMetaManager.AreAllCitiesUnlocked() _cityMetaManager.AreAllCitiesUnlocked()");
            Ads.Instance.ShowRectBanner();
            return;
        }
        _cityMetaManager.ActivateCityMetaView();
        // The city map takes the place of the meta, which stays loaded; SlideMetaIn closes the map
        // again.
        _currentMetaObj?.Hide();
    }

    private void DestroyCurrentMeta()
    {
        // Both fields are emptied together, and FillMeta does nothing while there is no
        // controller.
        _currentMetaObj?.Destroy();
        (_currentMetaObj, _currentMetaController) = (null, null);
    }
}
