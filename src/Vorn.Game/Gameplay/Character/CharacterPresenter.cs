/*
 * Keeps three things in step: the goods on the character's stack, their record in the character
 * data, and what the view shows. Goods enter through TrySendProduct and leave through Take, and
 * both end in ShowStack. Initialize ties speed, capacity and upgrades to the view, and these
 * subscriptions end with it. Movement is passed straight on to the view.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;
using Vorn.Platform.Device;

namespace Vorn.Game.Gameplay.Character;

/// <summary>The player's character and the stack it carries. Stations decide when a good moves.</summary>
public sealed class CharacterPresenter(
    CharacterView view,
    ICharacterDataProxy characterDataProxy,
    IWorkersDataProxy workersDataProxy,
    SoundsManager soundsManager,
    VibrationManager vibrationManager,
    UpgradeShowcase upgradeShowcase) : IInitializable
{
    private readonly ProductStack _productViews = new(view.FirstProductPosition);

    public Vector3 Position => view.Position;

    public Node CoinPositionTransform => view.CoinsPositionTransform;

    /// <summary>
    /// At or above capacity, so it also holds should the stack ever be larger than the limit.
    /// </summary>
    public bool IsMaxProductsNumber => _productViews.Count >= characterDataProxy.ProductCapacity.CurrentValue;

    public void Initialize()
    {
        // The current speed arrives on subscribing, so the view has it from the start.
        characterDataProxy.Speed.Subscribe(speed => view.MovementSpeedMultiplier = speed).AddTo(view);
        // Skips the current capacity, which would otherwise come at once, and redraws only on
        // later changes, since the limit text depends on it.
        characterDataProxy.ProductCapacity.Skip(1).Subscribe(_ => ShowStack()).AddTo(view);
        workersDataProxy.GetWorkerDataProxy(WorkerType.Player).UpgradedSubject
            .Subscribe(_ => upgradeShowcase.Show(
                view.Node, () => view.levelUpView.PlayLevelUpAnimation(UpgradeType.StackUp), returnToUpgrades: true))
            .AddTo(view);
    }

    public void Move(Vector2 movementDirection) => view.Move(movementDirection);

    public void SetPosition(Vector3 position)
    {
        var footsteps = view.footstepsParticleSystem.Node;
        // The emitter is off during the jump, so that no footsteps are laid between the old place
        // and the new one.
        footsteps.IsActive = false;
        view.SetPosition(position);
        footsteps.IsActive = true;
    }

    public int GetAllProductsNumber() => _productViews.Count;

    public int GetProductsNumber(ProductType productType) => _productViews.Count(product => product.ProductType == productType);

    /// <summary>Bottom to top.</summary>
    public List<ProductType> GetProductTypes() => [.. _productViews.Select(product => product.ProductType)];

    /// <summary>Puts the good on top of the stack, unless that is full.</summary>
    public bool TrySendProduct(ProductView productView)
    {
        if (IsMaxProductsNumber)
        {
            // Nothing has changed at this point, and the good stays with the caller.
            return false;
        }

        _productViews.Push(productView, FeelLanding);
        characterDataProxy.AddProduct(productView.ProductType);
        soundsManager.PlaySound(AudioKey.PickUp);
        // Comes after the push, as it reads the new number of goods.
        ShowStack();
        return true;
    }

    /// <summary>Takes the topmost good of that kind off the stack.</summary>
    public ProductView? ReceiveProduct(ProductType productType) =>
        _productViews.LastOrDefault(product => product.ProductType == productType) is { } product ? Take(product) : null;

    /// <summary>
    /// Needs a stack that is not empty, and throws otherwise. Check GetAllProductsNumber first.
    /// </summary>
    public ProductView ReceiveLastProduct() => Take(_productViews[^1]);

    /// <summary>The tap that the player feels when something they moved arrives.</summary>
    public void FeelLanding() => vibrationManager.Haptic(HapticType.MediumImpact, optimizedHaptic: true);

    /// <summary>
    /// Both callers pass the topmost good of its kind, which is why the data can be told just the
    /// type and remove its last entry. With A, B, A, C on the stack, taking an A removes the third
    /// good and leaves A, B, C.
    /// </summary>
    private ProductView Take(ProductView product)
    {
        _productViews.Remove(product);
        characterDataProxy.RemoveLastProduct(product.ProductType);
        soundsManager.PlaySound(AudioKey.PickDown);
        ShowStack();
        return product;
    }

    /// <summary>
    /// Must follow every change of the stack or its capacity, or the holding pose and the limit
    /// text fall behind.
    /// </summary>
    private void ShowStack()
    {
        view.SetIsHolding(_productViews.Count > 0);
        view.maxTextView.Follow(_productViews, characterDataProxy.ProductCapacity.CurrentValue);
    }
}
