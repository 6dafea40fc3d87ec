using Ventra.Rendering;

namespace Norvik.Character;

/// <summary>
/// Refines a climbable collider on the same object: where the hands go, where the edge ends, and whether it may be leapt off.
/// </summary>
public sealed class Ledge : SceneComponent
{
    /// <summary>The tag of a grab point at an end of the ledge.</summary>
    public const string LimitTag = "LedgeLimit";

    private const float NearEnough = 0.25f;
    private const float SameFace = 0.7f;

    /// <summary>Each faces out of the wall, towards the hanging character.</summary>
    public List<Transform> grabPoints = [];

    public bool canFreelyJump;
    public bool invisible;
    public bool alwaysKeepRotation;

    private Quaternion _startRotation;

    /// <summary>Whether a sideways jump that has no ledge to go to is made all the same.</summary>
    public bool CanFreelyJump => canFreelyJump;

    /// <summary>
    /// The grab point nearest to a place. Given the normal of the face that was hit, a distant point on that same face is passed
    /// over unless it ends the ledge: the hit itself is then the better hold.
    /// </summary>
    public Transform? GetClosestPoint(Vector3 hitPoint, Vector3 normal = default)
    {
        Transform? closest = null;
        var least = float.PositiveInfinity;
        foreach (var point in grabPoints)
        {
            var distance = Vector3.Distance(point.Position, hitPoint);
            if (distance < least)
            {
                (closest, least) = (point, distance);
            }
        }

        var passedOver = closest is not null
            && closest.Object.Tag != LimitTag
            && least > NearEnough
            && Vector3.Dot(normal, closest.Forward) > SameFace;
        return passedOver ? null : closest;
    }

    protected override void OnCreate()
    {
        _startRotation = Transform.Rotation;
        if (invisible)
        {
            GetAllInChildren<MeshView>(includeInactive: true).ForEach(view => view.Enabled = false);
        }
    }

    protected override void OnFrame()
    {
        if (alwaysKeepRotation)
        {
            Transform.Rotation = _startRotation;
        }
    }
}
