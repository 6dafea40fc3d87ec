using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>Holds a frame's instances and bones: passes describe what they will draw, it is uploaded once, and then they draw.</summary>
internal sealed class MeshDrawer(GL gl)
{
    private const int TrianglesPerHandOver = 12_000;

    private readonly bool inSoftware = gl.IsSoftware();
    private readonly MeshStore meshes = new(gl);
    private readonly List<MeshInstance> instances = [];
    private readonly List<Placement> bones = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private int handedOver;

    /// <summary>Triangles drawn since <see cref="BeginFrame"/>, over all passes.</summary>
    public int Triangles { get; private set; }

    public int Calls { get; private set; }

    public void BeginFrame()
    {
        (Triangles, Calls, handedOver) = (0, 0, 0);
        meshes.BeginFrame();
        instances.Clear();
        bones.Clear();
    }

    /// <summary>The mesh's copy in the driver, made now if it has none.</summary>
    public GpuMesh Copy(Mesh mesh) => meshes[mesh];

    public DrawItem Describe(Mesh mesh, in Matrix4x4 toWorld, Colour tint, bool unlit)
    {
        var placement = Placement.Of(toWorld);
        return new(new(meshes[mesh], Shadowed: false, placement.IsMirrored), new(placement, tint, unlit ? 1 : 0));
    }

    /// <summary>A view as it is drawn in this frame, bent by its bones if it has any.</summary>
    /// <param name="bounds">What it takes up in the world.</param>
    public DrawItem Describe(MeshView view, Mesh mesh, out Bounds bounds)
    {
        var toWorld = view.Transform.DrawMatrix;
        var item = Describe(mesh, toWorld, view.Tint, view.Unlit);
        if (!view.IsSkinned)
        {
            bounds = mesh.Bounds.Transformed(toWorld);
            return item;
        }

        if (view.Bones.Count > MeshPrograms.MostBones)
            throw new InvalidOperationException($"{view} has more than the {MeshPrograms.MostBones} bones that can be drawn.");

        bounds = Bounds.Empty;
        int first = bones.Count;
        for (int i = 0; i < view.Bones.Count; i++)
        {
            var bend = view.BindPoses[i] * view.Bones[i].DrawMatrix;
            bones.Add(Placement.Of(bend));
            if (item.State.Mesh.BoneBounds[i] is { } part)
                bounds = bounds.Including(part.Transformed(bend));
        }

        return item with { State = item.State with { FirstBone = first, BoneCount = view.Bones.Count } };
    }

    public void Pack(DrawQueue queue) => queue.Pack(instances);

    /// <summary>Gives one item a batch of its own.</summary>
    public Batch Pack(in DrawItem item)
    {
        instances.Add(item.Instance);
        return new(item.State, instances.Count - 1, 1);
    }

    /// <summary>Comes after all packing and before all drawing.</summary>
    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    public void Draw(in Batch batch, ShaderProgram program)
    {
        var state = batch.State;
        program.Use();
        if (state.BoneCount > 0)
        {
            var own = CollectionsMarshal.AsSpan(bones).Slice(state.FirstBone, state.BoneCount);
            gl.UniformMatrix3x4(program.Uniform("bones"), (uint)own.Length, false, MemoryMarshal.Cast<Placement, float>(own));
        }

        // The world is left-handed, so a face that looks at the camera winds clockwise.
        gl.FrontFace(state.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        state.Mesh.Draw(batch.First, batch.Count);
        Triangles += state.Mesh.Triangles * batch.Count;
        Calls++;

        // A software driver sets triangles up on this thread and fills pixels on others, which stand idle until it is flushed.
        if (inSoftware && Triangles - handedOver > TrianglesPerHandOver)
        {
            gl.Flush();
            handedOver = Triangles;
        }
    }
}
