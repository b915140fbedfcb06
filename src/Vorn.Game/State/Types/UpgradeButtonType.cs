/*
 * Tells payment by money from payment by advertisement; AssetsProvider keys button icons by it.
 */
namespace Vorn.Game.State.Types;

public enum UpgradeButtonType
{
    ForMoney,
    ForAds,
}
