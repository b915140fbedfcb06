/*
 * Spawns a view for each good that the data proxy reports, keeps it in a numbered slot and gives
 * it to the player or a worker. Activate starts both the spawning and the watch on the player's
 * area; while the player is inside, a timer offers the character one good per tick. Both takers go
 * through FindTopLanded and Remove, which keeps the slots and the proxy's count in step.
 */
using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Productions;

/// <summary>The finished goods of a production, and who gets them: the player first, then the workers.</summary>
internal sealed class ProductionOutput(
    ProductionView view, IProductionDataProxy dataProxy, ProductFactory productFactory, CharacterPresenter characterPresenter)
{
    private const float ProductSendingInterval = 0.1f;

    private readonly ProductSlots _generatedProductViews = new();
    /// <summary>
    /// A good leaves this set only through Land. A new motion would drop that callback, so a good
    /// must not be moved on before it has landed.
    /// </summary>
    private readonly HashSet<ProductView> _movingGeneratedProducts = [];
    private IDisposable? _characterTransfer;

    public void Activate()
    {
        dataProxy.GeneratedProduct.Subscribe(_ => SpawnProduct()).AddTo(view);
        view.generatedProductInteractionArea.WatchCharacter(
            entered: () =>
            {
                // Ends a timer that is still running, so a second entry without a leave cannot
                // double the rate.
                StopCharacterTransfer();
                _characterTransfer = view.Every(ProductSendingInterval, SendToCharacter);
            },
            left: StopCharacterTransfer);
    }

    public ProductView? TryTakeForWorker()
    {
        // A player with full hands does not hold the workers up, even while standing here.
        var isCharacterTaking = _characterTransfer is not null && !characterPresenter.IsMaxProductsNumber;
        if (isCharacterTaking || FindTopLanded() is not { } product)
        {
            return null;
        }

        Remove(product);
        return product;
    }

    private void SpawnProduct()
    {
        var product = productFactory.Create(
            new ProductViewInfo(dataProxy.GeneratedProductType, view.GenerationPosition, Quaternion.Identity));
        var slot = _generatedProductViews.Add(product);
        var (position, rotation) = ProductionView.GetProductPoint(view.generatedProductPositions, slot, product.GetProductHeight());
        product.SetParent(view.generatedProductsRoot);
        _movingGeneratedProducts.Add(product);
        if (product.ProductType is ProductType.OreCopper or ProductType.OreIron)
        {
            product.JumpToPosition(position, rotation, Land);
            view.generationParticle?.Play();
        }
        else
        {
            product.MoveToPosition(position, rotation, targetScale: null, Land);
        }

        void Land() => _movingGeneratedProducts.Remove(product);
    }

    private void SendToCharacter()
    {
        // The good is removed only once the character has accepted it; otherwise it keeps its slot
        // and can be offered on the next tick.
        if (FindTopLanded() is { } product && characterPresenter.TrySendProduct(product))
        {
            Remove(product);
        }
    }

    private void StopCharacterTransfer()
    {
        _characterTransfer?.Dispose();
        _characterTransfer = null;
    }

    // A new good may be flying into a gap below the others, so being on top does not mean having landed, nor the reverse.
    private ProductView? FindTopLanded() => _generatedProductViews.FindTop(product => !_movingGeneratedProducts.Contains(product));

    private void Remove(ProductView product)
    {
        _generatedProductViews.Remove(product);
        dataProxy.RemoveGeneratedProduct();
    }
}
