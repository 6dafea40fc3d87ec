using System.Buffers;
using Silk.NET.OpenGL;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>A mesh's copy in the driver's memory, laid out as Shaders/placement.glsl reads it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint Opaque = 0xFF000000;
    private const uint FirstInstanceInput = 3;
    private const uint InstanceVectors = 4;
    private const uint GlowInput = 7;
    private const uint BonesInput = 8;
    private const uint BoneShareInput = 9;

    private readonly GL gl;
    private readonly uint layout;
    private readonly List<uint> buffers = [];
    private readonly uint indexCount;
    private readonly DrawElementsType indexType;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        indexType = mesh.Vertices.Length > ushort.MaxValue + 1 ? DrawElementsType.UnsignedInt : DrawElementsType.UnsignedShort;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        buffers.Add(UploadIndices(mesh));
        buffers.Add(gl.StaticBuffer(BufferTargetARB.ArrayBuffer, mesh.Vertices));
        gl.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        // The normal is packed ten bits a component, which the driver unpacks into the shader's vec3.
        gl.Attribute(1, 4, VertexAttribPointerType.Int2101010Rev, sizeof(Vertex), sizeof(Vector3));
        gl.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), sizeof(Vector3) + sizeof(uint));
        for (uint input = FirstInstanceInput; input <= GlowInput; input++)
            gl.VertexAttribDivisor(input, 1);
        foreach (var vertex in mesh.Vertices)
            IsSeeThrough |= vertex.Colour < Opaque;
        if (!mesh.Skin.IsEmpty)
            AddSkin(mesh);
    }

    /// <summary>Whether any vertex colour has an alpha below 1.</summary>
    public bool IsSeeThrough { get; }

    /// <summary>For each bone, the bounds of the vertices that follow it, or null when none does.</summary>
    public Bounds?[] BoneBounds { get; private set; } = [];

    public int Triangles => (int)indexCount / 3;
    public int LastUsedFrame { get; set; }

    /// <summary>Draws a run of the <see cref="MeshInstance"/>s in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count)
    {
        gl.BindVertexArray(layout);
        int start = firstInstance * sizeof(MeshInstance);
        for (uint i = 0; i < InstanceVectors; i++)
            gl.Attribute(FirstInstanceInput + i, 4, VertexAttribPointerType.Float, sizeof(MeshInstance), start + (int)i * sizeof(Vector4));
        gl.Attribute(GlowInput, 1, VertexAttribPointerType.Float, sizeof(MeshInstance), start + (int)InstanceVectors * sizeof(Vector4));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, indexType, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        buffers.ForEach(gl.DeleteBuffer);
    }

    /// <summary>Two bytes an index where the mesh has few enough corners: most meshes, whose copies the driver keeps in memory.</summary>
    private uint UploadIndices(Mesh mesh)
    {
        if (indexType == DrawElementsType.UnsignedInt)
            return gl.StaticBuffer(BufferTargetARB.ElementArrayBuffer, mesh.Indices);

        var indices = mesh.Indices;
        ushort[] narrow = ArrayPool<ushort>.Shared.Rent(indices.Length);
        for (int i = 0; i < indices.Length; i++)
            narrow[i] = (ushort)indices[i];
        uint buffer = gl.StaticBuffer(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<ushort>)narrow.AsSpan(0, indices.Length));
        ArrayPool<ushort>.Shared.Return(narrow);
        return buffer;
    }

    private void AddSkin(Mesh mesh)
    {
        buffers.Add(gl.StaticBuffer(BufferTargetARB.ArrayBuffer, mesh.Skin));
        gl.EnableVertexAttribArray(BonesInput);
        gl.VertexAttribIPointer(BonesInput, 2, VertexAttribIType.UnsignedByte, (uint)sizeof(SkinWeight), null);
        gl.Attribute(BoneShareInput, 1, VertexAttribPointerType.Float, sizeof(SkinWeight), sizeof(SkinWeight) - sizeof(float));

        BoneBounds = new Bounds?[byte.MaxValue + 1];
        for (int i = 0; i < mesh.Skin.Length; i++)
        {
            foreach (byte bone in (ReadOnlySpan<byte>)[mesh.Skin[i].First, mesh.Skin[i].Second])
                BoneBounds[bone] = (BoneBounds[bone] ?? Bounds.Empty).Including(mesh.Vertices[i].Position);
        }
    }
}
