namespace Norvik.Onboarding;

/// <summary>
/// Has the <see cref="StepGuide"/> lead the player to the step's goal from wherever they are. The component, if one is named, is the
/// place to go to; the step does not wait for it.
/// </summary>
public class Lead : ComponentIdActionsBase, IConfigWithoutId
{
    public string text = "";
    public string detail = "";

    /// <summary>The hand points at the first of these that can be pressed, so what opens a window comes after what is in it.</summary>
    public List<ControlCue> controls = [];

    /// <summary>In place of a component: to the nearest of these that lie about.</summary>
    public ItemCount? pickUp;

    /// <summary>In place of a component: to the nearest node that takes this tool.</summary>
    public ToolType? harvestWith;

    /// <summary>The identifier of the part that is to be built on the component. Every other building mode is led out of.</summary>
    public string build = "";

    /// <summary>Made up for whenever the player is short of them.</summary>
    public List<ItemCount> needs = [];

    /// <summary>Whether the step takes an empty slot of the backpack.</summary>
    public bool needsRoom;

    public override void Enter(TaskRuntime ctx) => ServiceLocator.Resolve<StepGuide>()?.Follow(this);

    public override void Exit(TaskRuntime ctx) => ServiceLocator.Resolve<StepGuide>()?.Follow(null);
}
