/*
 * Adds to the upgrade table the stations that each worker serves. The duplicate checks and lookups
 * come from the base class, so asking for a worker without a row throws.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <param name="targetObjects">The stations that the worker serves.</param>
public sealed record WorkerBalance(WorkerType type, TypedBalance[] balance, IReadOnlyList<PurchaseType> targetObjects)
    : SubjectBalance<WorkerType>(type, balance);

public sealed class WorkerBalances(IEnumerable<BalanceByLevel<WorkerBalance>> balances)
    : UpgradeBalances<WorkerType, WorkerBalance>(balances)
{
    public IReadOnlyList<PurchaseType> GetTargetObjects(LevelType levelType, WorkerType workerType) =>
        GetRow(levelType, workerType).targetObjects;
}
