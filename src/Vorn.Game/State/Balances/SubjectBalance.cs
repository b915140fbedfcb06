using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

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
