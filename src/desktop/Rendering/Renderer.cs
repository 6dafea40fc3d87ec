using Silk.NET.OpenGL;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>Draws the scene as it stands, from the main camera. It changes nothing in the game, and lives as long as its context.</summary>
public sealed class Renderer
{
    private readonly GL gl;
    private readonly RenderQuality quality;
    private readonly uint frameUniforms;
    private readonly MeshDrawer drawer;
    private readonly ShadowMap shadows;
    private readonly ScenePass scene;
    private readonly SkyPass sky;
    private readonly OutlinePass outlines;
    private readonly Lazy<MaskOutlinePass> maskOutlines;
    private readonly DebugLinePass debugLines;
    private readonly UiPass ui;
    private MaskOutline? maskOutline;
    private RenderTarget? multisampled;
    private RenderTarget? resolved;

    public Renderer(GL gl, RenderQuality quality)
    {
        this.gl = gl;
        this.quality = quality with { Samples = Math.Min(quality.Samples, gl.GetInteger(GLEnum.MaxSamples)) };
        frameUniforms = gl.GenBuffer();
        drawer = new MeshDrawer(gl);
        shadows = new ShadowMap(gl, quality);
        scene = new ScenePass(gl, drawer, quality);
        sky = new SkyPass(gl);
        // One line, and so one pair of textures, serves both kinds of outline: they are drawn one after the other.
        var line = new MaskLine(gl, drawer);
        outlines = new OutlinePass(drawer, line);
        maskOutlines = new(() => new MaskOutlinePass(drawer, line));
        debugLines = new DebugLinePass(gl);
        ui = new UiPass(gl);
    }

    /// <summary>The meshes' triangles in the last picture, over all passes.</summary>
    public int Triangles => drawer.Triangles;

    /// <summary>The calls that drew meshes in the last picture.</summary>
    public int DrawCalls => drawer.Calls;

    /// <param name="framebuffer">0 for the window. It needs depth and stencil.</param>
    public void Draw(uint framebuffer, int width, int height)
    {
        if (quality.Samples == 0)
        {
            DrawInto(framebuffer, width, height);
            return;
        }

        // Samples can only be blended into a picture of the very same format, which the window's need not be.
        DrawInto(RenderTarget.Ensure(ref multisampled, gl, width, height, quality.Samples).Handle, width, height);
        multisampled.CopyInto(RenderTarget.Ensure(ref resolved, gl, width, height).Handle);
        resolved.CopyInto(framebuffer);
    }

    private void DrawInto(uint framebuffer, int width, int height)
    {
        Viewpoint? viewpoint = Camera.Main is { } camera ? Viewpoint.Of(camera, width, height) : null;
        drawer.BeginFrame();
        ui.Prepare(width, height);
        ResetState();
        if (viewpoint is not null)
            Prepare(viewpoint.Value);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (viewpoint is not null)
            DrawWorld(viewpoint.Value, framebuffer);

        ui.Draw(width, height);
    }

    private static MaskOutline? AskImageEffect()
    {
        var effect = Camera.Main?.Get<IImageEffect>();
        var wanted = effect is SceneComponent { IsLive: true } ? effect.PrepareImage(MaskOutlinePass.ShaderNames) : null;
        return wanted is { Targets.Count: > 0 } ? wanted : null;
    }

    private void ResetState()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
    }

    private void Prepare(in Viewpoint viewpoint)
    {
        var uniforms = FrameUniforms.For(viewpoint, Atmosphere.Current, shadows);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameUniforms);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);

        scene.Gather(viewpoint, uniforms);
        outlines.Gather(viewpoint);
        maskOutline = AskImageEffect();
        if (maskOutline is not null)
            maskOutlines.Value.Gather(maskOutline);
        drawer.Upload();

        shadows.BeginDrawing();
        scene.DrawCasters();
    }

    private void DrawWorld(in Viewpoint viewpoint, uint framebuffer)
    {
        shadows.BindForReading();
        scene.DrawSolid();
        sky.Draw(Atmosphere.Current.ToSun);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        scene.DrawSeeThrough();
        outlines.Draw(framebuffer, viewpoint);
        if (maskOutline is not null)
            maskOutlines.Value.Draw(maskOutline, framebuffer, viewpoint);
        debugLines.Draw();
    }
}
