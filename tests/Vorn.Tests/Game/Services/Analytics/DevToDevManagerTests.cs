/*
 * Sends one analytics event with values of several types and compares the whole file, so that the
 * format, the letters and the choice of values are checked together.
 */
using Vorn.Game.Services.Analytics;
using Vorn.Platform.Analytics;
using Vorn.Testing;

namespace Vorn.Tests.Game.Services.Analytics;

public sealed class DevToDevManagerTests
{
    [Fact]
    public void An_event_is_one_line_with_its_cyrillic_letters_and_only_the_supported_values()
    {
        using var game = new TestGame().Launch();

        // The string, the int and the double are written; the long, the bool, the null and the
        // float are left out.
        game.Get<DevToDevManager>().SetEventWithParams(
            DevToDevKeys.instant_сash,
            (DevToDevKeys.type, nameof(DevToDevKeys.х2_income)),
            (DevToDevKeys.cash, 5L),
            (DevToDevKeys.amount, 3),
            (DevToDevKeys.on, true),
            (DevToDevKeys.off, null),
            (DevToDevKeys.speed, 1.5f),
            (DevToDevKeys.volume, 0.5));

        var path = game.Folder.File(AnalyticsFile.FileName);
        // Shared access is needed because the game is still running and may hold the file open for
        // writing.
        using var file = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal(
            "{'time':'2026-01-01T12:00:00Z','event':'instant_\u0441ash','parameters':{'type':'\u04452_income','amount':3,'volume':0.5}}\n",
            file.ReadToEnd().Replace('"', '\''));
    }
}
