using Vorn.Engine.Time;

namespace Vorn.Game.State.Proxies;

public interface INextLevelDataProxy : ITimerDataProxy;

public sealed class NextLevelDataProxy(Clocks clocks) : TimerDataProxy(clocks, GlobalConstant.NextLevelWaitingSeconds), INextLevelDataProxy;
