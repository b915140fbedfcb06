/*
 * Shows the settings and turns the player's input into events, while the values themselves are
 * kept elsewhere. The presenter pushes values in through the Update methods, and the sliders and
 * buttons answer through the events wired in OnCreated.
 */
using Vorn.Engine;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Util;
using Vorn.Platform;

namespace Vorn.Game.Screens.Settings;

public sealed class SettingsPopupView : ProtoScreenView
{
    private const string HapticsOnKey = "HapticsOn";
    private const string HapticsOffKey = "HapticsOff";

    public event Action<float>? MusicVolumeChanged;

    public event Action<float>? SoundsVolumeChanged;

    public event Action? HapticsClicked;

    public event Action? PrivacyPolicyClicked;

    public event Action? RestorePurchasesClicked;

    public event Action? ContactUsClicked;

    public event Action? LanguageClicked;

    public required VolumeSlider musicVolume { get; init; }

    public required VolumeSlider soundsVolume { get; init; }

    public required UiButton haptics { get; init; }

    public required UiText hapticsText { get; init; }

    public required Sprite hapticsOnSprite { get; init; }

    public required Sprite hapticsOffSprite { get; init; }

    public required UiButton privacyPolicy { get; init; }

    public required UiButton restorePurchases { get; init; }

    public required UiButton contactUs { get; init; }

    public required UiButton languageButton { get; init; }

    public required UiText appVersion { get; init; }

    /// <summary>
    /// Takes decibels: 0 puts the slider at its full end, and half of SoundsManager.LowestVolume
    /// puts it in the middle. MusicVolumeChanged is not raised, because the slider notes the new
    /// level before it moves.
    /// </summary>
    public void UpdateMusicVolume(float value) => musicVolume.Show(value);

    public void UpdateSoundsVolume(float value) => soundsVolume.Show(value);

    /// <summary>
    /// Sets label and sprite in one step so that they cannot disagree. The label is given a term
    /// here, not finished text.
    /// </summary>
    public void UpdateHapticsButtonState(bool isOn) =>
        (hapticsText.Term, haptics.Sprite) = isOn ? (HapticsOnKey, hapticsOnSprite) : (HapticsOffKey, hapticsOffSprite);

    /// <summary>
    /// Writes a finished translation, so the label does not follow a language change until this is
    /// called again.
    /// </summary>
    public void SetAppVersion() => appVersion.Text = World.Localizer.GetTranslation("Version", AppInfo.Version);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Values arrive in whole decibels, and only when the level differs from the last one.
        musicVolume.ValueChanged += value => MusicVolumeChanged?.Invoke(value);
        soundsVolume.ValueChanged += value => SoundsVolumeChanged?.Invoke(value);
        haptics.ActionWithThrottle(() => HapticsClicked?.Invoke());
        privacyPolicy.ActionWithThrottle(() => PrivacyPolicyClicked?.Invoke());
        restorePurchases.ActionWithThrottle(() => RestorePurchasesClicked?.Invoke());
        contactUs.ActionWithThrottle(() => ContactUsClicked?.Invoke());
        languageButton.ActionWithThrottle(() => LanguageClicked?.Invoke());
        SetAppVersion();
    }
}
