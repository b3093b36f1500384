namespace HiddenHorns.Tests;

public class InkRimTests
{
    private static readonly Vector3 Centre = new(0, 1, 0);

    /// <summary>A ball with its ink outline: a copy a little larger, turned inside out.</summary>
    private static (Mesh Mesh, InkRim Rim) InkedBall()
    {
        var ball = MeshBuilder.Model(
            "Ball",
            mesh =>
            {
                mesh.Sides = 24;
                mesh.Ball(Centre, 0.5f, Colour.White);
            }
        );
        var outwards = ball.Vertices.ToLookup(vertex => vertex.Position, vertex => vertex.Normal);
        Vertex[] copy =
        [
            .. ball.Vertices.Select(vertex =>
                vertex with
                {
                    Position = vertex.Position + outwards[vertex.Position].Aggregate(Vector3.Add).Unit() * 0.01f,
                }
            ),
        ];
        int[] insideOut = [.. ball.Indices.Reverse().Select(index => index + ball.Vertices.Length)];
        var ink = new MeshPart(new Material(Surface.Ink), ball.Indices.Length, insideOut.Length);
        var mesh = new Mesh(
            "Inked ball",
            [.. ball.Vertices, .. copy],
            [.. ball.Indices, .. insideOut],
            [.. ball.Parts, ink]
        );
        return (mesh, new InkRim(mesh, ink));
    }

    [Theory]
    [InlineData(0, 1, -6)]
    [InlineData(4, 1, 0)]
    [InlineData(0, 7, 0.5f)]
    [InlineData(0.3f, 1.8f, -1.1f)]
    public void Only_the_faces_round_the_balls_edge_as_the_eye_sees_it_are_drawn(float x, float y, float z)
    {
        var (mesh, rim) = InkedBall();
        var eye = new Vector3(x, y, z);
        var toEye = Vector3.Normalize(eye - Centre);
        // On a ball seen from this far, the edge lies where the way out of it turns this far from the eye.
        var edge = 0.5f / Vector3.Distance(eye, Centre);
        var picked = rim.Pick(eye).ToArray().Chunk(3).ToList();
        // What the renderer draws of the copy: the faces turned away from the eye.
        var drawn = InkFaces(mesh).Where(face => Vector3.Dot(Outwards(face), eye - At(face[0])) < 0).ToList();

        Assert.All(picked, face => Assert.Contains(drawn, other => other.SequenceEqual(face)));
        Assert.All(picked, face => Assert.True(Cosine(face) > -0.7f, "a face well behind the ball"));
        Assert.All(
            drawn.Where(face => Cosine(face) > edge - 0.15f),
            face => Assert.Contains(picked, other => other.SequenceEqual(face))
        );
        Assert.Contains(drawn, face => Cosine(face) < -0.7f);

        Vector3 At(int index) => mesh.Vertices[index].Position;

        Vector3 Middle(int[] face) => (At(face[0]) + At(face[1]) + At(face[2])) / 3;

        // The copy is inside out, so its winding is turned the other way round.
        Vector3 Outwards(int[] face) => Vector3.Cross(At(face[2]) - At(face[0]), At(face[1]) - At(face[0]));

        float Cosine(int[] face) => Vector3.Dot(Vector3.Normalize(Middle(face) - Centre), toEye);
    }

    private static IEnumerable<int[]> InkFaces(Mesh mesh)
    {
        var ink = mesh.Parts[^1];
        return mesh.Indices[ink.Start..(ink.Start + ink.Count)].Chunk(3);
    }
}
