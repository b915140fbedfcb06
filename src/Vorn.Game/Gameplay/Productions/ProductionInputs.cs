/*
 * Takes materials from workers and from the player, shows them in stacks and hands out one of each
 * kind per batch. Both ways in end in AddProduct, which fills a slot, tells the data proxy and
 * starts the jump. The player's goods come by timers that run while the player stands in the area;
 * a worker's come one per call. The order of _kinds ties each kind to its stack positions and its
 * panel.
 */
using R3;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Productions;

/// <summary>The stacks of materials at a workshop, one for each kind that it needs.</summary>
internal sealed class ProductionInputs(ProductionView view, IProductionDataProxy dataProxy, CharacterPresenter characterPresenter)
{
    private const float ProductReceivingInterval = 0.1f;

    /// <summary>
    /// The kinds must be distinct, since each one is a key of the dictionary below.
    /// </summary>
    private readonly List<ProductType> _kinds = [.. dataProxy.GetIncomingProducts()];
    private readonly Dictionary<ProductType, ProductSlots> _incomingProductViews =
        dataProxy.GetIncomingProducts().ToDictionary(kind => kind, _ => new ProductSlots());

    private readonly CompositeDisposable _characterTransfers = [];

    /// <summary>
    /// Goods count from the moment they get a slot, so one still in the air can be taken for a
    /// batch.
    /// </summary>
    public bool HasOneOfEach => _kinds.TrueForAll(kind => _incomingProductViews[kind].Count > 0);

    private int Capacity => dataProxy.Capacity.CurrentValue;

    public void Activate(AssetsProvider assetsProvider)
    {
        for (var i = 0; i < _kinds.Count; i++)
        {
            view.incomingProductInfoViews[i].Configure(assetsProvider.GetProductIcon(_kinds[i]));
        }

        view.incomingProductInteractionArea?.WatchCharacter(
            entered: () => _kinds.ForEach(StartCharacterTransfer), left: _characterTransfers.Clear);
    }

    public void RefreshPanels()
    {
        for (var i = 0; i < _kinds.Count; i++)
        {
            view.incomingProductInfoViews[i].SetProductsNumber(_incomingProductViews[_kinds[i]].Count, Capacity);
        }
    }

    /// <summary>Refuses a worker's good when the player, standing here, already carries enough to fill the stack.</summary>
    public bool TryAddFromWorker(ProductView product)
    {
        // With capacity 10 and 7 in the stack, 3 carried by the player make 10 and the worker is
        // refused; 2 make 9 and the good is accepted.
        var promised = _characterTransfers.Count > 0 ? characterPresenter.GetProductsNumber(product.ProductType) : 0;
        if (_incomingProductViews[product.ProductType].Count + promised >= Capacity)
        {
            return false;
        }

        AddProduct(product, callback: null);
        return true;
    }

    public List<ProductView> TakeOneOfEach()
    {
        // TakeTop throws on an empty stack, so HasOneOfEach must hold before this is called.
        var materials = _kinds.ConvertAll(kind => _incomingProductViews[kind].TakeTop());
        dataProxy.RemoveLastIncomingProducts();
        return materials;
    }

    /// <summary>Only what the character carries on entering is dropped.</summary>
    private void StartCharacterTransfer(ProductType kind)
    {
        var left = characterPresenter.GetProductsNumber(kind);
        if (left == 0)
        {
            return;
        }

        _characterTransfers.Add(view.Every(ProductReceivingInterval, () =>
        {
            // Room is checked before the character is asked for a good, so nothing is received
            // without a place for it. A full stack only pauses the transfer, which goes on when
            // room appears while the player is still here.
            if (left > 0 && _incomingProductViews[kind].Count < Capacity && characterPresenter.ReceiveProduct(kind) is { } product)
            {
                left--;
                AddProduct(product, characterPresenter.FeelLanding);
            }
        }));
    }

    private void AddProduct(ProductView product, Action? callback)
    {
        var kind = product.ProductType;
        var slots = view.incomingProductPositions[_kinds.IndexOf(kind)].transforms;
        var (position, rotation) =
            ProductionView.GetProductPoint(slots, _incomingProductViews[kind].Add(product), product.GetProductHeight());
        product.SetParent(view.incomingProductsRoot ?? view.Node);
        dataProxy.AddIncomingProduct(kind);
        product.JumpWithScaleToPosition(position, rotation, callback, ProductView.FastMovingDuration);
    }
}
