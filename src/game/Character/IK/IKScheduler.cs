/*
 * Holds at most one pass for each limb goal and blends it by weight. ApplyIK and StopIK only set
 * the weight to head for, OnFrame moves the weight towards it, and OnIKPass writes the outcome to
 * the animator. A stopped pass stays in the list, so applying its goal again resumes from whatever
 * weight is left.
 */
using Ventra.Animation;

namespace Norvik.Character;

/// <summary>Eases hands and feet onto their goals and off them again.</summary>
public sealed class IKScheduler : SceneComponent
{
    private const float LeastWeight = 0.1f;

    public float IKSmoothTime = 0.12f;
    public bool _applyIK = true;

    private readonly List<IKPass> _ikPassList = [];
    private Animator _animator = null!;

    /// <summary>Blends the goal in, or moves it. The pass is copied, so the caller may reuse it.</summary>
    public void ApplyIK(IKPass pass)
    {
        var held = Find(pass.ikGoal);
        if (held is null)
        {
            held = new IKPass(pass);
            _ikPassList.Add(held);
        }

        // Position and rotation change at once; only the weight is eased, so calling this
        // repeatedly with a moving target does not restart the blend.
        held.CopyParameters(pass);
        held.targetWeight = 1;
    }

    public void StopIK(Limb goal) => Find(goal)?.targetWeight = 0;

    protected override void OnCreate() => _animator = Require<Animator>();

    protected override void OnFrame()
    {
        foreach (var pass in _ikPassList)
        {
            pass.UpdateWeight(IKSmoothTime);
        }
    }

    protected override void OnIKPass()
    {
        foreach (var pass in _ikPassList)
        {
            // Clearing _applyIK stops only the writing; the weights go on blending in OnFrame.
            if (_applyIK && pass.weight >= LeastWeight)
            {
                var goal = _animator.Goal(pass.ikGoal);
                // A pass half blended in (0.5) with a position weight of 0.8 gives 0.4.
                goal.PositionWeight = pass.weight * pass.positionWeight;
                goal.RotationWeight = pass.weight * pass.rotationWeight;
                goal.Position = pass.position;
                goal.Rotation = pass.rotation;
            }
        }
    }

    private IKPass? Find(Limb goal)
    {
        foreach (var pass in _ikPassList)
        {
            if (pass.ikGoal == goal)
            {
                return pass;
            }
        }

        return null;
    }
}
