/*
 * Drives the scanner's side of the demo: it checks the tool and its three anchors, starts the
 * looping sound, then moves the tool from its start to the first anchor and sweeps between the
 * first and second until stopped. The routine sits in the same _currentDemoCoroutine as the gun's,
 * so StopAllDemos ends whichever is running.
 */
namespace HiddenHorns.Game;

public sealed partial class LaserReactionAutomator
{
    public SceneObject? scanner;
    public SceneObject? scannerInitialTransform;
    public SceneObject? scannerTransform1;
    public SceneObject? scannerTransform2;
    public float initialAnimationDuration = 1.5f;
    public float scannerMoveDuration = 2;
    public Ease scannerMoveEase = Ease.InOutQuad;

    private void StartScannerDemo()
    {
        if (
            (scanner, scannerInitialTransform, scannerTransform1, scannerTransform2)
            is not
            ({ } tool, { } start, { } first, { } second)
        )
        {
            Log.Error(
                "LaserReactionAutomator: Scanner references (scanner, initial, transform1, transform2) are missing for Scanner demo."
            );
            return;
        }
        // StopAllDemos does not end this sound, so a loop left from an earlier start is switched
        // off before a new one is switched on.
        Audio.PlayLoopingSFX(GameSound.Scanner_Activate, false);
        Audio.PlayLoopingSFX(GameSound.Scanner_Activate, true);
        _currentDemoCoroutine = Run(ScannerReactionAutomatorSequence(tool, start, first, second));
    }

    private Routine ScannerReactionAutomatorSequence(
        SceneObject tool,
        SceneObject start,
        SceneObject first,
        SceneObject second
    )
    {
        if (tool.Get<ScannerLogic>() is not { } logic)
        {
            Log.Error("Scanner object is missing ScannerLogic component!");
            StopAllDemos();
            yield break;
        }
        logic.Activate();
        logic.RevertBlackMaterialToOriginalColor();
        tool.Position = start.Position;

        yield return Wait.For(tool.MoveToAnchor(first, initialAnimationDuration, scannerMoveEase));
        // After a lead-in of 1.5 seconds, the default times make one sweep there and back last 2 +
        // 2 = 4 seconds.
        while (true)
        {
            yield return Wait.For(tool.MoveToAnchor(second, scannerMoveDuration, scannerMoveEase));
            yield return Wait.For(tool.MoveToAnchor(first, scannerMoveDuration, scannerMoveEase));
        }
    }
}
