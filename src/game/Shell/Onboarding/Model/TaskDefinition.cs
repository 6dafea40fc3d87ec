namespace Norvik.Onboarding;

/// <summary>A run of steps. Its title and description are for the author.</summary>
public class TaskDefinition
{
    public string key = "";
    public string title = "";
    public string description = "";
    public List<StepDefinition> steps = [];

    public void Generate() => Extensions.GenerateNew(ref key);

    public void Copy() => Extensions.CopyFromClipboard(ref key);

    public void AddStepButton()
    {
        var step = new StepDefinition();
        step.Generate();
        steps.Add(step);
    }
}
