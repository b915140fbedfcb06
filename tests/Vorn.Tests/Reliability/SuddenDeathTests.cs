using System.Diagnostics;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Types;
using Vorn.Platform.Analytics;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

/// <summary>The real program is killed while the character pays for a stall, which saves twelve times in a second.</summary>
public sealed class SuddenDeathTests(ITestOutputHelper output)
{
    private const PurchaseType Stall = PurchaseType.Stall2;
    private const int Price = 12;
    private const int Wallet = 100;

    /// <summary>So gently that the character, who cannot be seen from here, has paid in full before it is across the area.</summary>
    private const float StickPush = 0.2f;

    private static readonly Save BeforePaying = Saves.AfterTutorial with { Coins = Wallet };
    private static readonly TimeSpan LongerThanACoin = TimeSpan.FromSeconds(0.25);

    private int _kills;
    private int _killsMidWrite;
    private int _killsAfterPurchase;

    [Fact]
    public void The_next_start_loads_and_nothing_that_was_paid_is_lost()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Tests of the real window need Xvfb.");
        using var rehearsal = TestGame.Start(BeforePaying);
        var drag = rehearsal.Player.DragFor(StickPush * rehearsal.Player.DirectionTo(rehearsal.PurchaseArea(Stall).Node.Position));

        Trials.Run(Enumerable.Range(1, LongTests.Pick(quick: 2, full: 100)), seed =>
        {
            using var display = new VirtualDisplay();
            using var folder = new TempFolder();
            BeforePaying.WriteTo(folder, DateTimeOffset.UtcNow);

            // The second run starts on whatever the first one left: its lock, its draft and its half-written logs.
            var random = new Random(seed);
            PayAndKill(display, folder, drag, afterCoins: random.Next(1, Price - 3));
            PayAndKill(display, folder, drag, afterCoins: random.Next(Price - 3, Price + 1));
        });

        output.WriteLine($"{_kills} kills: {_killsMidWrite} in the middle of a write, {_killsAfterPurchase} with the stall bought.");
    }

    private void PayAndKill(VirtualDisplay display, TempFolder folder, (Vector2 From, Vector2 To) drag, int afterCoins)
    {
        var draft = $"{folder.SavePath}.tmp";
        var (startsBefore, paidBefore) = (CountStarts(folder), PaidIn(folder));
        long paid = 0;
        using (new RunningProgram(display, folder.Path))
        {
            Patience.Until("the shop has loaded", () => CountStarts(folder) > startsBefore);
            Patience.Until("the coins fly", () =>
            {
                display.Drag(drag.From, drag.To);
                return SpinWait.SpinUntil(() => (paid = PaidIn(folder)) >= afterCoins, TimeSpan.FromSeconds(1));
            });

            // A write takes a fraction of a millisecond, so there is no time to sleep between looks.
            for (var waited = Stopwatch.StartNew(); !File.Exists(draft) && waited.Elapsed < LongerThanACoin;)
            {
            }
        }

        var left = Snapshot.Of(folder, TimeProvider.System);
        Assert.InRange(left.PaidFor(Stall), Math.Max(paid, paidBefore), Price);
        Assert.Equal(Wallet, left.State.coins + left.PaidFor(Stall));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.unreadable*"));

        using var next = new TestGame();
        left.Restart(next);
        var isBought = left.PaidFor(Stall) == Price;
        Assert.Equal(isBought, next.Purchases.IsPurchased(Stall));
        Assert.True(next.PurchaseArea(isBought ? PurchaseType.Blacksmith1 : Stall).IsEnabled);

        Interlocked.Increment(ref _kills);
        Interlocked.Add(ref _killsMidWrite, File.Exists(draft) ? 1 : 0);
        Interlocked.Add(ref _killsAfterPurchase, isBought ? 1 : 0);
    }

    private static long PaidIn(TempFolder folder) => Snapshot.Of(folder, TimeProvider.System).PaidFor(Stall);

    private static int CountStarts(TempFolder folder) => File.Exists(folder.File(AnalyticsFile.FileName))
        ? File.ReadLines(folder.File(AnalyticsFile.FileName)).Count(line => line.Contains(nameof(DevToDevKeys.main_scene_loaded)))
        : 0;
}
