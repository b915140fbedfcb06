using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Interaction;

namespace Vorn.Game.Gameplay.NextLevel;

/// <summary>The spot where the character waits to be taken to the next shop.</summary>
public sealed class NextLevelView : Component
{
    private Tween? _filling;

    public required InteractionAreaView interactionArea { private get; init; }

    public required UiImage progress { get; init; }

    public InteractionAreaView InteractionArea => interactionArea;

    public void AnimateAtmProgress(float duration)
    {
        _filling?.Stop();
        UpdateProgress(0);
        _filling = progress.TweenFill(1, duration);
    }

    /// <summary>A wait that has run its course leaves the image full.</summary>
    public void StopProgress()
    {
        if (_filling is { IsPlaying: true })
        {
            _filling.Stop();
            UpdateProgress(0);
        }
    }

    public void UpdateProgress(float progressValue) => progress.Fill = progressValue;
}
