/*
 * Supplies UpgradableDataProxy with what is particular to a blacksmith: its type as a number, its
 * kind of upgrade item, its title and its icon.
 */
using Vorn.Engine.Ui;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.State.Proxies.Upgrades;

public sealed class BlacksmithDataProxy(
    BlacksmithModel model, BlacksmithBalance balance, ICoinWalletDataProxy wallet, AssetsProvider assets)
    : UpgradableDataProxy(model, balance, wallet)
{
    private readonly BlacksmithType _type = model.type;

    protected override int Type => (int)_type;

    protected override UpgradeItemType UpgradeItemType => UpgradeItemType.Blacksmith;

    /// <summary>
    /// The title is the enum member's name, so renaming a member changes it.
    /// </summary>
    protected override string Title() => _type.ToString();

    protected override Sprite Icon() => assets.GetBlacksmithIcon(_type);
}
