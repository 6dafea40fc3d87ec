/*
 * Defines what a usable item offers, and consumables that restore health, hunger and thirst.
 * InventoryInstance.Use asks CanUse, calls Use and then takes one from the stack, so Use leaves
 * the stack alone.
 */
using Ferrow.Audio;

namespace Norvik.Items;

public interface IUsableItem
{
    void Use();

    bool CanUse() => true;
}

/// <summary>Food, drink or medicine.</summary>
public class HealthItemConfig : EquipmentItemConfig, IUsableItem
{
    public int restorHealthPoints = 10;
    public int restoreHungerPoints;
    public int restoreThirstPoints;
    public bool deleteAfterUse = true;

    /// <summary>What remains, such as an empty bottle.</summary>
    public InventoryItemConfig? createAfterUse;

    public virtual bool CanUse() => true;

    public virtual void Use()
    {
        var player = ServiceLocator.Require<PlayerBody>();
        player.health.RestoreHealth(restorHealthPoints);

        // One sound at most: an item that restores both plays "Eat", one that restores neither is
        // silent.
        if (restoreHungerPoints > 0 || restoreThirstPoints > 0)
            ServiceLocator.Require<AudioService>().Play(restoreHungerPoints > 0 ? "Eat" : "Drink", player.mover.Transform.Position);

        var stats = ServiceLocator.Require<GameData>();
        stats.hunger.Value += restoreHungerPoints;
        stats.thirst.Value += restoreThirstPoints;

        // Comes before the used item leaves its stack, so its slot is not free yet.
        if (createAfterUse is not null)
            ServiceLocator.Require<UserInventoryService>().Give(createAfterUse.ToModel(1));
    }
}
