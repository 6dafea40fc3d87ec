using Silk.NET.OpenGL;
using Ventra.Effects;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>Finds the meshes that can be seen or that cast a shadow that can, and draws them.</summary>
internal sealed class ScenePass(GL gl, MeshDrawer drawer, RenderQuality quality)
{
    /// <summary>The most, in metres, by which interpolation is expected to draw something away from its true place.</summary>
    private const float InterpolationSlack = 0.75f;

    private readonly MeshPrograms caster = new(gl, "caster.vert", "caster.frag");
    private readonly MeshPrograms unshadowed = new(gl, "surface.vert", "surface.frag");
    private readonly MeshPrograms shadowed =
        new(gl, "surface.vert", "surface.frag", quality.FineShadows ? ["SHADOWED", "FINE_SHADOWS"] : ["SHADOWED"]);

    private readonly DrawQueue casters = new();
    private readonly DrawQueue solid = new();
    private readonly DrawQueue seeThrough = new(strictOrder: true);
    private Frustum inView;
    private Frustum inShadowMap;
    private Vector3 eye;
    private ShadowFall shadowFall;

    public void Gather(in Viewpoint viewpoint, in FrameUniforms uniforms)
    {
        (eye, inView, inShadowMap) = (viewpoint.Eye, new(viewpoint.WorldToClip), new(uniforms.WorldToShadow));
        shadowFall = new(uniforms.ToSun, uniforms.GroundLevel);
        casters.Clear();
        solid.Clear();
        seeThrough.Clear();

        var views = MeshView.All;
        for (int i = 0; i < views.Count; i++)
            Consider(views[i]);
        foreach (ref readonly var particle in Particles.Alive)
            Consider(particle);

        drawer.Pack(casters);
        drawer.Pack(solid);
        drawer.Pack(seeThrough);
    }

    public void DrawCasters()
    {
        foreach (ref readonly var batch in casters.Batches)
            drawer.Draw(batch, caster.For(batch.State));
    }

    public void DrawSolid() => DrawLit(solid);

    public void DrawSeeThrough() => DrawLit(seeThrough);

    private void DrawLit(DrawQueue queue)
    {
        foreach (ref readonly var batch in queue.Batches)
            drawer.Draw(batch, (batch.State.Shadowed ? shadowed : unshadowed).For(batch.State));
    }

    private void Consider(MeshView view)
    {
        if (view.Mesh is not { TriangleCount: > 0 } mesh || view.Tint.A <= 0)
            return;

        // Most views are ruled out by their true pose, which is at hand. A skinned one may lie anywhere: its bones decide.
        if (!view.IsSkinned && !MayMatter(view, view.WorldBounds))
            return;

        if (view.FarMesh is { } plainer && Vector3.Distance(view.WorldBounds.ClosestPoint(eye), eye) > view.FarFrom)
            mesh = plainer;

        var item = drawer.Describe(view, mesh, out var bounds);
        if (!view.IsSkinned || MayMatter(view, bounds))
            Add(item, bounds, view.CastsShadow, mesh.Caster);
    }

    private void Consider(in Particle particle)
    {
        var (effect, toWorld) = (particle.Effect, particle.WorldMatrix);
        var item = drawer.Describe(effect.Mesh, toWorld, particle.Colour, effect.Unlit);
        Add(item, effect.Mesh.Bounds.Transformed(toWorld), castsShadow: !effect.Unlit);
    }

    private bool MayMatter(MeshView view, Bounds bounds)
    {
        if (Vector3.DistanceSquared(bounds.ClosestPoint(eye), eye) > view.DrawDistance * view.DrawDistance)
            return false;

        var reach = bounds.Size / 2 + new Vector3(InterpolationSlack);
        return inView.Touches(bounds.Centre, reach) || (view.CastsShadow && inShadowMap.Touches(bounds.Centre, reach));
    }

    private void Add(in DrawItem item, Bounds bounds, bool castsShadow, Mesh? caster = null)
    {
        var (centre, reach) = (bounds.Centre, bounds.Size / 2);
        bool nearby = inShadowMap.Touches(centre, reach);
        bool isSolid = item.Instance.Tint.A >= 1 && !item.State.Mesh.IsSeeThrough;
        // What lies behind the camera or off to a side is left out of the map, unless its shadow reaches into the view.
        if (nearby && castsShadow && isSolid && shadowFall.Touches(inView, bounds))
            casters.Add(caster is null ? item : item with { State = item.State with { Mesh = drawer.Copy(caster) } }, 0);
        if (!inView.Touches(centre, reach))
            return;

        var lit = item with { State = item.State with { Shadowed = nearby && item.Instance.Glow < 1 } };
        float distance = Vector3.Distance(centre, eye);

        // Solids go by their far side, which leaves the ground until what stands on it has hidden much of it.
        if (isSolid)
            solid.Add(lit, distance + reach.Length());
        else
            seeThrough.Add(lit, -distance);
    }
}
