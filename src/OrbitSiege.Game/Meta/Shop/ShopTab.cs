/*
 * Numbers the shop's tabs; a tab's content returns its number as Key.
 */
namespace OrbitSiege;

public enum ShopTab
{
    Gem = 0,
    Gold = 1,
    Item = 2,
    Pack = 3,
}
