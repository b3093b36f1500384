using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>What is known of whether a part of the still setting shows from where the eye stands.</summary>
internal enum Sight : byte
{
    Untested,
    Testing,
    Shows,
    Hidden,
}

/// <summary>
/// Learns, while the eye stands still, which parts of the still setting lie wholly behind the rest of it, and skips
/// them. A few parts are tested each frame, each drawn once more against the depth of the still setting alone, and the
/// answers are read in the next frame, so that drawing never waits for them. At a stop the ride creeps on, too slowly
/// to uncover more than a sliver of a pixel in a few frames, so the parts found hidden are tested again in turn while
/// it creeps. All is forgotten when the eye moves or turns faster than that, or the still setting in view changes.
/// </summary>
internal sealed class HiddenScenery
{
    /// <summary>The draw calls that a frame may spend on tests.</summary>
    private const int TestsPerFrame = 8;

    /// <summary>A piece without clusters and with fewer triangles costs less to draw than to test.</summary>
    private const int FewestTrianglesTested = 300;

    /// <summary>The draw calls that a frame may spend on testing hidden parts again, which is all they cost.</summary>
    private const int RetestsPerFrame = 2;

    /// <summary>How far the eye may move in a frame, in metres, and still be standing: a creep, not a ride.</summary>
    private const float CreepPerFrame = 0.001f;

    /// <summary>How far the eye may turn in a frame, in radians, and still be standing: a tenth of a pixel or so.</summary>
    private const float TurnPerFrame = 0.0001f;

    private readonly Device _device;
    private readonly MeshShaders _shaders;
    private readonly Stillness _stillness = new();
    private readonly Dictionary<(MeshRenderer Renderer, int Slot), (int First, int Count)> _units = [];
    private readonly uint[] _queries;

    /// <summary>The sight that each query in flight answers.</summary>
    private readonly int[] _asked = new int[TestsPerFrame];
    private Sight[] _sights = new Sight[4096];
    private int _sightCount;
    private int _askedCount;
    private View _view;
    private Viewport _area;
    private int _signature;
    private bool _isStanding;
    private bool _isCreeping;

    /// <summary>Where the next tests of hidden parts start: a piece of the still setting, and a unit of it.</summary>
    private (int Piece, int Unit) _retestFrom;

    public HiddenScenery(Device device, MeshShaders shaders)
    {
        (_device, _shaders) = (device, shaders);
        _queries = new uint[TestsPerFrame];
        device.Gl.GenQueries(_queries);
    }

    /// <summary>The solids of the setting that stand still, nearest first: they hide, and may be hidden.</summary>
    public List<Piece> Still { get; } = [];

    /// <summary>The other solids, nearest first.</summary>
    public List<Piece> Moving { get; } = [];

    /// <summary>Splits a frame's solids, and forgets what no longer holds.</summary>
    public void Sort(List<Piece> solids, in View view)
    {
        Still.Clear();
        Moving.Clear();
        // Room for all, so that none that moves or shows in mid-scan grows a list.
        Still.EnsureCapacity(solids.Count);
        Moving.EnsureCapacity(solids.Count);
        _units.EnsureCapacity(solids.Count);
        _stillness.MakeRoomFor(2 * solids.Count);
        // Summed, since pieces at one depth may come in either order.
        var signature = 0;
        foreach (var piece in solids)
        {
            var isStill = piece.IsInSetting && _stillness.IsStill(piece.Renderer);
            (isStill ? Still : Moving).Add(piece);
            if (isStill)
                signature += HashCode.Combine(piece.Renderer, piece.Slot, piece.Renderer.Mesh);
        }
        _stillness.EndFrame();

        // Tested on other pixels, a sliver that shows between them could be missed: hence the tests again while creeping.
        _isCreeping = view.ToClip != _view.ToClip;
        _isStanding = IsStanding(view) && _device.Area == _area && signature == _signature;
        (_view, _area, _signature) = (view, _device.Area, signature);
        if (_isStanding)
            ReadAnswers();
        else
            Forget();
    }

    /// <summary>What is known of each cluster of a piece, or of the whole of one that has none; nothing if it is not judged.</summary>
    public ReadOnlySpan<Sight> Of(in Piece piece) =>
        _units.TryGetValue((piece.Renderer, piece.Slot), out var units)
            ? _sights.AsSpan(units.First, units.Count)
            : default;

