/*
 * Pairs a countdown of AtmWaitingSeconds with a reward that the badges proxy works out anew at
 * each read.
 */
using Vorn.Engine.Time;
using Vorn.Game.State.Proxies.Boosters;

namespace Vorn.Game.State.Proxies;

public interface IAtmDataProxy : ITimerDataProxy
{
    long AtmReward { get; }
}

internal sealed class AtmDataProxy(IBadgesDataProxy badges, Clocks clocks)
    : TimerDataProxy(clocks, GlobalConstant.AtmWaitingSeconds), IAtmDataProxy
{
    public long AtmReward => badges.GetInstantCashReward();
}
