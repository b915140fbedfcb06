/*
 * Runs the client's HTTP code over a loopback socket, to check the bytes it sends and how it takes
 * broken, late or hostile-looking replies. The game runs on simulated time while the socket runs
 * on real time, so the waiting helpers step the game and pause for real between steps. Tests that
 * need an ordinary session sign in first, which also answers the two requests that follow a
 * sign-in. After that, the next caller on the socket is the test's own request.
 */
using Vorn.Game.Frame;
using Vorn.Game.Screens.Loading;
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.Services.Server;
using Vorn.Game.State;
using Vorn.Platform;
using Vorn.Platform.Device;
using Vorn.Platform.Network;
using Vorn.Testing;

namespace Vorn.Tests.Game.Services.Server;

/// <summary>The client against a real socket.</summary>
public sealed class RemoteServerTests : IDisposable
{
    private const string Token = "secret-token";
    /// <summary>
    /// The space, the ampersand and the umlaut each need form encoding: the body must carry them as
    /// +, %26 and %C3%BC. The word "secret" is what the log test searches for, as in the token and
    /// the client key.
    /// </summary>
    private const string Receipt = "secret receipt&ü";
    private const string SignInReply = $$$"""{"access_token":"{{{Token}}}","app_version":1,"more":[],"user":{"id":7}}""";

    private readonly LoopbackServer _server = new();
    private readonly TestGame _game = new();
    private readonly List<string> _callbacks = [];

    public RemoteServerTests()
    {
        // Settings are in place before any launch. Each test launches the game itself, so one can
        // still replace them.
        _game.Settings = new PlatformSettings { Server = new(_server.Url, "client", "secret-key") };
    }

    private IApiInterface Api => _game.Get<IApiInterface>();

    private string DeviceId => _game.Get<IDevice>().UniqueId;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void All_five_requests_go_out_in_order_with_their_fields_and_token()
    {
        _game.Launch().Step();
        var signIn = _server.Accept();
        Assert.Equal("POST /api/v1/users/sign_in HTTP/1.1", signIn.RequestLine);
        Assert.Equal("application/x-www-form-urlencoded", signIn.Headers["Content-Type"]);
        // There is no token before the first sign-in, so the request must go out without the
        // header.
        Assert.DoesNotContain("Authorization", signIn.Headers);
        Assert.Equal(
            $"device_uid={DeviceId}&app_version={AppInfo.Version}&platform=android&locale=English"
            + "&client_id=client&client_secret=secret-key",
            signIn.Body);

        // Both calls are made while the sign-in is unanswered. They have to wait in the queue and
        // then leave in this order with the token from the reply, which Expect checks.
        Api.BuyProduct("a.sku", Receipt, level: 2);
        Api.ViewAd(new ViewedAdInfo("7", "0", "c", "n", "u", "p", "np", "ci", "f", "r", "d"), level: 1);
        signIn.Reply(SignInReply);

        Assert.Equal("sku=a.sku&receipt=secret+receipt%26%C3%BC&user_level=2", Expect("products/buy"));
        Assert.Equal(
            "info_string={'UserId':'7','Revenue':'0','CountryCode':'c','NetworkName':'n','AdUnitIdentifier':'u','Placement':'p',"
            + "'NetworkPlacement':'np','CreativeIdentifier':'ci','AdFormat':'f','RevenuePrecision':'r','DspName':'d'}&user_level=1",
            Uri.UnescapeDataString(Expect("users/view_ad")).Replace('"', '\''));
        // The middle of the referrer data is left open, while its first and last fields are fixed.
        // This request and the next are sent by the game itself after signing in.
        Assert.Matches(
            $$"""^info_string={"installReferrer":"",.*,"googlePlayInstant":false}&device_uid={{DeviceId}}$""",
            Uri.UnescapeDataString(Expect("users/first_open")));
        Assert.Matches("^fcm_token=[^&]+$", Expect("users/fcm/token"));
    }

    [Fact]
    public void A_broken_or_silent_line_holds_the_queue_and_the_resend_carries_the_newest_token()
    {
        SignIn();
        Api.BuyProduct("first", Receipt, 1, () => _callbacks.Add("first"), failure => _callbacks.Add($"failed {failure.StatusCode}"));
        Api.BuyProduct("second", Receipt, 1, () => _callbacks.Add("second"));

        // The reply promises 99 bytes and breaks off after 7. Despite its status of 200 it counts
        // as a failure with status code 0.
        _server.Accept().HangUp("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut off");
        WaitFor(() => _callbacks.Count == 1);
        _game.Run(seconds: 5);
        var unanswered = _server.Accept();
        // The broken line already raised the time-out from 15 to 20 seconds, and this attempt is
        // left unanswered for its full length.
        Assert.Equal(20, _game.RunUntil(() => _callbacks.Count == 2), precision: 1);
        // The token changes during the pause before the resend. The body must stay the same, but
        // the header has to be read anew.
        _game.Get<PlayerPrefsHelper>().AccessToken = "newer";
        _game.Run(seconds: 5);

        Assert.Equal(unanswered.Body, Expect("products/buy", token: "newer"));
        Assert.StartsWith("sku=second", Expect("products/buy", token: "newer"));
        WaitFor(() => _callbacks.Count == 4);
        // The second purchase was not sent until the first had succeeded, and the two failures
        // were reported before that.
        Assert.Equal(["failed 0", "failed 0", "first", "second"], _callbacks);
    }

