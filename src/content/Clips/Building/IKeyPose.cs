using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>A pose as an animator would describe it. Clips interpolate the description, and only then work out the bones.</summary>
public interface IKeyPose<out TSelf>
{
    Skeleton Skeleton { get; }

    /// <summary>The description as numbers that can each be interpolated on their own.</summary>
    float[] ToChannels();

    /// <summary>A pose of the same kind as this one, from interpolated channels.</summary>
    TSelf FromChannels(float[] channels);

    /// <summary>The bones in the clip's space, and where the character's root has got to in it.</summary>
    (BonePose[] Bones, BonePose Root) Solve();
}
