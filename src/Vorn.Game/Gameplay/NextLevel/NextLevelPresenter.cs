/*
 * Runs the countdown to the next shop while the character stands in the area: entering starts the
 * timer and the filling image together, leaving stops both.
 */
using Vorn.Engine.Composition;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;

namespace Vorn.Game.Gameplay.NextLevel;

public sealed class NextLevelPresenter(NextLevelView view, INextLevelDataProxy nextLevelDataProxy) : IInitializable, IDisposable
{
    public void Initialize() => view.InteractionArea.WatchCharacter(StartWaiting, StopWaiting);

    public void SetInteractionAreaVisibility(bool visible) => view.InteractionArea.Node.IsActive = visible;

    /// <summary>The countdown outlives the level, and must not run out in the next one.</summary>
    public void Dispose() => nextLevelDataProxy.StopTimer();

    private void StartWaiting()
    {
        nextLevelDataProxy.StartTimer();
        // The image only shows the wait; it is the timer's end that changes the level.
        view.AnimateAtmProgress(GlobalConstant.NextLevelWaitingSeconds);
    }

    private void StopWaiting()
    {
        nextLevelDataProxy.StopTimer();
        view.StopProgress();
    }
}
