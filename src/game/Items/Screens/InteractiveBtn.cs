using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>The HUD's interact button. It shows what is held, until something in reach lends it an icon and an action.</summary>
public class InteractiveBtn : ConnectableBehaviour
{
    public Picture mainIcon = null!;
    public Picture tempIcon = null!;

    private Sprite? defaultIcon;
    private Button? button;
    private Signal baseButtonEvent = null!;

    /// <summary>Null restores the button's own icon. Does nothing before the first frame.</summary>
    public void SetTempIcon(Sprite? temp)
    {
        if (button is null)
            return;

        tempIcon.Sprite = temp;
        tempIcon.SetActive(temp is not null);
        mainIcon.SetActive(temp is null);
    }

    /// <summary>Makes the action all that a click does; null restores the button's own. Does nothing before the first frame.</summary>
    public void SetTempInteractiveEvent(Action? interactionEvent)
    {
        if (button is null)
            return;

        button.Clicked = interactionEvent is null ? baseButtonEvent : new();
        if (interactionEvent is not null)
            button.Clicked.Add(interactionEvent);
    }

    protected override void OnFirstFrame()
    {
        defaultIcon = mainIcon.Sprite;
        button = Require<Button>();
        baseButtonEvent = button.Clicked;
        var user = ServiceLocator.Require<UserInventoryService>();
        connections += user.equipped.Slots.SubscribeAndInvoke(_ => mainIcon.Sprite = user.GetEquip(SlotType.Weapoon)?.icon ?? defaultIcon);
    }
}
