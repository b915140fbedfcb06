using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

/// <summary>What one shop earns while the player is away.</summary>
public sealed class VornIncomeModel
{
    public LevelType type;
    public VornItemState state;

    /// <summary>Seconds.</summary>
    public int timeToCollect;

    public bool isIncomeCollected;

    /// <summary>UTC seconds.</summary>
    public int lastSeenAt;
}
