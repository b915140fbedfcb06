/*
 * Slides a panel in and out and marks on it how many advertisements were watched. OnStart has to
 * run before ShowHidePanel, because it records the two positions that the slide moves between.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Tickets;

/// <summary>Slides down from the top edge to the place that its layout gave it.</summary>
public sealed class FreeTicketPanelView : Component
{
    private const float SlideDuration = 0.5f;

    private Vector2 _showingPosition;
    private Vector2 _hidingPosition;

    public required IReadOnlyList<WatchedAdPanel> watchedAdPanels { get; init; }

    private UiNode Panel => (UiNode)Node;

    public void Configure(int activeWatchedAdPanelsNumber)
    {
        foreach (var (index, pip) in watchedAdPanels.Index())
        {
            // With 2 watched, indexes 0 and 1 are on and the rest off.
            pip.SetState(index < activeWatchedAdPanelsNumber);
        }
    }

    public void ShowHidePanel(bool show, Action? callback = null)
    {
        // Stops a slide still under way, so that two do not move the panel at once.
        Panel.StopTweens();
        Panel.TweenAnchoredMove(show ? _showingPosition : _hidingPosition, SlideDuration).OnComplete(callback);
    }

    protected override void OnStart()
    {
        _showingPosition = Panel.AnchoredPosition;
        // Only Y differs, so the slide is vertical; a height of 200 gives 100.
        _hidingPosition = _showingPosition with { Y = Panel.Size.Y / 2 };
        Panel.AnchoredPosition = _hidingPosition;
    }
}
