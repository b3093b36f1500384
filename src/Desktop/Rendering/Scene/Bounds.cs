namespace HiddenHorns.Desktop;

/// <summary>A box with its sides along the axes: of the world, a mesh's own, a view or the canvas.</summary>
internal readonly record struct Bounds(Vector3 Centre, Vector3 Reach)
{
    public float Radius => Reach.Length();

    public static Bounds Of(MeshRenderer renderer)
    {
        var (mesh, bones) = (renderer.Mesh, renderer.Bones);
        var local = Between(mesh.Min, mesh.Max);
        var bounds = local.Under((bones.Count > 0 ? bones[0] : renderer.Object).WorldMatrix);
        for (var i = 1; i < bones.Count; i++)
            bounds = bounds.With(local.Under(bones[i].WorldMatrix));
        return bounds;
    }

    public Bounds With(in Bounds other) =>
        Between(
            Vector3.Min(Centre - Reach, other.Centre - other.Reach),
            Vector3.Max(Centre + Reach, other.Centre + other.Reach)
        );

    public Bounds Under(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Centre, matrix),
            (
                Vector4.Abs(matrix.X) * Reach.X + Vector4.Abs(matrix.Y) * Reach.Y + Vector4.Abs(matrix.Z) * Reach.Z
            ).AsVector3()
        );

    /// <summary>False when the box lies wholly beyond one of the six sides of a view.</summary>
    public bool MayShowIn(in Matrix4x4 toClip)
    {
        var rows = Matrix4x4.Transpose(toClip);
        return Reaches(rows.W + rows.X)
            && Reaches(rows.W - rows.X)
            && Reaches(rows.W + rows.Y)
            && Reaches(rows.W - rows.Y)
            && Reaches(rows.W + rows.Z)
            && Reaches(rows.W - rows.Z);
    }

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    private bool Reaches(Vector4 plane) =>
        Vector4.Dot(plane, new(Centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), Reach) >= 0;
}
