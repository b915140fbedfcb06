using Vorn.Engine.Time;
using Vorn.Game.State;
using Vorn.Platform.Device;

namespace Vorn.Game.Util;

/// <summary>The one gate for haptics. It honours the player's setting and keeps short taps from piling up.</summary>
public sealed class VibrationManager(IHaptics haptics, PlayerPrefsHelper preferences, Clocks clocks)
{
    private double _lastHapticEndTime;

    public void Haptic(HapticType hapticType, bool optimizedHaptic)
    {
        if (!preferences.IsVibrationsOn || (optimizedHaptic && clocks.Game.Now < _lastHapticEndTime))
        {
            return;
        }

        haptics.Play(hapticType);
        if (optimizedHaptic && haptics.GetDurationMilliseconds(hapticType) is { } duration)
        {
            _lastHapticEndTime = clocks.Game.Now + duration / 1000.0;
        }
    }
}
