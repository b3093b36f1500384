namespace HiddenHorns.Content.Tools;

internal abstract partial class ScannerDesign
{
    private const float DemoSize = 0.95f;

    protected override void BuildDemo(SceneObject root, SceneObject stage)
    {
        Stage.AddPodium(stage, default, width: 3.7f);
        LineUp(stage);

        var start = SweepPoint(0);
        var tool = root.Child("Scanner", start.LocalPosition, new(-12, 180, 0), active: false);
        tool.LocalScale = new(DemoSize);
        var scanner = Assemble(tool);
        // Disabled, it still lights up, but does not follow the pointer about the shop.
        scanner.Enabled = false;
        scanner.antina!.Idling(Wag);
        root.Add(
            new LaserReactionAutomator
            {
                isScannerReactionAutomator = true,
                autoPlayOnStart = true,
                scanner = tool,
                scannerInitialTransform = start,
                scannerTransform1 = SweepPoint(-0.75f),
                scannerTransform2 = SweepPoint(0.75f),
            }
        );

        SceneObject SweepPoint(float x) => root.Child("Sweep point", new(x, 1.3f, 5));
    }

    private static void LineUp(SceneObject stage) { }
}
