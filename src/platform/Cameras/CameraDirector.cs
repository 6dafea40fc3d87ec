/*
 * Moves each director's camera to the leading viewpoint. Once a frame RunAll lets the enabled
 * viewpoints update their poses first and the directors follow after, so a director reads poses of
 * this frame. When the lead changes, Direct stores the camera's current state and blends from
 * there.
 */
using Ventra.Rendering;

namespace Ventra.Cameras;

/// <summary>Puts the camera of its object at the leading <see cref="Viewpoint"/>, gliding over when the lead changes.</summary>
public sealed class CameraDirector : SceneComponent
{
    private static readonly List<CameraDirector> Running = [];

    private Camera camera = null!;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) start;
    private float blend;

    /// <summary>The viewpoint that the camera is at or on its way to.</summary>
    public Viewpoint? Live { get; private set; }

    internal static void RunAll()
    {
        foreach (var viewpoint in Viewpoint.All)
        {
            viewpoint.Aim();
        }

        foreach (var director in Running)
        {
            director.Direct();
        }
    }

    protected override void OnCreate() => camera = Require<Camera>();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private static Viewpoint? Leader()
    {
        Viewpoint? leader = null;
        foreach (var viewpoint in Viewpoint.All)
        {
            if (leader is null || viewpoint.Priority > leader.Priority)
            {
                leader = viewpoint;
            }
        }

        return leader;
    }

    private void Direct()
    {
        // With no viewpoint enabled the camera stays where it is, and Live keeps its last value.
        if (Leader() is not { } leader)
        {
            return;
        }

        if (leader != Live)
        {
            // Taken from the camera, not from the old viewpoint, so a change in mid-glide starts
            // without a jump.
            start = (Transform.Position, Transform.Rotation, camera.FieldOfView);
            // The first viewpoint has nothing to glide from, so the blend starts complete.
            blend = Live is null ? 1 : 0;
            Live = leader;
        }

        // With a BlendTime of 0.8, a frame of 0.2 s adds 0.25. A BlendTime of 0 cuts straight over
        // and avoids the division.
        blend = leader.BlendTime > 0 ? MathF.Min(1, blend + (Clock.UnscaledDelta / leader.BlendTime)) : 1;
        var share = Ease.InOutSine.At(blend);
        var position = Vector3.Lerp(start.Position, leader.Transform.DrawPosition, share);
        Transform.SetPose(position, Quaternion.Slerp(start.Rotation, leader.Transform.Rotation, share));
        camera.FieldOfView = float.Lerp(start.FieldOfView, leader.FieldOfView, share);
    }
}
