using Silk.NET.OpenGL;

namespace Norvik.Desktop.Rendering;

/// <summary>Draws meshes in one flat colour.</summary>
internal sealed class SilhouettePainter(GL gl, MeshDrawer drawer)
{
    private readonly MeshPrograms programs = new(gl, "silhouette.vert", "painted.frag");

    /// <param name="shift">Across the screen by x and y, in clip units, and towards the eye by z metres.</param>
    public void Paint(ReadOnlySpan<Batch> batches, Colour colour, Vector3 shift)
    {
        foreach (ref readonly var batch in batches)
        {
            var program = programs.For(batch.State);
            program.Use();
            gl.Uniform4(program.Uniform("flatColour"), colour.R, colour.G, colour.B, colour.A);
            gl.Uniform3(program.Uniform("shift"), shift);
            drawer.Draw(batch, program);
        }
    }
}
