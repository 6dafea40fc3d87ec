/*
 * Pairs an amount with the kind of currency it counts.
 */
namespace Norvik.Items;

public enum CurrencyType
{
    Gold = 0,
    Gem = 1,
    IAP = 2,
}

public class Currency
{
    public CurrencyType currencyType;
    public int count;
}
