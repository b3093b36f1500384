/*
 * Spawns a copy of one meta prefab at a time under metaPrefabSpawnParent and moves it on and off
 * stage with the slides of MetaSlides. ShowcaseMeta is the way in: with nothing on show it loads a
 * copy and slides it in, otherwise a routine slides the old copy out before the next is loaded.
 * DeactivateShowcaseMeta slides the copy out and resets the number. These paths share
 * _isMetaAnimating, which makes ShowcaseMeta ignore calls while a slide runs.
 */
namespace HiddenHorns.Game;

/// <summary>The bases showcase: shows one meta at a time with its stored progress, wrapping round at both ends.</summary>
public sealed class MetaShowcaseManager : Component
{
    private const int NoMeta = -1;

    public List<MetaData> allMetaDataList = [];
    public SceneObject? metaPrefabSpawnParent;
    public float fadeDuration = 0.5f;

    private SceneObject? _showcaseMetaObj;
    private int _showcaseMetaNumber = NoMeta;
    private float _metaOriginalLocalX;
    private bool _isMetaAnimating;

    public bool IsShowingShowcase => _showcaseMetaObj is not null;
    public string CurrentMetName { get; private set; } = "";

    /// <summary>Steps through the list; with nothing on show, the direction is the number of the meta to open.</summary>
    public void ShowcaseMeta(int direction)
    {
        if (_isMetaAnimating)
            return;
        Metas.DeactivateLoadedMeta();
        Metas.DeactivateCityMeta();
        if (IsShowingShowcase)
        {
            Run(AnimateOutAndLoadNextShowcase(direction));
            return;
        }
        LoadShowcaseMeta(direction);
        ActivateShowcaseMeta();
    }

    public Routine AnimateOutAndLoadNextShowcase(int direction)
    {
        if (_showcaseMetaObj is not null)
        {
            _isMetaAnimating = true;
            yield return Wait.For(_showcaseMetaObj.SlideOut(fadeDuration));
            _isMetaAnimating = false;
        }
        // Wraps at the ends: with 5 metas, 4 + 1 = 5 opens 0, and 0 - 1 = -1 opens 4.
        var next = _showcaseMetaNumber + direction;
        LoadShowcaseMeta(
            next >= allMetaDataList.Count ? 0
            : next < 0 ? allMetaDataList.Count - 1
            : next
        );
        ActivateShowcaseMeta();
    }

    public void LoadShowcaseMeta(int metaNumberToLoad)
    {
        DestroyCopy();
        _showcaseMetaNumber = metaNumberToLoad;
        // An index outside the list or an entry without a prefab leaves nothing on show, so the
        // ActivateShowcaseMeta that follows returns at once.
        if (allMetaDataList.ElementAtOrDefault(metaNumberToLoad) is not { metaPrefab: { } template } data)
            return;

        _showcaseMetaObj = template.Spawn(metaPrefabSpawnParent);
        // Read before SlideIn moves the copy to the wings, because this is the x at which it must
        // come to rest.
        _metaOriginalLocalX = _showcaseMetaObj.LocalPosition.X;
        CurrentMetName = data.metaName;
        _showcaseMetaObj.Show();
        Screens.UpdateMetaPanel();
        if (_showcaseMetaObj.Get<MetaController>() is not { } meta)
        {
            DestroyCopy();
            return;
        }
        meta.IsShowcaseMeta = true;
        meta.ShowStoredProgressOf(data);
    }

    public void ActivateShowcaseMeta()
    {
        if (_showcaseMetaObj is null)
            return;
        _isMetaAnimating = true;
        _showcaseMetaObj.SlideIn(_metaOriginalLocalX, fadeDuration).Then(() => _isMetaAnimating = false);
    }

    public void DeactivateShowcaseMeta()
    {
        if (_showcaseMetaObj is null)
            return;
        // A step to a neighbour that is still under way would bring a new copy on after the showcase has closed.
        StopRoutines();
        // StopRoutines may have cut a step off before it cleared this flag; the end of this slide
        // clears it in either case.
        _isMetaAnimating = true;
        _showcaseMetaObj
            .SlideOut(fadeDuration)
            .Then(() =>
            {
                DestroyCopy();
                _isMetaAnimating = false;
                _showcaseMetaNumber = NoMeta;
            });
    }

    private void DestroyCopy()
    {
        _showcaseMetaObj?.Destroy();
        _showcaseMetaObj = null;
    }
}
