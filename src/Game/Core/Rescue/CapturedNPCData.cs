namespace HiddenHorns.Game;

/// <summary>One cell of a rescue level: a cage with a gate, or one under a devil's head. Any piece may be left out.</summary>
public sealed record CapturedNPCData(
    SceneObject? cageObject = null,
    SceneObject? openCageObject = null,
    SceneObject? cageGateObject = null,
    SceneObject? npcToRelease = null,
    SceneObject? npcReleasePosition = null,
    Animator? npcAnimatorController = null,
    ExpressionController? npcExpression = null,
    bool isAProps = false,
    bool isDevilHead = false,
    SceneObject? devilHeadPosition = null,
    SceneObject? devilHeadObject = null
)
{
    public bool isCaptured { get; set; } = true;
}
