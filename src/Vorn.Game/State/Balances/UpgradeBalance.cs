using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <summary>One level of one upgrade line.</summary>
/// <param name="value">A speed factor, or a capacity.</param>
/// <param name="upgradeCost">The coins that it takes to get here from the level below.</param>
/// <param name="forAds">Whether getting here takes an advertisement.</param>
public sealed record UpgradeBalance(int level, float value, long upgradeCost = 0, bool forAds = false);

/// <summary>One upgrade line.</summary>
public sealed record TypedBalance(BalanceType balanceType, UpgradeBalance[] balances);

/// <summary>The upgrade lines of one worker or workshop.</summary>
public abstract record SubjectBalance(TypedBalance[] balance)
{
    /// <summary>Plain loops, because every refresh of the proxies comes through here dozens of times.</summary>
    public UpgradeBalance? Find(BalanceType balanceType, int level)
    {
        foreach (var line in balance)
        {
            foreach (var row in line.balances)
            {
                if (line.balanceType == balanceType && row.level == level)
                {
                    return row;
                }
            }
        }

        return null;
    }
}

public abstract record SubjectBalance<TType>(TType type, TypedBalance[] balance) : SubjectBalance(balance);

public sealed record BalanceByLevel<TRow>(LevelType levelType, IReadOnlyList<TRow> rows);
