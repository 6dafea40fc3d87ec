using Norvik.World.Building;

namespace Norvik.World.Enemies;

/// <summary>Holds the zombies that hang on a built wall, which lies along its x axis. Each takes a point of health a second.</summary>
public class WallPosition : SceneComponent
{
    private const float FarthestFromMiddle = 0.8f;
    private const float BlowSeconds = 1, ShakeSeconds = 0.1f, ShakeStrength = 0.04f;

    public List<Transform> attachPoints = [];
    public BuildingPart? part;

    private readonly List<IAttachableToWall> attached = [];
    private Routine? damageLoop;

    /// <summary>False for the preview of a wall that is being placed.</summary>
    public bool CanHold => part?.IsBuilt != false;

    public IReadOnlyList<IAttachableToWall> Attached => attached;

    public void Attach(IAttachableToWall hanger)
    {
        if (attached.Contains(hanger))
            return;

        hanger.OnAttach();
        var body = hanger.transform;
        body.SetParent(Transform);
        float along = Math.Clamp(body.LocalPosition.X, -FarthestFromMiddle, FarthestFromMiddle);
        body.LocalPosition = Transform.PointToLocal(NearestTo(body).Position) with { X = along };
        LookAtWall(hanger);

        attached.Add(hanger);
        if (damageLoop is null && part.Exists())
            damageLoop = StartRoutine(WearDown(part));
    }

    public void Unattach(IAttachableToWall hanger)
    {
        hanger.transform.SetParent(null);
        attached.Remove(hanger);
        hanger.OnUnatach();
    }

    /// <summary>The nearest attach point, or the wall itself when it has none.</summary>
    public Transform NearestTo(Transform other) =>
        attachPoints.MinBy(point => Vector3.Distance(point.Position, other.Position)) ?? Transform;

    public void LookAtWall(IAttachableToWall hanger)
    {
        var body = hanger.transform;
        if (new Vector3(0, 0, Transform.LocalPosition.Z - body.LocalPosition.Z) is { IsTiny: false } way)
            body.LocalRotation = Quaternion.Facing(way);
    }

    /// <summary>A wall that is being destroyed is disabled first, while its children can still get away.</summary>
    protected override void OnDisable()
    {
        damageLoop?.Stop();
        damageLoop = null;
        while (attached.Count > 0)
            Unattach(attached[^1]);
    }

    private IEnumerator<Wait> WearDown(BuildingPart wall)
    {
        while (wall.Exists() && attached.Count > 0)
        {
            wall.ApplyDamage(attached.Count);
            wall.Transform.ShakePosition(ShakeSeconds, ShakeStrength);
            yield return Wait.Seconds(BlowSeconds);
        }

        damageLoop = null;
    }
}
