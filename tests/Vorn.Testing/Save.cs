/*
 * Builds the game that a test starts from out of a few facts: balances, tutorial step, purchases
 * and time away. ToModel makes an empty game, sets the balances, then hands the tutorial's
 * purchases and those in Bought to Start, which follows the purchase chain in the current level.
 * Change runs on the finished model, so it can override whatever was set before it. WriteTo
 * encodes that model into the folder's save file.
 */
using Vorn.Content.Balance;
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving;
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Testing;

public sealed record Save
{
    /// <summary>
    /// ToModel sets this as given and takes nothing off for what is in Bought.
    /// </summary>
    public long Coins { get; init; }

    public long Tickets { get; init; }

    public TutorialStep TutorialStep { get; init; }

    /// <summary>What they open is started, and what costs nothing is completed, as in play.</summary>
    public IReadOnlyList<PurchaseType> Bought { get; init; } = [];

    /// <summary>How long ago the player was last seen.</summary>
    public int SecondsAway { get; init; }

    /// <summary>Any other change, made last.</summary>
    public Action<GameStateModel>? Change { get; init; }

    /// <summary>The same game with those bought too, whether or not the chain has reached them.</summary>
    public Save And(params PurchaseType[] purchases) => this with { Bought = [.. Bought, .. purchases] };

    /// <summary>The same game with a wagon in its bay.</summary>
    public Save WithWagon(int secondsLeft, long reward, params (ProductType Kind, int Ordered, int Loaded)[] order) => this with
    {
        Change = Change + (game => game.GetCurrentLevelModel().driveOrdersModel = new DriveOrdersModel
        {
            isAvailable = true,
            collectOrderTimeLeft = secondsLeft,
            driveOrderInfo = new() { products = [.. order.Select(line => Position(line.Kind, line.Ordered))], reward = reward },
            collectedOrderInfo = new() { products = [.. order.Select(line => Position(line.Kind, line.Loaded))] },
            isCollected = order.All(line => line.Loaded == line.Ordered),
        }),
    };

    public void WriteTo(TempFolder folder, DateTimeOffset now) => File.WriteAllBytes(folder.SavePath, new SaveCodec().Encode(ToModel(now)));

    public GameStateModel ToModel(DateTimeOffset now)
    {
        var game = GameStateModel.CreateEmptyGameStateModel((int)now.ToUnixTimeSeconds() - SecondsAway);
        game.coins = Coins;
        game.ticketsModel.tickets = Tickets;
        game.tutorialModel.tutorialStep = TutorialStep;

        // Otherwise every game with an iron mine would start behind the timed offer's popup.
        game.fantasticDealModel.lastReminderTime = Bought.Contains(MineIron1) ? (int)now.ToUnixTimeSeconds() : 0;

        var shop = game.GetCurrentLevelModel();
        // These are only started, not bought, unless they are free or also in Bought. Steps
        // between the first and the last have just the register on offer.
        PurchaseType[] startedByTutorial = TutorialStep switch
        {
            TutorialStep.StartedTutorial => [],
            TutorialStep.FinishedTutorial => [CashRegister1, MineCopper2, Stall2],
            _ => [CashRegister1],
        };
        foreach (var type in startedByTutorial.Concat(Bought))
        {
            Start(shop, type);
        }

        // This has to come before Change, as WithWagon puts in a whole new DriveOrdersModel with
        // isAvailable already true, which would otherwise be reset in a game without Blacksmith1.
        game.areBadgesOpened = shop.driveOrdersModel.isAvailable = Bought.Contains(Blacksmith1);
        Change?.Invoke(game);
        return game;
    }

    /// <summary>
    /// Makes a new object per call, so the ordered and the loaded list of a wagon share no entries.
    /// </summary>
    private static DriveOrderPositionInfo Position(ProductType kind, int amount) => new() { ProductType = kind, Amount = amount };

    private void Start(LevelModel shop, PurchaseType type)
    {
        // The chain may already have started a purchase that Bought names as well, and And may
        // repeat one. A second call must not add a second record.
        if (shop.purchaseModels.Exists(started => started.purchaseType == type))
        {
            return;
        }

        var chain = BalanceData.Balances.PurchasesBalance.GetPurchaseBalances(shop.levelType);
        var purchase = new PurchaseModel { purchaseType = type };
        shop.purchaseModels.Add(purchase);
        // The walk down the chain ends at the first purchase that costs something and is not in
        // Bought: it stays in the list, started, with no coins paid. A free one is completed with
        // 0 coins and its successors are started in turn.
        if (Bought.Contains(type) || chain.GetUnlockCost(type) == 0)
        {
            purchase.coins = chain.GetUnlockCost(type);
            shop.CompletePurchase(purchase);
            foreach (var next in chain.GetNextPurchases(type))
            {
                Start(shop, next);
            }
        }
    }
}
