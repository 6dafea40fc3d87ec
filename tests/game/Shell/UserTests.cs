/*
 * Checks the saved user record by making changes through one User and reading them back through a
 * new one, which can only know what was stored.
 */
using Ferrow.Prefs;
using Norvik.Shell;
using Norvik.Tools.Driving;

namespace Norvik.Tests.Shell;

public class UserTests
{
    [Fact]
    public void Balances_never_go_below_zero_and_are_saved_with_the_name()
    {
        using var host = HeadlessHost.Start();
        var user = new User();
        string name = user.Name.Value;

        // One more than the whole starting balance of 500 is refused and takes nothing, so
        // spending 120 leaves 380.
        Assert.False(user.TrySpendCurrency(CurrencyType.Gold, 501));
        Assert.True(user.TrySpendCurrency(new Currency { currencyType = CurrencyType.Gold, count = 120 }));
        // This currency cannot be spent at all, not even an amount of zero.
        Assert.False(user.TrySpendCurrency(CurrencyType.IAP, 0));
        user.AddCurrency(CurrencyType.Gem, -11);
        user.AddRating(-5);
        host.Restart();

        user = new User();
        Assert.Equal((380, 0, 0, name), (user.Gold.Value, user.Gems.Value, user.RatingExp.Value, user.Name.Value));
        Assert.Matches(@"^Player\d{1,4}$", name);
    }

    [Fact]
    public void Disassembling_adds_half_the_ingredients_to_the_stacks_that_are_listed()
    {
        using var game = TestGame.Start();
        // The list is stored before the User is created, so that it is read from there.
        PrefsPro.Set<List<InventoryItemModel>>("Inventory/Items", [game.Item("StoneAxe").ToModel(1), game.Item("Wood").ToModel(3)]);
        var user = new User();

        user.Disassemble(user.Inventory[0]);

        var left = Assert.Single(new User().Inventory);
        // The axe is gone, its half share of wood raises the stack from 3 to 4, and no new stack
        // appears for anything else.
        Assert.Equal(("Wood", 4), (left.Config.AssetName, left.Count.Value));
    }
}
