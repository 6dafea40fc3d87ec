/*
 * Gives step actions their defaults: they hold nothing and undo nothing on exit.
 */
namespace Norvik.Onboarding;

public abstract class ComponentIdActionsBase : StepElement, IAction
{
    public virtual bool HoldsStep => false;

    public abstract void Enter(TaskRuntime ctx);

    public virtual void Exit(TaskRuntime ctx)
    {
    }
}
