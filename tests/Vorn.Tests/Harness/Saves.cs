using Vorn.Content.Balance;
using Vorn.Content.Models;
using Vorn.Game.State;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Harness;

/// <summary>Prepared games: <c>TestGame.Start(Saves.AfterTutorial with { Coins = 12 })</c>.</summary>
public static class Saves
{
    /// <summary>The first shop's purchases in an order in which a player could make them.</summary>
    public static IReadOnlyList<PurchaseType> BuyingOrder { get; } =
    [
        CashRegister1, Stall1, MineCopper1, Stall2, MineCopper2, Blacksmith1, Stall3, ShelverA, Blacksmith2, Expansion1, Cashier1,
        CarrierA, Stall4, MineIron1, FurnaceIron, MineCopper3, Stall5, MineIron2, Blacksmith3, Stall6, ShelverB, MineCopper4,
        MineIron3, Blacksmith4, Expansion2, Stall7, MineIron4, CarrierB, Blacksmith5, CashRegister2, Cashier2,
    ];

    public static Save NewGame { get; } = new();

    /// <summary>A register, a stall and a mine stand; the second mine and the second stall are on offer.</summary>
    public static Save AfterTutorial { get; } = UpTo(MineCopper1);

    public static Save FullShop { get; } = UpTo(BuyingOrder[^1]);

    /// <summary>The full shop with every upgrade bought.</summary>
    public static Save UpgradedShop { get; } = FullShop with { Change = UpgradeEverything };

    /// <summary>The tutorial is over and everything up to and including that purchase has been bought.</summary>
    public static Save UpTo(PurchaseType last) =>
        new() { TutorialStep = TutorialStep.FinishedTutorial, Bought = [.. BuyingOrder.TakeWhile(type => type != last), last] };

    public static int CountUpgrades(this GameStateModel game)
    {
        var shop = game.GetCurrentLevelModel();
        UpgradableModel[] subjects = [game.characterModel, .. shop.workerModels, .. shop.blacksmithModels];
        return subjects.Sum(subject => subject.capacityLevel - 1 + subject.speedLevel - 1);
    }

    private static void UpgradeEverything(GameStateModel game)
    {
        var shop = game.GetCurrentLevelModel();
        game.characterModel.capacityLevel = GlobalConstant.MaxPlayerCapacityLevel;
        foreach (var worker in shop.workerModels.Where(worker => worker.workerType is > WorkerType.Player and < WorkerType.Cashier_1))
        {
            (worker.capacityLevel, worker.speedLevel) = (GlobalConstant.MaxWorkersCapacityLevel, GlobalConstant.MaxSpeedLevel);
        }

        foreach (var workshop in shop.blacksmithModels)
        {
            (workshop.capacityLevel, workshop.speedLevel) = (GlobalConstant.MaxProductionsCapacityLevel, GlobalConstant.MaxSpeedLevel);
        }
    }
}

public sealed record Save
{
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

    public GameStateModel ToModel(DateTimeOffset now)
    {
        var game = GameStateModel.CreateEmptyGameStateModel((int)now.ToUnixTimeSeconds() - SecondsAway);
        game.coins = Coins;
        game.ticketsModel.tickets = Tickets;
        game.tutorialModel.tutorialStep = TutorialStep;

        // Otherwise every game with an iron mine would start behind the timed offer's popup.
        game.fantasticDealModel.lastReminderTime = Bought.Contains(MineIron1) ? (int)now.ToUnixTimeSeconds() : 0;

        var shop = game.GetCurrentLevelModel();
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

        game.areBadgesOpened = shop.driveOrdersModel.isAvailable = Bought.Contains(Blacksmith1);
        Change?.Invoke(game);
        return game;
    }

    private void Start(LevelModel shop, PurchaseType type)
    {
        if (shop.purchaseModels.Exists(started => started.purchaseType == type))
        {
            return;
        }

        var chain = BalanceData.Balances.PurchasesBalance.GetPurchaseBalances(shop.levelType);
        var purchase = new PurchaseModel { purchaseType = type };
        shop.purchaseModels.Add(purchase);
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
