using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Saving;

/// <summary>Refuses a repaired save that the game could not play, which would otherwise stop every start.</summary>
internal static class SaveCheck
{
    /// <exception cref="InvalidDataException">Says what is wrong.</exception>
    public static void EnsurePlayable(GameStateModel save)
    {
        Require(save.levelModels.Exists(level => level.levelType == save.level), $"There is no record for {save.level}.");
        Require(save.characterModel.workerType == WorkerType.Player, "The character is not the player.");
        RequireOnce(save.levelModels.Select(level => level.levelType));
        RequireOnce(save.badgeModels.Select(badge => badge.type), allowed: type => type != BadgeType.None);
        RequireOnce(save.smartBubbleModels.Select(bubble => bubble.type));
        RequireOnce(save.vornIncomeModels.Select(income => income.type));
        foreach (var level in save.levelModels)
        {
            EnsurePlayable(level);
        }
    }

    private static void EnsurePlayable(LevelModel level)
    {
        RequireOnce(level.purchaseModels.Select(purchase => purchase.purchaseType));
        RequireOnce(level.stallModels.Select(stall => stall.purchaseType), PurchasesHelper.Stalls.Contains);
        RequireOnce(level.productionModels.Select(production => production.purchaseType), PurchasesHelper.Productions.Contains);
        RequireOnce(level.cashRegisterModels.Select(register => register.purchaseType), PurchasesHelper.CashRegisters.Contains);
        RequireOnce(level.workerModels.Select(worker => worker.workerType));
        RequireOnce(level.blacksmithModels.Select(blacksmith => blacksmith.type));
        RequireOnce(level.furnaceModels.Select(furnace => furnace.type));
    }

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
