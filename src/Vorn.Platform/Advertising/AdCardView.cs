/*
 * Mirrors the state of PlaceholderAds on a card. A change of Playing switches the node and picks
 * the controls for the format, and each update redraws the countdown from the time left. Clicks go
 * back to the ads object, which decides whether they count.
 */
using System.Globalization;
using R3;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Platform.Advertising;

/// <summary>Shows its node for as long as a placeholder advertisement plays.</summary>
public sealed class AdCardView : Component, IUpdatable
{
    private const float NudgeScale = 0.95f;
    private const float NudgeDuration = 0.2f;

    private PlaceholderAds _ads = null!;

    public required UiButton poster { get; init; }

    public required UiButton skipButton { get; init; }

    public required UiText secondsLeft { get; init; }

    public required UiSlider progress { get; init; }

    public required UiNode rewardedHint { get; init; }

    public required UiNode interstitialHint { get; init; }

    /// <summary>Poses the poster for that many seconds into the advertisement.</summary>
    public required Action<float> animate { get; init; }

    /// <summary>
    /// Must run before OnCreated, which already uses the ads object.
    /// </summary>
    public void Construct(PlaceholderAds ads) => _ads = ads;

    public void Update(float deltaTime) => ShowProgress();

    protected override void OnCreated()
    {
        poster.Clicked += OnPosterClicked;
        skipButton.Clicked += _ads.Skip;
        // Subscribing delivers the current value at once, so the card hides itself right away when
        // nothing plays.
        _ads.Playing.Subscribe(Show).AddTo(this);
    }

    private void Show(AdUnit? unit)
    {
        Node.IsActive = unit is not null;
        // Only a rewarded advertisement can be skipped. A null unit fails the pattern as well.
        skipButton.IsActive = rewardedHint.IsActive = unit is { Format: AdFormat.Rewarded };
        interstitialHint.IsActive = !rewardedHint.IsActive;
        // Redrawn at once so that a new card does not open with the last one's final numbers.
        ShowProgress();
    }

    private void ShowProgress()
    {
        var elapsed = PlaceholderAds.Duration - _ads.SecondsLeft;
        // Rounded up, so 2.1 seconds show as 3, and 0 appears only at the end.
        secondsLeft.Text = MathF.Ceiling(_ads.SecondsLeft).ToString(CultureInfo.InvariantCulture);
        progress.Value = elapsed / PlaceholderAds.Duration;
        animate(elapsed);
    }

    private void OnPosterClicked()
    {
        // A running tween is stopped first, or quick clicks would leave two of them setting the
        // scale.
        poster.StopTweens();
        poster.LocalScale = new Vector3(NudgeScale);
        // Unscaled, because the game's clock is held while the card shows.
        poster.TweenScale(1, NudgeDuration).Unscaled();
        _ads.Click();
    }
}
