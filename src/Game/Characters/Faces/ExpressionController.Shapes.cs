/*
 * Drives a devil's face through blend shape weights. WakeAsDevil looks up each named shape on the
 * mesh, stores the indices in _shapeIndices and then switches on the enabled loops.
 * SetDevilExpression and Weigh find a shape's weight through that array, where a negative index
 * means that the mesh lacks the shape.
 */
namespace HiddenHorns.Game;

public sealed partial class ExpressionController
{
    public string evilTalkBlendShapeName = "Evil Talk";
    public string evilAngrySmileBlendShapeName = "Evil Angry Smile";
    public string evilSmileBlendShapeName = "Evil Smile";
    public string evilAngryBlendShapeName = "Evil Angry";
    public string evilSadWoowBlendShapeName = "Evil Sad Woow";
    public string devilEyeBlinkBlendShapeName = "Eye Blink";

    public bool enableDevilTalkingAnimation;
    public bool enableDevilBlinkAnimation;
    public bool enableDevilEvilSmile;
    public bool enableDevilEvilAngrySmile;
    public bool enableDevilAngry;
    public bool enableDevilSadWoow;

    /// <summary>
    /// Until the mesh has been searched each entry is -1, so Has answers false and Weigh writes
    /// nothing.
    /// </summary>
    private int[] _shapeIndices = [-1, -1, -1, -1, -1, -1];

    /// <summary>The six blend shapes of a devil's face.</summary>
    public enum ExpressionTypeDevil
    {
        EvilTalk,
        EvilAngrySmile,
        EvilSmile,
        EvilAngry,
        EvilSadWoow,
        EyeBlink,
    }

    /// <summary>
    /// The order must match ExpressionTypeDevil, whose values index this list and _shapeIndices:
    /// EvilSmile is 2 in all three. The list is built anew at each read, but the indices stay as
    /// they were found on waking.
    /// </summary>
    private string[] ShapeNames =>
        [
            evilTalkBlendShapeName,
            evilAngrySmileBlendShapeName,
            evilSmileBlendShapeName,
            evilAngryBlendShapeName,
            evilSadWoowBlendShapeName,
            devilEyeBlinkBlendShapeName,
        ];

    public void ResetAllBlendShapes() => skinnedMeshRenderer?.BlendWeights.AsSpan().Clear();

    public void SetDevilExpression(ExpressionTypeDevil type, float weight)
    {
        if (!isDevilExpression)
        {
            Log.Warning("SetDevilExpression called on non-Devil character: " + Object.Name);
            return;
        }
        // With no loop running, the other shapes are cleared so that this one shows alone; a
        // running loop keeps its weights. The clearing comes before the checks, so a rejected type
        // also leaves a bare face.
        if (!IsRunningLoop(_devilLoop))
            ResetAllBlendShapes();

        // This check must come before Has, which would index past the end of the array for an
        // undefined value such as 6.
        if (!Enum.IsDefined(type))
            Log.Warning($"Unknown Devil ExpressionType: {(int)type}");
        else if (!Has(type))
            Log.Warning($"Blend shape '{ShapeNames[(int)type]}' for {type} not found or invalid index.");
        else
            Weigh(type, Math.Clamp(weight, 0, 100));
    }

    private void WakeAsDevil(Mesh face)
    {
        _shapeIndices = [.. ShapeNames.Select(face.IndexOfBlendShape)];
        foreach (var name in ShapeNames.Where(name => face.IndexOfBlendShape(name) < 0))
            Log.Warning("Blend shape '" + name + "' not found on mesh.");

        // Each start stops the loop before it, so the last one enabled is the one that runs.
        (bool IsEnabled, Action<bool> Switch)[] loops =
        [
            (enableDevilTalkingAnimation, DevilTalking),
            (enableDevilBlinkAnimation, DevilBlink),
            (enableDevilEvilSmile, DevilEvilSmile),
            (enableDevilEvilAngrySmile, DevilEvilAngrySmile),
            (enableDevilAngry, DevilAngry),
            (enableDevilSadWoow, DevilSadWoow),
        ];
        foreach (var loop in loops.Where(loop => loop.IsEnabled))
            loop.Switch(true);
    }

    private bool Has(ExpressionTypeDevil shape) => _shapeIndices[(int)shape] >= 0;

    /// <summary>
    /// Writes the weight as given, without the clamp to 0 to 100 that SetDevilExpression applies,
    /// and skips a missing shape silently.
    /// </summary>
    private void Weigh(ExpressionTypeDevil shape, float weight)
    {
        if (Has(shape))
            skinnedMeshRenderer?.BlendWeights[_shapeIndices[(int)shape]] = weight;
    }
}
