using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Income;

/// <summary>One shop's row in the welcome-back popup.</summary>
/// <param name="VornId">The value of the shop's <see cref="LevelType"/>.</param>
/// <param name="Progress">From 0 to 1.</param>
public sealed record VornItemInfo(int VornId, float Progress, VornItemState State)
{
    /// <summary>Drops to zero when it is collected.</summary>
    public long Income { get; set; }

    public bool IsIncomeCollected { get; set; }

    public bool CanCollect => !IsIncomeCollected && Income > 0;
}
