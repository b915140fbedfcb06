/*
 * Sends haptics through a VibrationManager to a motor that only counts them, while a real game
 * supplies the time and the setting.
 */
using Vorn.Game.State;
using Vorn.Game.Util;
using Vorn.Platform.Device;
using Vorn.Testing;

namespace Vorn.Tests.Game.Util;

public sealed class VibrationManagerTests
{
    [Fact]
    public void Haptics_do_not_pile_up_and_honour_the_setting()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        var (motor, preferences) = (new Motor(), game.Get<PlayerPrefsHelper>());
        var gate = new VibrationManager(motor, preferences, game.World.Time);

        // The calls come at 0, 50, 100 and 150 ms, and a tap lasts 80 ms. Those at 0 and 100 get
        // through, which makes two.
        for (var landing = 0; landing < 4; landing++)
        {
            gate.Haptic(HapticType.MediumImpact, optimizedHaptic: true);
            game.Run(seconds: 0.05f);
        }

        preferences.IsVibrationsOn = false;
        // The last tap is 100 ms old by now, so only the setting can hold this one back.
        gate.Haptic(HapticType.MediumImpact, optimizedHaptic: false);
        Assert.Equal(2, motor.Taps);
    }

    private sealed class Motor : IHaptics
    {
        public int Taps { get; private set; }

        public void Play(HapticType type) => Taps++;

        public int? GetDurationMilliseconds(HapticType type) => 80;
    }
}
