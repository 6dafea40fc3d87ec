using Ventra.Physics;
using Ventra.Rendering;

namespace Ferrow;

/// <summary>Fades the first mesh that stands between two points, for as long as it stands there.</summary>
public class LineFader : SceneComponent
{
    public LayerSet cullingMask;

    /// <summary>The tint that the mesh takes in place of its own.</summary>
    public Colour cullingMaterial = Colour.White with { A = 0.3f };

    public Transform startPoint = null!;
    public Transform endPoint = null!;

    private readonly RayCaster rayCaster = new();
    private Colour savedTint;

    protected override void OnFirstFrame()
    {
        rayCaster.OnRayEnter += hit =>
        {
            if (ViewOf(hit) is { } view)
                (savedTint, view.Tint) = (view.Tint, cullingMaterial);
        };
        rayCaster.OnRayExit += hit => ViewOf(hit)?.Tint = savedTint;
    }

    protected override void OnFrame()
    {
        // A ray misses a collider that it starts inside, so the way back is tried too.
        var (start, end) = (startPoint.Position, endPoint.Position);
        if (rayCaster.ColliderExist(start, end, cullingMask))
            rayCaster.Cast(start, end, cullingMask);
        else
            rayCaster.Cast(end, start, cullingMask);
    }

    private static MeshView? ViewOf(Hit hit) => hit.Collider.Get<MeshView>();
}
