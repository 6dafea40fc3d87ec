namespace Norvik.Onboarding;

/// <summary>A condition that is met by something that happens while it is bound.</summary>
public abstract class ComponentIdConditionBase : StepElement, ICondition
{
    private TaskRuntime? taskContext;

    /// <summary>Ended by <see cref="Unbind"/>.</summary>
    protected Connections Subscriptions { get; set; } = new();

    /// <summary>Cleared by the next <see cref="Bind"/>, not by <see cref="Unbind"/>.</summary>
    protected bool Done { get; set; }

    public virtual void Bind(TaskRuntime ctx)
    {
        (taskContext, Done) = (ctx, false);
        Listen(ctx);
    }

    public virtual void Unbind(TaskRuntime ctx) => Subscriptions.DisconnectAll();

    public virtual bool IsMet(TaskRuntime ctx) => Done;

    protected abstract void Listen(TaskRuntime ctx);

    protected void Meet()
    {
        Done = true;
        taskContext?.RequestStepComplete();
    }

    /// <summary>Reacts whenever that event is raised for this condition's component.</summary>
    protected void On(Signal<TaskId> raised, Action react) => Subscriptions += raised.Subscribe(id =>
    {
        if (id == componentId)
            react();
    });
}
