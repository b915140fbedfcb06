using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Customization;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Screens.Customization;

/// <summary>The hat shop: a character to turn round, and a card for every hat.</summary>
internal sealed class CustomizationPopupPresenter(
    CustomizationPopupView view,
    ICustomizationDataProxy hats,
    CustomizationItemsFactory cardFactory,
    ITicketsWalletDataProxy ticketsWallet,
    ICoinWalletDataProxy coinWallet,
    ICustomizationController controller,
    PreviewCharacterView preview,
    SoundsManager sounds) : IInitializable, IDisposable
{
    /// <summary>Degrees for a drag across the whole window.</summary>
    private const float RotationSpeed = 200;

    private readonly List<CustomizationItemPresenter> _cards = [];

    public void Initialize()
    {
        view.GetScreenPresenter().OnShowCallback = _ => OnPopupShow();
        hats.UpdatedItem.Subscribe(RefreshCard).AddTo(view);
        hats.RecreateList.Subscribe(_ => RefreshItems(recreateList: true)).AddTo(view);
        view.RotationPanel.RotationAxis
            .Subscribe(drag => preview.RotatableParent.LocalAngles += new Vector3(0, drag.X * RotationSpeed, 0))
            .AddTo(view);
    }

    public void RefreshItems(bool recreateList)
    {
        if (!recreateList)
        {
            _cards.ForEach(card => card.Refresh());
            return;
        }

        ReleaseCards();
        foreach (var info in hats.GetItemsByType(CustomizationType.Hat))
        {
            info.Parent = view.ItemsContainer;
            _cards.Add(new CustomizationItemPresenter(info, cardFactory, controller, ticketsWallet, coinWallet, sounds));
        }
    }

    public void Dispose() => ReleaseCards();

    private void OnPopupShow()
    {
        preview.RotatableParent.LocalRotation = Quaternion.Identity;
        view.ScrollRect.VerticalPosition = 1;
        controller.LoadPreviewCharacter();
        RefreshItems(recreateList: true);
    }

    private void RefreshCard(CustomizationId id)
    {
        var card = _cards.Find(each => each.Id == id);
        if (card is { IsSelected: true })
        {
            RefreshItems(recreateList: false);
        }
        else
        {
            card?.Refresh();
        }
    }

    /// <summary>
    /// Last first, so that the pool hands each button out for the place that it had. Its throttle then keeps a double click
    /// from also buying the hat that a purchase has moved under the pointer.
    /// </summary>
    private void ReleaseCards()
    {
        _cards.Reverse();
        _cards.ForEach(card => card.Dispose());
        _cards.Clear();
    }
}
