using Ventra.UI;

namespace Norvik.Onboarding;

/// <summary>Reports the clicks of a button, and has views that stay hidden until a step names it.</summary>
public class UiClickComponent : TaskComponentBase, IVisibleComponent
{
    /// <summary>Objects to activate and components to enable.</summary>
    public List<SceneNode?> viewComponents = [];

    public Button? eventButton;

    /// <summary>Each call adds a subscription.</summary>
    public void SetButton(Button? button) => connections += button.Subscribe(EmulateButtonCall);

    public void SetEvent(Signal? signal) => connections += signal?.Subscribe(EmulateButtonCall);

    public void EmulateButtonCall() => TaskEvents.RaiseUiClick(id);

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    protected override void OnCreate() => SetButton(eventButton);

    private void SetVisible(bool visible)
    {
        foreach (var view in viewComponents)
        {
            if (!view.Exists())
                continue;

            if (view is SceneObject holder)
                holder.SetActive(visible);
            else if (view is SceneComponent component)
                component.Enabled = visible;
            else
                Log.Warning($"[UiClickComponent] Unsupported type in viewComponents: {view.GetType().Name}");
        }
    }
}
