namespace HiddenHorns.Engine;

/// <summary>
/// The faces of a <see cref="Surface.Ink"/> outline that may show from where the eye is. The outline is a slightly larger
/// copy of a closed solid, turned inside out, so that only its far side is drawn, and that only shows past the solid's
/// edge. A face of it that touches no face turned to the eye lies wholly behind the solid's front, yet costs the renderer
/// all the same.
/// </summary>
public sealed class InkRim
{
    /// <summary>A face turned no further from the eye than this still counts as turned to it, to keep a margin.</summary>
    private const float EdgeOnCosine = -0.2f;

    private const float Hair = 1e-4f;

    private readonly int[] _corners;

    /// <summary>For each corner, the place that it shares with the corners of other faces.</summary>
    private readonly int[] _places;

    /// <summary>For each face, which way is out of the solid, and a corner of it.</summary>
    private readonly (Vector3 Out, Vector3 On)[] _faces;

    private readonly float[] _towardsEye;
    private readonly bool[] _isAtEdge;
    private readonly int[] _picked;

    public InkRim(Mesh mesh, MeshPart part)
    {
        _corners = mesh.Indices[part.Start..(part.Start + part.Count)];
        Dictionary<(int, int, int), int> places = [];
        _places = Array.ConvertAll(_corners, i => PlaceOf(mesh.Vertices[i].Position));
        _faces = new (Vector3, Vector3)[_corners.Length / 3];
        for (var face = 0; face < _faces.Length; face++)
        {
            var (a, b, c) = (Corner(face, 0), Corner(face, 1), Corner(face, 2));
            var across = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The copy is inside out, so its winding says nothing: its corners keep the solid's outward normals.
            var outwards = Vector3.Dot(across, a.Normal + b.Normal + c.Normal) < 0 ? -across : across;
            _faces[face] = (outwards, a.Position);
        }
        (_towardsEye, _isAtEdge, _picked) = (
            new float[_faces.Length],
            new bool[places.Count],
            new int[_corners.Length]
        );

        // Corners a hair apart, as along the seam of a ball, are one place.
        int PlaceOf(Vector3 position)
        {
            var key = (
                (int)MathF.Round(position.X / Hair),
                (int)MathF.Round(position.Y / Hair),
                (int)MathF.Round(position.Z / Hair)
            );
            return places.TryAdd(key, places.Count) ? places.Count - 1 : places[key];
        }

        Vertex Corner(int face, int corner) => mesh.Vertices[_corners[3 * face + corner]];
    }

    /// <summary>The mesh's indices of the faces that may show, for an eye in the mesh's own space.</summary>
    /// <remarks>Those turned to the eye are left out as well, since the renderer drops them.</remarks>
    public ReadOnlySpan<int> Pick(Vector3 eye)
    {
        Array.Clear(_isAtEdge);
        for (var face = 0; face < _faces.Length; face++)
        {
            var (outwards, on) = _faces[face];
            var toEye = eye - on;
            var towards = _towardsEye[face] = Vector3.Dot(outwards, toEye);
            var edgeOn = EdgeOnCosine * EdgeOnCosine * outwards.LengthSquared() * toEye.LengthSquared();
            if (towards >= 0 || towards * towards < edgeOn)
                for (var corner = 3 * face; corner < 3 * face + 3; corner++)
                    _isAtEdge[_places[corner]] = true;
        }

        var count = 0;
        for (var face = 0; face < _faces.Length; face++)
        {
            var corner = 3 * face;
            var touchesEdge =
                _isAtEdge[_places[corner]] || _isAtEdge[_places[corner + 1]] || _isAtEdge[_places[corner + 2]];
            if (_towardsEye[face] >= 0 || !touchesEdge)
                continue;
            _corners.AsSpan(corner, 3).CopyTo(_picked.AsSpan(count));
            count += 3;
        }
        return _picked.AsSpan(0, count);
    }
}
