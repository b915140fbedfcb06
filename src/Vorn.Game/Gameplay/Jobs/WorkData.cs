using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Jobs;

public readonly record struct JobRequest(ProductType Product, int Amount);

/// <summary>A job: bring these goods to the station that created it.</summary>
public sealed record WorkData(IReadOnlyList<WorkerType> FitWorkers, WorkPriority Priority, PurchaseType Creator, JobRequest Request)
{
    public override string ToString() => $"{Priority} {Creator} type {Request.Product} {Request.Amount}\n";
}
