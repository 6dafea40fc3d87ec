using Norvik.Items.Screens;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Tools.Driving;

/// <summary>Handling items as a player does: in the screens, with the pointer.</summary>
public static class Handling
{
    /// <summary>The first cell that shows that item; without a name, the first empty one.</summary>
    public static InventoryItemViewUI Cell(this InventoryPanel panel, string? item = null) =>
        panel.presenter.data.Find(pair => pair.Data.Item?.Config.AssetName == item).View
        ?? throw new InvalidOperationException($"No cell shows {item ?? "an empty slot"}.");

    public static InventoryItemViewUI Cell(this CraftingScreen screen, string item) =>
        screen.presenter.data.First(pair => pair.Data.Result.AssetName == item).View;

    extension(HeadlessHost game)
    {
        public EquipmentScreen OpenBag()
        {
            game.Press(Key.Tab);
            return game.Window<EquipmentScreen>();
        }

        public CraftingScreen OpenCrafting()
        {
            game.Press(Key.K);
            return game.Window<CraftingScreen>();
        }

        /// <summary>Clicks the window's close button and waits until it is gone.</summary>
        public void Close(WindowBase window)
        {
            game.Click(window.closeButton!);
            game.RunUntil(() => !window.Object.IsActive);
        }

        public void Drag(SceneComponent from, SceneComponent to)
        {
            game.RunUntil(() => UiHits.CanReach(UiRect.Of(from)));
            game.Drag(UiRect.Of(from).ScreenBounds.Centre, UiRect.Of(to).ScreenBounds.Centre);
        }

        /// <summary>Opens the bag, picks the item, presses one of the buttons and closes the bag again.</summary>
        public void FromBag(string item, Func<EquipmentScreen, Button> button)
        {
            var bag = game.OpenBag();
            game.Click(bag.inventory.Cell(item));
            game.Click(button(bag));
            game.Close(bag);
        }

        public void Equip(string item) => game.FromBag(item, bag => bag.equipBtn);

        public void Consume(string item) => game.FromBag(item, bag => bag.useBtn);

        /// <summary>Opens the crafting window, makes the item and closes the window again.</summary>
        public void Craft(string item, int times = 1)
        {
            var crafting = game.OpenCrafting();
            game.Click(crafting.Cell(item));
            for (int i = 0; i < times; i++)
                game.Click(crafting.craftingPanel.craftBtn);
            game.Close(crafting);
        }

        /// <summary>A short cut for setting a scene: opens a window without going through the HUD.</summary>
        public T Open<T>(Action<T>? show = null)
            where T : WindowBase
        {
            WindowManager.Instance.Show(show);
            return game.Window<T>();
        }
    }
}
