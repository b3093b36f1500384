namespace HiddenHorns.Content.Metas;

/// <summary>Lets a building grow from the ground up: whatever lies above the height reached is pressed flat onto it.</summary>
internal static class Rising
{
    private const int Stages = 5;

    // Pressed-down layers keep a little of their height, or they would flicker through each other.
    private const float Pressed = 0.04f;

    /// <summary>Gives a mesh one blend shape for each stage short of finished.</summary>
    public static Mesh Shaped(Mesh mesh)
    {
        for (var stage = 0; stage < Stages; stage++)
        {
            var reached = mesh.Max.Y * stage / Stages;
            var offsets = mesh.Vertices.Select(v =>
                Vector3.UnitY * MathF.Min(0, reached - v.Position.Y) * (1 - Pressed)
            );
            mesh.BlendShapes.Add(new($"Stage {stage}", [.. offsets]));
        }
        return mesh;
    }

    public static void RaiseTo(this MeshRenderer building, float share)
    {
        for (var stage = 0; stage < Stages; stage++)
            building.BlendWeights[stage] = 100 * MathF.Max(0, 1 - MathF.Abs(share * Stages - stage));
    }
}
