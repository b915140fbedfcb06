/*
 * Reduces the children to one flag: whether the present coins buy an upgrade for at least one of
 * them. The flag is worked out anew on each refresh.
 */
using R3;

namespace Vorn.Game.State.Proxies.Upgrades;

/// <summary>The current shop's workers, or its workshops.</summary>
internal abstract class UpgradablesDataProxy<TKey, TRecord, TChild> : PerLevelDataProxy<TKey, TRecord, TChild>
    where TKey : notnull where TChild : UpgradableDataProxy
{
    private readonly ReactiveProperty<bool> _canBuyUpgrade = new();

    public ReadOnlyReactiveProperty<bool> CanBuyUpgrade => _canBuyUpgrade;

    protected override void Refresh()
    {
        base.Refresh();
        var canBuy = false;
        // Stops at the first child that qualifies; without children the flag stays false.
        for (var i = 0; i < Children.Count && !canBuy; i++)
        {
            canBuy = Children.GetAt(i).Value.CanBuyAnyUpgrade(GameState.coins);
        }

        _canBuyUpgrade.Value = canBuy;
    }
}
