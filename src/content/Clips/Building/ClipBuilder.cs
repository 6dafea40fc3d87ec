namespace Norvik.Content.Clips;

/// <summary>The two ways to begin a clip.</summary>
public static class ClipBuilder
{
    /// <summary>A clip that goes through key poses, starting in this one.</summary>
    public static ClipBuilder<TPose> Keyed<TPose>(string name, TPose first)
        where TPose : IKeyPose<TPose> => new(name, first);

    /// <summary>A clip whose pose is calculated from its phase, 0 to 1.</summary>
    public static ClipBuilder<TPose> Calculated<TPose>(string name, float length, Func<float, TPose> poseAt)
        where TPose : IKeyPose<TPose> => Keyed(name, poseAt(0)).Hold(length).Adjust((time, _) => poseAt(time / length));
}