    [Fact]
    public void No_secret_reaches_the_log_or_a_file_even_when_the_server_echoes_it()
    {
        SignIn();
        Api.BuyProduct("sku", Receipt, 1, onFailure: failure => _callbacks.Add(failure.Text));
        // The server repeats the receipt, the token and the client key in its body, and the token
        // in the status line too, so both ways into the log are covered.
        _server.Accept().Reply($"Refused: {Receipt}, {Token}, secret-key", status: $"400 Bad {Token}");
        _game.ExpectError("ResponseCode: 400", () => WaitFor(() => _callbacks.Count == 1));
        _game.World.App.Quit();
        _game.Shutdown();

        // Read after the game has quit and shut down, so what it writes on leaving is searched as
        // well.
        var files = Directory.GetFiles(_game.Folder.Path).Where(path => new FileInfo(path).Length > 0).Select(File.ReadAllText);
        Assert.All([.. _game.Log.Infos, .. _game.Log.Warnings, .. _callbacks, .. files], text => Assert.DoesNotContain("secret", text));
    }

    [Fact]
    public void A_server_that_is_briefly_unavailable_lets_the_game_into_the_shop()
    {
        _game.Launch().Step();
        _server.Accept().Reply("{}", status: "503 Service Unavailable");
        _game.ExpectError("ResponseCode: 503", () => WaitFor(() => _game.IsOpen<NoInternetConnectionPopupView>()));

        // The request leaves on the game's clock but travels on the machine's, which a busy machine slows down.
        _game.Run(seconds: 4.8f);
        // At 4.8 seconds the resend is not due yet. The real 200 milliseconds give a premature
        // request time to show up. The next 0.4 seconds pass the five-second mark.
        Assert.False(SpinWait.SpinUntil(() => _server.HasCaller, 200));
        _game.Run(seconds: 0.4f);
        Assert.True(SpinWait.SpinUntil(() => _server.HasCaller, 20_000));
        _server.Accept().Reply(SignInReply);
        _game.RunUntil(() =>
        {
            // Requests that follow the sign-in are answered as they come, since an unanswered one
            // would hold up the queue while the shop loads.
            if (_server.HasCaller)
            {
                _server.Accept().Reply();
            }

            return SpinWait.SpinUntil(() => _game.World.Scenes.Active!.Name != nameof(SceneNames.BootScene), 17)
                && !_game.Get<LoadingScreenView>().Node.IsActive;
        });

        Assert.False(_game.IsOpen<NoInternetConnectionPopupView>());
        Assert.Equal(Token, _game.Get<PlayerPrefsHelper>().AccessToken);
    }

    [Fact]
    public void The_connection_check_answers_from_the_last_check_that_has_finished()
    {
        _game.Settings = new PlatformSettings { ConnectionCheckUrl = $"{_server.Url}/ping" };
        var check = _game.Launch().Get<IConnectionCheck>();

        // Before any check has finished the answer is yes, and it stays yes while the first one is
        // open.
        Assert.True(check.HasInternetConnection());
        var first = _server.Accept();
        Assert.Equal("GET /ping HTTP/1.1", first.RequestLine);
        Assert.True(check.HasInternetConnection());
        first.HangUp("garbage");
        Assert.True(SpinWait.SpinUntil(() => !check.HasInternetConnection(), millisecondsTimeout: 10_000));

        // A 404 is still an answer from the network, so it counts as being connected. The garbage
        // before it did not.
        _server.Accept().Reply(status: "404 Not Found");
        Assert.True(SpinWait.SpinUntil(check.HasInternetConnection, millisecondsTimeout: 10_000));
        Assert.Contains("No internet connection", _game.Log.Warnings);
    }

    private void SignIn()
    {
        _game.Launch().Step();
        _server.Accept().Reply(SignInReply);
        Expect("users/first_open");
        Expect("users/fcm/token");
        // Waits until the game has handled the last reply, so that nothing of the sign-in is still
        // in the queue.
        WaitFor(() => _game.Get<PlayerPrefsHelper>().IsFirebaseTokenPosted);
    }

    /// <summary>Accepts the next request, which must go to that path, and returns its body.</summary>
    private string Expect(string path, string token = Token)
    {
        // The game must be stepped until the request leaves, so this wait comes before the accept.
        WaitFor(() => _server.HasCaller);
        var call = _server.Accept();
        Assert.Equal($"POST /api/v1/{path} HTTP/1.1", call.RequestLine);
        Assert.Equal($"Bearer {token}", call.Headers["Authorization"]);
        call.Reply();
        return call.Body;
    }

    /// <summary>A socket keeps real time, so the game has to step at its real pace, or its time-outs would outrun the reply.</summary>
    private void WaitFor(Func<bool> condition) => _game.RunUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 17), timeout: 14);
}
