/*
 * Checks that crafting and upgrading take their price from a backpack completely or leave it
 * alone, and that unlocked recipes outlast a restart. The backpack tests set the start size before
 * they build the user inventory, since the expected texts count on three slots. Results are then
 * compared in ItemBench's slot notation.
 */
using Norvik.Items;
using Norvik.Items.Crafting;
using static Norvik.Tests.Game.Items.ItemBench;

namespace Norvik.Tests.Game.Items;

public sealed class CraftingTests
{
    /// <summary>
    /// Row one drains 2 Wood from the first stack and 1 from the last. In row two the Wood would
    /// do, but one missing Stone keeps it all in place. Wood listed twice adds up to 4, so 3 are
    /// refused and 5 leave 1.
    /// </summary>
    [Theory]
    [InlineData("Wood:2 Stone:2 Wood:2", "Wood:3 Stone", "- Stone Wood")]
    [InlineData("Wood:9 Stone -", "Wood:3 Stone:2", null)]
    [InlineData("Wood:3 - -", "Wood:2 Wood:2", null)]
    [InlineData("Wood:5 - -", "Wood:2 Wood:2", "Wood - -")]
    public void A_price_is_taken_whole_or_not_at_all(string carried, string price, string? left)
    {
        using var host = Start();
        Configs.startingUserData.backpackStartSize = 3;
        var user = new UserInventoryService("u1", _ => { });
        user.backpack.Fill(carried);
        int upgrades = 0;

        Assert.Equal(left is not null, new CraftingService("w", user).CanCraft(new() { parts = Price(price) }));
        new UpgradeService(user).Upgrade(new() { parts = Price(price) }, () => upgrades++);

        Assert.Equal((left ?? carried, left is null ? 0 : 1), (user.backpack.Text(), upgrades));
    }

    [Fact]
    public void A_craft_arrives_whole_and_what_does_not_fit_is_dropped()
    {
        using var host = Start();
        Configs.startingUserData.backpackStartSize = 3;
        List<InventoryItemModel> dropped = [];
        var user = new UserInventoryService("u1", dropped.AddRange);
        var crafting = new CraftingService("w", user);
        var recipe = new CraftConfig { parts = Price("Scrap:2"), Result = Item("Nails"), count = 45 };
        user.backpack.Fill("Scrap:2");

        // The Scrap has to go before the Nails arrive, because 20 + 20 + 5 needs its slot too. The
        // second call finds no Scrap and changes nothing.
        crafting.Craft(recipe);
        crafting.Craft(recipe);
        Assert.Equal(("Nails:20 Nails:20 Nails:5", ""), (user.backpack.Text(), dropped.Text()));
        Assert.False(crafting.HasSlot(recipe));

        // Of these 45, 15 fill up the last stack and 30 go to the drop callback.
        crafting.FreeCraft(recipe);
        Assert.Equal(("Nails:20 Nails:20 Nails:20", "Nails:30"), (user.backpack.Text(), dropped.Text()));
    }

    [Fact]
    public void A_recipe_is_unlocked_once_and_for_good()
    {
        using var host = Start();
        Assert.True(new CraftingService("w", new()).UnlockCraft(Configs.crafts[0]));

        host.Restart();
        var crafting = new CraftingService("w", new());

        Assert.False(crafting.AddUniqueCraft(Configs.crafts[0]));
        Assert.Equal([Configs.crafts[0]], Configs.crafts.Where(crafting.HasCraft));
    }
}
