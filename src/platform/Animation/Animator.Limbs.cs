/*
 * Bends limbs towards goals that sibling components set. PoseBones calls RunIKPass after writing
 * the bones, on frames when a pose is due and a live sibling handles the hook. Goals are offered,
 * siblings change them, Reach alters the pose, and the bones are written again.
 */
namespace Ventra.Animation;

// The IK pass, which runs once a frame over the finished pose of all layers.
public sealed partial class Animator
{
    private readonly LimbGoal[] goals = [new(), new(), new(), new()];

    /// <summary>A limb's goal, to be read and set in <c>OnIKPass</c>.</summary>
    public LimbGoal Goal(Limb limb) => goals[(int)limb];

    private void RunIKPass()
    {
        for (int limb = 0; limb < goals.Length; limb++)
        {
            if (Skeleton!.IndexOf((Limb)limb) is >= 0 and var end)
            {
                var goal = goals[limb];
                (goal.Position, goal.Rotation) = (bones[end].Position, bones[end].Rotation);
                // Weights start from zero in each pass, so a goal holds only if it is set again
                // every time.
                goal.PositionWeight = goal.RotationWeight = 0;
            }
        }

        RunOnSiblings(Hooks.OnIKPass);
        for (int limb = 0; limb < goals.Length; limb++)
        {
            var goal = goals[limb];
            if ((goal.PositionWeight > 0 || goal.RotationWeight > 0) && Skeleton!.IndexOf((Limb)limb) is >= 0 and var end)
            {
                Reach(Skeleton, end, goal);
            }
        }

        WriteBones();
    }

    private void Reach(Skeleton skeleton, int end, LimbGoal goal)
    {
        var animated = skeleton.InModelSpace(pose, end);
        // Goals are in world space and poses in model space, hence the conversion. A weight of
        // 0.25 moves the end a quarter of the way.
        var position = Vector3.Lerp(animated.Position, Model.PointToLocal(goal.Position), Scalar.Clamp01(goal.PositionWeight));
        var rotation = Quaternion.Slerp(animated.Rotation, Model.Rotation.Inverted * goal.Rotation, Scalar.Clamp01(goal.RotationWeight));
        TwoBoneSolver.Reach(skeleton, pose, end, position);
        // Turned last, since bending the limb also turns its end.
        TwoBoneSolver.Orient(skeleton, pose, end, rotation);
    }
}
