using Vorn.Engine.Hosting;
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.Screens.Main;
using Vorn.Game.State;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Platform.Storage;

namespace Vorn.Game.Services.Purchases;

/// <summary>Hands over what the store's offers contain, and knows which of the one-time offers the player has.</summary>
public sealed class OfferRewards(
    INoAdsOffersDataProxy noAdsOffers,
    ICoinWalletDataProxy coinWallet,
    ITicketsWalletDataProxy ticketsWallet,
    ICustomizationDataProxy customization,
    ICustomizationDataProvider hatCatalogue,
    BadgesController badges,
    MainScreenPresenter mainScreen,
    PlayerPrefsHelper preferences,
    GameSaver saver,
    ILog log)
{
    /// <summary>Never true of a bundle, which can be bought again and again.</summary>
    public bool IsGranted(InAppOfferType offer) =>
        IsHat(offer) ? customization.IsOwned(hatCatalogue.GetIdByOfferType(offer)) : preferences.IsInAppOfferBought(offer);

    /// <summary>
    /// The goods are on the disk before an offer is marked as bought: a crash in between cannot cost the player them. Goods that
    /// cannot be written are taken back, so that the store, which hands the offer over again, grants it only once.
    /// </summary>
    /// <returns>False if nothing was granted, because the disk refused the goods.</returns>
    public bool Grant(IReadOnlyList<InAppOfferType> offers)
    {
        var balances = offers.Where(offer => !IsHat(offer)).Select(noAdsOffers.GetBalance).ToList();
        var coins = balances.Sum(balance => balance.DollarsReward);
        var tickets = balances.Sum(balance => balance.TicketsReward);
        try
        {
            saver.SaveTogether(
                () =>
                {
                    foreach (var offer in offers)
                    {
                        GrantExtras(offer);
                    }

                    AddToWallets(coins, tickets);
                },
                flushToDisk: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Warning(
                $"The store's {string.Join(", ", offers)} cannot be saved, so it is not granted yet; the store hands it over again: {exception.Message}");
            return false;
        }

        balances.ForEach(MarkAsBought);
        if (coins > 0)
        {
            mainScreen.PlayFlyingCoinsAnimation(coins);
        }

        return true;
    }

    private static bool IsHat(InAppOfferType offer) => offer is >= InAppOfferType.RainbowBeret and <= InAppOfferType.JokerHat;

    private void GrantExtras(InAppOfferType offer)
    {
        if (IsHat(offer))
        {
            customization.PurchaseItem(GlobalConstant.InAppOfferSku[offer]);
            return;
        }

        if (offer == InAppOfferType.FantasticDeal)
        {
            noAdsOffers.SetFantasticDealNotAvailable();
        }

        foreach (var booster in noAdsOffers.GetBalance(offer).Boosters)
        {
            badges.ActivateBadge(booster, GlobalConstant.BoosterDuration);
        }
    }

    private void AddToWallets(long coins, long tickets)
    {
        if (coins > 0)
        {
            coinWallet.AddToWallet(coins);
        }

        if (tickets > 0)
        {
            ticketsWallet.AddToWallet(tickets);
        }
    }

    /// <summary>The offer's own flag comes last, because nothing more is done for an offer that has it.</summary>
    private void MarkAsBought(InAppPurchaseBalance balance)
    {
        if (balance.NoAds)
        {
            preferences.IsInterstitialEnabled = false;
            preferences.IsCommonOfferBought = true;
        }

        preferences.IsRareOfferBought |= balance.InAppPurchaseType == InAppOfferType.RareOffer;
        preferences.IsEpicOfferBought |= balance.InAppPurchaseType == InAppOfferType.EpicOffer;
        preferences.IsFantasticDealBought |= balance.InAppPurchaseType == InAppOfferType.FantasticDeal;
    }
}
