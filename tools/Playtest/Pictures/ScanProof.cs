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
    /// <remarks>At the stops and in the demo, 0.17 to 0.55 of them do.</remarks>
    private const float LeastShare = 0.08f;

    /// <summary>
    /// The share that each half of those pixels, left, right, lower and upper, must show: 0.046 to 0.37 do, and a
    /// screen that reveals in part only leaves one at none.
    /// </summary>
    private const float LeastShareOfHalf = 0.02f;

    /// <summary>Fewer pixels than these of its true colour no unit may show in the screen, however small it is seen.</summary>
    private const int LeastPixels = 60;

    /// <summary>
    /// Of the pixels of a unit that the screen's middle covers, the share that must be either its true colour or washed
    /// out: 0.6 to 0.95 of them are, and 0.2 to 0.4 where the screen shows the plain scene.
    /// </summary>
    private const float LeastExplained = 0.5f;

    /// <summary>The middle of a screen, which lies within its outline whether that is an oval or a box.</summary>
    private const float Middle = 0.68f;

    /// <summary>
    /// Outside the scanner, the least share of the pixels in its disguise's colours that a unit keeps from the picture it
    /// is compared with. Units move meanwhile, and keep 0.64 to 1.66 of it.
    /// </summary>
    private const float LeastGuise = 0.4f;

    /// <summary>The least share of a unit's box that the scanner must leave clear in both pictures for it to be compared.</summary>
    private const float LeastClear = 0.5f;

    /// <summary>Pixels round the scanner that count as its own: its ink outline, and its sparks.</summary>
    private const int ToolMargin = 4;

    private const float SettleSeconds = 0.5f;

    public int Failures { get; private set; }

    /// <summary>One stop for each place that has disguised devils: the first at which they stand among citizens.</summary>
    /// <remarks>A devil in the open never shares a stop with citizens, so an enemy among them wears a disguise.</remarks>
    public static List<(Level Level, int Stop)> Stops() =>
        [
            .. Campaign
                .Levels.GroupBy(level => level.Place)
                .Select(place =>
                    place
                        .SelectMany(level => level.Stops.Select((stop, index) => (level, stop, index)))
                        .FirstOrDefault(found =>
                            found.stop.Crowd.Any(role => role.IsEnemy) && found.stop.Crowd.Any(role => !role.IsEnemy)
                        )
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
        var scanner = game.Player.CurrentScanner ?? throw game.Failure($"{name}: the player holds no scanner");
        List<IReactable> crowd = [.. game.Devils.Concat(game.Citizens)];
        using var bare = Sight.Take(crowd, scanner);
        var file = $"level{level.Id:00}-stop{stop + 1}";
        ContactSheet.Write(bare.Picture, Path.Combine(folder, $"{file}-bare.png"));
        game.Press(game.AimAt(devil)!.Value);
        foreach (var unit in new[] { devil, citizen })
        {
            Over(game, scanner, unit, name);
            Look(scanner, unit, crowd, bare, name, file).Dispose();
        }
        game.Release();
    }

    /// <summary>Opens the shop at the scanners, and watches its demo sweep over the crowd on its podium.</summary>
    public void ShopDemo()
    {
        const string name = "the shop's scanner demo";
        using var game = Playthrough.AtLevel(2);
        game.OpenShop(ShopMode.Scanners);
        // The demo's scanner is switched off as a tool, so that it does not follow the pointer about the shop.
        var scanner =
            World.Current.Top.GetAll<ScannerLogic>(includeInactive: false).FirstOrDefault(demo => !demo.Enabled)
            ?? throw game.Failure($"{name}: no scanner is shown");
        List<IReactable> crowd =
        [
            .. World
                .Current.Top.GetAll<UnitReactionHandler>(includeInactive: false)
                .Where(unit =>
                    unit.humanForm is not null
                    && !game.Devils.Contains(unit)
                    && !game.Citizens.Contains(unit)
                    && Vector3.Distance(unit.Object.Position, scanner.Object.Position) < 10
                    && ScreenBox.Of(unit.Object) is not null
                ),
        ];
        var devil =
            crowd.Find(unit => unit.Object.Tag == Tags.Devil) ?? throw game.Failure($"{name}: no disguised devil");
        var citizen =
            crowd
                .Where(unit => unit.Object.Tag == Tags.Citizen)
                .MinBy(unit => Vector3.Distance(unit.Object.Position, scanner.Object.Position))
            ?? throw game.Failure($"{name}: no disguised citizen");

        // The demo's screen is always lit, so what it leaves out is compared between its passes over the two.
        Watch(game, scanner, devil);
        using var first = Look(scanner, devil, crowd, null, name, "shop");
        Watch(game, scanner, citizen);
        Look(scanner, citizen, crowd, first, name, "shop").Dispose();
    }

    /// <summary>The unit of those, with a disguise, that can be tapped and is seen nearest the middle of the screen.</summary>
    private static IReactable? Disguised(Playthrough game, IEnumerable<IReactable> units) =>
        units
            .Where(unit => unit.Object.Get<ReactionHandler>()?.humanForm is not null && game.AimAt(unit) is not null)
            .MinBy(unit => Vector2.Distance(game.AimAt(unit)!.Value, Screen.Size / 2));

    /// <summary>Drags the held scanner until the middle of its screen lies over the unit's.</summary>
    private static void Over(Playthrough game, ScannerLogic scanner, IReactable unit, string name)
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
    }

    /// <summary>Waits for the demo's scanner to pass over the unit.</summary>
    private static void Watch(Playthrough game, ScannerLogic scanner, IReactable unit) =>
        game.Until(
            () =>
                ScreenOf(scanner) is { } screen
                && ScreenBox.Of(unit.Object) is { } body
                && body.Contains(screen.Centre)
                && MathF.Abs(screen.Centre.X - body.Centre.X) < 0.1f * screen.Width,
            withinSeconds: 10,
            $"the demo's screen passes over {unit.Object.Name}"
        );

    /// <summary>Pictures the game, and counts what the screen shows of the unit and what the crowd shows outside it.</summary>
    private Sight Look(
        ScannerLogic scanner,
        IReactable unit,
        IReadOnlyList<IReactable> crowd,
        Sight? reference,
        string name,
        string file
    )
    {
        var sight = Sight.Take(crowd, scanner);
        var picture = sight.Picture;
        var isDevil = unit.Object.Tag == Tags.Devil;
        var (colour, isOfColour) = TrueColourOf(unit);
        List<string> faults = [];
        List<(ScreenBox Box, SKColor Colour)> marks = [];

        var screen = ScreenOf(scanner);
        var body = sight.Seen.GetValueOrDefault(unit);
        var covered = screen is { } lens && body is { } seen ? lens.Shrunk(Middle).Intersect(seen) : ScreenBox.Nothing;
        var area = (int)(covered.Width * covered.Height);
        var count = TrueColours.Count(picture, covered, isOfColour);
        var washed = TrueColours.Count(picture, covered, TrueColours.IsWashed);
        var wanted = Math.Max(LeastPixels, (int)(LeastShare * area));
        var line =
            $"{name}, {unit.Object.Name} in the screen: {count} px {colour} (least {wanted}) and {washed} washed,"
            + $" together {count + washed} (least {(int)(LeastExplained * area)}) of {area}";
        if (area < 4 * LeastPixels)
            faults.Add($"the screen {screen} does not cover {unit.Object.Name} at {body}");
        else
        {
            if (count < wanted)
                faults.Add($"too little {colour} in the screen over {unit.Object.Name}");
            if (count + washed < LeastExplained * area)
                faults.Add($"the screen over {unit.Object.Name} does not wash out what lies behind it");
            foreach (var (half, side) in covered.Halves())
                if (TrueColours.Count(picture, half, isOfColour) < LeastShareOfHalf * half.Width * half.Height)
                    faults.Add($"the {side} half of the screen over {unit.Object.Name} shows almost no {colour}");
        }
        marks.Add((covered, SKColors.Yellow));

        // Elsewhere, what the scanner covers in neither picture must look as it did in the other.
        if (reference is not null)
            foreach (var other in crowd)
            {
                if (
                    sight.Seen.GetValueOrDefault(other)?.Intersect(ScreenBox.Whole) is not { IsEmpty: false } box
                    || reference.Seen.GetValueOrDefault(other)?.Intersect(ScreenBox.Whole) is not { IsEmpty: false } was
                    || other.Object.Get<ReactionHandler>() is not { humanForm: { } outward }
                )
                    continue;
                var isDisguise = TrueColours.PaintOf(outward);
                if (
                    reference.ShareClear(was, sight) < LeastClear
                    || sight.ShareClear(box, reference) < LeastClear
                    || reference.Count(was, sight, isDisguise) is var guiseBefore && guiseBefore < 4 * LeastPixels
                )
                    continue;
                var guiseNow = sight.Count(box, reference, isDisguise);
                line += $"; outside, {other.Object.Name}: {guiseNow} px disguise (was {guiseBefore})";
                if (guiseNow < LeastGuise * guiseBefore)
                    faults.Add($"{other.Object.Name} outside the scanner has lost its disguise");
                if (other.Object.Tag == Tags.Devil)
                {
                    // The hide's red, where it is not a red of the disguise.
                    bool isHide(SKColor pixel) => TrueColours.IsDevilRed(pixel) && !isDisguise(pixel);
                    var (hideBefore, hideNow) = (
                        reference.Count(was, sight, isHide),
                        sight.Count(box, reference, isHide)
                    );
                    line += $", {hideNow} devil red (was {hideBefore})";
                    if (hideNow > 2.5f * hideBefore + 3 * LeastPixels)
                        faults.Add($"{other.Object.Name} outside the scanner shows its true form");
                }
                marks.Add((box, SKColors.Magenta));
            }

        Console.WriteLine(line);
        var path = Path.Combine(folder, $"{file}-{(isDevil ? "devil" : "citizen")}.png");
        Save(picture, path, marks);
        if (faults.Count == 0)
            return sight;
        Failures++;
        foreach (var fault in faults)
            Console.WriteLine($"FAILED: {name}: {fault}");
        Console.WriteLine($"  the picture, the counted pixels framed: {path}");
        return sight;
    }

    private static (string Name, Func<SKColor, bool> Test) TrueColourOf(IReactable unit) =>
        unit.Object.Tag == Tags.Devil ? ("devil red", TrueColours.IsDevilRed) : ("bone", TrueColours.IsBone);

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

    /// <summary>A picture of the game, with where each unit of a crowd and the whole scanner were seen on it.</summary>
    private sealed record Sight(SKBitmap Picture, Dictionary<IReactable, ScreenBox?> Seen, Silhouette Tool)
        : IDisposable
    {
        public static Sight Take(IReadOnlyList<IReactable> crowd, ScannerLogic scanner) =>
            new(
                Snapshot.Take(World.Current),
                crowd.ToDictionary(unit => unit, unit => ScreenBox.Of(unit.Object)),
                Silhouette.Of(scanner.Object, ToolMargin)
            );

        /// <summary>Counts the pixels of a box on this picture that the scanner covers on neither this nor the other.</summary>
        public int Count(ScreenBox box, Sight other, Func<SKColor, bool> isOfColour) =>
            TrueColours.Count(Picture, box, (x, y) => Tool.Covers(x, y) || other.Tool.Covers(x, y), isOfColour);

        /// <summary>The share of a box on this picture that the scanner covers on neither this nor the other.</summary>
        public float ShareClear(ScreenBox box, Sight other) =>
            Count(box, other, static _ => true) / MathF.Max(1, box.PixelsOf(Picture).Count());

        public void Dispose() => Picture.Dispose();
    }
}
