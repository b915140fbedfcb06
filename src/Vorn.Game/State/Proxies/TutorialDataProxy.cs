/*
 * Stores the tutorial's current step in the saved state and publishes it, along with whether the
 * tutorial is finished. SetTutorialStep changes only the model and raises the state change;
 * Refresh then derives both observable values from the step. TutorialFinished is separate and
 * fires only through OnFinishedTutorial, so reaching the last step does not raise it.
 */
using R3;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies;

public interface ITutorialDataProxy
{
    event Action? TutorialFinished;

    ReadOnlyReactiveProperty<bool> IsTutorialFinished { get; }

    ReadOnlyReactiveProperty<TutorialStep> TutorialStep { get; }

    void SetTutorialStep(TutorialStep tutorialStep);

    /// <summary>Only raises <see cref="TutorialFinished"/>.</summary>
    void OnFinishedTutorial();
}

internal sealed class TutorialDataProxy : DataProxy, ITutorialDataProxy
{
    private readonly ReactiveProperty<bool> _isTutorialFinished = new();
    private readonly ReactiveProperty<TutorialStep> _tutorialStep = new();

    public event Action? TutorialFinished;

    public ReadOnlyReactiveProperty<bool> IsTutorialFinished => _isTutorialFinished;

    public ReadOnlyReactiveProperty<TutorialStep> TutorialStep => _tutorialStep;

    public void SetTutorialStep(TutorialStep tutorialStep)
    {
        GameState.tutorialModel.tutorialStep = tutorialStep;
        RaiseGameStateChanged();
    }

    public void OnFinishedTutorial() => TutorialFinished?.Invoke();

    protected override void Refresh()
    {
        // Set before the step, so a subscriber to the step already sees the right value here. The
        // type needs its namespace because the property of the same name hides it.
        _isTutorialFinished.Value = GameState.tutorialModel.tutorialStep == Types.TutorialStep.FinishedTutorial;
        _tutorialStep.Value = GameState.tutorialModel.tutorialStep;
    }
}
