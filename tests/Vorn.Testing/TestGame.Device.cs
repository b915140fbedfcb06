using Vorn.Engine;
using Vorn.Engine.Ui;
using Vorn.Platform.Advertising;
using Vorn.Platform.Store;

namespace Vorn.Testing;

// What the device puts over the game: the advertisement card and the store sheet.
public sealed partial class TestGame
{
    private AdCardView? _adCard;

    /// <summary>Remembered for the run, as the automatic player looks at it in every step.</summary>
    public AdCardView AdCard => _adCard is { Node.IsDestroyed: false } ? _adCard : _adCard = World.Scenes.Project!.Root.Find<AdCardView>();

    public StoreSheetView StoreSheet => World.Scenes.Project!.Root.Find<StoreSheetView>();

    public bool IsAdShowing => AdCard.IsEnabled;

    public bool IsStoreSheetShowing => StoreSheet.IsEnabled;

    /// <summary>Sits through the advertisement that has just been asked for.</summary>
    public void WatchAd()
    {
        RunUntil(() => IsAdShowing, timeout: 1);
        RunUntil(() => !IsAdShowing, timeout: PlaceholderAds.Duration + 1);
        Step();
    }

    public void SkipAd()
    {
        RunUntil(() => IsAdShowing, timeout: 1);
        Tap(AdCard.skipButton);
        Assert.False(IsAdShowing);
        Step();
    }

    /// <summary>Presses Buy on the store's sheet. The server's answer comes within the next few steps.</summary>
    public void ConfirmPurchase() => AnswerStoreSheet(StoreSheet.buyButton);

    public void CancelPurchase() => AnswerStoreSheet(StoreSheet.cancelButton);

    private void AnswerStoreSheet(UiButton button)
    {
        RunUntil(() => IsStoreSheetShowing && StoreSheet.sheet.TakesInput, timeout: 1);
        Tap(button);
        Assert.False(IsStoreSheetShowing);
    }
}
