/*
 * Decides whether ProductData remembers a purchase: only NonConsumable is saved as owned.
 */
namespace Norvik.Items.Shop;

public enum ProductKind
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
