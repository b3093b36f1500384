/*
 * Releases captives by counting through an ordered list: _releasedCount is both the number freed
 * and the index of the next cell to open. ReleaseOneNPC opens that cell, and CountAsReleased,
 * reached when the opening is over, advances the count and then reports progress or runs EndScene.
 * SkipAllReleases opens the rest in one step and runs the same EndScene. _isAnimatingRelease keeps
 * a second cell from opening meanwhile, while isSkippedCalled and _hasEnded keep late tweens from
 * being counted.
 */
namespace HiddenHorns.Game;

/// <summary>The scene that ends a rescue level: the cells open one by one, or all at once when the player skips.</summary>
public sealed partial class CaptureDataContainer : Component
{
    private const float StrollSpeed = 2;

    /// <summary>The cells, in the order in which they open.</summary>
    public List<CapturedNPCData> allCapturedNPCsData = [];

    private bool _isAnimatingRelease;
    private int _releasedCount;
    private bool isSkippedCalled;
    private bool _hasEnded;

    /// <summary>How many captives are not free yet.</summary>
    public int capturedNPC => allCapturedNPCsData.Count - _releasedCount;

    /// <summary>
    /// True from StartCutScene until EndScene begins, so it tells that the scene is running, not
    /// that it has been seen.
    /// </summary>
    public bool isCutScenePlayed { get; private set; }

    public void AddNPCData(
        SceneObject? cage,
        SceneObject? openCage,
        SceneObject? cageGate,
        SceneObject? npc,
        SceneObject? npcReleasePos,
        Animator? npcAnim,
        ExpressionController? npcExpression,
        bool isAProp,
        bool isDevilHead,
        SceneObject? devilHeadPos,
        SceneObject? devilHeadGo
    ) =>
        allCapturedNPCsData.Add(
            new(
                cage,
                openCage,
                cageGate,
                npc,
                npcReleasePos,
                npcAnim,
                npcExpression,
                isAProp,
                isDevilHead,
                devilHeadPos,
                devilHeadGo
            )
        );

    public void StartCutScene()
    {
        isCutScenePlayed = true;
        isSkippedCalled = false;
        Player.ResetTools();
        Player.SetNewMovementSpeed(StrollSpeed);
        if (Levels.CurrentLevelId is not (LevelIds.TempleRescue or LevelIds.ClubRescue or LevelIds.FarmRescue))
            Player.StartCameraRotationForLevel(Levels.CurrentLevelId);
    }

    public void RotateCameraToCell(float value)
    {
        Player.RotateToTarget(new(0, value, 0), 0.7f);
        // In the temple level the camera turn brings its own release, half a second later;
        // elsewhere this method only turns the camera.
        if (Levels.CurrentLevelId == LevelIds.TempleRescue)
            After(0.5f, ReleaseOneNPC);
    }

    public void ReleaseOneNPC()
    {
        // With nobody left to free, _releasedCount equals the list's length, and the lookup below
        // would run past its end.
        if (Player._capturedSceneSkipped || capturedNPC == 0 || _isAnimatingRelease)
            return;
        if (Levels.CurrentLevelId == LevelIds.TempleRescue)
            Audio.StopMusic();
        // Set before Open, because a cell with nothing to animate is counted inside that call,
        // which clears the flag. Set afterwards, it would stay true and block the next release.
        _isAnimatingRelease = true;
        Open(allCapturedNPCsData[_releasedCount]);
    }

    /// <summary>Frees everybody at once. After the last cell has opened there is nothing left to skip.</summary>
    public void SkipAllReleases()
    {
        if (_hasEnded)
            return;
        isSkippedCalled = Player._capturedSceneSkipped = true;
        StopRoutines();
        if (Levels.CurrentLevelId != LevelIds.LairRescue)
            Player.StartCameraRotationForLevel(Levels.CurrentLevelId);

        // A cell that is opening already finishes by itself; turning its gate again would shut it.
        foreach (var cell in allCapturedNPCsData.Skip(_releasedCount + (_isAnimatingRelease ? 1 : 0)))
            OpenAtOnce(cell);
        allCapturedNPCsData.ForEach(cell => cell.isCaptured = false);
        _isAnimatingRelease = false;
        // With 5 cells, 2 released and a third opening, the loop above passes over 3 and opens the
        // last 2; the count then jumps from 2 to 5.
        _releasedCount = allCapturedNPCsData.Count;
        Levels.UpdateCapturedNPCSkipped();
        Run(EndScene());
    }

    private void CountAsReleased(CapturedNPCData cell)
    {
        // The tween of a cell that was opening when the player skipped still ends here. Counting
        // it again would push _releasedCount past the number of cells.
        if (isSkippedCalled || _hasEnded)
            return;
        cell.isCaptured = false;
        _isAnimatingRelease = false;
        _releasedCount++;
        if (capturedNPC > 0)
            ReportRelease();
        else
            Run(EndScene());
    }

    private void ReportRelease()
    {
        Screens.NPCRescuedCount(_releasedCount);
        Levels.UpdateCapturedNPC();
    }

    private Routine EndScene()
    {
        _hasEnded = true;
        isCutScenePlayed = false;
        // The level's whole count joins the running total here in one step, not cell by cell, and
        // is saved before the wait.
        Levels._totalFreedNPC += _releasedCount;
        Progress.SaveTotalFreedNPC(Levels._totalFreedNPC);
        ReportRelease();
        yield return Wait.RealSeconds(1);
        Levels.CheckLevelCompletionCount();
    }
}
