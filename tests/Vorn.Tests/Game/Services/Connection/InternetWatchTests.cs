/*
 * Checks that losing the network stops game time behind a popup and that its return resumes the
 * game. Most tests begin with LoseNetwork, which cuts the connection, waits for the stop and
 * confirms the popup, and then disturb that state with another popup, an advertisement or a level
 * change. The outage is simulated by the NetworkIsGone switch.
 */
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Services.Ads;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Services.Connection;

public sealed class InternetWatchTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Saves.AfterTutorial);

    private bool IsStopped => _game.World.Time.Scale == 0;

    private bool IsPopupOpen => _game.IsOpen<NoInternetConnectionPopupView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_game_stops_within_five_seconds_and_carries_on_as_soon_as_the_network_is_back()
    {
        LoseNetwork();
        var stoppedAt = _game.World.Time.Game.Now;
        _game.Run(seconds: 2);
        Assert.Equal(stoppedAt, _game.World.Time.Game.Now);
        Assert.Contains("No connection", _game.VisibleTexts());

        _game.Outages.NetworkIsGone = false;
        _game.Step();
        Assert.Equal(1, _game.World.Time.Scale);
        _game.Run(seconds: 0.2f);
        Assert.False(IsPopupOpen);

        // A second loss shows that the watch goes on after a recovery.
        LoseNetwork();
    }

    [Fact]
    public void The_game_is_never_stopped_without_the_popup_while_another_one_comes_and_goes()
    {
        _game.Outages.NetworkIsGone = true;
        var shop = _game.Find<ShopPopupView>().GetScreenPresenter();
        // The shop popup is shown again whenever it is not animating, so the connection popup has
        // to find its way between them. Until it is open, the game must not be stopped at any
        // check.
        _game.Player.WaitUntil(timeout: 5, () =>
        {
            Assert.False(IsStopped);
            if (!shop.IsAnimating)
            {
                _game.Screens.Show<ShopPopupView>();
            }

            return IsPopupOpen;
        });

        _game.RunUntil(() => IsStopped, timeout: 0.3f);
        Assert.True(IsPopupOpen);
    }

    [Fact]
    public void A_popup_closed_by_force_comes_back()
    {
        LoseNetwork();

        _game.Screens.ForceCloseAllScreens();
        _game.Step();

        Assert.True(IsStopped && IsPopupOpen);
    }

    [Fact]
    public void The_end_of_an_advertisement_does_not_start_the_stopped_game()
    {
        LoseNetwork();

        // An advertisement's end normally lets the game run on; here the missing network has to
        // keep it stopped.
        _game.Get<AdsManager>().ShowInterstitial(null, AdsPlacement.without_placement);
        _game.WatchAd();

        Assert.Equal(0, _game.World.Time.DeltaTime);
        Assert.True(IsPopupOpen);
    }

    [Fact]
    public void The_next_level_starts_with_the_game_running_and_watches_afresh()
    {
        LoseNetwork();

        _game.ChangeLevel(LevelType.Level2);

        // The network is still gone, so the new level starts running and must detect the loss
        // anew.
        Assert.False(IsStopped);
        LoseNetwork();
    }

    /// <summary>
    /// Five seconds is the longest the watch may take, and the popup must already be open when the
    /// game stops.
    /// </summary>
    private void LoseNetwork()
    {
        _game.Outages.NetworkIsGone = true;
        _game.RunUntil(() => IsStopped, timeout: 5);
        Assert.True(IsPopupOpen);
    }
}
