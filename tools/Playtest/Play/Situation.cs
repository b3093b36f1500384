/*
 * Builds the indented, multi-line report that Playthrough.Failure appends to its message. Lines
 * yields general facts first, then the level, the ride and one line per unit, asking Tool and
 * Reach for the wording. It reads the game's state without stepping it. An exception thrown in
 * here would replace the failure being reported.
 */
namespace HiddenHorns.Playtest;

/// <summary>Puts into words where a playthrough stands and what is on its screen, for whoever must find out why.</summary>
internal static class Situation
{
    public static string Of(Playthrough game) => "  " + string.Join("\n  ", Lines(game));

    private static IEnumerable<string> Lines(Playthrough game)
    {
        yield return $"after {game.Seconds:0.0} s, in the scene {game.World.SceneName}";
        yield return $"texts on screen: {string.Join(" | ", game.Texts).ReplaceLineEndings(" ")}";
        yield return $"buttons in reach: {string.Join(", ", game.Buttons.Select(button => button.Object.Name))}";
        yield return $"the middle of the screen is covered by: {Canvas.WidgetAt(Screen.Size / 2)?.Object.Name ?? "nothing"}";
        // Levels, Player and the units hang on the game manager, which is null during the splash,
        // so the report must stop here until then.
        if (!game.HasBooted)
            yield break;

        var (levels, ride) = (game.Levels, game.Player.splineFollower);
        // Position and phase count from zero in the game, so 0 is shown as 1; without a phase
        // manager both phase numbers print as blanks.
        yield return $"level id {levels.CurrentLevelId} at position {levels._currentLevelNumber + 1}, "
            + $"phase {game.Phases?.GetCurrentPhaseIndex() + 1} of {game.Phases?.phases.Length}, "
            + $"{levels._currentEnemyNumber} kills and {levels._currentCapturedNPC} captives to go"
            + (levels.isLevelFail ? ", the devils have shot back" : "")
            + (levels.HasEnded ? ", ended" : "");
        yield return $"ride: {ride.Distance:0.0} of {ride.Path?.Length:0.0} m at {ride.Speed:0.##} m/s"
            + (ride.IsFollowing ? "" : ", paused")
            + $"; in hand: {Tool(game)}";
        foreach (var unit in game.Devils.Concat(game.Citizens))
            yield return $"{unit.Object.Tag} {unit.Object.Name} at {unit.Object.Position:0.0}: {Reach(game, unit)}";
    }

    private static string Tool(Playthrough game) =>
        !game.Player._isToolsActivated ? "nothing"
        : !game.HoldsGun ? "the scanner"
        : game.IsArmed ? "the gun"
        : "the gun, disarmed";

    /// <summary>
    /// The order matters: AimAt tries several offsets on each collider, so the later cases explain
    /// only the middle of the first collider.
    /// </summary>
    private static string Reach(Playthrough game, IReactable unit)
    {
        if (game.AimAt(unit) is { } aim)
            return $"can be tapped at {aim:0}";
        if (game.PixelOf(unit) is not { } pixel)
            return "behind the camera, inactive or without a tappable collider";
        if (Canvas.WidgetAt(pixel) is { } widget)
            return $"at pixel {pixel:0}, under {widget.Object.Name}";
        // A null or the unit itself lands in the last case, as when the middle lies within the 110
        // pixels kept for the HUD.
        return game.UnitAt(pixel) is { } other && other != unit
            ? $"at pixel {pixel:0}, behind {other.Object.Name}"
            : $"at pixel {pixel:0}, off the screen or under the HUD or the banner";
    }
}
