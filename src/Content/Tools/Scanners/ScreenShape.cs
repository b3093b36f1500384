namespace HiddenHorns.Content.Tools;

/// <summary>The outline of a scanner's screen: an oval at a squareness of 2, and more like a box the higher that is.</summary>
internal readonly record struct ScreenShape(float HalfWidth, float HalfHeight, float Squareness)
{
    private const int Corners = 32;

    /// <summary>How finely the outline is traced before its corners are chosen.</summary>
    private const int Steps = 720;

    /// <summary>What a length of a whole turn's worth of outline is worth against the turn, in placing the corners.</summary>
    private const float LengthWeight = 0.5f;

    public float HalfWidthAt(float y) =>
        HalfWidth * MathF.Pow(1 - MathF.Pow(MathF.Abs(y) / HalfHeight, Squareness), 1 / Squareness);

    /// <summary>Points round the screen from its top, a margin outside it.</summary>
    /// <remarks>
    /// They lie closer together where the outline bends and farther apart along its straighter sides, so that a boxy
    /// screen's corners are as round as an oval's with no more points.
    /// </remarks>
    public Vector3[] Outline(float margin)
    {
        var (half, power) = (new Vector3(HalfWidth + margin, HalfHeight + margin, 0), Squareness);
        Vector3[] traced = [.. Toymaking.Circle(Steps, 1).Select(way => way * half / Reach(Vector3.Abs(way)))];

        // Each step is worth the length it runs plus the turn it makes at its far end.
        var worth = new float[Steps + 1];
        var perimeter = 0f;
        for (var i = 0; i < Steps; i++)
            perimeter += Vector3.Distance(traced[i], traced[(i + 1) % Steps]);
        for (var i = 0; i < Steps; i++)
        {
            var (from, to, next) = (traced[i], traced[(i + 1) % Steps], traced[(i + 2) % Steps]);
            var turn = MathF.Acos(Math.Clamp(Vector3.Dot((to - from).Unit(), (next - to).Unit()), -1, 1));
            worth[i + 1] = worth[i] + turn + LengthWeight * MathF.Tau * Vector3.Distance(from, to) / perimeter;
        }

        var points = new Vector3[Corners];
        var step = 0;
        for (var corner = 0; corner < Corners; corner++)
        {
            var wanted = worth[Steps] * corner / Corners;
            while (worth[step + 1] < wanted)
                step++;
            var along = (wanted - worth[step]) / MathF.Max(worth[step + 1] - worth[step], 1e-9f);
            points[corner] = Vector3.Lerp(traced[step], traced[(step + 1) % Steps], along);
        }
        return points;

        float Reach(Vector3 way) => MathF.Pow(MathF.Pow(way.X, power) + MathF.Pow(way.Y, power), 1 / power);
    }

    public void Pane(MeshBuilder mesh, float margin) =>
        mesh.Slab([.. Outline(margin).Select(point => point.AsVector2())], 0, Colour.White);

    /// <summary>A round rim whose inner edge lies a margin outside the screen.</summary>
    public void Rim(MeshBuilder mesh, float margin, float radius, Colour colour, float z = 0)
    {
        var outline = Outline(margin + radius);
        using (mesh.At(0, 0, z))
        {
            mesh.Sides = 6;
            mesh.Tube([.. outline, .. outline[..2]], radius, colour);
        }
    }
}
