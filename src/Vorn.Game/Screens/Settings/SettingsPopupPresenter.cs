/*
 * Connects the settings popup to the sound volumes, the preferences, the store, the links and
 * analytics. Initialize wires the view's events once, and each showing copies the current values
 * into the view. A change by the player is applied at once, with no step to confirm it. Button
 * handlers are wrapped by WithSound; slider handlers are not.
 */
using System.Globalization;
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Localization;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Services.Analytics;
using Vorn.Game.Services.Purchases;
using Vorn.Game.State;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;
using Vorn.Platform;
using Vorn.Platform.Device;

namespace Vorn.Game.Screens.Settings;

internal sealed class SettingsPopupPresenter(
    SettingsPopupView view,
    SoundsManager sounds,
    IAPProvider store,
    ScreenNavigationSystem screens,
    PlayerPrefsHelper preferences,
    Localizer localizer,
    ILinkOpener links,
    PlatformSettings settings,
    DevToDevManager analytics) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _whileShown = [];

    public void Initialize()
    {
        var screen = view.GetScreenPresenter();
        screen.OnShowCallback = _ => OnShow();
        // Clear and not Dispose, because a disposed CompositeDisposable would dispose at once the
        // subscription that the next showing adds.
        screen.OnHideCallback = _whileShown.Clear;

        view.MusicVolumeChanged += SetMusicVolume;
        view.SoundsVolumeChanged += SetSoundsVolume;
        view.LanguageClicked += WithSound(() => screens.Show<LanguagesPopupView>());
        view.HapticsClicked += WithSound(ToggleHaptics);
        view.PrivacyPolicyClicked += WithSound(() => links.OpenUrl(settings.PrivacyUrl));
        view.RestorePurchasesClicked += WithSound(store.RestorePurchases);
        view.ContactUsClicked += WithSound(ContactSupport);
    }

    public void Dispose() => _whileShown.Dispose();

    private void OnShow()
    {
        analytics.SetEventWith(DevToDevKeys.settings_opened);
        view.UpdateMusicVolume(sounds.MusicVolume);
        view.UpdateSoundsVolume(sounds.SoundsVolume);
        view.UpdateHapticsButtonState(preferences.IsVibrationsOn);
        view.SetAppVersion();
        // The version label holds text already translated, so it must be written again when the
        // language changes while this popup is shown.
        _whileShown.Add(localizer.LanguageChanged.Subscribe(_ => view.SetAppVersion()));
    }

    /// <summary>
    /// Returns a handler that plays the sound and then runs the action; nothing happens at the time
    /// of wiring.
    /// </summary>
    private Action WithSound(Action action) => () =>
    {
        sounds.PlaySound(NativeAudioKey.Open);
        action();
    };

    private void SetMusicVolume(float volume)
    {
        sounds.MusicVolume = volume;
        ReportVolume(DevToDevKeys.music, volume);
    }

    private void SetSoundsVolume(float volume)
    {
        sounds.SoundsVolume = volume;
        ReportVolume(DevToDevKeys.sound, volume);
    }

    /// <summary>
    /// The invariant culture keeps the number's format the same whatever the player's locale.
    /// </summary>
    private void ReportVolume(DevToDevKeys setting, float volume) =>
        analytics.SetEventWithParams(setting, (DevToDevKeys.volume, volume.ToString(CultureInfo.InvariantCulture)));

    private void ToggleHaptics()
    {
        // Stores the flipped value and keeps it in isOn, so that the preference, the event and the
        // button agree. If vibration was on, isOn becomes false and off is reported.
        var isOn = preferences.IsVibrationsOn = !preferences.IsVibrationsOn;
        analytics.SetEventWithParams(DevToDevKeys.vibration, (isOn ? DevToDevKeys.on : DevToDevKeys.off, ""));
        view.UpdateHapticsButtonState(isOn);
    }

    private void ContactSupport()
    {
        analytics.SetEventWith(DevToDevKeys.contact_us);
        links.SendEmail(settings.SupportEmail);
    }
}
