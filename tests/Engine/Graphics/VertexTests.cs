/*
 * Checks that a vertex stays at 32 bytes and that a normal survives being packed into it with
 * hardly any change of direction.
 */
using System.Runtime.CompilerServices;

namespace HiddenHorns.Tests;

public class VertexTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(0.6f, -0.8f, 0)]
    [InlineData(-0.48f, 0.6f, -0.64f)]
    public void A_normal_keeps_its_direction_in_ten_bits_an_axis(float x, float y, float z)
    {
        var given = new Vector3(x, y, z);

        var kept = new Vertex { Normal = given }.Normal;

        Assert.True(Vector3.Distance(given, kept) < 0.004f, $"{given} came back as {kept}");
        // The sign of 0 is 0, so an x given as 0 must come back as exactly 0.
        Assert.Equal(Math.Sign(x), Math.Sign(kept.X));
        Assert.Equal(Math.Sign(z), Math.Sign(kept.Z));
    }

    [Fact]
    public void A_vertex_is_32_bytes() => Assert.Equal(32, Unsafe.SizeOf<Vertex>());
}
