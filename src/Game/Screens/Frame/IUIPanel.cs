namespace HiddenHorns.Game;

/// <summary>A screen that can be shown, hidden and refreshed.</summary>
public interface IUIPanel
{
    void Show();

    void Hide();

    void UpdatePanel();
}
