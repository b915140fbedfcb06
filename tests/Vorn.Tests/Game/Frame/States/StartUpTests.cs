/*
 * Checks the way from launch to the shop: signing in, the popups that can stand in its way, and
 * what is kept across restarts and changes of level. Each test sets the answers of a test server
 * first, then launches the game and runs it for a while, since requests, retries and loading need
 * time to pass. It then looks at the scene, the open popups and the requests that the server has
 * received. Faults that the game logs are named through ExpectError around the code that causes
 * them.
 */
using Vorn.Game.Frame;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Screens.ForceUpdate;
using Vorn.Game.Screens.Loading;
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Frame.States;

public sealed class StartUpTests : IDisposable
{
    private const string SignIn = "users/sign_in";
    private const string FirstOpen = "users/first_open";

    private readonly TestGame _game = new();

    /// <summary>
    /// The scene is compared first, so the loading view is looked up only while the boot scene is
    /// active.
    /// </summary>
    private bool IsAtTheLoadingScreen =>
        _game.World.Scenes.Active!.Name == nameof(SceneNames.BootScene) && _game.Get<LoadingScreenView>().Node.IsActive;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_shop_loads_a_second_after_the_sign_in()
    {
        _game.Launch().RunUntil(() => _game.Get<IUserDataProxy>().UserId != 0);
        Assert.True(IsAtTheLoadingScreen);
        Assert.Equal(0, _game.Saved.coins);

        // RunUntil returns the seconds that it took, so this measures the pause between the
        // sign-in and the end of the loading screen.
        Assert.Equal(1, _game.RunUntil(() => !IsAtTheLoadingScreen), 0.05f);
        _game.WaitForShop();

        Assert.Equal(nameof(SceneNames.Level1Scene), _game.World.Scenes.Active!.Name);
        Assert.Equal(["app_opened", "main_scene_loaded", "t1_begin"], _game.Analytics());
    }

    [Fact]
    public void An_unreachable_server_shows_the_spinner_until_it_comes_up()
    {
        _game.Server.IsDown = true;
        // Twelve seconds are enough for three requests, which the count below relies on.
        _game.Launch().Run(seconds: 12);
        var spinner = _game.Find<NoInternetConnectionPopupView>().loadingImage;
        var turn = spinner.LocalRotation;
        // The turn is compared across half a second, as a spinner that is shown but stands still
        // would look like a frozen game.
        _game.Run(seconds: 0.5f);

        Assert.True(IsAtTheLoadingScreen && spinner.IsActiveInHierarchy);
        Assert.NotEqual(turn, spinner.LocalRotation);
        Assert.Equal(3, _game.Server.RequestsTo(SignIn).Count);

        _game.Server.IsDown = false;
        _game.WaitForShop();

        Assert.False(_game.Screens.IsAnyScreens());
        // Walking to the money and receiving coins shows that the shop can really be played, not
        // only that the popup has closed.
        _game.Player.WalkTo(_game.Get<ShopNavigator>().TutorialMoneyAreaPosition);
        Assert.NotEqual(0, _game.Coins);
    }

    [Theory]
    [InlineData(200, "<html>", "Json parse error!")]
    [InlineData(500, "{}", "ResponseCode: 500")]
    [InlineData(503, "{}", "ResponseCode: 503")]
    [InlineData(408, "{}", "ResponseCode: 408")]
    [InlineData(429, "{}", "ResponseCode: 429")]
    public void A_passing_fault_of_the_server_is_asked_again_until_the_shop_loads(int status, string body, string error)
    {
        _game.Server.Answer(SignIn, status, body);

        _game.ExpectError(error, () => _game.Launch().Run(seconds: 12));

        Assert.True(IsAtTheLoadingScreen && _game.IsOpen<NoInternetConnectionPopupView>());
        Assert.Equal(("NoInternetHint", true), PopupWords());
        Assert.Equal(3, _game.Server.RequestsTo(SignIn).Count);

        _game.Server.AnswerNormally(SignIn);
        _game.WaitForShop();
        Assert.False(_game.Screens.IsAnyScreens());
    }

