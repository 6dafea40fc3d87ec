namespace Ventra.UI;

/// <summary>A control that a click switches on and off: a check box, or in a <see cref="ToggleSet"/> a tab.</summary>
public sealed class Toggle : Pressable, IClickHandler
{
    /// <summary>Raised with the new value whenever <see cref="IsOn"/> changes, by a click or from code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            field?.SetActive(IsOn);
        }
    }

    public ToggleSet? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
            SwitchOthersOff();
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                SwitchOthersOff();
                Changed.Invoke(value);
            }
        }
    }

    public void OnClick(UiPointer pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn || Group is { AllowsNone: false };
        }
    }

    protected override void OnDestroy() => Group = null;

    private void SwitchOthersOff()
    {
        for (var index = 0; IsOn && index < Group?.Members.Count; index++)
        {
            if (Group.Members[index] != this)
            {
                Group.Members[index].IsOn = false;
            }
        }
    }
}
