using Ventra.UI;

namespace Ferrow;

/// <summary>A button that runs its actions in turn, one a click, and labels itself with the one that it ran last.</summary>
public class MultiButton : Pressable, IClickHandler
{
    public List<MultiButtonAction> actions = [];
    public Label buttonName = null!;

    private int currentActionIdx;

    public void AddAction(string name, Action? onClick)
    {
        var action = new MultiButtonAction { name = name };
        action.onClick.SetAction(onClick);
        actions.Add(action);
    }

    /// <summary>Runs that action and goes on from there. An index outside the list does nothing.</summary>
    public void Set(int idx)
    {
        if (!actions.HasIndex(idx))
        {
            return;
        }

        currentActionIdx = idx;
        buttonName.Text = actions[idx].name;
        actions[idx].onClick.Invoke();
        currentActionIdx = currentActionIdx + 1 < actions.Count ? currentActionIdx + 1 : 0;
    }

    public void OnClick(UiPointer pointer) => Set(currentActionIdx);
}
