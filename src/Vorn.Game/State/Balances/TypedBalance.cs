using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <summary>One upgrade line.</summary>
public sealed record TypedBalance(BalanceType balanceType, UpgradeBalance[] balances);
