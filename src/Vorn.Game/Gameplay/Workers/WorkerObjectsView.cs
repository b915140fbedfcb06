using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.State;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Workers;

/// <summary>A worker with the places where it is hired, appears and waits.</summary>
public sealed class WorkerObjectsView : PurchaseBehaviour
{
    public required WorkerView workerView { private get; init; }

    public required Node spawnPosition { private get; init; }

    public required Node idlePosition { private get; init; }

    public WorkerView WorkerView => workerView;

    public WorkerType WorkerType => PurchasesHelper.ConvertToWorkerType(PurchaseType);

    public Vector3 SpawnPosition => spawnPosition.Position;

    public Quaternion SpawnRotation => spawnPosition.Rotation;

    public Vector3 IdlePosition => idlePosition.Position;

    public Vector3 IdleLookAtPosition => idlePosition.GetLookAtPosition();
}
