/*
 * Forwards each request to the manager that created it, and holds state that the manager writes
 * for steps to read. The pointers stay null until each registers itself. The current task and step
 * are set on entry before the readiness check, so they can name a step that is still waiting for
 * its components.
 */
using Norvik.Items.Crafting;
using Ventra.UI;

namespace Norvik.Onboarding;

/// <summary>What actions and conditions are given to reach the game. Its operations are the manager's.</summary>
public sealed class TaskRuntime(OnboardingManager manager)
{
    public OnboardingManager Manager { get; } = manager;

    public UiHandPointer? UiHand { get; internal set; }

    public WorldArrowPointer? WorldArrow { get; internal set; }

    /// <summary>Of the step that was entered last.</summary>
    public TaskDefinition? CurrentTask { get; internal set; }

    /// <summary>
    /// Counted from 0 within CurrentTask, not across all tasks.
    /// </summary>
    public int CurrentStepIndex { get; internal set; }

    public UiRect? ResolveUI(TaskId id) => Manager.ResolveUI(id);

    public Transform? ResolveTransform(TaskId id) => Manager.ResolveTransform(id);

    public bool HasResource(InventoryItemConfig config, int amount) => Manager.HasResource(config, amount);

    public void RequestStepComplete() => Manager.RequestStepComplete();

    public bool UnlockCraft(CraftConfig config) => Manager.UnlockCraft(config);

    public void CheckAndAddItems(ItemCount[] items) => Manager.CheckAndAddItems(items);

    public void ResolvePatch(TaskId id, Action<UIPatchComponent?>? callback) => Manager.ResolvePatch(id, callback);
}
