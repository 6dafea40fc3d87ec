/*
 * Kinds by which UserInventoryService.GetToolSlot picks the first matching tool.
 */
namespace Norvik.Items;

public enum ToolType
{
    None = 0,
    Axe = 1,
    Pickaxe = 2,
    Shovel = 3,
    Gun = 4,
}
