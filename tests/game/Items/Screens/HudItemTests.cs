/*
 * Checks the item widgets on the main display: the quick slots, the interact button and the mail
 * button. The tests change the equipped items or the mail of a running game and expect the widgets
 * to follow without being refreshed by hand. Input goes through clicks and keys, except where the
 * interact button's event is invoked directly.
 */
using Norvik.Items.Mail;
using Norvik.Items.Screens;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Tests.Game.Items.Screens;

public class HudItemTests
{
    [Fact]
    public void A_quick_slot_uses_up_its_stack_and_then_hides()
    {
        using var game = Packed.With(("Bandage", 2));
        // An empty quick slot is hidden, so it is found only when inactive objects are searched
        // too.
        var quick = game.Hud.GetAllInChildren<FastEquipSlot>(includeInactive: true)[0];
        game.Equip("Bandage");
        game.Player.health.SetHealth(10);
        Assert.Equal("2", quick.countText.Text);

        // Uses one of the two; a single one left shows no number. The key then uses the last, so
        // health rises from 10 by two full bandages.
        game.Click(quick.btn);
        Assert.False(quick.countText.Object.IsActive);
        game.Press(Key.Digit1);

        Assert.False(quick.Object.IsActive);
        Assert.Equal(10 + 2 * ((HealthItemConfig)game.Item("Bandage")).restorHealthPoints, game.Player.health.CurrentHP.Value);
    }

    [Fact]
    public void A_quick_slot_swaps_its_weapon_with_the_held_one_and_the_interact_button_follows()
    {
        using var game = Packed.With(("StoneAxe", 1), ("Machete", 1));
        game.Equip("StoneAxe");
        var bag = game.OpenBag();
        game.Drag(bag.inventory.Cell("Machete"), bag.health2);
        game.Press(Key.Tab);
        game.RunUntil(() => !bag.Object.IsActive);

        game.Press(Key.Digit2);

        // Index 0 is the held weapon and index 3 the second quick slot, so the two have changed
        // places.
        Assert.Equal("Machete:1 - - StoneAxe:1", game.Inventory.equipped.Listed());
        Assert.Same(game.Item("Machete").icon, game.Hud.interactiveButton.mainIcon.Sprite);
    }

    [Fact]
    public void A_lent_action_replaces_the_interact_buttons_own_until_it_is_taken_back()
    {
        using var game = Packed.With();
        var interact = game.Hud.interactiveButton;
        var button = interact.Require<Button>();
        List<string> heard = [];
        // Starts with nothing lent, so that the listener added next counts as the button's own.
        interact.SetTempInteractiveEvent(null);
        button.Clicked.Add(() => heard.Add("own"));

        interact.SetTempInteractiveEvent(() => heard.Add("lent"));
        button.Clicked.Invoke();
        interact.SetTempInteractiveEvent(null);
        button.Clicked.Invoke();

        Assert.Equal(["lent", "own"], heard);
    }

    [Fact]
    public void The_mail_button_counts_stacks_and_opens_only_when_there_are_some()
    {
        using var game = Packed.With();
        var mail = game.Hud.GetInChildren<MailButton>()!;
        Assert.False(mail.btn.Interactable || mail.counter.Object.IsActive);

        game.Inventory.mail.AddItems([game.Item("Wood").ToModel(30), game.Item("Stone").ToModel(1)]);
        Assert.Equal("2", mail.countertext.Text);
        game.Click(mail.btn);
        game.Click(game.Window<MailScreen>().GetInChildren<MailItem>()!.claimBtn);

        // The claim brings over 20 of the 30 Wood. The 10 left are still a stack, so the counter
        // stays at 2.
        Assert.Equal(("2", 20), (mail.countertext.Text, game.Carried("Wood")));
    }
}
