using HiddenHorns.Content.Levels;
using HiddenHorns.Desktop;
using SkiaSharp;

namespace HiddenHorns.Playtest;

/// <summary>
/// Looks at what the scanner's screen shows, on real pictures of the game as the bot plays it: a devil's red over a
/// disguised devil, a skeleton's ivory over a citizen, and the disguises drawn as before everywhere else.
/// </summary>
internal sealed class ScanProof(string folder)
{
    /// <summary>Of the pixels of a unit that the screen's middle covers, the share that must show its true colour.</summary>
    private const float LeastShare = 0.08f;

    /// <summary>Fewer pixels than these of its true colour no unit may show in the screen, however small it is seen.</summary>
    private const int LeastPixels = 60;

    /// <summary>
    /// Of the pixels of a unit that the screen's middle covers, the share that must be either its true colour or washed
    /// out: 0.6 to 0.95 of them are, and 0.2 to 0.4 of a picture that has no screen there.
    /// </summary>
    private const float LeastExplained = 0.5f;

    /// <summary>The middle of a screen, which lies within its outline whether that is an oval or a box.</summary>
    private const float Middle = 0.68f;

    /// <summary>
    /// Outside the scanner, the least share of the pixels in its disguise's colours that a unit keeps from a picture
    /// taken before the scanner was raised. Units move meanwhile, and a dancer may show half as much.
    /// </summary>
    private const float LeastGuise = 0.25f;

    private const float SettleSeconds = 0.5f;

    public int Failures { get; private set; }

    /// <summary>One stop for each place that has disguised devils: the first at which they stand among citizens.</summary>
    public static List<(Level Level, int Stop)> Stops() =>
        [
            .. Campaign
                .Levels.GroupBy(level => level.Place)
                .Select(place =>
                    place
                        .SelectMany(level => level.Stops.Select((stop, index) => (level, stop, index)))
                        .FirstOrDefault(found => IsMixedCrowd(found.stop))
                )
                .Where(found => found.level is not null)
                .Select(found => (found.level, found.index)),
        ];

    /// <summary>Rides to the stop, and scans a disguised devil and then a citizen there.</summary>
    public void Scan(Level level, int stop)
    {
        var name = $"level {level.Id} ({level.Place.Name}), stop {stop + 1}";
        using var game = Playthrough.AtLevelId(level.Id);
        new Bot(game).PlayUntil(() =>
            game.HasControl
            && game.Phases?.GetCurrentPhaseIndex() >= stop
            && game.Devils.Any(devil => game.AimAt(devil) is not null)
        );
        if (game.Phases?.GetCurrentPhaseIndex() != stop)
            throw game.Failure($"{name}: the bot passed the stop without finding its crowd");
        if (game.HoldsGun)
            game.SwitchTools();
        game.Wait(SettleSeconds);

        var devil = Disguised(game, game.Devils) ?? throw game.Failure($"{name}: no disguised devil can be scanned");
        var citizen =
            Disguised(game, game.Citizens) ?? throw game.Failure($"{name}: no disguised citizen can be scanned");
        var others = game.Devils.Concat(game.Citizens).Where(unit => unit != devil && unit != citizen).ToList();
        var wasSeen = game.Devils.Concat(game.Citizens).ToDictionary(unit => unit, unit => ScreenBox.Of(unit.Object));
        using var bare = Snapshot.Take(World.Current);
        var scanner = game.Player.CurrentScanner ?? throw game.Failure($"{name}: the player holds no scanner");

        var file = $"level{level.Id:00}-stop{stop + 1}";
        game.Press(game.AimAt(devil)!.Value);
        Over(game, scanner, devil, (bare, wasSeen), [citizen, .. others], name, file);
        Over(game, scanner, citizen, (bare, wasSeen), [devil, .. others], name, file);
        game.Release();
    }

