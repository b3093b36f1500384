/*
 * Builds the shop demo: three figures stand on a podium while a scanner passes between them and
 * the eye. The scanner comes from the same Assemble as the one in hand, but an automator moves it
 * between three marked points.
 */
using HiddenHorns.Content.Cast;

namespace HiddenHorns.Content.Tools;

internal abstract partial class ScannerDesign
{
    private const float DemoSize = 0.9f;

    protected override void BuildDemo(SceneObject root, SceneObject stage)
    {
        Stage.AddPodium(stage, default, width: 3.9f);
        Stand(Units.Citizen(Looks.Jogger, Acts.Idle), stage, x: 0);
        Stand(Units.Disguised(Looks.Granny, Acts.Wave), stage, x: -1.25f);
        Stand(Units.Citizen(Looks.Tourist, Acts.Idle), stage, x: 1.25f);

        // The tool starts from this point's position, so the point must be made first.
        var start = SweepPoint(0);
        var tool = root.Child("Scanner", start.LocalPosition, new(-12, 180, 0), active: false);
        tool.LocalScale = new(DemoSize);
        var scanner = Assemble(tool);
        // Disabled, it still lights up, but does not follow the pointer about the shop.
        scanner.Enabled = false;
        // The flourish that Assemble adds is not set to play on start; this one is, so the antenna
        // wags unprompted.
        scanner.antina!.Idling(Wag);
        root.Add(
            new LaserReactionAutomator
            {
                isScannerReactionAutomator = true,
                autoPlayOnStart = true,
                scanner = tool,
                scannerInitialTransform = start,
                scannerTransform1 = SweepPoint(-0.78f),
                scannerTransform2 = SweepPoint(0.78f),
            }
        );

        // The points are nearer than the figures, so the sweep is narrower: 1.25 * 5 / 7.9 is
        // about 0.79.
        SceneObject SweepPoint(float x) => root.Child("Sweep point", new(x, 1.2f, 5));
    }

    /// <summary>
    /// Turns the figure to face the eye and switches off its colliders, so that it takes no part in
    /// hit tests.
    /// </summary>
    private static void Stand(Template unit, SceneObject stage, float x)
    {
        foreach (var collider in unit.Spawn(stage.Child("Mark", new(x, 0, 0), new(0, 180, 0))).GetAll<Collider>())
            collider.Enabled = false;
    }
}
