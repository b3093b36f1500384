namespace HiddenHorns.Game;

public sealed partial class UIManager
{
    public required SceneObject switchBlocker;
    public SceneObject? loaderUI;
    public Image? LoaderUIImage;
    public List<Image> LoaderIconImage = [];
    public SceneObject? generalMessagePanel;
    public Label? generalMessageText;
    public float messageDuration = 3;

    /// <summary>Where reward coins fly to.</summary>
    public required SceneObject coinsTargetPos;

    /// <summary>What a gun thrown at the player leaves on the screen.</summary>
    public required SceneObject spearEffect;

    private RunningRoutine? _messageTimer;
    private bool _isSaveFailureTold;

    public void SwitchBlocker(bool sectActive)
    {
        Log.Info($"SwitchBlocker(bool sectActive) = {sectActive}");
        // A lost level runs on behind its results, and nothing would lift a blocker that it raised over them.
        var isLevelOver = Panel(UIPanelType.ResultsPanel) is UIPanel { IsMeantToShow: true };
        switchBlocker.SetActive(sectActive && !isLevelOver);
    }

    /// <summary>Draws the curtain in, then goes on.</summary>
    public void LevelLoaderUI(Action? onComplete)
    {
        if (Curtain() is not var (curtain, cloth))
        {
            onComplete?.Invoke();
            return;
        }

        curtain.Show();
        Audio.PlaySFX(GameSound.LevelCompleteLaugh);
        cloth.Alpha = 0;
        curtain.LocalScale = Vector3.One;
        var drawing = Tween.Sequence(Object).Next(cloth.FadeTo(1, 0.15f));
        foreach (var icon in LoaderIconImage)
        {
            icon.Object.LocalScale = Vector3.Zero;
            drawing.Next(icon.Object.ScaleTo(1, 0.1f, Ease.OutBack));
        }
        drawing.Pause(0.1f).Then(curtain.Hide).Then(onComplete);
    }

    public void UnLoadLoaderUI()
    {
        if (Curtain() is not var (curtain, cloth))
            return;
        var lifting = Tween.Sequence(Object);
        foreach (var icon in LoaderIconImage)
            lifting.Next(icon.Object.ScaleTo(0, 0.12f, Ease.InBack));
        lifting.Next(cloth.FadeTo(0, 0.12f)).Then(curtain.Hide);
    }

    /// <summary>Shows a toast, in place of any that is up.</summary>
    public void ShowGeneralMessage(string message)
    {
        if (generalMessagePanel is null || generalMessageText is null)
        {
            Log.Error("General message panel or text not assigned in UIManager!");
            return;
        }

        _messageTimer?.Stop();
        generalMessageText.Text = message;
        generalMessagePanel.Show();
        _messageTimer = After(messageDuration, generalMessagePanel.Hide);
    }

    /// <summary>Tells the player, once a run, that progress cannot be saved and why, as soon as no curtain hides it.</summary>
    protected override void OnFrame()
    {
        if (_isSaveFailureTold || World.Current.Store.WriteFailure is not { } why || loaderUI is { IsActive: true })
            return;
        _isSaveFailureTold = true;
        ShowGeneralMessage("Progress cannot be saved: " + why);
    }

    private (SceneObject Root, Image Cloth)? Curtain()
    {
        if (loaderUI is not null && LoaderUIImage is not null && LoaderIconImage.Count > 0)
            return (loaderUI, LoaderUIImage);
        Log.Error("Loader UI components not assigned in UIManager!");
        return null;
    }
}
