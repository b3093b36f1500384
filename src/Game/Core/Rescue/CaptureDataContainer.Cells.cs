/*
 * Opens one cell, either animated or in a single step. Open shows the cell as freed, starts the
 * gate's or devil head's tween, and counts the release when that tween ends, or at once if there
 * is none. OpenAtOnce puts gate, head and captive straight where they end up and counts nothing,
 * because SkipAllReleases sets the count itself.
 */
namespace HiddenHorns.Game;

public sealed partial class CaptureDataContainer
{
    /// <summary>How a freed captive moves.</summary>
    public AnimatorController? resscueAnimator;

    public Material? RescueEyeTexture;
    public float cageAnimationDuration = 1;
    public float cageGateOpenAngle = -180;
    public float devilHeadReleaseDuration = 1.5f;

    /// <summary>
    /// A turn added to the gate's present rotation, not an angle to reach: at -180, applying it
    /// twice brings the gate back to where it began.
    /// </summary>
    private Vector3 GateTurn => Vector3.UnitY * cageGateOpenAngle;

    private void Open(CapturedNPCData cell)
    {
        ShowAsFreed(cell);
        if ((cell.isDevilHead ? LiftDevilHead(cell) : SwingGate(cell)) is { } opening)
            opening.Then(() => CountAsReleased(cell));
        else
            CountAsReleased(cell);
    }

    private Tween? SwingGate(CapturedNPCData cell)
    {
        if (cell.cageGateObject is not { } gate)
            return null;
        Audio.PlaySFX(GameSound.Cage_DoorOpen);
        return gate.TurnBy(GateTurn, cageAnimationDuration, Ease.OutBack);
    }

    /// <summary>
    /// Returns the head's tween alone, so the release is counted when the head arrives; the captive
    /// and the cage move alongside it for the same number of seconds.
    /// </summary>
    private Tween? LiftDevilHead(CapturedNPCData cell)
    {
        var (seconds, ease) = (devilHeadReleaseDuration, Ease.InOutSine);
        if (cell is { isAProps: false, npcToRelease: { } captive, npcReleasePosition: { } outside })
            captive.MoveTo(outside.Position, seconds, ease);
        cell.cageObject?.ScaleTo(cell.cageObject.LocalScale.WithY(0), seconds, ease);
        if (cell is not { devilHeadObject: { } head, devilHeadPosition: { } away })
            return null;
        head.Get<Poser>()?.Enabled = false;
        return head.MoveTo(away.Position, seconds, ease);
    }

    private void OpenAtOnce(CapturedNPCData cell)
    {
        ShowAsFreed(cell);
        cell.cageGateObject?.Turn(GateTurn);
        if (cell is { isDevilHead: true, devilHeadObject: { } head, devilHeadPosition: { } away })
        {
            head.Get<Poser>()?.Enabled = false;
            head.Position = away.Position;
        }
        if (cell is { isDevilHead: true, npcToRelease: { } captive, npcReleasePosition: { } outside })
            captive.Position = outside.Position;
    }

    private void ShowAsFreed(CapturedNPCData cell)
    {
        cell.cageObject?.Hide();
        cell.openCageObject?.Show();
        // A prop is done here, as the animator and the eyes are changed for captives only.
        if (cell.isAProps)
            return;
        if (resscueAnimator is not null)
            cell.npcAnimatorController?.Controller = resscueAnimator;
        if (RescueEyeTexture is not null)
            cell.npcExpression?.SetEyesMaterial(RescueEyeTexture);
    }
}
