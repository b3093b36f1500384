namespace HiddenHorns.Game;

/// <summary>What lies over the level while the tools are in use.</summary>
public sealed class GameOverlayPanel : UIPanel
{
    public GameOverlayPanel() => panelType = UIPanelType.GameOverlayPanel;
}
