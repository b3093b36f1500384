/*
 * Plays the captions of the cut scenes: a speech typed word by word into a dialogue box, and a
 * count shown as a number sprite beside a skip button. Both start methods stop the speech routine
 * held in _dialogue, so two speeches are not typed at once. A click on the button sets isSkipped,
 * which keeps later counts from offering it again until StartLevelObjectives clears the flag.
 */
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
    private bool isSkipped;

    public void StartKingDevilCutscene()
    {
        // Find returns the first set for the level, so a second set with the same number is not
        // played.
        var speech = kingDevilDialogueSets.Find(set => set.levelNumber == Levels.CurrentLevelId);
        if (speech is not { dialogues.Length: > 0 } || dialogueBox is null || dialogueText is null)
        {
            Log.Warning($"No King Devil dialogue found for level {Levels.CurrentLevelId}.");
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
        if (!isSkipped)
            OfferSkip(true);
        // With ten sprites, counts 0 to 9 have a picture; another count leaves the image as it
        // was.
        if (targetCount >= 0 && targetCount < numberSprites.Length)
            rescuedCountImage.Sprite = numberSprites[targetCount];
    }

    public void OnSkipButtonClicked()
    {
        Log.Info("Skip button clicked. Triggering skip all releases.");
        OfferSkip(false);
        isSkipped = true;
        Player.GoToLastSplinePoint();
    }

    private Routine PlayKingDevilDialogues(string[] lines, SceneObject box, Label text)
    {
        box.Show();
        text.Text = "";
        yield return Wait.Seconds(0.2f);
        Audio.PlayLoopingSFX(GameSound.KingDevilTalk, true);
        foreach (var line in lines)
        {
            text.Text = "";
            // With the default delays, a line of five words takes about 0.5 seconds to type and
            // then stays for 3.5 seconds.
            foreach (var word in line.Split(' '))
            {
                text.Text += word + " ";
                Audio.PlaySFX(GameSound.Devil_Dialogue);
                yield return Wait.Seconds(wordDisplayDelay);
            }
            yield return Wait.Seconds(dialogueDisplayDuration);
        }
        Audio.StopLoopingSFX();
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
