using Norvik.Items.Mail;
using Norvik.Items.Screens;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The UI builder's words for the parts of the HUD that follow the player's items.</summary>
public static class ItemButtons
{
    private const float QuickSlotSize = 68f;

    /// <summary>Both quick slots in a row, on the keys 1 and 2. An empty one leaves a faint outline.</summary>
    public static UiRect QuickSlots(this SceneComponent hud)
    {
        var row = hud.Row(12f).Named("Quick slots");
        row.QuickSlot(0, Key.Digit1);
        row.QuickSlot(1, Key.Digit2);
        return row;
    }

    /// <summary>On the key E. Its own click, for when nothing is in reach, is the HUD's to wire.</summary>
    public static InteractiveBtn InteractButton(this SceneComponent hud, float size = 72f)
    {
        var button = hud.RoundButton(Icons.Interact, size).Named("Interact");
        var interact = button.Add<InteractiveBtn>();
        interact.mainIcon = button.Symbol().Sized(size * 0.62f);
        interact.tempIcon = button.Icon(null, size * 0.62f).Named("In reach").Hidden();
        return interact.WithKey(Key.E);
    }

    /// <summary>Makes a button of the HUD open the mail, and gives it a badge with the number of stacks that wait.</summary>
    public static MailButton AsMailButton(this Button button)
    {
        var mail = button.Add<MailButton>();
        mail.btn = button;
        mail.counter = button.Badge().Sized(24f);
        mail.countertext = mail.counter.Wording();
        return mail;
    }

    private static void QuickSlot(this UiRect row, int index, Key key)
    {
        var place = row.Box(Theme.Glass with { A = 0.25f }).Sized(QuickSlotSize).Bordered(Colour.White with { A = 0.18f }, 1f);
        var button = place.IconButton(null, QuickSlotSize, ButtonStyle.Glass).Named($"Quick slot {index + 1}");
        var icon = button.Symbol().Filling(5f).Tinted(Colour.White);
        button.Object.Add(new FastEquipSlot { idx = index, btn = button, icon = icon, countText = button.CountLabel() });
        button.WithKey(key, shown: false).KeyCap(key).At(Anchor.TopLeft, -5f, -5f);
    }
}
