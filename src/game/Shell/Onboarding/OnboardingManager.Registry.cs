using Ventra.UI;

namespace Norvik.Onboarding;

// The scene's task components, and switching them for a step.
public partial class OnboardingManager
{
    public readonly Signal<TaskComponentBase> OnRegistred = new();

    private readonly Dictionary<TaskId, TaskComponentBase> _components = [];
    private readonly Dictionary<TaskId, Transform> _uiById = [];
    private readonly HashSet<string> _completedDisabledStepsUUID = [];

    /// <summary>A new id's component is hidden and disabled unless an action of the current step names it.</summary>
    public void Register(TaskComponentBase comp)
    {
        var id = new TaskId(comp.id);
        bool isNew = _uiById.TryAdd(id, comp.Transform);
        _components[id] = comp;
        OnRegistred.Invoke(comp);
        if (!isNew || CurrentStep is not { } step)
            return;

        bool named = step.onAction.Exists(action => action.UsedComponentId == id);
        if (!named)
            (comp as IVisibleComponent)?.Hide();

        comp.Enabled = named;
    }

    /// <summary>Forgets the id, whichever component holds it.</summary>
    public void Unregister(TaskComponentBase comp)
    {
        _components.Remove(new(comp.id));
        _uiById.Remove(new(comp.id));
    }

    public Transform? ResolveTransform(TaskId id) => _components.GetValueOrDefault(id)?.Transform;

    /// <summary>Of the first component that registered under the id.</summary>
    public UiRect? ResolveUI(TaskId id) => _uiById.GetValueOrDefault(id)?.Get<UiRect>();

    /// <summary>Calls back now or, however late, when the id registers: with null if that is no patch.</summary>
    public void ResolvePatch(TaskId id, Action<UIPatchComponent?>? callback)
    {
        if (_uiById.GetValueOrDefault(id) is { IsDestroyed: false } holder)
        {
            if (holder.Get<UIPatchComponent>() is { } patch)
            {
                callback?.Invoke(patch);
                return;
            }

            Log.Warning($"[OnboardingManager] UIPatchComponent not found on {holder.Object.Name} for id {id}");
        }

        OnRegistred.Add(Deliver);

        void Deliver(TaskComponentBase comp)
        {
            if (comp.id != id.Value)
                return;

            OnRegistred.Remove(Deliver);
            callback?.Invoke(comp as UIPatchComponent);
        }
    }

    private bool IsReady(StepDefinition step) => step.Elements.All(element =>
        element is IConfigWithoutId || HasCollected(element.UsedComponentId) || _components.ContainsKey(element.UsedComponentId));

    private IEnumerable<TaskComponentBase> ComponentsOf(IEnumerable<IUsesComponent> elements) =>
        elements.Select(element => _components.GetValueOrDefault(element.UsedComponentId)).OfType<TaskComponentBase>();

    private void SetEnabled(IEnumerable<IUsesComponent> elements, bool enabled)
    {
        foreach (var comp in ComponentsOf(elements))
            comp.Enabled = enabled;
    }

    private void ShowViews(StepDefinition step)
    {
        foreach (var view in ComponentsOf(step.onAction).OfType<IVisibleComponent>())
            view.Show();
    }

    private void HideViewsUnlessCompleted(StepDefinition step)
    {
        if (!step.disableWhenAwake || _completedDisabledStepsUUID.Contains(step.key))
            return;

        foreach (var view in ComponentsOf(step.onAction).OfType<IVisibleComponent>())
            view.Hide();
    }

    /// <summary>Shows again what the steps up to and including that one have revealed.</summary>
    private void ActivateViews(int task, int step)
    {
        _completedDisabledStepsUUID.Clear();
        foreach (var passed in Tasks.Take(task).SelectMany(earlier => earlier.steps).Concat(Tasks[task].steps.Take(step + 1)))
        {
            SetEnabled(passed.onAction, false);
            ShowViews(passed);
        }
    }

    private void ActivateAllViews() => ActivateViews(Tasks.Count - 1, Tasks[^1].steps.Count - 1);
}
