namespace HiddenHorns.Game;

public sealed partial class LevelObjectivesPanel
{
    private const int FewestNumberSprites = 10;

    public SceneObject? dialogueBox;
    public Label? dialogueText;
    public float dialogueDisplayDuration = 3.5f;
    public float wordDisplayDelay = 0.1f;
    public List<DialogueData> kingDevilDialogueSets = [];
    public SceneObject? rescuedNPCCountPanel;
    public Image? rescuedCountImage;
    public Sprite[] numberSprites = [];
    public Button? skipBtn;

    private RunningRoutine? _dialogue;
    private bool _isSkipped;

    public void StartKingDevilCutscene()
    {
        var levelId = Game.levelManager.CurrentLevel?.GetLevelId();
        var speech = kingDevilDialogueSets.Find(set => set.levelNumber == levelId);
        if (speech is not { dialogues.Length: > 0 } || dialogueBox is null || dialogueText is null)
        {
            Log.Warning($"No King Devil dialogue found for level {levelId}.");
            return;
        }

        _dialogue?.Stop();
        _dialogue = Run(PlayKingDevilDialogues(speech.dialogues, dialogueBox, dialogueText));
    }

    public void StartRescuedNPCCutscene(int targetCount)
    {
        if (rescuedNPCCountPanel is null || rescuedCountImage is null || numberSprites.Length < FewestNumberSprites)
            return;
        _dialogue?.Stop();
        rescuedNPCCountPanel.Show();
        if (!_isSkipped)
            OfferSkip(true);
        if (targetCount >= 0 && targetCount < numberSprites.Length)
            rescuedCountImage.Sprite = numberSprites[targetCount];
    }

    public void OnSkipButtonClicked()
    {
        Log.Info("Skip button clicked. Triggering skip all releases.");
        OfferSkip(false);
        _isSkipped = true;
        Game.playerController.GoToLastSplinePoint();
    }

    private Routine PlayKingDevilDialogues(string[] lines, SceneObject box, Label text)
    {
        box.Show();
        text.Text = "";
        yield return Wait.Seconds(0.2f);
        Game.audioManager.PlayLoopingSFX(GameSound.KingDevilTalk, true);
        foreach (var line in lines)
        {
            text.Text = "";
            foreach (var word in line.Split(' '))
            {
                text.Text += word + " ";
                Game.audioManager.PlaySFX(GameSound.Devil_Dialogue);
                yield return Wait.Seconds(wordDisplayDelay);
            }
            yield return Wait.Seconds(dialogueDisplayDuration);
        }
        Game.audioManager.StopLoopingSFX();
        box.Hide();
    }

    private void OfferSkip(bool offered)
    {
        skipBtn?.Interactable = offered;
        skipBtn?.Object.SetActive(offered);
    }

    private void HideCaptions()
    {
        dialogueBox?.Hide();
        rescuedNPCCountPanel?.Hide();
    }
}
