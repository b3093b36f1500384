/*
 * Keeps a table of panels by type and a set of those it has shown. Init fills the table and has to
 * run before any panel can be found. Showing adds to the set, and hiding works from it, so a panel
 * opened by other means is left alone.
 */
namespace HiddenHorns.Game;

/// <summary>Registers the panels, shows and hides them, and is the only way into their own operations.</summary>
public sealed partial class UIManager : Component
{
    public List<UIPanel?> allPanels = [];

    private readonly Dictionary<UIPanelType, IUIPanel> panelDictionary = [];
    /// <summary>
    /// A panel's own Hide does not remove it from here; HidePanel and HideAllActivePanels do.
    /// </summary>
    private readonly HashSet<IUIPanel> _activePanels = [];

    public static UIManager Instance { get; private set; } = null!;

    public void Init()
    {
        foreach (var panel in allPanels.OfType<UIPanel>())
        {
            // If two panels share a type, the later one is registered, though both are hidden.
            panelDictionary[panel.GetPanelType()] = panel;
            panel.Hide();
        }
        generalMessagePanel?.Hide();
    }

    public void ShowPanel(UIPanelType panelType)
    {
        if (Panel(panelType) is not { } panel)
            return;
        panel.Show();
        _activePanels.Add(panel);
    }

    public void ShowTutorialPanel(UIPanelType panelType) => ShowPanel(panelType);

    /// <summary>Hides only a panel that was shown through this manager.</summary>
    public void HidePanel(UIPanelType panelType)
    {
        if (Shown(panelType) is not { } panel)
            return;
        panel.Hide();
        _activePanels.Remove(panel);
    }

    public void HideAllPanels() => HideAllActivePanels();

    public void HideAllActivePanels()
    {
        // Loops over a copy, because a panel's Hide may call back and change the set.
        foreach (var panel in _activePanels.ToList())
            panel.Hide();
        _activePanels.Clear();
    }

    public void UpdateTutorialPanel(UIPanelType panelType) => Panel(panelType)?.UpdatePanel();

    protected override void OnWake()
    {
        if (Instance.Exists())
            Object.Destroy();
        else
            Instance = this;
    }

    protected override void OnDestroyed()
    {
        // A duplicate destroyed in OnWake must not clear the instance that is in use.
        if (Instance == this)
            Instance = null!;
    }

    private IUIPanel? Panel(UIPanelType panelType) => panelDictionary.GetValueOrDefault(panelType);

    private IUIPanel? Shown(UIPanelType panelType) =>
        Panel(panelType) is { } panel && _activePanels.Contains(panel) ? panel : null;
}
