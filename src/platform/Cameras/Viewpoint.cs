namespace Ventra.Cameras;

/// <summary>
/// A place that the camera can look from: its object's pose. The <see cref="CameraDirector"/> takes the enabled viewpoint with the
/// highest priority; among equals, the one enabled first.
/// </summary>
public class Viewpoint : SceneComponent
{
    public int Priority { get; set; }

    /// <summary>The seconds that the camera takes to come here from another viewpoint.</summary>
    public float BlendTime { get; set; } = 0.8f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>When set, the viewpoint keeps facing it.</summary>
    public Transform? LookAt { get; set; }

    internal static List<Viewpoint> All { get; } = [];

    /// <summary>Brings the object's pose up to date, once a frame, after the after-frame hooks.</summary>
    protected internal virtual void Aim()
    {
        if (LookAt.Exists())
        {
            Transform.Face(LookAt.DrawPosition);
        }
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
