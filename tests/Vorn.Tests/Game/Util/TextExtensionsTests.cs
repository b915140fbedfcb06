/*
 * Checks GenerateTimeText in the first of the game's languages, with cases around the borders
 * between seconds, minutes, hours and days.
 */
using Vorn.Content.Texts;
using Vorn.Engine.Localization;
using Vorn.Game.Util;
using Vorn.Testing;

namespace Vorn.Tests.Game.Util;

public sealed class TextExtensionsTests
{
    /// <summary>
    /// The long format keeps the smaller units: a day is "1d 0h 0m 0s". addZeros pads minutes and
    /// seconds to two digits but not hours, as in "1h 01m 00s".
    /// </summary>
    [Theory]
    [InlineData(60, false, false, "60s")]
    [InlineData(61, false, true, "01m 01s")]
    [InlineData(120, true, false, "2m")]
    [InlineData(3600, false, false, "1h")]
    [InlineData(3665, false, false, "1h 1m")]
    [InlineData(3660, true, true, "1h 01m 00s")]
    [InlineData(86_430, false, false, "1d")]
    [InlineData(86_400, true, false, "1d 0h 0m 0s")]
    [InlineData(90_000, false, false, "1d 1h 0m")]
    public void A_duration_is_written_in_the_units_that_matter(int seconds, bool longFormat, bool addZeros, string expected)
    {
        var localizer = new Localizer(new RecordingLog());
        localizer.Add(Languages.All[0]);

        Assert.Equal(expected, localizer.GenerateTimeText(seconds, longFormat, addZeros));
    }
}
