namespace Norvik.Onboarding;

public interface IUsesComponent
{
    TaskId UsedComponentId { get; }
}

/// <summary>Entered once, after the step's conditions have been bound, and exited once, before they are unbound.</summary>
public interface IAction : IUsesComponent
{
    /// <summary>While true, the step does not complete by itself, whatever its conditions say.</summary>
    bool HoldsStep { get; }

    void Enter(TaskRuntime ctx);

    void Exit(TaskRuntime ctx);
}

public interface ICondition : IUsesComponent
{
    void Bind(TaskRuntime ctx);

    void Unbind(TaskRuntime ctx);

    /// <summary>Asked any number of times, so it changes nothing.</summary>
    bool IsMet(TaskRuntime ctx);
}

/// <summary>Marks an action or a condition whose step need not wait for a task component.</summary>
public interface IConfigWithoutId;

/// <summary>A task component with views that the onboarding switches on and off.</summary>
public interface IVisibleComponent
{
    void Show();

    void Hide();
}

/// <summary>Marks a field that is not to be edited while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyIfPlayAttribute : Attribute;
