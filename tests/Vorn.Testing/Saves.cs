using Vorn.Content.Models;
using Vorn.Game.State;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Testing;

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
