/*
 * Covers the push token's way to the server and the reminders scheduled while the player is away.
 * Token tests control the server's answers and count the requests it received. Reminder tests take
 * the focus from the game, read the schedule file through Schedule and move the wall clock to make
 * reminders fall due.
 */
using System.Text.Json;
using Vorn.Game.Services.Notifications;
using Vorn.Game.State;
using Vorn.Game.State.Types;
using Vorn.Platform.Notifications;
using Vorn.Testing;

namespace Vorn.Tests.Game.Services.Notifications;

public sealed class NotificationsTests
{
    private const string TokenPath = "users/fcm/token";

    [Fact]
    public void The_push_token_is_sent_at_every_start_until_the_server_has_accepted_it()
    {
        using var game = new TestGame();
        game.Server.Answer(TokenPath, 500);
        // The first start sends the token and gets a 500, so it does not count as posted and the
        // next start must send it again.
        game.ExpectError("ResponseCode: 500", () => game.Launch().WaitForShop());
        game.Server.AnswerNormally(TokenPath);

        game.Restart();
        Assert.True(game.Get<PlayerPrefsHelper>().IsFirebaseTokenPosted);
        game.Get<FirebaseNotificationsManager>().OnTokenReceived(this, "a newer token");
        game.Step();
        game.Restart();

        // One refused and one accepted request make two; neither the newer token nor the last
        // restart adds a third. The device id stays the same across the starts.
        Assert.Equal(2, game.Server.RequestsTo(TokenPath).Count);
        Assert.Single(game.Server.RequestsTo("users/sign_in").DistinctBy(request => request["device_uid"]));
    }

    [Fact]
    public void A_token_waits_for_the_request_and_a_stub_is_never_sent()
    {
        using var game = new TestGame();
        game.Server.Answer("users/sign_in", 403);
        // The refused sign-in halts the start before the game asks for the token itself, which
        // leaves RequestToken to the test.
        game.ExpectError("ResponseCode: 403", () => game.Launch().Run(seconds: 1));
        var manager = game.Get<FirebaseNotificationsManager>();

        manager.OnTokenReceived(this, "early");
        game.Step();
        Assert.Empty(game.Server.RequestsTo(TokenPath));

        manager.OnTokenReceived(this, "StubToken");
        game.Step();
        // The stub is the latest token when the request comes, and it is not sent. Only the one
        // received afterwards is.
        manager.RequestToken();
        manager.OnTokenReceived(this, "real");
        game.Step();

        Assert.Equal("real", Assert.Single(game.Server.RequestsTo(TokenPath))["fcm_token"]);
    }

    [Fact]
    public void A_new_shop_only_asks_the_player_back()
    {
        using var game = TestGame.Start();

        game.LoseFocus();

        Assert.Equal(["2 h: Customers are waiting!", "3 h: Your workers are ready!", "24 h: Your workers are dozing off!"], Schedule(game));
    }

    [Fact]
    public void A_busy_shop_also_names_two_goods_and_its_income()
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.Blacksmith1));

        game.LoseFocus();

        var schedule = Schedule(game);
        Assert.Equal(["1", "2", "3", "4", "4", "8", "24"], schedule.Select(line => line.Split(' ')[0]));
        // The two goods may come in either order, so both are accepted.
        Assert.Matches("want (CopperBar and CopperHelmet|CopperHelmet and CopperBar)!", schedule[0]);
        // Dropping the first character removes the hour, which shows that the reminders at 1 and 4
        // hours have the same text.
        Assert.Equal(schedule[0][1..], schedule[3][1..]);
        Assert.Matches(@"earned \d+ coins", schedule[5]);
    }

    [Fact]
    public void Reminders_show_while_away_and_are_withdrawn_on_return()
    {
        using var game = TestGame.Start();

        game.LoseFocus();
        game.WallClock.Advance(TimeSpan.FromHours(2.5));
        // The reminder due at 2 hours has already been shown; another minute must neither repeat
        // it nor bring the one due at 3 hours.
        game.WallClock.Advance(TimeSpan.FromMinutes(1));
        var notifier = Assert.Single(game.Launcher.Started);
        Assert.Equal(["Customers are waiting!", "Come back and restock your stalls."], notifier.Arguments[^2..]);

        game.RegainFocus();
        Assert.Empty(Schedule(game));
        game.WallClock.Advance(TimeSpan.FromDays(2));
        // 100,000 seconds are almost 28 hours, longer than the latest reminder's delay.
        game.Restart(secondsAway: 100_000);

        Assert.Empty(Schedule(game));
        Assert.Single(game.Launcher.Started);
    }

    /// <summary>
    /// Turns the stored reminders into lines such as "2 h: Customers are waiting!". Hours are
    /// counted from the current wall clock, so they come out whole only if it has not moved since
    /// the focus was lost.
    /// </summary>
    private static List<string> Schedule(TestGame game) =>
    [
        .. JsonSerializer
            .Deserialize<GameNotification[]>(File.ReadAllText(game.Folder.File(DesktopNotifications.FileName)), JsonSerializerOptions.Web)!
            .Select(each => $"{(each.DeliveryTime - game.WallClock.GetUtcNow()).TotalHours} h: {each.Title}"),
    ];
}
