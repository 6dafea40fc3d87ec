using System.Runtime.InteropServices;
using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>
/// A pose of any skeleton, such as a dog's or a worm's, given bone by bone; every method returns a changed copy. Units and axes
/// are those of <see cref="BodyPose"/>.
/// </summary>
public sealed class FreePose : IKeyPose<FreePose>
{
    /// <summary>One entry for each bone, then one for the root.</summary>
    private readonly Joint[] joints;

    /// <summary>The skeleton at rest.</summary>
    public FreePose(Skeleton skeleton)
        : this(skeleton, new Joint[skeleton.Count + 1])
    {
    }

    private FreePose(Skeleton skeleton, Joint[] joints)
    {
        Skeleton = skeleton;
        this.joints = joints;
    }

    public Skeleton Skeleton { get; }

    /// <summary>The same pose with left and right exchanged.</summary>
    public FreePose Mirrored => new(Skeleton, [.. joints.Select((_, i) => joints[i < Skeleton.Count ? Skeleton.MirrorOf(i) : i].Mirrored)]);

    /// <summary>Turns a bone relative to its parent; a planted one, in the clip's space.</summary>
    public FreePose Turn(string bone, float pitch, float yaw = 0, float roll = 0) =>
        With(Skeleton.IndexOf(bone), joint => joint with { Angles = new(pitch, yaw, roll) });

    /// <summary>Moves a bone from its place at rest, in its parent's axes.</summary>
    public FreePose Move(string bone, float x, float y, float z) =>
        With(Skeleton.IndexOf(bone), joint => joint with { Offset = new(x, y, z) });

    /// <summary>
    /// Pins a bone, such as a paw, to a point by bending the two bones above it, and keeps it level. The joint between those points
    /// along <paramref name="bend"/>, which is forward or back as it is at rest. Plant a limb in all of a clip's keys or in none.
    /// </summary>
    public FreePose Plant(string bone, Vector3 point, Vector3 bend) =>
        With(Skeleton.IndexOf(bone), joint => joint with { Point = point, Bend = bend });

    /// <inheritdoc cref="BodyPose.Root"/>
    public FreePose Root(Vector3 position, float yaw = 0) =>
        With(Skeleton.Count, joint => joint with { Offset = position, Angles = new(0, yaw, 0) });

    public float[] ToChannels() => MemoryMarshal.Cast<Joint, float>(joints.AsSpan()).ToArray();

    public FreePose FromChannels(float[] channels) => new(Skeleton, MemoryMarshal.Cast<float, Joint>(channels.AsSpan()).ToArray());

    public (BonePose[] Bones, BonePose Root) Solve()
    {
        var bones = Skeleton.RestPose.ToArray();
        for (int i = 0; i < bones.Length; i++)
        {
            var (offset, angles, point, bend) = joints[i];
            bones[i] = new BonePose(bones[i].Position + offset, Quaternion.FromAngles(angles));
            if (bend != Vector3.Zero)
            {
                TwoBoneSolver.Place(Skeleton, bones, i, point, bend, bend.Z < 0 ? Vector3.Back : Vector3.Forward);
                TwoBoneSolver.Orient(Skeleton, bones, i, Quaternion.FromAngles(angles));
            }
        }

        return (bones, new BonePose(joints[^1].Offset, Quaternion.FromAngles(joints[^1].Angles)));
    }

    private FreePose With(int index, Func<Joint, Joint> change)
    {
        Joint[] changed = [.. joints];
        changed[index] = change(changed[index]);
        return new FreePose(Skeleton, changed);
    }

    private readonly record struct Joint(Vector3 Offset, Vector3 Angles, Vector3 Point, Vector3 Bend)
    {
        public Joint Mirrored => new(LimbPose.Flip(Offset), LimbPose.FlipAngles(Angles), LimbPose.Flip(Point), LimbPose.Flip(Bend));
    }
}
