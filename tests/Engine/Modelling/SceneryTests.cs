/*
 * Checks how static scenery meshes are split into clusters, each a run of triangles with its own
 * bounds. Street builds one mixed mesh of solid shapes and glass by either of two build routes, so
 * the theories hold both routes to the same rules. Solid parts must be covered by clusters without
 * gap or overlap, in near and far form alike, while glass must stay one unclustered run in laying
 * order. A separate floor of large tiles tests the limit on a cluster's width.
 */
namespace HiddenHorns.Tests;

public class SceneryTests
{
    private static readonly Material Glass = new(Surface.Clear) { Name = "Glass" };

    /// <summary>
    /// A square of scenery, or a shell all round: a street of boxes and lamp posts at many heights, and two panes of glass
    /// laid over each other.
    /// </summary>
    private static Mesh Street(bool inSquares)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < 120; i++)
        {
            // The division is of whole numbers, so i = 25 gives x = 1.5, y = 2 * 1.5 = 3 and z =
            // 175 % 13 + 0.5 = 6.5. Every x stays below 12 and every z below 13, so the street
            // fits one square of side 14 and Assert.Single holds.
            var spot = new Vector3(i % 12 + 0.5f, i / 12 * 1.5f, i * 7 % 13 + 0.5f);
            builder.Box(spot, new(0.8f), Colour.White, bevel: 0.1f);
            if (i % 3 == 0)
                builder.Cylinder(spot, spot + new Vector3(0, 1, 0), 0.1f, Colour.White);
        }
        builder.Material = Glass;
        builder.Box(new(3, 1, 3), new(2, 2, 0.01f), Colour.White);
        builder.Box(new(3, 1, 3.01f), new(1, 1, 0.01f), Colour.White);
        return inSquares
            ? Assert.Single(builder.BuildInSquares("Street", side: 14))
            : builder.BuildInClusters("Street");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Scenery_comes_in_clusters_that_tile_each_solid_part_and_hold_their_triangles(bool inSquares)
    {
        var mesh = Street(inSquares);
        var solid = Assert.Single(mesh.Parts, part => part.Material.Surface == Surface.Solid);
        var far = Assert.Single(mesh.FarParts, part => part.Material.Surface == Surface.Solid);

        Assert.True(solid.Clusters.Length > 4, $"only {solid.Clusters.Length} clusters");
        // Near and far clusters must match pair by pair in order and bounds, so one box can stand
        // for both forms of a cluster.
        Assert.Equal(solid.Clusters.Select(c => (c.Min, c.Max)), far.Clusters.Select(c => (c.Min, c.Max)));
        Assert.True(far.Count < solid.Count, "the far form has as many triangles as the near one");
        AssertTiled(mesh, solid);
        AssertTiled(mesh, far);
    }

    [Fact]
    public void A_wide_floor_of_few_triangles_is_cut_into_narrow_clusters_and_a_wider_sheet_keeps_one_of_its_own()
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < 10; i++)
            builder.Tile(new(i * 8, 0, 0), 8, 8, Colour.White);
        builder.Tile(new(36, -0.1f, 0), 100, 8, Colour.White);
        var floor = Assert.Single(builder.BuildInClusters("Yard").Parts);

        // Two tiles side by side measure 16 by 8, a diagonal of 17.9, but three reach 25.3 and
        // pass the limit of 20. Ten tiles thus need at least five clusters and at most ten, and
        // the sheet adds one.
        Assert.InRange(floor.Clusters.Length, 6, 11);
        // Count is in indices, so 6 means two triangles: a lone tile may be wider than the limit
        // because there is nothing left to split.
        Assert.All(
            floor.Clusters,
            cluster => Assert.True((cluster.Max - cluster.Min).Flat().Length() < 20 || cluster.Count == 6)
        );
        Assert.Single(floor.Clusters, cluster => cluster.Max.X - cluster.Min.X >= 100);
    }

    private static void AssertTiled(Mesh mesh, MeshPart solid)
    {
        var next = solid.Start;
        foreach (var cluster in solid.Clusters)
        {
            Assert.Equal(next, cluster.Start);
            next += cluster.Count;
            foreach (var index in mesh.Indices.AsSpan(cluster.Start, cluster.Count))
            {
                var corner = mesh.Vertices[index].Position;
                // Clamp returns the corner unchanged only if it lies within the bounds, so this
                // fails for a corner outside by any amount.
                Assert.Equal(corner, Vector3.Clamp(corner, cluster.Min, cluster.Max));
            }
        }
        // Without this, triangles after the last cluster would go unnoticed.
        Assert.Equal(solid.Start + solid.Count, next);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void See_through_scenery_is_drawn_whole_in_the_order_it_was_laid_on(bool inSquares)
    {
        var mesh = Street(inSquares);
        var glass = Assert.Single(mesh.Parts, part => part.Material == Glass);

        Assert.Empty(glass.Clusters);
        var first = mesh.Vertices[mesh.Indices[glass.Start]].Position;
        var last = mesh.Vertices[mesh.Indices[glass.Start + glass.Count - 1]].Position;
        // 3.005 lies midway between the panes' centres at 3 and 3.01, so it tells which pane the
        // first and last corners belong to.
        Assert.True(first.Z < 3.005f && last.Z > 3.005f, "the panes changed places");
    }
}