    /// <summary>Opens the shop at the scanners, and watches its demo sweep over the crowd on its podium.</summary>
    public void ShopDemo()
    {
        const string name = "the shop's scanner demo";
        using var game = Playthrough.AtLevel(2);
        game.OpenShop(ShopMode.Scanners);
        var scanner =
            World.Current.Top.GetAll<ScannerLogic>(includeInactive: false).FirstOrDefault(demo => !demo.Enabled)
            ?? throw game.Failure($"{name}: no scanner is shown");
        var crowd = World
            .Current.Top.GetAll<UnitReactionHandler>(includeInactive: false)
            .Where(unit =>
                unit.humanForm is not null
                && !game.Devils.Contains(unit)
                && !game.Citizens.Contains(unit)
                && Vector3.Distance(unit.Object.Position, scanner.Object.Position) < 10
                && ScreenBox.Of(unit.Object) is not null
            )
            .ToList();
        var devil =
            crowd.Find(unit => unit.Object.Tag == Tags.Devil) ?? throw game.Failure($"{name}: no disguised devil");
        var citizen =
            crowd
                .Where(unit => unit.Object.Tag == Tags.Citizen)
                .MinBy(unit => Vector3.Distance(unit.Object.Position, scanner.Object.Position))
            ?? throw game.Failure($"{name}: no disguised citizen");
        Watch(game, scanner, devil, name);
        Watch(game, scanner, citizen, name);
    }

    private static bool IsMixedCrowd(Stop stop) =>
        stop.Crowd.Any(role => role.IsEnemy && role.Unit.Name is not ("Devil" or "King"))
        && stop.Crowd.Any(role => !role.IsEnemy);

    /// <summary>The unit of those, with a disguise, that can be tapped and is seen nearest the middle of the screen.</summary>
    private static IReactable? Disguised(Playthrough game, IEnumerable<IReactable> units) =>
        units
            .Where(unit => unit.Object.Get<ReactionHandler>()?.humanForm is not null && game.AimAt(unit) is not null)
            .MinBy(unit => Vector2.Distance(game.AimAt(unit)!.Value, Screen.Size / 2));

    /// <summary>Drags the held scanner until the middle of its screen lies over the unit's, and looks.</summary>
    private void Over(
        Playthrough game,
        ScannerLogic scanner,
        IReactable unit,
        (SKBitmap Picture, Dictionary<IReactable, ScreenBox?> Seen) bare,
        IReadOnlyList<IReactable> others,
        string name,
        string file
    )
    {
        var target = game.AimAt(unit) ?? throw game.Failure($"{name}: {unit.Object.Name} went out of reach");
        game.MoveTo(target, 0.3f);
        game.Wait(SettleSeconds);
        // The screen is held a little off the finger; two corrections put it where it is meant.
        for (var tries = 0; tries < 2; tries++)
            if (ScreenOf(scanner) is { } screen && ScreenBox.Of(unit.Object) is { } body)
            {
                target += body.Centre - screen.Centre;
                game.MoveTo(target, 0.2f);
                game.Wait(0.2f);
            }
        game.Wait(SettleSeconds);
        Look(game, scanner, unit, bare, others, name, file);
    }

    /// <summary>Waits for the demo's scanner to pass over the unit, and looks.</summary>
    private void Watch(Playthrough game, ScannerLogic scanner, ReactionHandler unit, string name)
    {
        game.Until(
            () =>
                ScreenOf(scanner) is { } screen
                && ScreenBox.Of(unit.Object) is { } body
                && body.Contains(screen.Centre)
                && MathF.Abs(screen.Centre.X - body.Centre.X) < 0.1f * screen.Width,
            withinSeconds: 10,
            $"the demo's screen passes over {unit.Object.Name}"
        );
        Look(game, scanner, unit, null, [], name, "shop");
    }

