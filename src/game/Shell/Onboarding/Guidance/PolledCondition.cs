namespace Norvik.Onboarding;

/// <summary>A condition that looks at the game as it stands, and so needs no event and misses none.</summary>
public abstract class PolledCondition : ComponentIdConditionBase, IConfigWithoutId
{
    protected override void Listen(TaskRuntime ctx) => Subscriptions.Add(ctx.Manager.StartRoutine(Poll(ctx)).Stop);

    private IEnumerator<Wait> Poll(TaskRuntime ctx)
    {
        while (true)
        {
            yield return Wait.NextFrame;

            if (IsMet(ctx))
                ctx.RequestStepComplete();
        }
    }
}
