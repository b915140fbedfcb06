/*
 * Upgrade figures for blacksmiths, kept by type and shop level; the shared base types do the work.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

public sealed record BlacksmithBalance(BlacksmithType type, TypedBalance[] balance) : SubjectBalance<BlacksmithType>(type, balance);

public sealed class BlacksmithBalances(IEnumerable<BalanceByLevel<BlacksmithBalance>> balances)
    : UpgradeBalances<BlacksmithType, BlacksmithBalance>(balances);
