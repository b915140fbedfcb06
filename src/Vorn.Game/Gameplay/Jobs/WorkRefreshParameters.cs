using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Jobs;

/// <summary>A station's word that its needs may have changed.</summary>
public readonly record struct WorkRefreshParameters(PurchaseType PurchaseType, WorkerType? Worker = null);
