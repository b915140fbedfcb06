/*
 * Runs the payment at one purchase area. ActivatePurchasing shows the area and watches the
 * character: 0.4 seconds after entry StartPaying begins a Stay, and Tick then tries to send a coin
 * twelve times a second. Money changes hands only in Pay, when a coin lands, so the Stay tracks
 * the amount still in the air. Leaving clears the timers but not the flying coins, and
 * StopPurchasing ends the presenter for good.
 */
using R3;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Screens.Main;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Gameplay.Purchases;

/// <summary>While the character stands in an open area, coins fly into it, each paying one package of the price.</summary>
internal sealed class PurchaseAreaPresenter(
    PurchaseAreaView view,
    IPurchaseDataProxy purchaseDataProxy,
    ICoinWalletDataProxy coinWalletDataProxy,
    CoinFactory coinFactory,
    CharacterPresenter characterPresenter,
    MainScreenPresenter mainScreenPresenter,
    SoundsManager soundsManager)
{
    private const int CoinPackagesPerSecond = 12;
    private const float PackageInterval = 1f / CoinPackagesPerSecond;
    private const float PaymentDelay = 0.4f;
    private const float CoinShopDelay = 3;

    private readonly CompositeDisposable _compositeDisposable = [];
    /// <summary>
    /// Holds the entry delay, the payment ticks and the shop timer of the present stay. Leaving
    /// calls Clear, which keeps it usable for the next stay, while Dispose would cancel whatever is
    /// added later.
    /// </summary>
    private readonly CompositeDisposable _purchaseIntervalDisposable = [];

    private long Wallet => coinWalletDataProxy.Coins.CurrentValue;

    private long Missing => purchaseDataProxy.InsufficientPayment.CurrentValue;

    public void ActivatePurchasing()
    {
        view.SetActive(true);
        _compositeDisposable.Add(purchaseDataProxy.InsufficientPayment.Subscribe(view.SetCoinAmount));
        _compositeDisposable.Add(view.WatchCharacter(
            entered: () => _purchaseIntervalDisposable.Add(view.After(PaymentDelay, StartPaying)),
            left: _purchaseIntervalDisposable.Clear));
    }

    public void PlayCompleted() => view.PlayCompleted();

    public void StopPurchasing()
    {
        view.SetActive(false);
        _purchaseIntervalDisposable.Dispose();
        _compositeDisposable.Dispose();
    }

    private void StartPaying()
    {
        // The package is fixed for the whole stay so that the price takes about a second: 100
        // missing gives 9 coins a package, and twelve packages cover it. The first branch also
        // keeps the package at 1 when nothing is missing.
        var stay = new Stay(Missing < CoinPackagesPerSecond ? 1 : (long)MathF.Ceiling(Missing / (float)CoinPackagesPerSecond));
        _purchaseIntervalDisposable.Add(view.Every(PackageInterval, () => Tick(stay)));
    }

    private void Tick(Stay stay)
    {
        if (Wallet <= 0)
        {
            mainScreenPresenter.PlayNotEnoughMoneyAnimation();
            // The ticks go on while the wallet is empty, so the flag keeps them from starting a
            // popup timer each.
            if (!stay.HasShopTimer)
            {
                stay.HasShopTimer = true;
                _purchaseIntervalDisposable.Add(view.After(CoinShopDelay, mainScreenPresenter.ShowCoinsPurchasePopup));
            }
        }

        // Neither wallet nor price changes until a coin lands, so both are compared with the
        // amount in flight. Otherwise coins would keep flying after enough had been sent.
        if (Wallet > stay.WithheldCoins && Missing > stay.WithheldCoins)
        {
            SendCoin(stay);
        }
    }

    private void SendCoin(Stay stay)
    {
        stay.WithheldCoins += stay.CoinsInPackage;
        var coin = coinFactory.Create();
        coin.SetParent(view.Node);
        coin.MoveToPosition(characterPresenter.CoinPositionTransform.Position, view.CoinTargetPosition, () => Pay(stay, coin));

        // The counter starts at 1, so the first coin sounds at once and then about every twelfth
        // does.
        stay.MoneySoundCounter += PackageInterval;
        if (stay.MoneySoundCounter >= 1)
        {
            stay.MoneySoundCounter = 0;
            soundsManager.PlaySound(AudioKey.Money);
        }
    }

    private void Pay(Stay stay, CoinView coin)
    {
        coin.Dispose();
        stay.WithheldCoins -= stay.CoinsInPackage;
        // The purchase may have been completed or the wallet emptied during the flight. Such a
        // coin vanishes without paying, but its share has already been released from
        // WithheldCoins.
        if (!purchaseDataProxy.IsPurchased() && Wallet > 0)
        {
            purchaseDataProxy.BuyObjectPart(stay.CoinsInPackage);
            characterPresenter.FeelLanding();
            view.PlayPaid();
        }
    }

    /// <summary>One stay of the character in the area. Its coins land and pay even after the character has left.</summary>
    private sealed class Stay(long coinsInPackage)
    {
        public long CoinsInPackage => coinsInPackage;

        /// <summary>What the coins in the air stand for.</summary>
        public long WithheldCoins { get; set; }

        public float MoneySoundCounter { get; set; } = 1;

        public bool HasShopTimer { get; set; }
    }
}
