using System.Diagnostics.CodeAnalysis;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Saving;

/// <summary>Gives a save from an older build whatever it lacks, as a new game has it.</summary>
internal static class SaveRepair
{
    /// <param name="now">UTC seconds.</param>
    public static GameStateModel ValidateSaveData(GameStateModel save, int now)
    {
        var fresh = GameStateModel.CreateEmptyGameStateModel(now);
        if (save.stateVersion == 0)
        {
            save.stateVersion = GameStateModel.CurrentVersion;
        }

        // The character was once kept among the first shop's workers.
        save.characterModel ??= save.levelModels?.FirstOrDefault()?.workerModels?.Find(IsPlayer) ?? fresh.characterModel;

        save.customizationData ??= fresh.customizationData;
        save.customizationData.customizationItems ??= [];
        Complete(ref save.customizationData.customizationSlots, fresh.customizationData.customizationSlots, slot => slot.type);

        save.ticketsModel ??= fresh.ticketsModel;
        save.tutorialModel ??= fresh.tutorialModel;
        save.levelModels ??= fresh.levelModels;
        save.levelModels.ForEach(Repair);

        Complete(ref save.badgeModels, fresh.badgeModels, badge => badge.type);
        Complete(ref save.smartBubbleModels, fresh.smartBubbleModels, bubble => bubble.type);
        Complete(ref save.vornIncomeModels, fresh.vornIncomeModels, income => income.type);
        save.fantasticDealModel ??= fresh.fantasticDealModel;
        return save;
    }

    /// <summary>A later build may shorten an upgrade table. A level past its end becomes the last level that it has.</summary>
    public static void ClampUpgrades(GameStateModel save, GameBalances balances)
    {
        foreach (var level in save.levelModels)
        {
            Clamp(level.workerModels, balances.workerBalances.GetRows(level.levelType), worker => worker.workerType);
            Clamp(level.blacksmithModels, balances.blacksmithBalances.GetRows(level.levelType), workshop => workshop.type);
        }
    }

    private static void Clamp<TModel, TType>(List<TModel> subjects, IEnumerable<SubjectBalance<TType>> rows, Func<TModel, TType> typeOf)
        where TModel : UpgradableModel
    {
        foreach (var row in rows)
        {
            foreach (var subject in subjects.Where(subject => EqualityComparer<TType>.Default.Equals(typeOf(subject), row.type)))
            {
                subject.speedLevel = Math.Min(subject.speedLevel, LastLevel(row, BalanceType.Speed) ?? subject.speedLevel);
                subject.capacityLevel = Math.Min(subject.capacityLevel, LastLevel(row, BalanceType.Capacity) ?? subject.capacityLevel);
            }
        }
    }

    private static int? LastLevel(SubjectBalance row, BalanceType line) =>
        row.balance.Where(each => each.balanceType == line).SelectMany(each => each.balances).Max(each => (int?)each.level);

    private static void Repair(LevelModel level)
    {
        var fresh = GameStateModel.CreateEmptyLevelModel(level.levelType);
        level.purchaseModels ??= fresh.purchaseModels;
        level.stallModels ??= fresh.stallModels;
        level.productionModels ??= fresh.productionModels;
        level.cashRegisterModels ??= fresh.cashRegisterModels;

        level.driveOrdersModel ??= fresh.driveOrdersModel;
        if (level.driveOrdersModel is not { driveOrderInfo.products: not null, collectedOrderInfo.products: not null })
        {
            // Half an order is no order; the next wagon brings a whole one.
            level.driveOrdersModel = new DriveOrdersModel { isAvailable = level.driveOrdersModel.isAvailable };
        }

        if (level.workerModels?.Find(IsPlayer) is { } player)
        {
            level.workerModels.Remove(player);
        }

        Complete(ref level.workerModels, fresh.workerModels, worker => worker.workerType);
        Complete(ref level.blacksmithModels, fresh.blacksmithModels, blacksmith => blacksmith.type);
        Complete(ref level.furnaceModels, fresh.furnaceModels, furnace => furnace.type);

        // What was paid for cannot be bought again, and the rest of the shop counts on it, so it gets its record back.
        level.purchaseModels.FindAll(purchase => purchase.isPurchased).ForEach(level.CompletePurchase);
    }

    private static bool IsPlayer(WorkerModel worker) => worker.workerType == WorkerType.Player;

    /// <summary>Appends the new game's records of every kind that the stored list lacks.</summary>
    private static void Complete<T, TKind>([NotNull] ref List<T>? stored, List<T> fresh, Func<T, TKind> kindOf)
    {
        stored ??= [];
        stored.AddRange([.. fresh.ExceptBy(stored.Select(kindOf), kindOf)]);
    }
}
