namespace Norvik.Onboarding;

/// <summary>What happens when a step begins, and what finishes it.</summary>
public class StepDefinition
{
    public string key = "";

    /// <summary>For the author.</summary>
    public string description = "";

    /// <summary>Unscaled seconds before the next step is entered.</summary>
    public float cooldownAfterStep;

    public bool completeWhenMet = true;

    /// <summary>The views that its actions name are hidden again when the step is left without having been completed.</summary>
    public bool disableWhenAwake;

    public List<IAction> onAction = [];
    public List<ICondition> conditions = [];

    /// <summary>The actions, then the conditions.</summary>
    public IEnumerable<IUsesComponent> Elements => onAction.Concat<IUsesComponent>(conditions);

    public bool AreConditionsMet(TaskRuntime ctx) => conditions.TrueForAll(condition => condition.IsMet(ctx));

    public void Generate() => Extensions.GenerateNew(ref key);

    public void Copy() => Extensions.CopyFromClipboard(ref key);
}
