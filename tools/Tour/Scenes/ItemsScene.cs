/*
 * Takes a player with a stocked bag through the screens for bag, crafting, box, tasks, shop, mail
 * and train. Play stores the stage for the helpers, and Pack runs before the screens because they
 * click on items that it gives. Most sections close their window before the next opens; ShowTrain
 * comes last and leaves its screens up. Pictures go through Picture, which lets 0.3 s pass first
 * so that windows can settle.
 */
using Norvik.Items.Mail;
using Norvik.Items.Screens;
using Norvik.Items.Shop;
using Norvik.Items.Tasks;
using Norvik.Tools.Driving;
using Norvik.World.Train;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Every item, and every screen that deals in them, as a player who is some way down the line would find it.</summary>
public sealed class ItemsScene : TourScene
{
    /// <summary>
    /// ShowBag clicks on the CannedFood cell, so that entry must stay.
    /// </summary>
    private static readonly (string Item, int Count)[] Belongings =
    [
        ("Wood", 14), ("Stone", 9), ("Scrap", 5), ("Coal", 6), ("StonePickaxe", 1), ("Cloth", 3), ("Rope", 1), ("CannedFood", 2),
        ("FuelCan", 1), ("Plank", 4),
    ];

    private TourStage stage = null!;

    public override void Play(TourStage stage)
    {
        this.stage = stage;
        stage.StartGame();
        ItemModelsScene.ShowIcons(stage, [.. ServiceLocator.Require<GameConfigs>().items]);
        Pack();
        ShowBag();
        ShowCrafting();
        ShowBox();
        ShowRewards();
        ShowTrain();
    }

    private void Pack()
    {
        // Each item is given first, as it has to be in the inventory before it can be equipped.
        foreach (var (item, count) in new[] { ("Satchel", 1), ("IronAxe", 1), ("Bandage", 3) })
        {
            stage.Give(item, count);
            stage.Equip(item);
        }

        foreach (var (item, count) in Belongings)
            stage.Give(item, count);
        // Wear on the axe, lost health and low needs give the screens something other than full
        // bars to show.
        stage.Inventory.equipped.DamageItem(stage.Inventory.GetEquipSlot(SlotType.Weapoon), 20);
        stage.Player.health.SetHealth(70);
        (stage.Stats.hunger.Value, stage.Stats.thirst.Value) = (64, 18);
        stage.Seconds(2);
    }

    private void ShowBag()
    {
        var bag = stage.OpenBag();
        Picture("bag");
        stage.Click(bag.inventory.Cell("CannedFood"));
        PictureAtEverySize("bag-picked");
        // The cell is looked up afresh after the click and the changes of size.
        stage.Click(bag.inventory.Cell("CannedFood").infoBtn!);
        PictureAndClose<ItemInfoScreen>("info");
        stage.Close(bag);
    }

    private void ShowCrafting()
    {
        var crafting = stage.OpenCrafting();
        stage.Click(crafting.Cell("StoneAxe"));
        Picture("crafting");
        stage.Click(crafting.Cell("Rifle"));
        Picture("crafting-short");
        stage.Click(crafting.filterView.weaponToggle!);
        PictureAndClose<CraftingScreen>("crafting-weapons");
    }

    private void ShowBox()
    {
        var items = ServiceLocator.Require<GameConfigs>().items;
        // One slot for each kind of item, so that the whole list fits.
        var box = new InventoryInstance("TourBox", items.Count);
        box.AddItems(items.Select(item => item.ToModel(item.isStackable ? 3 : 1)));
        var screen = stage.Open<BoxScreen>(window => window.Show(stage.Backpack, box));
        stage.Click(screen.boxPanel.Cell("Berries"));
        PictureAtEverySize("box");

        // Read after the last resize, so the point belongs to the 1280 by 720 layout that the drag
        // is made in.
        var from = UiRect.Of(screen.boxPanel.Cell("Stone")).ScreenBounds.Centre;
        InputQueue.Pointer(PointerPhase.Pressed, from);
        InputQueue.Pointer(PointerPhase.Moved, from + new Vector2(-220, -190));
        Picture("box-dragging");
        // The drag is cancelled, not released, so the stone is not dropped on whatever lies under
        // the pointer.
        InputQueue.Pointer(PointerPhase.Cancelled, from);
        stage.Close(screen);
    }

    private void ShowRewards()
    {
        var tasks = ServiceLocator.Require<TaskService>();
        tasks.canProgress = true;
        tasks.ProgressCollectable(stage.Item("Plank"));
        // Half of each target is added, which leaves tasks under way beside the one pushed on by
        // the plank.
        tasks.ProgressTasks(task => task.targetCount / 2);
        var list = stage.Open<TaskScreen>();
        Picture("tasks");
        stage.Click(list.GetInChildren<TaskView>()!.claimBtn);
        list.GetInChildren<ScrollView>()!.Progress = Vector2.Zero;
        Picture("tasks-building");
        stage.Close(list);

        var shop = stage.Open<ShopScreen>();
        Picture("shop");
        // Uses up the first three offers, one claimed and two bought, so the shop must list at
        // least three.
        stage.Click(shop.presenter.data[0].View.claimBtn);
        stage.Click(shop.presenter.data[1].View.buyBtn);
        stage.Click(shop.presenter.data[2].View.buyBtn);
        PictureAndClose<ShopScreen>("shop-empty");

        var mail = stage.Open<MailScreen>();
        Picture("mail");
        // Clubs fill the backpack until no slot is free, so that the claim below has no room and
        // brings up the notice. The loop ends only if each club takes up a slot.
        while (stage.Backpack.GetFirstEmptySlot() is not null)
            stage.Give("Club");
        stage.Click(mail.GetInChildren<MailItem>()!.claimBtn);
        PictureAndClose<NotificationScreen>("notice");
        stage.Close(mail);
    }

    private void ShowTrain()
    {
        // The engine has to stand before its view can be interacted with.
        stage.ErectEngine();
        stage.Train.engineView.Value!.Interact();
        var engine = stage.Window<EngineScreen>();
        Picture("engine");
        stage.Click(engine.levelUpBtn);
        PictureAndClose<UpgradeScreen>("upgrade");

        stage.Click(engine.fuelBtn);
        var fuel = stage.Window<FuelScreen>();
        Picture("fuel-dry");
        stage.Click(fuel.useBtn);
        // The train's store is run on by hand for five seconds after the use button, before the
        // coal is picked and pictured.
        stage.Train.trankView.Tick(5);
        stage.Click(fuel.fuelInventory.Cell("Coal"));
        Picture("fuel");
    }

    private void Picture(string name)
    {
        stage.Seconds(0.3f);
        stage.Picture(name);
    }

    private void PictureAtEverySize(string name)
    {
        // As in a resize by hand, the window stays at the last size, so 1280 by 720 goes last.
        foreach (var (width, height, suffix) in new[] { (1024, 768, "-narrow"), (2560, 1080, "-wide"), (1280, 720, "") })
        {
            stage.Resize(width, height);
            Picture(name + suffix);
        }
    }

    private void PictureAndClose<T>(string name)
        where T : WindowBase
    {
        var window = stage.Window<T>();
        Picture(name);
        stage.Close(window);
    }
}
