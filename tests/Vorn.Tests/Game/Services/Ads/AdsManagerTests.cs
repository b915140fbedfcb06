/*
 * Checks what AdsManager announces, pays and reports for rewarded and interstitial advertisements.
 * The constructor subscribes to its events and appends a word for each to one list, to which the
 * callbacks passed by the tests add theirs, so a single comparison covers the order of events and
 * payment. Analytics lines are read separately through Reports.
 */
using R3;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Platform.Advertising;
using Vorn.Testing;

namespace Vorn.Tests.Game.Services.Ads;

public sealed class AdsManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly List<string> _heard = [];

    public AdsManagerTests()
    {
        Ads.OnInterstitialStopTimer += () => _heard.Add("stop");
        Ads.OnInterstitialStartTimer += () => _heard.Add("start");
        Ads.ReceivedRewardedAdReward += () => _heard.Add("reward");
        Ads.AdRevenuePaid += _ => _heard.Add("revenue");
    }

    private AdsManager Ads => _game.Get<AdsManager>();

    private List<string> Reports => _game.Analytics(DevToDevKeys.video_ads_watch);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_rewarded_ad_stops_the_game_and_pays_once_at_its_end()
    {
        ShowRewarded();
        _game.Step();
        var gameTime = _game.World.Time.Game.Now;
        // Tapping the poster reports a click but does not end the advertisement, and game time
        // must stay frozen for the 2.5 seconds that follow.
        _game.Tap(_game.AdCard.poster);
        _game.Run(seconds: 2.5f);
        Assert.Equal(gameTime, _game.World.Time.Game.Now);

        _game.WatchAd();

        Assert.Equal(["stop", "revenue", "paid", "reward", "start", "start"], _heard);
        Assert.Equal(
            [
                "video_ads_watch ad_type=Rewarded placement=\u04452_income result=Clicked connection=1",
                "video_ads_watch ad_type=Rewarded placement=\u04452_income result=Watched connection=1",
            ],
            Reports);
        Assert.True(_game.World.Time.Game.Now > gameTime);
        Assert.True(Ads.IsRewardedAdReady());
    }

    [Fact]
    public void A_rewarded_ad_closed_early_grants_and_reports_nothing()
    {
        ShowRewarded();
        _game.SkipAd();
        _game.Run(seconds: 4);
        // Quitting while an advertisement is open reports it as cancelled. Quitting here shows
        // that the skipped one no longer counts as open.
        _game.World.App.Quit();

        Assert.Equal(["stop", "revenue", "start"], _heard);
        Assert.Empty(Reports);
    }

    [Fact]
    public void An_interstitial_cannot_be_skipped_and_has_no_placement()
    {
        Ads.ShowInterstitial(() => _heard.Add("closed"), AdsPlacement.without_placement);
        // With the network gone after the start, the advertisement still plays to its end and the
        // report carries connection=0.
        _game.Outages.NetworkIsGone = true;
        _game.Run(seconds: 1);
        Assert.False(_game.AdCard.skipButton.IsVisible);

        _game.WatchAd();

        Assert.Equal(["revenue", "closed"], _heard);
        Assert.Equal(["video_ads_watch ad_type=Interstitial result=Watched connection=0"], Reports);
    }

    [Fact]
    public void Quitting_during_a_rewarded_ad_reports_it_cancelled()
    {
        ShowRewarded();
        _game.Run(seconds: 1);

        _game.Restart();

        Assert.Contains("result=Canceled", Assert.Single(Reports));
    }

    [Fact]
    public void Failed_loads_back_off_until_one_succeeds()
    {
        var failures = 0;
        using var watch = _game.Get<IAdNetwork>().Events.Subscribe(adEvent => failures += adEvent.Kind == AdEventKind.LoadFailed ? 1 : 0);
        // A failing display keeps a loaded advertisement from being watched, so asking for one
        // leads straight to the next load.
        _game.Outages.AdDisplaysFail = true;

        Assert.Equal([0, 2, 4, 8, 16, 32, 64, 64], WaitsBetweenFailures(8));

        ShowRewarded();
        _game.Outages.AdLoadsFail = false;
        _game.RunUntil(Ads.IsRewardedAdReady);

        // The success in between has reset the back-off, so the waits begin at 0 again and not at
        // the cap of 64 seconds.
        Assert.Equal([0, 2, 4], WaitsBetweenFailures(3));
        Assert.DoesNotContain("paid", _heard);

        // Returns the whole seconds before each of the next failures. RunUntil gives the time it
        // took, the cast drops the fraction, and the timeout of 65 lies just above the longest
        // wait.
        List<int> WaitsBetweenFailures(int count)
        {
            _game.Outages.AdLoadsFail = true;
            ShowRewarded();
            return [.. Enumerable.Range(failures + 1, count).Select(next => (int)_game.RunUntil(() => failures == next, timeout: 65))];
        }
    }

    private void ShowRewarded() => Ads.ShowRewardedAds(() => _heard.Add("paid"), AdsPlacement.х2_income);
}