    /// <summary>Tests some parts that have not been judged yet. The still setting has just been drawn, and nothing else.</summary>
    public void Test(in View view)
    {
        if (!_isStanding || _askedCount > 0)
            return;
        var gl = _device.Gl;
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        // Every shader places a corner alike, so where a part is the nearest thing the test finds its own depth there and
        // passes; what lies a hair under a floor or a tile does not.
        var still = CollectionsMarshal.AsSpan(Still);
        foreach (ref readonly var piece in still)
        {
            if (_askedCount == TestsPerFrame)
                break;
            Ask(piece, view, Sight.Untested);
        }
        if (_isCreeping && !still.IsEmpty)
            Retest(still, view);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>Tests a few of the parts found hidden again, taking each in turn.</summary>
    private void Retest(ReadOnlySpan<Piece> still, in View view)
    {
        var enough = Math.Min(TestsPerFrame, _askedCount + RetestsPerFrame);
        // Once round and back to where it began, for it may have begun part of the way through a piece.
        for (var i = 0; i < still.Length + 1 && _askedCount < enough; i++)
        {
            var (piece, unit) = _retestFrom;
            piece %= still.Length;
            unit = Ask(still[piece], view, Sight.Hidden, unit, enough);
            _retestFrom = (unit > 0 ? piece : piece + 1, unit);
        }
    }

    /// <summary>
    /// Tests those units of a piece that are known as <paramref name="sight"/>, from the one given on, and tells the
    /// first that is left for another frame, or 0 when none is. A hidden unit stays skipped while it is tested again.
    /// </summary>
    private int Ask(in Piece piece, in View view, Sight sight, int from = 0, int enough = TestsPerFrame)
    {
        var (first, count) = UnitsOf(piece);
        var isPosed = false;
        for (var unit = from; unit < count; unit++)
        {
            if (_askedCount == enough)
                return unit;
            if (_sights[first + unit] != sight || IsAsked(first + unit) || !MayShowIn(piece, unit, view))
                continue;
            if (!isPosed)
                _shaders.Pose(piece, Shading.Depth, view.ToClip);
            isPosed = true;
            var query = _queries[_askedCount];
            _device.Gl.BeginQuery(QueryTarget.AnySamplesPassed, query);
            _shaders.DrawUnit(piece, view, unit);
            _device.Gl.EndQuery(QueryTarget.AnySamplesPassed);
            if (sight == Sight.Untested)
                _sights[first + unit] = Sight.Testing;
            _asked[_askedCount++] = first + unit;
        }
        return 0;
    }

    private bool IsAsked(int unit) => _asked.AsSpan(0, _askedCount).Contains(unit);

    private bool IsStanding(in View view) =>
        view.Spread == _view.Spread
        && Vector3.DistanceSquared(view.Eye, _view.Eye) < CreepPerFrame * CreepPerFrame
        && Vector3.DistanceSquared(view.Forward, _view.Forward) < TurnPerFrame * TurnPerFrame
        && Vector3.DistanceSquared(view.Up, _view.Up) < TurnPerFrame * TurnPerFrame;

    private (int First, int Count) UnitsOf(in Piece piece)
    {
        ref var units = ref CollectionsMarshal.GetValueRefOrAddDefault(
            _units,
            (piece.Renderer, piece.Slot),
            out var isKnown
        );
        if (isKnown)
            return units;
        var mesh = piece.Renderer.Mesh;
        var count =
            MeshShaders.ClustersOf(mesh, piece.Slot)?.Length
            ?? (piece.Slot < mesh.Parts.Count && mesh.Parts[piece.Slot].Count >= 3 * FewestTrianglesTested ? 1 : 0);
        if (_sightCount + count > _sights.Length)
            Array.Resize(ref _sights, 2 * (_sightCount + count));
        _sights.AsSpan(_sightCount, count).Clear();
        units = (_sightCount, count);
        _sightCount += count;
        return units;
    }

    private static bool MayShowIn(in Piece piece, int unit, in View view)
    {
        var box = MeshShaders.ClustersOf(piece.Renderer.Mesh, piece.Slot) is { } clusters
            ? Bounds.Between(clusters[unit].Min, clusters[unit].Max).Under(piece.Renderer.Object.WorldMatrix)
            : piece.Bounds;
        return box.MayShowIn(view.ToClip);
    }

    private void ReadAnswers()
    {
        if (_askedCount == 0)
            return;
        var gl = _device.Gl;
        // Queries are answered in the order asked.
        gl.GetQueryObject(_queries[_askedCount - 1], QueryObjectParameterName.ResultAvailable, out int isReady);
        if (isReady == 0)
            return;
        for (var i = 0; i < _askedCount; i++)
        {
            gl.GetQueryObject(_queries[i], QueryObjectParameterName.Result, out int shows);
            _sights[_asked[i]] = shows != 0 ? Sight.Shows : Sight.Hidden;
        }
        _askedCount = 0;
    }

    private void Forget()
    {
        _units.Clear();
        (_sightCount, _askedCount, _retestFrom) = (0, 0, default);
    }
}
