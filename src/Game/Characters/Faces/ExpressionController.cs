/*
 * Decides on waking whether the face is set up as a devil's or a citizen's, so isDevilExpression
 * must be set before then; without a renderer the component switches itself off.
 * StopAllExpressions stops the loops of both kinds.
 */
namespace HiddenHorns.Game;

/// <summary>Animates one face: a citizen's by swapping textures, a devil's by blend shapes.</summary>
public sealed partial class ExpressionController : Component
{
    public MeshRenderer? skinnedMeshRenderer;
    public bool isDevilExpression;

    public void StopAllExpressions()
    {
        StopNPCAnimations();
        StopDevilLoop();
        if (isDevilExpression)
            ResetAllBlendShapes();
    }

    protected override void OnWake()
    {
        if (skinnedMeshRenderer is not { } face)
            Enabled = false;
        else if (isDevilExpression)
            WakeAsDevil(face.Mesh);
        else
            WakeAsCitizen(face);
    }

    private static bool IsRunningLoop(RunningRoutine? loop) => loop is { IsRunning: true };
}
