/*
 * Gives TimerDataProxy its length in seconds; the timing itself happens there.
 */
using Vorn.Engine.Time;

namespace Vorn.Game.State.Proxies;

public interface INextLevelDataProxy : ITimerDataProxy;

internal sealed class NextLevelDataProxy(Clocks clocks)
    : TimerDataProxy(clocks, GlobalConstant.NextLevelWaitingSeconds), INextLevelDataProxy;
