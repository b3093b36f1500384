/*
 * Decides one step inside a running level and reports whether anything was done. PlayLevel looks
 * at the state of the game and either skips, scans, switches tool, holds back or shoots; it comes
 * last in the bot's chain, after the handlers for cards, menu, shop, results and meta have
 * declined. A false answer makes the main loop wait a glance and look again. Nothing is stored
 * between steps, so each choice rests on what the game shows at that moment.
 */
namespace HiddenHorns.Playtest;

public sealed partial class Bot
{
    private const float SweepPixelsPerSecond = 300;
    private const float LingerSeconds = 0.35f;

    /// <summary>Between the arrival of one shot and the aiming of the next.</summary>
    private const float CalmSeconds = 0.7f;

    private bool PlayLevel()
    {
        if (WantsToSkip() && TryClick(game.Hud.skipBtn, Moment.Skip))
            return true;
        if (!game.HasControl || game.Levels.isLevelFail)
            return false;

        var hasSpotToScan = game.ScanSpot is not null && game.Phases is { isScannOnlyLevel: true };
        if (!hasSpotToScan && Target() is null)
            return false;
        if (!game.HoldsGun)
            return ScanAndSwitch();
        // With the gun in hand, the switch button is clicked on a stop that is only for scanning,
        // and also when the gun is still not armed after 0.6 s.
        if (hasSpotToScan || !game.WaitFor(() => game.IsArmed, ReadingSeconds))
            return TryClick(game.SwitchButton);
        return !IsLettingThemCome() && Shoot();
    }

    /// <summary>The nearest enemy in reach, or to lose, the nearest citizen while there is one.</summary>
    private IReactable? Target()
    {
        var eye = game.Player.Object.Position;
        // A bot that wants to lose turns to the devils again once no citizen is left.
        var victims = WantsToLose() && game.Citizens.Count > 0 ? game.Citizens : game.Devils;
        return victims
            .Where(unit => game.AimAt(unit) is not null)
            .MinBy(unit => Vector3.DistanceSquared(unit.Object.Position, eye));
    }

    /// <summary>A rescue is lost by waiting for the charge, which one shot may be needed to provoke.</summary>
    private bool IsLettingThemCome()
    {
        const float watchSeconds = 4;
        if (!WantsToLose() || !game.Levels.IsRescueLevel)
            return false;
        // The positions are noted now and compared below with where the same objects are later.
        var places = game.Devils.Select(devil => (devil.Object, devil.Object.Position)).ToList();
        // Fewer devils than the phase began with means that one has fallen, so there is nothing
        // more to provoke. Without phase data the comparison is false, and the watching begins.
        return places.Count < game.Phases?.GetCurrentPhaseData()?.enemiesInPhase.Length
            || game.WaitFor(
                () => places.Exists(was => Vector3.Distance(was.Object.Position, was.Position) > 1),
                watchSeconds
            )
            || game.Levels.isLevelFail;
    }

    private bool Shoot()
    {
        game.Wait(GlanceSeconds);
        Noticed?.Invoke(Moment.Aim);
        // The target is chosen after the glance, since units may have moved or left reach in the
        // meantime.
        if (!game.IsArmed || Target() is not { } unit)
            return false;
        game.Shoot(unit);
        game.Wait(CalmSeconds);
        Noticed?.Invoke(Moment.Hit);
        return true;
    }

    private bool ScanAndSwitch()
    {
        game.Wait(ReadingSeconds);
        Noticed?.Invoke(Moment.Stop);
        Sweep();
        TryClick(game.SwitchButton);
        return true;
    }

    /// <summary>Drags the scanner from left to right over everybody, lingering on the devils.</summary>
    private void Sweep()
    {
        // Units that cannot be aimed at have no pixel and drop out. The scan spot joins as a
        // harmless stop, so the sweep passes over it without lingering.
        var spots = game
            .Devils.Concat(game.Citizens)
            .Select(unit => (Pixel: game.AimAt(unit), IsDevil: unit.Object.Tag == Tags.Devil))
            .Append((Pixel: game.ScanSpot, IsDevil: false))
            .Where(spot => spot.Pixel is not null)
            .Select(spot => (Pixel: spot.Pixel!.Value, spot.IsDevil))
            .OrderBy(spot => spot.Pixel.X)
            .ToList();
        if (spots is not [(var from, _), ..])
            return;

        game.Press(from);
        foreach (var (pixel, isDevil) in spots)
        {
            // The time follows the distance, so the speed stays even: 150 pixels take 0.5 s. The
            // first spot is where the pointer was pressed, so its move takes no time.
            game.MoveTo(pixel, Vector2.Distance(from, pixel) / SweepPixelsPerSecond);
            from = pixel;
            if (!isDevil)
                continue;
            game.Wait(LingerSeconds);
            Noticed?.Invoke(Moment.Scan);
        }
        game.Release();
    }
}
