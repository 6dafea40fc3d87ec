/*
 * Pictures the items three ways: as icons in a grid, as tools in the hand and as drops on the
 * ground. Play teleports the player before ShowHeld, whose camera is aimed at that fixed spot.
 * ShowIcons and ShowHeld undo their changes to the screen and its size, so the next pictures start
 * clear; ItemsScene also calls ShowIcons.
 */
using Norvik.Content.Models.Train;
using Norvik.Content.Screens;
using Norvik.Items.Drops;
using Norvik.Tools.Driving;
using Ventra.Assets;
using Ventra.Hosting;
using Ventra.UI;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Every item as an icon and as a drop on the ground, and each tool in the survivor's hand.</summary>
public sealed class ItemModelsScene : TourScene
{
    private const float Ground = TrainLayout.GroundLevel;

    public override void Play(TourStage stage)
    {
        stage.StartGame();
        var items = AssetRegistry.LoadAll<InventoryItemConfig>();
        ShowIcons(stage, items);

        stage.Teleport(new(-5, Ground, -10));
        ShowHeld(stage, [.. items.OfType<ToolItemConfig>()]);
        ShowDrops(stage, items);
    }

    internal static void ShowIcons(TourStage stage, InventoryItemConfig[] items)
    {
        // The highest order puts the sheet over the HUD of the running game.
        var screen = new SceneObject("Icons").Add(new UiRoot { Order = int.MaxValue });
        var sheet = screen.Box(Theme.Card, 0).Filling().AsGrid(148, 168, spacing: 8).Aligned(Anchor.Centre);
        foreach (var item in items)
        {
            var cell = sheet.Well();
            cell.Icon(item.icon, 112).At(Anchor.TopLeft, 4, 4);
            cell.Icon(item.icon, 40).At(Anchor.TopRight, 2, 100);
            cell.Caption(item.Name).At(Anchor.Bottom, 0, 6);
        }

        stage.Frames();
        stage.Picture("icons");
        screen.Object.Destroy();
    }

    private static void ShowHeld(TourStage stage, ToolItemConfig[] tools)
    {
        var size = Display.Size;
        stage.Resize(460, 460);
        // Turned to face the camera, which stands at a lower Z than the player.
        stage.Character.Rotation = Quaternion.FromYaw(180);
        stage.Look(new(-7.8f, Ground + 1.6f, -11.9f), new(-5, Ground + 1.1f, -10.3f), 42);
        stage.Sheet("held", tools.Length, cell =>
        {
            stage.Player.Equip(tools[cell], null, SlotType.Weapoon);
            stage.Seconds(0.5f);
        });
        stage.Resize((int)size.X, (int)size.Y);
    }

    private static void ShowDrops(TourStage stage, InventoryItemConfig[] items)
    {
        const int Columns = 8;
        // One of each item, then a pair of the first to show a stack; the list must not be empty.
        InventoryItemModel[] stacks = [.. items.Select(item => item.ToModel(1)), items[0].ToModel(2)];
        for (int i = 0; i < stacks.Length; i++)
        {
            // Rows of eight run away from the track, a metre up so that the drops fall: number 9
            // lands in column 1 of row 1, at X -2.4 and Z -8.3.
            var place = new Vector3(-3.6f + 1.2f * (i % Columns), Ground + 1, -7 - 1.3f * (i / Columns));
            ServiceLocator.Require<DropService>().DropItem(stacks[i], place, isOutside: true);
        }

        stage.Seconds(1.5f);
        stage.Look(new(0, Ground + 3.8f, -16.5f), new(0, Ground, -9.6f));
        stage.Picture("drops");
        stage.ReleaseCamera();
        stage.LookAt(new(0, Ground + 1, -9));
        stage.Picture("drops-in-play");
    }
}
