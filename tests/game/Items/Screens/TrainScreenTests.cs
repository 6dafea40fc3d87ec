/*
 * Checks the fuel and upgrade windows of the train. OpenTank and OpenEngine walk the player to the
 * object and tap it, so the windows open the way they do in play. Whether the tank is dry matters
 * to the expected numbers: a dry one burns a piece of fuel as soon as it arrives, so tests that
 * need whole stacks set currentProgress first. Results are read from the backpack, the tank's
 * inventory and the engine's model.
 */
using Norvik.Items.Screens;
using Norvik.World.Train;
using Ventra.Services;

namespace Norvik.Tests.Game.Items.Screens;

public class TrainScreenTests
{
    /// <summary>
    /// Looked up at each use, so that after Restart the tank of the restarted game is compared.
    /// </summary>
    private static TrankModel Tank => ServiceLocator.Require<TrankModel>();

    [Fact]
    public void A_dry_train_is_fuelled_by_following_the_highlights_from_the_engine()
    {
        using var game = Packed.With(("Stone", 2), ("Wood", 3));
        var engine = OpenEngine(game);
        Assert.True(engine.fuelBtnHighlight.Object.IsActive);

        game.Click(engine.fuelBtn);
        var fuel = game.Window<FuelScreen>();
        Assert.DoesNotContain(fuel.fuelInventory.presenter.data, pair => pair.View.Config == game.Item("Stone"));
        Assert.True(fuel.useBtnHighlight.Object.IsActive);
        // Wood is already picked when the window opens. Of the 3 pieces one burns at once, which
        // fills the bar to 1 and leaves 2 in the tank.
        game.Click(fuel.useBtn);

        Assert.Equal(("Stone:2", "Wood:2", 1f), (game.Backpack.Listed(), Tank.trank.Listed(), fuel.progressFill.Fill));
        Assert.False(engine.fuelBtnHighlight.Object.IsActive);
        Assert.True(fuel.closeHighlight.Object.IsActive && engine.closeHighlight.Object.IsActive);
    }

    [Fact]
    public void Fuel_that_fits_only_in_part_is_saved_on_both_sides()
    {
        using var game = Packed.With(("Wood", 30));
        // Keeps the tank from burning a piece on arrival, so the numbers are plain: 20 of the 30
        // fit and 10 stay behind.
        Tank.currentProgress.Value = 10;

        game.Click(OpenTank(game).useBtn);
        Assert.Equal(("Wood:10", "Wood:20"), (game.Backpack.Listed(), Tank.trank.Listed()));
        // Gives the game time to save, as the restart that follows does not end it in an orderly
        // way.
        game.Run(3);
        game.Restart(orderly: false);

        Assert.Equal(("Wood:10", "Wood:20"), (game.Backpack.Listed(), Tank.trank.Listed()));
    }

    [Fact]
    public void An_ad_fills_a_free_slot_and_a_full_tank_swaps_its_first_stack()
    {
        using var game = Packed.With(("Wood", 4));
        Tank.currentProgress.Value = 10;
        var fuel = OpenTank(game);
        string reward = $"{fuel.freeFuel.Item.AssetName}:{fuel.freeFuel.Count}";

        game.Click(fuel.freeFuelBtn);
        game.Run(AdCard.Seconds + 1);
        Assert.False(fuel.freeFuelBtn.Interactable);
        // The ad's fuel now fills the tank's one slot. Picking it offers no use button; picking
        // Wood does, and using it sends the ad's fuel to the backpack in exchange.
        game.Click(fuel.trankInventory.presenter.data[0].View);
        Assert.False(fuel.useBtn.Object.IsActive);
        game.Click(fuel.fuelInventory.Cell("Wood"));
        game.Click(fuel.useBtn);

        Assert.Equal((reward, "Wood:4"), (game.Backpack.Listed(), Tank.trank.Listed()));
    }

    [Fact]
    public void An_upgrade_is_refused_when_short_and_else_paid_for_once()
    {
        using var game = Packed.With();
        var engine = OpenEngine(game);
        var model = game.Train.engineView.Value!.Model;
        // Kept from before the upgrade, so that the final count is compared with the price that
        // was really paid.
        var price = model.GetCurrentLevelConfig().Value!.parts;

        game.Click(engine.levelUpBtn);
        var offer = game.Window<UpgradeScreen>();
        var cells = offer.GetAllInChildren<CraftingPartView>();
        // The offer has six part cells, and with an empty backpack exactly those of the price show
        // their lock.
        Assert.Equal((6, price.Count), (cells.Count, cells.Count(cell => cell.lockView.Object.IsActive)));
        Assert.False(offer.acceptBtn.Interactable);
        game.Close(offer);

        // Twice the price is given, so paying once leaves exactly one price's worth; a double
        // charge would leave nothing.
        price.ForEach(part => game.Give(part.Item.AssetName, part.Count * 2));
        game.Click(engine.levelUpBtn);
        game.Click(game.Window<UpgradeScreen>().acceptBtn);

        Assert.Equal("Level: 2", engine.currentLeveltext.Text);
        Assert.All(price, part => Assert.Equal(part.Count, game.Backpack.CountOf(part.Item)));
        Assert.False(WindowManager.Instance.IsOpend<UpgradeScreen>());

        // At the last level there is nothing more to buy, so the button goes off. The weight is
        // pushed 500 over the limit to turn its text red.
        model.level.Value = model.TrainUpgradeConfig().engineUpgrades.Count;
        model.weight.Value = model.maxWeight.Value + 500;
        Assert.False(engine.levelUpBtn.Interactable);
        Assert.Equal($"Weight: <color=red>{model.maxWeight.Value + 500}/{model.maxWeight.Value}</color>", engine.currentWeightText.Text);
    }

    [Fact]
    public void The_tanks_upgrade_adds_a_cell_that_fuel_can_be_dragged_into()
    {
        using var game = Packed.With(("FuelCan", 2));
        // Gives the exact price, so the parts are used up and the backpack can end empty.
        Tank.GetCurrentLevelConfig().Value!.parts.ForEach(part => game.Give(part.Item.AssetName, part.Count));
        var fuel = OpenTank(game);

        game.Click(fuel.upgradeBtn);
        game.Click(game.Window<UpgradeScreen>().acceptBtn);
        game.Drag(fuel.fuelInventory.Cell("FuelCan"), fuel.trankInventory.presenter.data[1].View);

        // The dry tank burns one of the 2 cans at once. The other stays in slot 1, the cell the
        // upgrade added, and does not slip into slot 0.
        Assert.Equal("- FuelCan:1", Tank.trank.Listed());
        Assert.True(game.Backpack.IsEmpty());
    }

    private static FuelScreen OpenTank(HeadlessHost game)
    {
        game.Tap(game.WalkToNearest<TrankView>());
        return game.Window<FuelScreen>();
    }

    private static EngineScreen OpenEngine(HeadlessHost game)
    {
        // The engine has to be built before there is anything to walk to and tap.
        game.ErectEngine();
        game.Tap(game.WalkToNearest<EngineInteractableView>());
        return game.Window<EngineScreen>();
    }
}
