namespace HiddenHorns.Content.Cast;

/// <summary>Keeps a unit from smiling through a hit, which the reactions without a stun would let it do.</summary>
/// <param name="frightened">An outward face that no rule gives a death expression.</param>
internal sealed class Wince(Figure inward, Repertoire repertoire, ExpressionController? frightened) : Component
{
    private bool _wasHurt;

    protected override void OnLateFrame()
    {
        var isHurt = repertoire.Hurts(inward.Animator.Current);
        if (isHurt && !_wasHurt)
            frightened?.Terrify(true);
        if ((isHurt || _wasHurt) && inward.Face is { } face)
            RubberFace.Wail(face, isHurt);
        _wasHurt = isHurt;
    }
}
