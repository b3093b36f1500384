namespace HiddenHorns.Game;

/// <summary>Tweens a tool to an anchor within its parent's space, so that it arrives even while the camera carries both.</summary>
internal static class Anchoring
{
    extension(SceneObject tool)
    {
        public Tween MoveToAnchor(SceneObject anchor, float seconds, Ease ease)
        {
            Matrix4x4.Invert(tool.Parent?.WorldMatrix ?? Matrix4x4.Identity, out var toParent);
            return tool.MoveLocalTo(Vector3.Transform(anchor.Position, toParent), seconds, ease);
        }

        public Tween TurnToAnchor(SceneObject anchor, float seconds, Ease ease)
        {
            var toParent = Quaternion.Conjugate(tool.Parent?.Rotation ?? Quaternion.Identity);
            return tool.TurnLocalTo(toParent * anchor.Rotation, seconds, ease);
        }
    }
}
