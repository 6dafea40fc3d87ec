using Norvik.Content;
using Norvik.Content.Clips;
using Norvik.Content.Items;
using Norvik.Content.Landscape;
using Norvik.Content.Models;
using Norvik.Content.Models.Train;
using Norvik.Content.Screens;
using Norvik.Items;
using Ventra.Assets;
using Ventra.UI;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Every item as an icon and as a drop on the ground, and each tool in the survivor's hand.</summary>
public sealed class ItemModelsScene : TourScene
{
    private const float Ground = TrainLayout.GroundLevel;

    public override void Play(TourStage stage)
    {
        GameContent.Register();
        var items = AssetRegistry.LoadAll<InventoryItemConfig>();
        ShowIcons(stage, items);

        Showcase.Build(0, TileScenery.Steppe(1));
        var survivor = new SceneObject("Root").AddChild("Survivor", new(-5, Ground, -10), Quaternion.FromYaw(180));
        var hand = HumanRig.Socket(Survivor.AddTo(survivor), Side.Right);
        ShowDrops(stage);
        ShowHeld(stage, hand, [.. items.OfType<ToolItemConfig>()]);
    }

    private static void ShowIcons(TourStage stage, InventoryItemConfig[] items)
    {
        var screen = new SceneObject("Icons").Add<UiRoot>();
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

    private static void ShowDrops(TourStage stage)
    {
        const int Columns = 8;
        var drops = new SceneObject("Drops");
        Template[] templates = [.. DropTemplates.Singles, DropTemplates.Bundle];
        for (int i = 0; i < templates.Length; i++)
        {
            templates[i].Instantiate(drops.Transform, new(-4 + 1.2f * (i % Columns), Ground + 1, -8 - 1.3f * (i / Columns)));
        }

        stage.Seconds(1);
        stage.Look(new(0, Ground + 3.6f, -17), new(0, Ground, -10.3f));
        stage.Picture("drops");
        stage.Look(new(-9, Ground + 2.4f, -16), new(0, Ground + 1, -9), 60);
        stage.Picture("drops-far");
        drops.Destroy();
    }

    private static void ShowHeld(TourStage stage, Transform hand, ToolItemConfig[] tools)
    {
        stage.Resize(460, 460);
        stage.Look(new(-7.8f, Ground + 1.6f, -11.7f), new(-5, Ground + 0.95f, -10.2f), 38);
        EquipView? held = null;
        stage.Sheet("held", tools.Length, cell =>
        {
            held?.Object.Destroy();
            held = tools[cell].viewTemplate!.Instantiate(hand);
            stage.Frames();
        });
    }
}
