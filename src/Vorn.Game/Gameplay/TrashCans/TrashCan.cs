/*
 * Empties the character's stack into a bin, one good every tenth of a second while the character
 * stays. Workers use ThrowOutProduct directly, which drops a good into the bin and disposes of it
 * on landing.
 */
using R3;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Products;

namespace Vorn.Game.Gameplay.TrashCans;

/// <summary>Swallows the character's whole stack, or a worker's leftovers.</summary>
public sealed class TrashCan
{
    private const float ProductReceivingInterval = 0.1f;
    private const float JumpHeight = 0.7f;

    private readonly TrashCanView _view;
    private readonly CharacterPresenter _characterPresenter;
    /// <summary>
    /// Assigning a new transfer disposes of the former one, and assigning null stops it.
    /// </summary>
    private readonly SerialDisposable _characterTransfer = new();

    public TrashCan(TrashCanView view, CharacterPresenter characterPresenter)
    {
        (_view, _characterPresenter) = (view, characterPresenter);
        view.WatchCharacter(OnCharacterEntered, OnCharacterLeft);
    }

    public Vector3 WorkerPosition => _view.workerPosition.Position;

    public bool IsActive => _view.Node.IsActiveInHierarchy;

    public void ThrowOutProduct(ProductView productView, Action? callback = null)
    {
        productView.SetParent(_view.ProductPositionTransform);
        // Adding a null callback leaves Dispose alone. Otherwise the view is disposed of first and
        // the callback runs after it.
        productView.JumpToLocalPosition(Vector3.Zero, JumpHeight, Vector3.Zero, productView.Dispose + callback, ProductView.MovingDuration);
    }

    private void OnCharacterEntered()
    {
        _view.OpenCloseTrashCan(true);
        var left = _characterPresenter.GetAllProductsNumber();
        _characterTransfer.Disposable = _view.Every(ProductReceivingInterval, () =>
        {
            // Goods picked up after entry are not counted in left. The second test covers a stack
            // that has shrunk by other means.
            if (left > 0 && _characterPresenter.GetAllProductsNumber() > 0)
            {
                left--;
                ThrowOutProduct(_characterPresenter.ReceiveLastProduct(), _characterPresenter.FeelLanding);
            }
        });
    }

    private void OnCharacterLeft()
    {
        _view.OpenCloseTrashCan(false);
        _characterTransfer.Disposable = null;
    }
}
