/*
 * Waits for one kind of task event, raised for the condition's own component, between Bind and
 * Unbind. Four of the conditions set Done through Meet, so what happened before Bind does not
 * count for them; the one for collecting asks the manager instead.
 */
namespace Norvik.Onboarding;

public class WaitForComponentCompleted : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) => On(TaskEvents.ComponentCompleted, Meet);
}

public class WaitForBuildByPart : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) => On(TaskEvents.ObjectBuilded, Meet);
}

public class WaitForUiEvent : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) => On(TaskEvents.UiEvent, Meet);
}

public class WaitForUiClick : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) => On(TaskEvents.UiClicked, Meet);
}

/// <summary>The manager remembers what has been collected, so a pick-up that was taken before the step counts.</summary>
public class WaitForCollect : ComponentIdConditionBase
{
    public override bool IsMet(TaskRuntime ctx) => ctx.Manager.HasCollected(componentId);

    /// <summary>
    /// Only asks for completion; Done is left alone because IsMet does not read it here.
    /// </summary>
    protected override void Listen(TaskRuntime ctx) => On(TaskEvents.ObjectCollected, ctx.RequestStepComplete);
}
