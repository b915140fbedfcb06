/*
 * Checks which links are passed on to the system, and which language a game starts in. A recording
 * launcher stands in for the system in the first test. The second starts a small world several
 * times over one data folder, with a made-up system language.
 */
using Vorn.Engine;
using Vorn.Engine.Localization;
using Vorn.Engine.Scenes;
using Vorn.Game.Util;
using Vorn.Platform;
using Vorn.Platform.Device;
using Vorn.Testing;

namespace Vorn.Tests.Platform.Device;

public sealed class DeviceTests
{
    [Fact]
    public void Only_harmless_links_reach_the_system()
    {
        var launcher = new RecordingLauncher();
        var links = new LinkOpener(launcher, new RecordingLog());
        // Besides other schemes and bare paths, the list holds near misses of a good link: a
        // leading space, a space or line break inside, and no host at all.
        string?[] refused =
        [
            null, "", "file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", "smb://host/share", " https://example.com",
            "https://example.com/a b", "https://example.com/\nrm", "https://",
        ];

        Array.ForEach(refused, links.OpenUrl);
        // Shell characters must arrive unchanged, as part of the one argument.
        links.OpenUrl("https://example.com/?a=$(b)&c");
        links.RateApp();
        links.SendEmail("help@example.com");

        // The list is complete, so a refused link that got through would show up here.
        // Assert.Single also requires that each start has exactly one argument.
        Assert.Equal(
            [
                "https://example.com/?a=$(b)&c",
                "market://details?id=com.kesh.vorn.android",
                $"mailto:help@example.com?subject=Technical%20Support&body=Game%20Version%3A%20{AppInfo.Version}",
            ],
            launcher.Started.Select(start => Assert.Single(start.Arguments)));
    }

    [Fact]
    public void The_language_follows_the_system_until_the_player_chooses()
    {
        using var folder = new TempFolder();

        // The order matters, because the starts share a folder. Japanese is not among the
        // languages, so English is used; German is followed; then the English chosen in the second
        // start wins over the German system.
        Assert.Equal("English", StartIn("ja"));
        Assert.Equal("Deutsch", StartIn("de", thenChoose: "English"));
        Assert.Equal("English", StartIn("de"));

        string StartIn(string systemLanguage, string thenChoose = "")
        {
            var system = new HostSystem { LanguageCode = systemLanguage, Log = new RecordingLog() };
            using var platform = new PlatformServices(new PlatformSettings { DataDirectory = folder.Path }, system);
            using var world = new World(platform.Log, platform.WallClock, seed: 1);
            world.Localizer.Add(Language.Parse("English", "en", ""));
            world.Localizer.Add(Language.Parse("Deutsch", "de", ""));
            world.Scenes.Register("Empty", () => new Node());
            world.Scenes.Start(new Node(), "Empty", platform.Bind);

            // Read before the choice is made, so a choice shows only in the next start's result.
            var atStart = world.Localizer.CurrentLanguage;
            world.Localizer.CurrentLanguage = thenChoose;
            return atStart;
        }
    }
}
