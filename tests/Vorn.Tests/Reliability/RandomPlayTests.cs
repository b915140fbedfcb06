/*
 * Lets a RandomPlayer loose on games that begin at different stages, one trial per seed. Each
 * trial alternates stretches of random play with restarts; within a stretch, random spells are
 * broken by checks that the game still responds and by a little sensible play. A step handler
 * counts the simulated seconds that end the loops and checks the wallets, while a FloorWatch
 * guards each stretch.
 */
using System.Collections.Concurrent;
using Vorn.Content.Models;
using Vorn.Engine.Time;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.State.Types;
using Vorn.Platform.Store;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int LongestSpellSeconds = 90;

    /// <summary>
    /// 360 s in the quick form and 1800 s in the full one, so a stretch between restarts stays
    /// below 180 s or 900 s.
    /// </summary>
    private static readonly int TotalSeconds = 60 * LongTests.Pick(quick: 6, full: 30);
    private static readonly int LongestRunSeconds = TotalSeconds / 2;

    private static readonly Save[] Beginnings =
    [
        Saves.NewGame,
        Saves.UpTo(PurchaseType.Blacksmith1) with { Coins = 300, Tickets = 2 },
        Saves.UpTo(PurchaseType.Blacksmith3) with { Coins = 3000, SecondsAway = 4000 },
        Saves.FullShop with { Coins = 20_000, Tickets = 5 },
    ];

    /// <summary>
    /// Shared by all trials, hence the concurrent type.
    /// </summary>
    private readonly ConcurrentDictionary<string, int> _tally = [];

    [Fact]
    public void Nothing_a_player_does_breaks_the_game()
    {
        Trials.Run(Enumerable.Range(0, LongTests.Pick(quick: 4, full: 50)), Play);
        output.WriteLine(string.Join('\n', _tally.OrderBy(entry => entry.Key).Select(entry => $"{entry.Value,6} {entry.Key}")));
    }

    private void Play(int seed)
    {
        // Seeds 0 to 3 cover the four beginnings. Store payment goes by threes, so it takes 12
        // seeds to meet every pairing.
        using var game = TestGame.Start(Beginnings[seed % Beginnings.Length], seed);
        var player = new RandomPlayer(game, seed) { CanPayInStore = seed % 3 == 0 };
        var (random, seconds) = (new Random(seed), 0.0);
        player.CalmDown();
        game.ForgivesDroppedPopups = true;
        // Steps are the only thing that moves this count on, so actions that take none bring the
        // end no closer.
        game.Stepped += () =>
        {
            seconds += Clocks.StepSeconds;
            Assert.True(game.Coins >= 0 && game.Tickets >= 0, "A wallet is negative.");
        };

        while (seconds < TotalSeconds)
        {
            // The random length can be 0, which makes two restarts follow each other with no play
            // between them.
            PlayUntil(Math.Min(TotalSeconds, seconds + random.Next(LongestRunSeconds)));
            AssertNothingIsLostBy(game, player.Restart);
            Count("restarts");
        }

        player.CalmDown();
        AssertTheGameGoesOn(game);
        game.RunUntil(() => game.Get<IStore>().UnfinishedTransactions.Count == 0);
        game.DroppedPopups.ForEach(popup => Count($"dropped {popup}"));
        game.Analytics().ForEach(line => Count($"event {line.Split(' ')[0]}"));

        // Ends in the middle of whatever is going on.
        void PlayUntil(double end)
        {
            // Made anew for each stretch, since its views belong to one launch, and disposed
            // before the restart that follows.
            using var watch = new FloorWatch(game);
            game.Screens.ShowedScreen += popup => Count($"shown {popup.Name}");
            for (var nextCheck = seconds + random.Next(LongestSpellSeconds); seconds < end; player.DoSomething())
            {
                if (seconds >= nextCheck)
                {
                    player.CalmDown();
                    AssertTheGameGoesOn(game);
                    PlaySensibly(game, random.Next(LongestSpellSeconds / 3));
                    nextCheck = seconds + random.Next(LongestSpellSeconds);
                }
            }
        }
    }

    /// <summary>Every popup can be left, time runs, the camera is back and the stick moves the character.</summary>
    private static void AssertTheGameGoesOn(TestGame game)
    {
        // Clears the screen on every try, as leaving one popup may bring up another. Time must run
        // at exactly its normal step, neither paused nor scaled.
        game.RunUntil(() =>
        {
            game.Player.ClearScreen();
            return game.World.Time.DeltaTime == Clocks.StepSeconds && game.Get<GameCamera>().transposerCamera.IsActive;
        });

        // Set before the walk, so that a popup which opens on the way cannot block it.
        game.Player.OnEachStep = game.Player.ClearScreen;
        game.Player.WalkTo(game.Get<ShopNavigator>().CharacterSpawnPosition);
    }

    /// <summary>Moves the game on, so that later spells meet a shop that has grown.</summary>
    private static void PlaySensibly(TestGame game, float seconds)
    {
        var end = game.World.Time.Game.Now + seconds;
        new AutoPlayer(game).PlayUntil(() => game.World.Time.Game.Now >= end, timeoutMinutes: 2);
    }

    private static void AssertNothingIsLostBy(TestGame game, Action restart)
    {
        // ToList matters: a lazy query would run after the restart and compare the new state with
        // itself.
        var (bought, upgrades) = (Saves.BuyingOrder.Where(game.Purchases.IsPurchased).ToList(), game.Saved.CountUpgrades());
        restart();
        Assert.All(bought, purchase => Assert.True(game.Purchases.IsPurchased(purchase)));
        Assert.True(game.Saved.CountUpgrades() >= upgrades);
    }

    private void Count(string what) => _tally.AddOrUpdate(what, 1, (_, count) => count + 1);
}
