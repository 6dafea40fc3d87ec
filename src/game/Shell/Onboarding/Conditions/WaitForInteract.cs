namespace Norvik.Onboarding;

/// <summary>Met while the object is the one that the player could use, or once it is found to be gone.</summary>
public class WaitForInteract : TargetConditionBase
{
    protected override void Follow(TaskRuntime ctx, Transform place, ITargetObject target)
    {
        Done = target.Highlighted.Value || !target.GetInstanceOfObject.IsActive;
        base.Follow(ctx, place, target);
        if (Done)
            ctx.RequestStepComplete();
    }
}
