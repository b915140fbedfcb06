using R3;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Platform.Store;

/// <summary>How a product is presented on the sheet.</summary>
public sealed record StoreListing(string TitleTerm, Sprite Picture);

/// <summary>Shows its node for as long as the placeholder store waits for an answer.</summary>
public sealed class StoreSheetView : Component
{
    private const float SlideDuration = 0.25f;

    private PlaceholderStore _store = null!;

    public required IReadOnlyDictionary<string, StoreListing> listings { get; init; }

    public required UiNode sheet { get; init; }

    public required UiImage picture { get; init; }

    public required UiText title { get; init; }

    public required UiText price { get; init; }

    public required UiButton buyButton { get; init; }

    public required UiButton cancelButton { get; init; }

    public required float slideDistance { get; init; }

    public void Construct(PlaceholderStore store) => _store = store;

    protected override void OnCreated()
    {
        buyButton.Clicked += _store.Confirm;
        cancelButton.Clicked += _store.Cancel;
        _store.Offered.Subscribe(Show).AddTo(this);
    }

    private void Show(StoreProduct? product)
    {
        Node.IsActive = product is not null;
        if (product is not null)
        {
            (title.Term, picture.Sprite) = listings[product.Id];
            price.Text = product.Price;
            SlideIn();
        }
    }

    /// <summary>The buttons wait for the sheet, so that a double click in the shop cannot buy.</summary>
    private void SlideIn()
    {
        sheet.StopTweens();
        sheet.TakesInput = false;
        sheet.AnchoredPosition = new Vector2(0, -slideDistance);
        sheet.TweenAnchoredMove(Vector2.Zero, SlideDuration).WithEase(Ease.OutCubic).Unscaled().OnComplete(() => sheet.TakesInput = true);
    }
}
