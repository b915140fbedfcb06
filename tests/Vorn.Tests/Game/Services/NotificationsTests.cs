/*
 * Tests that a push token reaches the server under the right conditions and that reminders follow
 * the player's leaving and returning. The server is told how to answer and afterwards asked which
 * requests it got. For reminders, the game loses focus, Schedule reads the file it has written,
 * and advancing the wall clock triggers delivery.
 */
using System.Text.Json;
using Vorn.Game.Services.Notifications;
using Vorn.Game.State;
using Vorn.Game.State.Types;
using Vorn.Platform.Notifications;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Game.Services;

public sealed class NotificationsTests
{
    private const string TokenPath = "users/fcm/token";

    [Fact]
    public void ThePushTokenIsSentAtEveryStartUntilTheServerHasAcceptedIt()
    {
        using var game = new TestGame();
        game.Server.Answer(TokenPath, 500);
        game.ExpectError("ResponseCode: 500", () => game.Launch().WaitForShop());
        // From here the server accepts tokens, so the restart below can post the one that was
        // refused.
        game.Server.AnswerNormally(TokenPath);

        game.Restart();
        Assert.True(game.Get<PlayerPrefsHelper>().IsFirebaseTokenPosted);
        // Once a token has been accepted, a newer one is not posted, either now or after the
        // restart, and the count stays at two.
        game.Get<FirebaseNotificationsManager>().OnTokenReceived(this, "a newer token");
        game.Step();
        game.Restart();

        Assert.Equal(2, game.Server.RequestsTo(TokenPath).Count);
        Assert.Single(game.Server.RequestsTo("users/sign_in").DistinctBy(request => request["device_uid"]));
    }

    [Fact]
    public void ATokenWaitsForTheRequestAndAStubIsNeverSent()
    {
        using var game = new TestGame();
        game.Server.Answer("users/sign_in", 500);
        // A failed sign-in keeps the start from getting as far as the token request, so the test
        // decides when that happens.
        game.ExpectError("ResponseCode: 500", () => game.Launch().Run(seconds: 1));
        var manager = game.Get<FirebaseNotificationsManager>();

        manager.OnTokenReceived(this, "early");
        game.Step();
        Assert.Empty(game.Server.RequestsTo(TokenPath));

        // The stub arrives after "early" and before the request. Neither of them reaches the
        // server, and "real" is sent because the request has been made by then.
        manager.OnTokenReceived(this, "StubToken");
        game.Step();
        manager.RequestToken();
        manager.OnTokenReceived(this, "real");
        game.Step();

        Assert.Equal("real", Assert.Single(game.Server.RequestsTo(TokenPath))["fcm_token"]);
    }

    [Fact]
    public void ANewShopOnlyAsksThePlayerBack()
    {
        using var game = TestGame.Start();

        game.LoseFocus();

        Assert.Equal(["2 h: Customers are waiting!", "3 h: Your workers are ready!", "24 h: Your workers are dozing off!"], Schedule(game));
    }

    [Fact]
    public void ABusyShopAlsoNamesTwoGoodsAndItsIncome()
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.Blacksmith1));

        game.LoseFocus();

        var schedule = Schedule(game);
        // Seven reminders, two of them at 4 hours: one repeats the goods named at 1 hour, and the
        // one at 8 hours mentions the income.
        Assert.Equal(["1", "2", "3", "4", "4", "8", "24"], schedule.Select(line => line.Split(' ')[0]));
        // Which of the goods comes first is not fixed, so the pattern allows both orders.
        Assert.Matches("want (copper ingots and helmets|helmets and copper ingots)!", schedule[0]);
        Assert.Equal(schedule[0][1..], schedule[3][1..]);
        Assert.Matches(@"earned \d+ coins", schedule[5]);
    }

    [Fact]
    public void RemindersShowWhileAwayAndAreWithdrawnOnReturn()
    {
        using var game = TestGame.Start();

        game.LoseFocus();
        // Passes the reminder at 2 hours but not the one at 3, so a single notifier process is
        // started. Its last two arguments are the title and the text.
        game.WallClock.Advance(TimeSpan.FromHours(2.5));
        game.WallClock.Advance(TimeSpan.FromMinutes(1));
        var notifier = Assert.Single(game.Launcher.Started);
        Assert.Equal(["Customers are waiting!", "Come back and restock your stalls."], notifier.Arguments[^2..]);

        game.RegainFocus();
        Assert.Empty(Schedule(game));
        // Two days would make all the withdrawn reminders due, yet no further notifier may start,
        // during play or after the restart.
        game.WallClock.Advance(TimeSpan.FromDays(2));
        game.Restart(secondsAway: 100_000);

        Assert.Empty(Schedule(game));
        Assert.Single(game.Launcher.Started);
    }

    /// <summary>
    /// Lists the reminders in the order they have in the file, each with its delay from the current
    /// wall clock. Call it before advancing the clock to get whole hours.
    /// </summary>
    private static List<string> Schedule(TestGame game) =>
    [
        .. JsonSerializer
            .Deserialize<GameNotification[]>(File.ReadAllText(game.Folder.File(DesktopNotifications.FileName)), JsonSerializerOptions.Web)!
            .Select(each => $"{(each.DeliveryTime - game.WallClock.GetUtcNow()).TotalHours} h: {each.Title}"),
    ];
}
