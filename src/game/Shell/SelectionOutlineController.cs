/*
 * Outlines the mesh under the held pointer by filling the target list of a MaskOutline.
 * PrepareImage creates that material and copies the public settings into it on each call; until it
 * has succeeded once, OnFrame does nothing. While the pointer is held, a ray is cast each frame,
 * but the list is rebuilt only for a new target or after a clearing. Letting go, or pointing at
 * nothing, empties it.
 */
using Ventra.Input;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Shell;

/// <summary>On a camera: outlines whatever the held pointer touches. It begins to work once a picture has been drawn.</summary>
public sealed class SelectionOutlineController : SceneComponent, IImageEffect
{
    private const float PixelsPerWidth = 10;
    private const float HardestFalloff = 0.01f;
    private const float FalloffRange = 8.99f;

    public SelMode SelectionMode = SelMode.AndChildren;
    public OutlineMode OutlineType = OutlineMode.ColorizeOccluded;
    public AlphaType AlphaMode = AlphaType.KeepHoles;
    public Colour OutlineColor = new(1, 0.55f, 0);
    public Colour OccludedColor = new(0.5f, 0.9f, 0.3f);
    public float OutlineWidth = 0.2f;
    public float OutlineHardness = 0.85f;

    private readonly List<MeshView> ChildrenRenderers = [];
    private MaskOutline? OutlineMat;
    private Camera? cam;
    private MeshView? TargetRenderer;
    private MeshView? lastTarget;

    public enum SelMode
    {
        OnlyParent,
        AndChildren,
    }

    public enum OutlineMode
    {
        Whole,
        ColorizeOccluded,
        OnlyVisible,
    }

    public enum AlphaType
    {
        KeepHoles,
        Intact,
    }

    public bool Ini => OutlineMat is not null;

    /// <summary>Whether an outline is being drawn.</summary>
    public bool Selected { get; private set; }

    /// <summary>
    /// When a shader is missing OutlineMat stays null, so the next call tries again and logs the
    /// error again.
    /// </summary>
    public MaskOutline? PrepareImage(IReadOnlySet<string> shaders)
    {
        if ((OutlineMat ??= Initialise(shaders)) is not { } material)
            return null;

        material.Width = OutlineWidth * PixelsPerWidth;
        // Hardness 1 gives 0.01 and hardness 0 gives 9; the default 0.85 gives 0.15 * 8.99 + 0.01
        // = 1.3585. The added term keeps the falloff above zero at full hardness.
        material.Falloff = (1 - OutlineHardness) * FalloffRange + HardestFalloff;
        material.KeepsHoles = AlphaMode == AlphaType.KeepHoles;
        material.Colour = OutlineColor;
        // OnlyVisible takes the last arm: the hidden parts get a clear colour.
        material.OccludedColour = OutlineType switch
        {
            OutlineMode.Whole => OutlineColor,
            OutlineMode.ColorizeOccluded => OccludedColor,
            _ => Colour.Clear,
        };
        return material;
    }

    protected override void OnFrame()
    {
        if (OutlineMat is null)
            return;

        // Initialise sets cam before it returns the material, so cam is not null once OutlineMat
        // exists.
        if (Controls.PointerHeld)
            FollowPointer(OutlineMat, cam!.RayThrough(Controls.PointerPosition));
        else if (Selected)
            Clear(OutlineMat);
    }

    private MaskOutline? Initialise(IReadOnlySet<string> shaders)
    {
        if (!shaders.Contains(MaskOutline.OutlineShader) || !shaders.Contains(MaskOutline.TargetShader))
        {
            Log.Error("Can't find the outline shaders,please check the Always Included Shaders in Graphics settings.");
            return null;
        }

        cam = Require<Camera>();
        return new MaskOutline();
    }

    private void FollowPointer(MaskOutline material, Ray ray)
    {
        if (!Probe.Ray(ray.Origin, ray.Direction, out var hit))
        {
            (TargetRenderer, lastTarget) = (null, null);
            Clear(material);
            return;
        }

        TargetRenderer = hit.Collider.Get<MeshView>();
        ChildrenRenderers.Clear();
        if (SelectionMode == SelMode.AndChildren)
            hit.Collider.CollectInChildren(ChildrenRenderers);
        // Letting go leaves lastTarget as it was. Without the test of Selected, pressing on the
        // same mesh again would draw no outline.
        if (TargetRenderer != lastTarget || !Selected)
            DrawTarget(material);
        lastTarget = TargetRenderer;
    }

    private void DrawTarget(MaskOutline material)
    {
        material.Targets.Clear();
        // Set before the null check, so that holding the pointer on a collider without a mesh logs
        // the warning once and not on every frame.
        Selected = true;
        if (TargetRenderer is null)
        {
            Log.Warning("No renderer provided for outline.");
            return;
        }

        material.Targets.Add(TargetRenderer);
        foreach (var view in ChildrenRenderers)
        {
            // Keeps the target from being listed twice when the collected views include it.
            if (view != TargetRenderer)
                material.Targets.Add(view);
        }
    }

    private void Clear(MaskOutline material)
    {
        Selected = false;
        material.Targets.Clear();
    }
}
