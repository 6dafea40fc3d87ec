namespace Ventra.Animation;

/// <summary>
/// A tree of bones, shared by every model and clip made for it. At rest no bone is rotated, so each one's axes are the model's.
/// A pose is one <see cref="BonePose"/> for each bone, relative to the bone's parent.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly int[] parents;
    private readonly int[] mirrors;
    private readonly int[] bodyBones;
    private readonly BonePose[] restPose;

    /// <exception cref="ArgumentException">A bone names a parent that does not come before it.</exception>
    public Skeleton(IEnumerable<Bone> bones)
    {
        this.bones = [.. bones];
        parents = new int[Count];
        mirrors = new int[Count];
        restPose = new BonePose[Count];
        for (int i = 0; i < Count; i++)
        {
            var bone = this.bones[i];
            parents[i] = bone.Parent is null ? -1 : IndexOf(bone.Parent);
            if (parents[i] >= i)
            {
                throw new ArgumentException($"The bone '{bone.Name}' comes before its parent.", nameof(bones));
            }

            int opposite = Find(OtherSide(bone.Name));
            mirrors[i] = opposite < 0 ? i : opposite;
            var origin = parents[i] < 0 ? Vector3.Zero : this.bones[parents[i]].Rest;
            restPose[i] = new BonePose(bone.Rest - origin, Quaternion.Identity);
        }

        bodyBones = [.. Enum.GetNames<BodyBone>().Select(Find)];
    }

    public int Count => bones.Length;

    public IReadOnlyList<Bone> Bones => bones;

    public ReadOnlySpan<BonePose> RestPose => restPose;

    /// <exception cref="ArgumentException">There is no such bone.</exception>
    public int IndexOf(string name) =>
        Find(name) is >= 0 and var index ? index : throw new ArgumentException($"The skeleton has no bone '{name}'.", nameof(name));

    /// <summary>The index of a humanoid bone, or -1 when this skeleton lacks it.</summary>
    public int IndexOf(BodyBone bone) => bodyBones[(int)bone];

    /// <summary>The index of the bone at the end of a limb, or -1 when this skeleton lacks it.</summary>
    public int IndexOf(Limb limb) => IndexOf(limb switch
    {
        Limb.LeftFoot => BodyBone.LeftFoot,
        Limb.RightFoot => BodyBone.RightFoot,
        Limb.LeftHand => BodyBone.LeftHand,
        _ => BodyBone.RightHand,
    });

    /// <summary>The index of a bone's parent, or -1 for a root.</summary>
    public int ParentOf(int bone) => parents[bone];

    /// <summary>The bone on the other side of the body; a bone in the middle is its own mirror.</summary>
    public int MirrorOf(int bone) => mirrors[bone];

    /// <summary>Where a pose puts a bone in the model's space. Bone -1 is the model itself.</summary>
    public BonePose InModelSpace(ReadOnlySpan<BonePose> pose, int bone)
    {
        var result = BonePose.Identity;
        for (int i = bone; i >= 0; i = parents[i])
        {
            result = pose[i].Apply(result);
        }

        return result;
    }

    /// <summary>A layer mask that holds one bone and everything that hangs from it.</summary>
    public float[] MaskFrom(string name)
    {
        int top = IndexOf(name);
        float[] mask = new float[Count];
        for (int i = top; i < Count; i++)
        {
            mask[i] = i == top ? 1 : parents[i] < 0 ? 0 : mask[parents[i]];
        }

        return mask;
    }

    /// <summary>A name with "Left" and "Right" exchanged.</summary>
    internal static string OtherSide(string name) => name.Contains("Left") ? name.Replace("Left", "Right") : name.Replace("Right", "Left");

    private int Find(string name) => Array.FindIndex(bones, bone => bone.Name == name);
}
