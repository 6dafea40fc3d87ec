using Silk.NET.OpenGL;

namespace Norvik.Desktop.Rendering;

/// <summary>One way of drawing meshes, in its rigid and its skinned variant.</summary>
internal sealed class MeshPrograms(GL gl, string vertexFile, string fragmentFile, params string[] defines)
{
    /// <summary>What fits, with room to spare, in the uniforms that every OpenGL 3.3 driver offers.</summary>
    public const int MostBones = 72;

    public ShaderProgram Rigid { get; } = new(gl, vertexFile, fragmentFile, defines);
    public ShaderProgram Skinned { get; } = new(gl, vertexFile, fragmentFile, [.. defines, "SKINNED", $"MAX_BONES {MostBones}"]);

    public ShaderProgram For(in DrawState state) => state.BoneCount > 0 ? Skinned : Rigid;
}