    [Theory]
    [InlineData(400, false)]
    [InlineData(401, false)]
    [InlineData(403, true)]
    [InlineData(404, false)]
    public void A_refused_sign_in_is_not_asked_for_again_and_promises_nothing(int status, bool isAfterAFault)
    {
        // In the 403 case the server first answers 503, so the game is already set on asking again
        // when the refusal arrives. The refusal must end that as well.
        _game.Server.Answer(SignIn, isAfterAFault ? 503 : status);
        _game.ExpectError("ResponseCode", () =>
        {
            _game.Launch().Run(seconds: 1);
            _game.Server.Answer(SignIn, status);
            _game.Run(seconds: 30);
        });

        Assert.True(IsAtTheLoadingScreen && _game.IsOpen<NoInternetConnectionPopupView>());
        Assert.Equal(("SignInRefusedHint", false), PopupWords());
        // One request is the refusal itself, and a second is allowed only where a fault came
        // before it. In the 30 seconds that follow, no more may be sent.
        Assert.Equal(isAfterAFault ? 2 : 1, _game.Server.RequestsTo(SignIn).Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newer_version_on_the_server_loads_no_level(bool isAfterAnOutage)
    {
        _game.Server.Answer(
            SignIn, body: """{"access_token":"t","app_version":2,"update_url":"https://example.org/new","user":{"id":7}}""");
        // In the second case the first attempt fails, so the connection popup may be up before the
        // answer about the version arrives. It must be gone by the end.
        _game.Server.IsDown = isAfterAnOutage;
        _game.ExpectError("Force update showing", () =>
        {
            _game.Launch().Run(seconds: 1);
            _game.Server.IsDown = false;
            _game.Run(seconds: 10);
        });

        _game.Click(_game.Find<ForceUpdatePopupView>().updateButton);

        Assert.Equal(["https://example.org/new"], _game.OpenedLinks);
        Assert.True(IsAtTheLoadingScreen);
        Assert.False(_game.IsOpen<NoInternetConnectionPopupView>());
        // The token of the answer is stored but the user is not, so the sign-in stops short of the
        // point at which other tests take it as done.
        Assert.Equal(("t", 0), (_game.Get<PlayerPrefsHelper>().AccessToken, _game.Get<IUserDataProxy>().UserId));
        // Nothing but the sign-in may be asked for, so no later part of the start has run.
        Assert.All(_game.Server.Requests, request => Assert.Equal(SignIn, request.Path));
    }

    [Fact]
    public void The_first_open_is_reported_at_every_start_until_the_server_has_accepted_it()
    {
        _game.Server.Answer(FirstOpen, status: 500);
        _game.ExpectError("ResponseCode", () => _game.Launch().WaitForShop());
        _game.Server.AnswerNormally(FirstOpen);

        // The first restart sends the report again and has it accepted; the second must not send
        // it. With the failed attempt at launch that makes two.
        _game.Restart().Restart();

        Assert.Equal(2, _game.Server.RequestsTo(FirstOpen).Count);
    }

    [Fact]
    public void A_change_of_shop_ends_the_old_level_and_keeps_the_wallet()
    {
        _game.With(Saves.AfterTutorial.And(PurchaseType.ShelverA) with { Coins = 7 }).Launch().WaitForShop().Run(seconds: 6);
        var (levels, oldStalls) = (_game.Get<ILevelsDataProxy>(), _game.Get<StallsController>());
        // Customers have to be there before the change, or finding none afterwards would prove
        // nothing.
        Assert.NotEmpty(_game.Shown<CustomerView>());

        // The level's data is created before the game changes to it.
        levels.CreateNewLevel(LevelType.Level2);
        levels.ChangeLevel(LevelType.Level2);
        _game.RunUntil(() => _game.World.Scenes.Active!.Name == nameof(SceneNames.Level2Scene));
        _game.WaitForShop().Run(seconds: 6);

        // The level data belongs to the whole game and stays the same object, while the stalls
        // controller belongs to a level and is built anew.
        Assert.Same(levels, _game.Get<ILevelsDataProxy>());
        Assert.NotSame(oldStalls, _game.Get<StallsController>());
        Assert.Empty(_game.Shown<CustomerView>());
        Assert.Equal(7, _game.Coins);
        // The restart reads the save again, so the change of level must have been written to it.
        Assert.Equal(nameof(SceneNames.Level2Scene), _game.Restart().World.Scenes.Active!.Name);
    }

    private (string? Hint, bool IsSpinning) PopupWords()
    {
        var popup = _game.Find<NoInternetConnectionPopupView>();
        // The popup's two messages differ in the term of the hint and in whether the spinner
        // shows, which stands for the promise to try again.
        return (popup.hint.Term, popup.loadingImage.IsActiveInHierarchy);
    }
}