    private void Look(
        Playthrough game,
        ScannerLogic scanner,
        IReactable unit,
        (SKBitmap Picture, Dictionary<IReactable, ScreenBox?> Seen)? bare,
        IReadOnlyList<IReactable> others,
        string name,
        string file
    )
    {
        using var picture = Snapshot.Take(World.Current);
        var isDevil = unit.Object.Tag == Tags.Devil;
        var (colour, isOfColour) = isDevil
            ? ("devil red", (Func<SKColor, bool>)TrueColours.IsDevilRed)
            : ("bone", TrueColours.IsBone);
        var path = Path.Combine(folder, $"{file}-{(isDevil ? "devil" : "citizen")}.png");
        List<string> faults = [];
        List<(ScreenBox Box, SKColor Colour)> marks = [];

        var screen = ScreenOf(scanner);
        var body = ScreenBox.Of(unit.Object);
        var covered = screen is { } lens && body is { } seen ? lens.Shrunk(Middle).Intersect(seen) : ScreenBox.Nothing;
        var area = (int)(covered.Width * covered.Height);
        var count = TrueColours.Count(picture, covered, isOfColour);
        var wanted = Math.Max(LeastPixels, (int)(LeastShare * area));
        var washed = TrueColours.Count(picture, covered, TrueColours.IsWashed);
        var line =
            $"{name}: {unit.Object.Name} under the screen shows {count} px of {colour} (at least {wanted})"
            + $" and {washed} px washed (with it at least {(int)(LeastExplained * area)}) of {area}";
        if (area < 4 * LeastPixels)
            faults.Add($"the screen {screen} does not cover {unit.Object.Name} at {body}");
        else if (count < wanted)
            faults.Add($"too little {colour} in the screen over {unit.Object.Name}");
        if (area >= 4 * LeastPixels && count + washed < LeastExplained * area)
            faults.Add($"the screen over {unit.Object.Name} does not wash out what lies behind it");
        marks.Add((covered, SKColors.Yellow));

        // Elsewhere, what the scanner does not cover must look as it did before the scanner was raised.
        var tool = ScreenBox.Of(scanner.Object) ?? ScreenBox.Nothing;
        if (bare is var (before, wasSeen))
            foreach (var other in others.Prepend(unit))
            {
                if (
                    ScreenBox.Of(other.Object)?.Intersect(ScreenBox.Whole) is not { IsEmpty: false } box
                    || wasSeen.GetValueOrDefault(other)?.Intersect(ScreenBox.Whole) is not { IsEmpty: false } was
                    || other.Object.Get<ReactionHandler>() is not { humanForm: { } outward }
                )
                    continue;
                var (isTrue, isDisguise) = (
                    other.Object.Tag == Tags.Devil ? TrueColours.IsDevilRed : (Func<SKColor, bool>)TrueColours.IsBone,
                    TrueColours.PaintOf(outward)
                );
                var (trueBefore, trueNow) = (
                    TrueColours.Count(before, was, tool, isTrue),
                    TrueColours.Count(picture, box, tool, isTrue)
                );
                var (guiseBefore, guiseNow) = (
                    TrueColours.Count(before, was, tool, isDisguise),
                    TrueColours.Count(picture, box, tool, isDisguise)
                );
                if (guiseBefore < 4 * LeastPixels)
                    continue;
                line +=
                    $"; outside it, {other.Object.Name} shows {guiseNow} px of its disguise (was {guiseBefore})"
                    + $" and {trueNow} px of {(other.Object.Tag == Tags.Devil ? "devil red" : "bone")} (was {trueBefore})";
                if (guiseNow < LeastGuise * guiseBefore)
                    faults.Add($"{other.Object.Name} outside the scanner has lost its disguise");
                if (other.Object.Tag == Tags.Devil && trueNow > 2 * trueBefore + 2 * LeastPixels)
                    faults.Add($"{other.Object.Name} outside the scanner shows its true form");
                marks.Add((box, SKColors.Magenta));
            }
        Console.WriteLine(line);
        if (faults.Count == 0)
        {
            Save(picture, path, marks);
            return;
        }
        Failures++;
        Save(picture, path, marks);
        foreach (var fault in faults)
            Console.WriteLine($"FAILED: {name}: {fault}");
        Console.WriteLine($"  the picture: {Path.GetFullPath(path)}");
    }

    /// <summary>Where the scanner's screen is seen: the first part of its mesh.</summary>
    private static ScreenBox? ScreenOf(ScannerLogic scanner) =>
        scanner.scannerMesh is { } mesh ? ScreenBox.Of(mesh, part: 0) : null;

    private static void Save(SKBitmap picture, string path, List<(ScreenBox Box, SKColor Colour)> marks)
    {
        using var marked = picture.Copy();
        using (var canvas = new SKCanvas(marked))
        using (var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 1 })
            foreach (var (box, colour) in marks)
            {
                pen.Color = colour;
                canvas.DrawRect(box.ToRect(marked), pen);
            }
        ContactSheet.Write(marked, path);
    }
}
