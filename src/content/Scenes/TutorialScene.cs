using Norvik.Content.Building;
using Norvik.Content.Models.Train;
using Norvik.Content.Tiles;
using Norvik.Items.Crafting;
using Norvik.Items.Shop;
using Norvik.Shell;
using Norvik.World.Building;

namespace Norvik.Content.Scenes;

/// <summary>
/// What the scene carries for the tutorial. What is picked up and what is granted add up to exactly the axe and the engine,
/// so that the coal is the only fuel in the backpack when the tank is opened.
/// </summary>
public static class TutorialScene
{
    /// <summary>From the foot of the middle car's steps along the train.</summary>
    private static readonly (string Item, float X, float Z)[] Finds = [("Wood", -2, 8), ("Stone", 2.5f, 8.4f), ("Gear", 7, 8.6f)];

    public static Template Template { get; } = new("Tutorial", root =>
    {
        List<InteractableObject> finds = [.. Finds.Select(find => AddFind(root, find.Item, find.X, find.Z))];
        root.AddChild("Runner").Add(new TutorialRunner
        {
            resources = finds,
            resourcesForCraft = Stack("Wood", 4),
            resourcesForCraft2 = Stack("Stone", 1),
            tutorialCraft = AssetRegistry.Require<CraftConfig>("Recipes/StoneAxe"),
            itemsForBuilding = Stack("Scrap", 4),
            part = EnginePart.Template.As<BuildingPart>(),
            partSite = root.AddChild("Engine mount", TrainLayout.EngineMount).Transform,
            fuelRes = Stack("Coal", 2),
            targetProduct = AssetRegistry.Require<LocalProductData>("Gifts/StarterGift"),
        });
    });

    private static InteractableObject AddFind(SceneObject root, string item, float x, float z) =>
        PickUps.AddTo(root.AddChild(item, new(x, TrainLayout.GroundLevel, z)), item, $"{MainScene.Seed}_Tutorial{item}");

    private static ItemCount Stack(string item, int count) =>
        new() { Item = AssetRegistry.Require<InventoryItemConfig>("Items/" + item), Count = count };
}
