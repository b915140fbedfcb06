/*
 * Opens popups in a running test game and checks what a press of Escape does to them. PressEscape
 * calls the game's own handler for the topmost close button and not the keyboard, then lets the
 * game run on before the results are read. Sounds are collected in a list that keeps filling, so
 * one list can cover several presses.
 */
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.Screens.Settings;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.Util.Sound;
using Vorn.Testing;

namespace Vorn.Tests.Desktop;

/// <summary>Escape is a click on the close button of the popup in front, where a click could reach it, and nothing more.</summary>
public sealed class EscapeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Saves.FullShop with { Coins = 1_000, Tickets = 5 });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_closes_the_front_popup_as_its_button_does_with_its_sound_and_event()
    {
        _game.Open<UpgradesPopupView>();
        var front = _game.Open<SettingsPopupView>();
        var (heard, clicks) = (_game.ListenToSounds(), 0);
        // Counts the event that the popup's own button raises, so closing by another path would
        // leave it at 0.
        front.OnClickCloseButton += () => clicks++;

        PressEscape();

        Assert.False(_game.IsOpen<SettingsPopupView>());
        Assert.True(_game.IsOpen<UpgradesPopupView>());
        Assert.Equal(1, clicks);
        Assert.Equal([NativeAudioKey.Close], heard);
        // The second press reaches the popup that was behind.
        PressEscape();
        Assert.False(_game.Screens.IsAnyScreens());
    }

    [Fact]
    public void It_does_nothing_where_the_front_has_no_close_button_or_a_sheet_covers_it()
    {
        var heard = _game.ListenToSounds();
        PressEscape();
        Assert.Empty(heard);

        _game.Open<UpgradesPopupView>();
        _game.Open<NoInternetConnectionPopupView>();
        PressEscape();
        Assert.True(_game.IsOpen<NoInternetConnectionPopupView>() && _game.IsOpen<UpgradesPopupView>());
        _game.Screens.ForceCloseAllScreens();

        var shop = _game.Open<ShopPopupView>();
        _game.Tap(shop.GetNoAdsItemViews()[0].buyButton.Button);
        // The sheet must be taking input before Escape is pressed, or the press would test a sheet
        // that is not yet in the way.
        _game.RunUntil(() => _game.IsStoreSheetShowing && _game.StoreSheet.sheet.TakesInput, timeout: 1);
        PressEscape();
        Assert.True(_game.IsOpen<ShopPopupView>() && _game.IsStoreSheetShowing);
        // Listening began before the first press, so this covers all three.
        Assert.Empty(heard);
    }

    private void PressEscape()
    {
        _game.Screens.PressTopmostCloseButton();
        _game.Run(seconds: 0.3f);
    }
}
