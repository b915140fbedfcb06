/*
 * Draws a hat's card and reports clicks on its action button. The button is wired once in
 * OnCreated, while OnSpawned fills the card anew for each hat that it is given. RefreshAction then
 * reads the hat's current state whenever the owner asks, and SetIsActionActive changes the
 * button's background separately.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Customization;

/// <summary>The card of one hat.</summary>
public sealed class CustomizationItemView : PooledComponent<CustomizationItemViewInfo>
{
    private CustomizationItemViewInfo _info = null!;

    public event Action? PerformAction;

    public required UiImage icon { get; init; }

    public required UiText nameText { get; init; }

    public required UiImage backgroundImage { get; init; }

    public required UiButton actionButton { get; init; }

    public required UiText actionText { get; init; }

    public required UiImage actionIcon { get; init; }

    /// <summary>Shown in place of the button while the hat is worn.</summary>
    public required Node selectionBox { get; init; }

    public void RefreshAction()
    {
        var isSelected = _info.IsSelected;
        selectionBox.IsActive = isSelected;
        actionButton.IsActive = !isSelected;
        if (!isSelected)
        {
            // The getters are called at each refresh, so text and icon follow the hat's present
            // state. A null icon hides its image.
            actionText.Text = _info.ActionTextGetter();
            actionIcon.Sprite = _info.ActionIconGetter();
            actionIcon.IsActive = actionIcon.Sprite is not null;
        }
    }

    /// <summary>
    /// Changes the picture alone; the button still raises PerformAction.
    /// </summary>
    public void SetIsActionActive(bool isActive) =>
        actionButton.Sprite = isActive ? _info.VisualData.ActionBackground : _info.VisualData.ActionBackgroundInactive;

    protected override void OnCreated() => actionButton.ActionWithThrottle(() => PerformAction?.Invoke());

    protected override void OnSpawned(CustomizationItemViewInfo info)
    {
        _info = info;
        info.Parent?.Add(Node);
        icon.Sprite = info.Icon;
        nameText.Term = info.Name;
        backgroundImage.Sprite = info.VisualData.Background;
        // A reused card may still carry the inactive background of its last hat. Both calls read
        // _info, so it must be set before them.
        SetIsActionActive(true);
        RefreshAction();
    }
}
