namespace Norvik.Onboarding;

/// <summary>What actions and conditions share: the id of the task component that they work on.</summary>
public abstract class StepElement : IUsesComponent
{
    public TaskId componentId;

    public string ComponentId => componentId.Value;

    public virtual TaskId UsedComponentId => componentId;

    public void Generate()
    {
        string id = "";
        Extensions.GenerateNew(ref id);
        componentId = new(id);
    }

    public void Copy()
    {
        string id = ComponentId;
        Extensions.CopyFromClipboard(ref id);
    }

    public void Paste()
    {
        string id = ComponentId;
        Extensions.PasteFromClipboard(ref id);
        componentId = new(id);
    }
}
