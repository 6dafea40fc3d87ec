using Ventra.Physics;

namespace Norvik.World.Interaction;

/// <summary>Finds the visible <typeparamref name="T"/> nearest to the axis of a capsule. Update it once a physics step.</summary>
public sealed class CameraVolumeDetector<T>(Func<Vector3> originProvider, Func<Vector3> directionProvider)
    where T : SceneComponent
{
    public readonly Signal<T> OnEnter = new();

    /// <summary>Raised before the next object's <see cref="OnEnter"/>, and never for an object that was destroyed.</summary>
    public readonly Signal<T> OnExit = new();

    /// <summary>Raised at the end of every update that has found something.</summary>
    public readonly Signal<T> OnDetected = new();

    /// <summary>Without one, every candidate is valid.</summary>
    public Func<T, bool>? IsValidFunc;

    private readonly Func<Vector3> _originProvider = originProvider;
    private readonly Func<Vector3> _directionProvider = directionProvider;
    private readonly List<Collider> overlapping = [];
    private T? _currentlyDetectedObject;

    public float Radius { get; set; } = 5;
    public float Length { get; set; } = 10;

    /// <summary>The layers that are searched, which are also those that can block the view.</summary>
    public LayerSet DetectionMask { get; set; } = LayerSet.All;

    public T? GetCurrentDetected() => _currentlyDetectedObject.Exists() ? _currentlyDetectedObject : null;

    public void Update()
    {
        var best = FindBest(_originProvider(), _directionProvider().Normalized);
        var current = GetCurrentDetected();
        if (best != current)
        {
            if (current is not null)
                OnExit.Invoke(current);
            if (best is not null)
                OnEnter.Invoke(best);
        }

        _currentlyDetectedObject = best;
        if (best is not null)
            OnDetected.Invoke(best);
    }

    private T? FindBest(Vector3 origin, Vector3 axis)
    {
        Overlap.Capsule(origin, origin + axis * Length, Radius, overlapping, DetectionMask);
        T? best = null;
        float bestScore = float.MaxValue;
        foreach (var collider in overlapping)
        {
            if (collider.GetInParents<T>() is not { } candidate || IsValidFunc?.Invoke(candidate) == false)
                continue;

            var offset = collider.Transform.Position - origin;
            float along = Vector3.Dot(offset, axis);
            if (along <= 0 || offset.Length() > Length)
                continue;

            float score = Vector3.Distance(offset, axis * along);
            if (score < bestScore && IsInSight(candidate, origin, offset))
                (best, bestScore) = (candidate, score);
        }

        return best;
    }

    private bool IsInSight(T candidate, Vector3 origin, Vector3 offset) =>
        !Probe.Line(origin, origin + offset, out var hit, DetectionMask, Triggers.Ignore) || hit.Collider.GetInParents<T>() == candidate;
}
