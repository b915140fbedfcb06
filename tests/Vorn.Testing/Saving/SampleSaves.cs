/*
 * Builds one richly filled game, as a model or as an encoded file, for checking the save format.
 * FullShop turns the prepared full shop with a half-loaded wagon into a model, then overwrites
 * fields with distinctive values. FullShopFile builds that model again for each call, applies the
 * caller's change and only then encodes it.
 */
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving;
using Vorn.Game.State.Types;

namespace Vorn.Testing.Saving;

public static class SampleSaves
{
    /// <summary>
    /// A fixed clock, so the times in the save do not depend on when the tests run.
    /// </summary>
    private const int Now = 1_700_000_000;

    /// <summary>The full shop, with every kind of record present and with values that differ from a new game's.</summary>
    public static GameStateModel FullShop()
    {
        var save = Saves.FullShop
            .WithWagon(secondsLeft: 90, reward: 106, (ProductType.CopperHelmet, 4, 1), (ProductType.IronSword, 6, 0))
            .ToModel(DateTimeOffset.FromUnixTimeSeconds(Now));
        // Above 2,147,483,647, so a balance cut to 32 bits would show.
        save.coins = 5_000_000_123;
        save.ticketsModel = new() { tickets = 7, watchedRewardedAdsNumber = 3, showedTicketsPopup = true };
        save.fantasticDealModel = new() { timeLeft = 500, isOfferAvailable = true, lastReminderTime = Now - 9 };
        save.characterModel.capacityLevel = 4;
        save.badgeModels[1] = new() { type = BadgeType.X2CharacterSpeed, state = BoosterState.Active, activityTimeLeft = 40 };
        (save.vornIncomeModels[0].timeToCollect, save.vornIncomeModels[0].isIncomeCollected) = (77, true);
        save.customizationData.customizationSlots[0].id = CustomizationId.Hat2;
        // Even ids are owned at price 0, odd ones not owned at price 1.
        save.customizationData.customizationItems =
        [
            .. Enum.GetValues<CustomizationId>().Where(id => id != CustomizationId.Nothing)
                .Select(id => new CustomizationItemModel { id = id, isOwned = (int)id % 2 == 0, payedPrice = (int)id % 2 }),
        ];

        var shop = save.GetCurrentLevelModel();
        // The two levels differ, so swapping the fields would show.
        shop.blacksmithModels.ForEach(smith => (smith.speedLevel, smith.capacityLevel) = (5, 3));
        return save;
    }

    /// <summary>The file of the full shop after that change.</summary>
    public static byte[] FullShopFile(Action<GameStateModel>? change = null)
    {
        var save = FullShop();
        change?.Invoke(save);
        return new SaveCodec().Encode(save).ToArray();
    }
}
