/*
 * The indexer makes a mesh's copy on demand and stamps it with the current frame; BeginFrame
 * counts the frames and goes by those stamps when it sweeps out stale copies.
 */
using Silk.NET.OpenGL;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>Uploads a mesh when it is first drawn, and frees it once it has long gone undrawn.</summary>
internal sealed class MeshStore(GL gl)
{
    private const int FramesBetweenSweeps = 600;
    private const int FramesKeptUnused = 7200;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private int frame;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!uploaded.TryGetValue(mesh, out var copy))
                uploaded[mesh] = copy = new GpuMesh(gl, mesh);
            copy.LastUsedFrame = frame;
            return copy;
        }
    }

    public void BeginFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (mesh, copy) in uploaded)
        {
            // A copy last used in frame 100 outlasts the sweep at 7200 and goes in the one at
            // 7800. Dictionary allows Remove while it is enumerated.
            if (frame - copy.LastUsedFrame > FramesKeptUnused && uploaded.Remove(mesh))
                copy.Dispose();
        }
    }
}
