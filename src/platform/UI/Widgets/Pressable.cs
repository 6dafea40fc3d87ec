namespace Ventra.UI;

/// <summary>A control that can be hovered over, pressed and disabled, and shows it by tinting and squeezing its face.</summary>
public abstract class Pressable : UiElement, IHoverHandler, IPressHandler, IReleaseHandler
{
    private int presses;
    private bool hovered;

    public bool Interactable { get; set; } = true;

    /// <summary>How it looks in each state.</summary>
    public PressLook Look { get; set; } = PressLook.Plain;

    /// <summary>It is interactable, and so is every <see cref="FadeGroup"/> that it is in.</summary>
    public bool IsUsable
    {
        get
        {
            var usable = Interactable;
            for (var rect = Rect; rect is not null; rect = rect.Parent)
            {
                usable &= rect.Fade is not { Interactable: false };
            }

            return usable;
        }
    }

    public PressState State => !IsUsable ? PressState.Disabled
        : presses > 0 ? PressState.Pressed
        : hovered ? PressState.Hovered
        : PressState.Resting;

    public void OnHoverStart(UiPointer pointer) => hovered = true;

    public void OnHoverEnd(UiPointer pointer) => hovered = false;

    public virtual void OnPress(UiPointer pointer) => presses++;

    public virtual void OnRelease(UiPointer pointer) => presses = Math.Max(0, presses - 1);

    protected override void OnDisable()
    {
        base.OnDisable();
        presses = 0;
        hovered = false;
    }
}

public enum PressState
{
    Resting,
    Hovered,
    Pressed,
    Disabled,
}
