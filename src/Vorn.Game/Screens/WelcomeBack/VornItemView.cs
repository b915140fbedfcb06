/*
 * Draws one shop's row from a VornItemInfo and raises events for its three buttons. ConfigureView
 * brings in the data and may be called again for each change, while the click handlers are
 * attached once in OnCreated. Paying and travelling are left to the listeners.
 */
using Vorn.Engine;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Proxies.Income;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.WelcomeBack;

public sealed class VornItemView : Component
{
    private const string NoProgressColor = "#FFFFFF";
    private const string ProgressColor = "#AAFF3E";

    /// <summary>
    /// Remembered from the last ConfigureView, because the travel handler is attached once and
    /// reads the id at click time.
    /// </summary>
    private int _vornId;

    public event Action<int>? ToVornButtonClicked;

    public event Action? CollectButtonClicked;

    public event Action? AdsButtonClicked;

    public required UiText title { get; init; }

    public required UiText completedProgress { get; init; }

    public required UiImage completedProgressFill { get; init; }

    public required UiText income { get; init; }

    public required UiButton toVornButton { get; init; }

    public required UiButton collectButton { get; init; }

    public required UiButton adsButton { get; init; }

    public required UiImage adsButtonIcon { get; init; }

    public required Node youAreHerePanel { get; init; }

    public required Node unlockVornPanel { get; init; }

    public required UiText unlockVornText { get; init; }

    public void ConfigureView(VornItemInfo info, Sprite adsButtonSprite)
    {
        _vornId = info.VornId;
        // Ids count from zero and titles from one, so id 0 is shown as 1.
        title.Text = World.Localizer.GetTranslation("MarketIndex", $"{info.VornId + 1}");
        ShowProgress(info.Progress);
        income.Text = $"{info.Income}";
        // The three are tied to different states, so at most one of them shows at a time.
        toVornButton.IsActive = info.State == VornItemState.Opened;
        youAreHerePanel.IsActive = info.State == VornItemState.Active;
        unlockVornPanel.IsActive = info.State == VornItemState.Locked;
        collectButton.IsInteractable = info.CanCollect;
        // Hidden, where the collect button is only disabled, when there is nothing to collect; a
        // locked shop hides it as well.
        adsButton.IsActive = info.CanCollect && info.State != VornItemState.Locked;
        adsButtonIcon.Sprite = adsButtonSprite;
        // The id goes in without the added one, so the row titled 2 passes 1 here.
        unlockVornText.Text = World.Localizer.GetTranslation("UnlockVorn", $"{info.VornId}");
    }

    protected override void OnCreated()
    {
        toVornButton.ActionWithThrottle(() => ToVornButtonClicked?.Invoke(_vornId));
        collectButton.ActionWithThrottle(() => CollectButtonClicked?.Invoke());
        adsButton.ActionWithThrottle(() => AdsButtonClicked?.Invoke());
    }

    /// <summary>Rounds down, but any progress at all counts as one per cent.</summary>
    private void ShowProgress(float progress)
    {
        // The cast cuts off the fraction: 0.004 gives 0.4, then 0, which is raised to 1, while
        // 0.75 gives 75. The fill below keeps the exact value.
        var (color, percent) = progress > 0 ? (ProgressColor, Math.Max(1, (int)(progress * 100))) : (NoProgressColor, 0);
        completedProgress.Text = World.Localizer.GetTranslation("MarketProgress", color, $"{percent}");
        completedProgressFill.Fill = progress;
    }
}
