/*
 * Watches both animators for a change of clip, lets the form that changed last lead, and copies
 * the leader's bones onto the other while the true form is on the Hidden layer. Once it leaves
 * that layer, each form moves by itself.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>While a unit is still in disguise, a clip that is given to only one of its forms moves both.</summary>
internal sealed class InStep(Figure outward, Figure inward) : Component
{
    private Clip? _outwardClip = outward.Animator.Current;
    private Clip? _inwardClip = inward.Animator.Current;
    private bool _inwardLeads;

    protected override void OnLateFrame()
    {
        // The outward form is tested first, so it leads if both change in one frame. If neither
        // changes, the last leader stays.
        if (outward.Animator.Current != _outwardClip)
            _inwardLeads = false;
        else if (inward.Animator.Current != _inwardClip)
            _inwardLeads = true;
        (_outwardClip, _inwardClip) = (outward.Animator.Current, inward.Animator.Current);

        if (inward.Root.Layer != Layers.Hidden)
            return;
        var (leader, follower) = _inwardLeads ? (inward, outward) : (outward, inward);
        follower[Joint.Hips].LocalScale = leader[Joint.Hips].LocalScale;
        for (var i = 0; i < Rig.JointCount; i++)
        {
            follower.Bones[i].LocalPosition = leader.Bones[i].LocalPosition;
            follower.Bones[i].LocalRotation = leader.Bones[i].LocalRotation;
        }
    }
}
