/*
 * Adds a worker type to the levels and open flag of UpgradableModel.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class WorkerModel : UpgradableModel
{
    public WorkerType workerType;
}
