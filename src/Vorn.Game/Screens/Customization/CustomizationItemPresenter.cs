/*
 * Joins one hat's data to a pooled card view for as long as the card is listed. The constructor
 * takes a view from the factory, listens for its clicks and, for an unowned hat sold for tickets
 * or coins, watches the matching wallet. A click plays a sound and passes the hat's id and price
 * details to the controller. Dispose undoes all this and releases the view.
 */
using R3;
using Vorn.Game.Gameplay.Customization;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Screens.Customization;

/// <summary>Keeps one card's button in step with the wallets, and hands its clicks to the controller.</summary>
internal sealed class CustomizationItemPresenter : IDisposable
{
    private readonly CustomizationItemViewInfo _viewInfo;
    private readonly CustomizationItemView _view;
    private readonly ICustomizationController _controller;
    private readonly SoundsManager _sounds;
    private readonly IDisposable? _walletWatch;

    public CustomizationItemPresenter(
        CustomizationItemViewInfo viewInfo,
        CustomizationItemsFactory factory,
        ICustomizationController controller,
        ITicketsWalletDataProxy ticketsWallet,
        ICoinWalletDataProxy coinWallet,
        SoundsManager sounds)
    {
        (_viewInfo, _controller, _sounds) = (viewInfo, controller, sounds);
        _view = factory.Create(viewInfo);
        _view.PerformAction += OnPerformCustomizationAction;
        // A ticket change redraws the whole action, while a coin change swaps just the button's
        // background: at a price of 500, 499 coins give the inactive one and 500 the active one.
        // Other hats need no watch.
        _walletWatch = viewInfo switch
        {
            { IsOwned: false, PurchaseType: CustomizationPurchaseType.TicketsAds } => ticketsWallet.Tickets.Subscribe(_ => Refresh()),
            { IsOwned: false, PurchaseType: CustomizationPurchaseType.SoftMoney } =>
                coinWallet.Coins.Subscribe(coins => _view.SetIsActionActive(coins >= viewInfo.Price)),
            _ => null,
        };
    }

    public CustomizationId Id => _viewInfo.Id;

    public bool IsSelected => _viewInfo.IsSelected;

    public void Refresh() => _view.RefreshAction();

    public void Dispose()
    {
        // Unhook before the view is released, or a later user of the pooled card would still send
        // its clicks here.
        _view.PerformAction -= OnPerformCustomizationAction;
        _walletWatch?.Dispose();
        _view.Dispose();
    }

    private void OnPerformCustomizationAction()
    {
        _sounds.PlaySound(NativeAudioKey.Open);
        _controller.OnCustomizationActionPerformed(Id, _viewInfo.PurchaseType, _viewInfo.Price, _viewInfo.Offer);
    }
}
