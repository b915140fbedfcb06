/*
 * Sorts worker types into shelvers and carriers by two fixed lists. Player and the cashiers are in
 * neither, so both tests return false for them.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State;

public static class WorkersHelper
{
    public static IReadOnlyList<WorkerType> Shelvers { get; } = [WorkerType.Shelver_A, WorkerType.Shelver_B];

    public static IReadOnlyList<WorkerType> Carriers { get; } = [WorkerType.Carrier_A, WorkerType.Carrier_B];

    public static bool IsShelver(WorkerType workerType) => Shelvers.Contains(workerType);

    public static bool IsCarrier(WorkerType workerType) => Carriers.Contains(workerType);
}
