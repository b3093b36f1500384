namespace HiddenHorns.Content.Tools;

/// <summary>The outline of a scanner's screen: an oval at a squareness of 2, and more like a box the higher that is.</summary>
internal readonly record struct ScreenShape(float HalfWidth, float HalfHeight, float Squareness)
{
    private const int Corners = 56;

    public float HalfWidthAt(float y) =>
        HalfWidth * MathF.Pow(1 - MathF.Pow(MathF.Abs(y) / HalfHeight, Squareness), 1 / Squareness);

    /// <summary>Points round the screen from its top, a margin outside it.</summary>
    public Vector3[] Outline(float margin)
    {
        var (half, power) = (new Vector3(HalfWidth + margin, HalfHeight + margin, 0), Squareness);
        return [.. Toymaking.Circle(Corners, 1).Select(way => way * half / Reach(Vector3.Abs(way)))];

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
