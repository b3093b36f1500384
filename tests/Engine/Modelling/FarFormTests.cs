/*
 * Checks the simpler far form that the mesh builder adds to round solids, kept in the same vertex
 * and index arrays as the near form. A small lamp post mixes flat and round solids and two
 * materials, which shows what is reduced, what is shared and how the parts line up. Other tests
 * cover meshes that get no far form, blend shapes that must move both forms, and a model large
 * enough to strain the builder.
 */
namespace HiddenHorns.Tests;

public class FarFormTests
{
    private static readonly Material Red = new() { Name = "Red" };

    /// <summary>A lamp post: a box of a foot, a round pole in another material, and a ball on top.</summary>
    private static void LampPost(MeshBuilder lamp)
    {
        lamp.Box(new(0, 0.1f, 0), new(0.4f, 0.2f, 0.4f), Colour.White);
        lamp.Material = Red;
        lamp.Cylinder(new(0, 0.2f, 0), new(0, 3, 0), 0.08f, Colour.White);
        lamp.Material = Material.Plain;
        lamp.Ball(new(0, 3.2f, 0), 0.25f, Colour.White);
    }

    [Fact]
    public void Round_solids_have_a_far_form_with_fewer_triangles_that_shares_what_corners_it_can()
    {
        var mesh = MeshBuilder.Model("Lamp post", LampPost);

        Assert.Equal(mesh.Parts.Select(part => part.Material), mesh.FarParts.Select(part => part.Material));
        // The near form's indices come first and the far form's follow, so the first far part
        // starts where the near ones end.
        Assert.Equal(mesh.NearIndices, mesh.FarParts[0].Start);
        var (near, far) = (mesh.Parts.Sum(part => part.Count), mesh.FarParts.Sum(part => part.Count));
        Assert.Equal(mesh.Indices.Length, near + far);
        // The pole is alone in its material, so halving its sides halves the count of its part
        // exactly.
        Assert.Equal(mesh.Parts[1].Count / 2, mesh.FarParts[1].Count);
        Assert.True(far < near / 2, $"{far} of {near} indices from afar");
        var nearCorners = mesh
            .Parts.SelectMany(part => mesh.Indices.AsSpan(part.Start, part.Count).ToArray())
            .ToHashSet();
        var farCorners = mesh
            .FarParts.SelectMany(part => mesh.Indices.AsSpan(part.Start, part.Count).ToArray())
            .ToHashSet();
        Assert.All(farCorners, index => Assert.InRange(index, 0, mesh.Vertices.Length - 1));
        // The flat foot's 8 corners times 3 faces, and every other corner round the pole and the ball.
        Assert.True(nearCorners.Intersect(farCorners).Count() > 24 + 20);
        var farOnly = farCorners.Except(nearCorners).Select(index => mesh.Vertices[index]);
        // A corner used only from afar must differ from every near one; an equal one should have
        // been shared instead of stored twice.
        Assert.DoesNotContain(farOnly, corner => nearCorners.Any(index => mesh.Vertices[index].Equals(corner)));
        // No vertex may be left that neither form uses.
        Assert.Equal(mesh.Vertices.Length, nearCorners.Union(farCorners).Count());
    }

    /// <summary>
    /// Each case removes one condition for a far form: a round solid, enough sides to halve, or the
    /// request for it.
    /// </summary>
    [Theory]
    [InlineData("flat only", 10, true)]
    [InlineData("too few sides to halve", 4, true)]
    [InlineData("no far form asked for", 10, false)]
    public void A_mesh_with_nothing_to_gain_from_afar_has_one_form(string why, int sides, bool hasFarForm)
    {
        var mesh = MeshBuilder.Model(
            why,
            model =>
            {
                (model.Sides, model.HasFarForm) = (sides, hasFarForm);
                model.Box(default, Vector3.One, Colour.White);
                // The reason doubles as a switch: only the flat case goes without the ball.
                if (why != "flat only")
                    model.Ball(Vector3.UnitY, 0.5f, Colour.White);
            }
        );

        Assert.Empty(mesh.FarParts);
        Assert.Equal(mesh.Indices.Length, mesh.NearIndices);
    }

    [Fact]
    public void A_blend_shape_from_the_same_model_moves_the_corners_of_both_forms()
    {
        var mesh = MeshBuilder.Model("Lamp post", LampPost);
        var bent = MeshBuilder.Model(
            "Bent lamp post",
            lamp =>
            {
                // Running the same steps under a tilt keeps the number and order of corners, so
                // each corner of the bent model pairs with the same one of the straight model.
                using (lamp.At(euler: new(0, 0, 10)))
                    LampPost(lamp);
            }
        );

        mesh.WithBlendShape("Bent", bent);

        var offsets = mesh.BlendShapes[0].Offsets;
        // Far indices come last, so the final index is a corner of the far form, which must have
        // been given an offset too.
        var farTop = mesh.Indices[^1];
        Assert.NotEqual(Vector3.Zero, offsets[farTop]);
    }

    [Fact]
    public void A_model_far_bigger_than_one_ball_is_every_ball_moved_to_its_spot()
    {
        // A grid of 20 by 20 spots, one unit apart: i = 45 lands at x 5, z 2. Balls of radius 0.3
        // do not touch there.
        Vector3[] spots = [.. Enumerable.Range(0, 400).Select(i => new Vector3(i % 20, 0, i / 20))];
        var one = MeshBuilder.Model("One", ball => ball.Ball(default, 0.3f, Colour.White));
        var many = MeshBuilder.Model(
            "Many",
            balls =>
            {
                foreach (var spot in spots)
                    balls.Ball(spot, 0.3f, Colour.White);
            }
        );

        // Guards the premise: a smaller model would let the test pass without trying a large one.
        Assert.True(many.Vertices.Length > 3 * 8192, $"{many.Vertices.Length} corners");
        Assert.Equal(spots.Length * one.Vertices.Length, many.Vertices.Length);
        Assert.Equal(spots.Length * one.Indices.Length, many.Indices.Length);
        var middle = spots.Aggregate(Vector3.Zero, (sum, spot) => sum + spot) / spots.Length;
        // The mean of all corners equals the mean spot plus one ball's own mean, so corners lost
        // or misplaced on the way would shift it.
        Assert.InRange(Vector3.Distance(middle + Middle(one), Middle(many)), 0, 0.001f);
        // Area depends on the indices as well, so it catches triangles tied to the wrong corners,
        // which the mean cannot see. The tolerance is one part in ten thousand of the expected
        // total.
        Assert.Equal(spots.Length * Area(one), Area(many), spots.Length * Area(one) * 1e-4f);

        static Vector3 Middle(Mesh mesh) =>
            mesh.Vertices.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / mesh.Vertices.Length;

        static float Area(Mesh mesh) =>
            mesh
                .Indices.Chunk(3)
                .Sum(corners =>
                {
                    var (a, b, c) = (
                        mesh.Vertices[corners[0]].Position,
                        mesh.Vertices[corners[1]].Position,
                        mesh.Vertices[corners[2]].Position
                    );
                    // The cross product of two edges is as long as their parallelogram is large,
                    // and the triangle is half of that.
                    return Vector3.Cross(b - a, c - a).Length() / 2;
                });
    }
}
