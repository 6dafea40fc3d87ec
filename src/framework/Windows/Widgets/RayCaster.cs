using Ventra.Physics;

namespace Ferrow;

/// <summary>A ray that reports when it starts, keeps and stops hitting a collider. An exit always comes before the next enter.</summary>
public class RayCaster
{
    private Hit? previous;

    public event Action<Hit>? OnRayEnter;

    public event Action<Hit>? OnRayStay;

    public event Action<Hit>? OnRayExit;

    /// <summary>What the latest cast or test hit.</summary>
    public Hit? hit { get; private set; }

    public bool Cast(Vector3 startPos, Vector3 endPos, LayerSet layerMask = default)
    {
        ColliderExist(startPos, endPos, layerMask);
        return ProcessCollision(hit);
    }

    public bool Cast(Vector3 origin, Vector3 direction, float distance, LayerSet layerMask = default) =>
        Cast(origin, origin + direction.Normalized * MathF.Min(distance, Probe.Endless), layerMask);

    /// <summary>Only tests the ray: no event is raised, and the next cast still compares with the last one.</summary>
    public bool ColliderExist(Vector3 startPos, Vector3 endPos, LayerSet layerMask = default)
    {
        hit = Probe.Line(startPos, endPos, out var found, layerMask) ? found : null;
        return hit is not null;
    }

    private bool ProcessCollision(Hit? current)
    {
        bool stays = current?.Collider == previous?.Collider;
        if (previous is { } left && !stays)
            OnRayExit?.Invoke(left);
        if (current is { } touched)
            (stays ? OnRayStay : OnRayEnter)?.Invoke(touched);

        previous = current;
        return current is not null;
    }
}
