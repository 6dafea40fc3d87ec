using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ventra.Rendering;

namespace Norvik.Tests.Platform.Rendering;

public sealed class VertexTests
{
    // Half a step of the packed normal, and a little for rounding.
    private const float Tolerance = 0.5f / 511 + 1e-6f;

    public static TheoryData<float, float, float> Normals => new()
    {
        { 1, 0, 0 },
        { 0, -1, 0 },
        { 0, 0, 1 },
        { 0.57735f, -0.57735f, 0.57735f },
        { -0.6f, 0.8f, 0 },
        { 0.0123f, -0.99985f, -0.0118f },
    };

    [Theory]
    [MemberData(nameof(Normals))]
    public void A_normal_comes_back_within_half_a_step_and_is_laid_out_as_the_driver_reads_it(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z);
        var vertex = new Vertex(new(1.5f, -2, 300), normal, 0x80FF4020);

        Assert.Equal(new Vector3(1.5f, -2, 300), vertex.Position);
        Assert.Equal(0x80FF4020u, vertex.Colour);
        for (int axis = 0; axis < 3; axis++)
            Assert.InRange(vertex.Normal[axis] - normal[axis], -Tolerance, Tolerance);

        // Axes stay exact, so faces lit straight from above or from a side lose nothing.
        if (MathF.Abs(x) is 0 or 1 && MathF.Abs(y) is 0 or 1)
            Assert.Equal(normal, vertex.Normal);

        // The position's three floats, then x, y and z as signed ten-bit fractions of 511 from the lowest bit up, then the colour.
        Assert.Equal(20, Unsafe.SizeOf<Vertex>());
        var words = MemoryMarshal.Cast<Vertex, uint>([vertex]);
        Assert.Equal(0x80FF4020u, words[4]);
        for (int axis = 0; axis < 3; axis++)
        {
            float read = ((int)(words[3] << (22 - (10 * axis))) >> 22) / 511f;
            Assert.Equal(vertex.Normal[axis], read);
        }
    }
}
