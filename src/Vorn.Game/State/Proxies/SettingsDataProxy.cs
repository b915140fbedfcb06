/*
 * Exposes the sound and vibration settings, which are stored in the player preferences and not
 * copied here. A setter stores the value, reports to analytics when a setting is switched, and
 * then tells its listeners. Both volumes share ClampAndReport, which turns very low levels into
 * silence.
 */
using Vorn.Game.Services.Analytics;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.State.Proxies;

/// <summary>Volumes are mixer levels in decibels.</summary>
public interface ISettingsDataProxy
{
    event Action<float>? MusicVolumeChanged;

    event Action<float>? SoundsVolumeChanged;

    event Action<bool>? HapticsStateChanged;

    float MusicVolume { get; set; }

    float SoundsVolume { get; set; }

    bool IsVibrationsOn { get; set; }
}

internal sealed class SettingsDataProxy(PlayerPrefsHelper preferences, DevToDevManager analytics) : DataProxy, ISettingsDataProxy
{
    public event Action<float>? MusicVolumeChanged;

    public event Action<float>? SoundsVolumeChanged;

    public event Action<bool>? HapticsStateChanged;

    public float MusicVolume
    {
        get => preferences.MusicVolume;
        set
        {
            // The old volume is read as an argument before the new one is stored, which lets the
            // method compare them.
            preferences.MusicVolume = ClampAndReport(DevToDevKeys.music, MusicVolume, value);
            // Reads the setting back, so listeners get the silent level and not the raw value that
            // was passed in.
            MusicVolumeChanged?.Invoke(MusicVolume);
        }
    }

    public float SoundsVolume
    {
        get => preferences.SoundsVolume;
        set
        {
            preferences.SoundsVolume = ClampAndReport(DevToDevKeys.sound, SoundsVolume, value);
            SoundsVolumeChanged?.Invoke(SoundsVolume);
        }
    }

    public bool IsVibrationsOn
    {
        get => preferences.IsVibrationsOn;
        set
        {
            preferences.IsVibrationsOn = value;
            ReportSwitch(DevToDevKeys.vibration, value);
            HapticsStateChanged?.Invoke(value);
        }
    }

    private float ClampAndReport(DevToDevKeys setting, float lastVolume, float volume)
    {
        // Reports off on every such call, even if the volume was silent before.
        if (volume <= SoundsManager.LowestVolume)
        {
            ReportSwitch(setting, isOn: false);
            return SoundsManager.SilentVolume;
        }

        // Reports on only when leaving silence; moving between two audible levels reports nothing.
        if (lastVolume <= SoundsManager.LowestVolume)
        {
            ReportSwitch(setting, isOn: true);
        }

        return volume;
    }

    private void ReportSwitch(DevToDevKeys setting, bool isOn) =>
        analytics.SetEventWithParams(setting, (isOn ? DevToDevKeys.on : DevToDevKeys.off, ""));
}
