/*
 * Links the purchase data to the payment areas in the scene. Initialize hides all areas,
 * subscribes to starts and completions, and opens the purchases already in progress. Each open
 * area is run by a PurchaseAreaPresenter kept in _purchasesInProgress until its purchase completes
 * or the controller is disposed.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Screens.Main;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Gameplay.Purchases;

/// <summary>Opens a purchase area for every purchase under way and closes it when it is paid.</summary>
internal sealed class PurchasesController(
    IEnumerable<IPurchase> purchases,
    IPurchasesDataProxy purchasesDataProxy,
    CoinFactory coinFactory,
    CharacterPresenter characterPresenter,
    ICoinWalletDataProxy coinWalletDataProxy,
    GameCamera gameCamera,
    MainScreenPresenter mainScreenPresenter,
    SoundsManager soundsManager) : IInitializable, IDisposable
{
    private const float OffScreenShowingDuration = 0.2f;

    /// <summary>
    /// Purchases without an area are left out here, so starting one opens nothing. Two areas for
    /// the same type make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<PurchaseType, PurchaseAreaView> _purchases = purchases
        .Where(purchase => purchase.PurchaseAreaView is not null)
        .ToDictionary(purchase => purchase.PurchaseType, purchase => purchase.PurchaseAreaView!);

    private readonly Dictionary<PurchaseType, PurchaseAreaPresenter> _purchasesInProgress = [];
    private readonly CompositeDisposable _compositeDisposable = [];

    public void Initialize()
    {
        foreach (var area in _purchases.Values)
        {
            area.SetActive(false);
        }

        _compositeDisposable.Add(purchasesDataProxy.StartedPurchasing.Subscribe(OnStartedPurchasing));
        _compositeDisposable.Add(purchasesDataProxy.CompletedPurchasing.Subscribe(OnCompletedPurchasing));
        foreach (var purchaseType in purchasesDataProxy.GetPurchasesInProgress())
        {
            StartPurchasing(purchaseType);
        }
    }

    public void Dispose()
    {
        // The subscriptions end first, so no purchase can open or close an area during the loop.
        _compositeDisposable.Dispose();
        foreach (var area in _purchasesInProgress.Values)
        {
            area.StopPurchasing();
        }
    }

    /// <summary>
    /// Throws for a purchase that has no area, unlike StartPurchasing, which ignores it.
    /// </summary>
    public Vector3 GetPurchasePosition(PurchaseType purchaseType) => _purchases[purchaseType].Position;

    public void StartPurchasing(PurchaseType purchaseType)
    {
        if (_purchases.TryGetValue(purchaseType, out var view))
        {
            var purchase = purchasesDataProxy.GetPurchaseDataProxy(purchaseType);
            var area = new PurchaseAreaPresenter(
                view, purchase, coinWalletDataProxy, coinFactory, characterPresenter, mainScreenPresenter, soundsManager);
            area.ActivatePurchasing();
            _purchasesInProgress[purchaseType] = area;
        }
    }

    private static bool IsOnScreen(PurchaseAreaView area)
    {
        var point = area.World.Camera.WorldToScreen(area.CoinTargetPosition);
        // Clamping leaves a point unchanged only if it lies within the screen, edges included. On
        // a screen 1080 wide, x = 1200 becomes 1080, so the points differ and the area counts as
        // off screen.
        return point == Vector2.Clamp(point, Vector2.Zero, area.World.ScreenSize);
    }

    private void OnStartedPurchasing(PurchaseType purchaseType)
    {
        StartPurchasing(purchaseType);
        // Only a mandatory purchase moves the camera, and only when the player could not see its
        // area open. Purchases resumed in Initialize skip this check, as they call StartPurchasing
        // directly.
        if (purchasesDataProxy.IsMandatoryPurchase(purchaseType) && _purchases.TryGetValue(purchaseType, out var area) && !IsOnScreen(area))
        {
            gameCamera.AddObjectToShowingQueue(area.Node, OffScreenShowingDuration);
        }
    }

    private void OnCompletedPurchasing(PurchaseType purchaseType)
    {
        // Removing the entry first makes a completion without an open area pass silently, with
        // neither sound nor burst.
        if (_purchasesInProgress.Remove(purchaseType, out var area))
        {
            soundsManager.PlaySound(PurchasesHelper.Workers.Contains(purchaseType) ? AudioKey.CashRegisterUse : AudioKey.Build);
            area.PlayCompleted();
            area.StopPurchasing();
        }
    }
}
