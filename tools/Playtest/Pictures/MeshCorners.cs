namespace HiddenHorns.Playtest;

internal static class MeshCorners
{
    /// <summary>Where a corner of the renderer's mesh stands in the world, posed by its bone if the mesh has bones.</summary>
    public static Vector3 CornerInWorld(this MeshRenderer renderer, int index)
    {
        var vertex = renderer.Mesh.Vertices[index];
        var carrier = renderer.Bones.Count > 0 ? renderer.Bones[vertex.Bone] : renderer.Object;
        return carrier.ToWorld(vertex.Position);
    }
}
