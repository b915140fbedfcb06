/*
 * Checks a repaired save and throws InvalidDataException at the first problem it finds. The public
 * EnsurePlayable looks at the save as a whole, then has its overloads check each level's shop and
 * drive order. It expects SaveRepair.ValidateSaveData to have run, because it reads the lists
 * without testing them for null.
 */
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Saving;

/// <summary>Refuses a repaired save that the game could not play, which would otherwise stop every start.</summary>
internal static class SaveCheck
{
    /// <summary>Far more than any order asks for. Every loaded good is put back into the wagon when the level starts.</summary>
    private const int MaxOrderedGoods = 100;

    /// <exception cref="InvalidDataException">Says what is wrong.</exception>
    public static void EnsurePlayable(GameStateModel save, GameBalances balances)
    {
        // The repair fills in a missing list of levels, but not a single level missing from a
        // list, so that case is caught here.
        Require(save.levelModels.Exists(level => level.levelType == save.level), $"There is no record for {save.level}.");
        Require(save.characterModel.workerType == WorkerType.Player, "The character is not the player.");
        RequireOnce(save.levelModels.Select(level => level.levelType));
        RequireOnce(save.badgeModels.Select(badge => badge.type), allowed: type => type != BadgeType.None);
        RequireOnce(save.smartBubbleModels.Select(bubble => bubble.type));
        RequireOnce(save.vornIncomeModels.Select(income => income.type));
        foreach (var level in save.levelModels)
        {
            EnsurePlayable(level, balances);
            EnsurePlayable(level.driveOrdersModel);
        }
    }

    private static void EnsurePlayable(LevelModel level, GameBalances balances)
    {
        // Purchases are held against this level's own chain, whereas the sets in PurchasesHelper
        // do not depend on the level.
        var chain = balances.PurchasesBalance.GetPurchaseBalances(level.levelType);
        RequireOnce(level.purchaseModels.Select(purchase => purchase.purchaseType), chain.Contains);
        RequireOnce(level.stallModels.Select(stall => stall.purchaseType), PurchasesHelper.Stalls.Contains);
        RequireOnce(level.productionModels.Select(production => production.purchaseType), PurchasesHelper.Productions.Contains);
        RequireOnce(level.cashRegisterModels.Select(register => register.purchaseType), PurchasesHelper.CashRegisters.Contains);
        RequireOnce(level.workerModels.Select(worker => worker.workerType));
        RequireOnce(level.blacksmithModels.Select(blacksmith => blacksmith.type));
        RequireOnce(level.furnaceModels.Select(furnace => furnace.type));
        foreach (var workshop in level.blacksmithModels)
        {
            RequireRow(workshop.type, BalanceType.Speed, workshop.speedLevel);
            RequireRow(workshop.type, BalanceType.Capacity, workshop.capacityLevel);
        }

        // SaveRepair.ClampUpgrades only lowers levels, so a negative one passes through it
        // unchanged and has to be caught by this lookup.
        void RequireRow(BlacksmithType type, BalanceType line, int upgradeLevel) => Require(
            balances.blacksmithBalances.GetBalance(level.levelType, type, upgradeLevel, line) is not null,
            $"{type} has no {line} level {upgradeLevel}.");
    }

    private static void EnsurePlayable(DriveOrdersModel orders)
    {
        // Without an order the infos are null and the pattern fails. A var also matches null, so
        // the lists themselves rely on the repair, which resets an order that lacks either of
        // them.
        if (orders is not { driveOrderInfo.products: var wanted, collectedOrderInfo.products: var loaded })
        {
            return;
        }

        var kinds = wanted.ConvertAll(position => position.ProductType);
        RequireOnce(kinds);
        // Sorting makes the sequence irrelevant: wanted A, B matches loaded B, A, but not A alone
        // or A, A, B. As the wanted kinds are unique, the loaded ones are then unique too.
        Require(kinds.Order().SequenceEqual(loaded.Select(position => position.ProductType).Order()), "The load is for another order.");
        Require(wanted.Concat(loaded).All(position => position.Amount is >= 0 and <= MaxOrderedGoods), "An order has an absurd amount.");
    }

    /// <summary>
    /// Without a filter the conditional call yields null, which counts as allowed, so only
    /// duplicates are refused.
    /// </summary>
    private static void RequireOnce<T>(IEnumerable<T> kinds, Func<T, bool>? allowed = null)
    {
        var seen = new HashSet<T>();
        foreach (var kind in kinds)
        {
            Require(seen.Add(kind), $"{kind} is listed twice.");
            Require(allowed?.Invoke(kind) ?? true, $"{kind} does not belong where it is listed.");
        }
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidDataException(problem);
        }
    }
}
