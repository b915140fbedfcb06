/*
 * Checks how the request queue treats silence, error statuses, unreadable replies and throwing
 * callbacks, against the simulated server and on game time. Requests go out one after another, and
 * one that got no usable reply is sent again after five seconds. The tests collect reported
 * failures in a shared list and use its growth to tell when an attempt has ended.
 */
using Vorn.Game.Services.Server;
using Vorn.Testing;

namespace Vorn.Tests.Game.Services.Server;

public sealed class ApiInterfaceTests : IDisposable
{
    private const string Buy = "products/buy";

    private readonly TestGame _game = TestGame.Start();
    private readonly List<ApiFailure> _failures = [];

    private IApiInterface Api => _game.Get<IApiInterface>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Time_outs_grow_to_a_minute_and_only_an_error_status_resets_them()
    {
        _game.Server.IsSilent = true;
        Api.BuyProduct("sku", "receipt", 1, onFailure: _failures.Add);
        // The time-out starts at 15 and grows by 5 with each silent attempt, so the tenth waits 15
        // + 9 × 5 = 60 seconds, and the eleventh stays there.
        Assert.Equal([15, 20, 25, 30, 35, 40, 45, 50, 55, 60, 60], Enumerable.Range(0, 11).Select(_ => SitOutAttempt()).ToList());

        _game.Server.IsSilent = false;
        // The attempt in flight still has to time out (60 seconds) and be resent (5 more), so 66
        // seconds lets the resend be answered. That success leaves the time-out at 60.
        _game.Run(seconds: 66);
        _game.Server.IsSilent = true;
        Api.BuyProduct("sku", "receipt", 1, onFailure: _failures.Add);
        Assert.Equal(60, SitOutAttempt());

        _game.Server.IsSilent = false;
        _game.Server.Answer(Buy, 500);
        // The resend is answered with a 500 this time, which puts the time-out back to 15 for the
        // next request.
        _game.ExpectError("ResponseCode: 500. ", () => _game.Run(seconds: 66));
        _game.Server.IsSilent = true;
        Api.BuyProduct("sku", "receipt", 1, onFailure: _failures.Add);
        Assert.Equal(15, SitOutAttempt());
    }

    [Theory]
    [InlineData(403, true)]
    [InlineData(302, false)]
    [InlineData(503, false)]
    public void An_error_status_is_reported_once_and_not_retried(int status, bool isRefusal)
    {
        _game.Server.Answer(Buy, status);

        Api.BuyProduct("sku", "receipt", 1, () => Assert.Fail("Accepted"), _failures.Add);
        // Six seconds is longer than the five-second pause before a resend, so a retry would show
        // up in the request count.
        _game.ExpectError($"ResponseCode: {status}. ", () => _game.Run(seconds: 6));

        Assert.Equal(isRefusal, Assert.Single(_failures).IsRefusal);
        Assert.Single(_game.Server.RequestsTo(Buy));
    }

    [Fact]
    public void A_malformed_sign_in_reply_is_a_failed_sign_in_that_is_sent_again()
    {
        string[] replies =
        [
            "", "<html>", "null", "[]", "{}", """{"access_token":"t"}""", """{"access_token":"","user":{}}""", """{"user":{"id":1}}""",
            """{"access_token":"t","user":{},"app_version":"two"}""", """{"access_token":"t\r\nHost: elsewhere","user":{}}""",
        ];

        var earlier = _game.Server.RequestsTo("users/sign_in").Count;
        _game.Server.Answer("users/sign_in", body: replies[0]);
        Api.SignIn(onFailure: _failures.Add);
        foreach (var reply in replies)
        {
            _game.Server.Answer("users/sign_in", body: reply);
            var failures = _failures.Count;
            // Each reply is set while the resend is still pending, so one attempt consumes one
            // reply. The limit of six seconds covers the pause of five.
            _game.ExpectError("Json parse error!", () => _game.RunUntil(() => _failures.Count > failures, timeout: 6));
        }

        Assert.Equal(replies.Length, _failures.Count);
        Assert.All(_failures, failure => Assert.True(failure.IsRetried));
        Assert.Equal(earlier + replies.Length, _game.Server.RequestsTo("users/sign_in").Count);
    }

    [Fact]
    public void A_callback_that_throws_does_not_stop_the_queue()
    {
        var isLastAccepted = false;
        _game.Server.IsDown = true;

        // Both callbacks throw, so the queue has to survive whichever one runs before it can reach
        // the purchase behind it.
        Api.SetFirebaseToken("token", () => throw new InvalidOperationException("Oops"), _ => throw new InvalidOperationException("Oops"));
        Api.BuyProduct("sku", "receipt", 1, () => isLastAccepted = true);
        _game.Server.IsDown = false;
        _game.ExpectError("Oops", () => _game.Run(seconds: 6));

        Assert.True(isLastAccepted);
    }

    /// <summary>Returns the seconds until the attempt in flight is given up, and waits for the resend.</summary>
    private int SitOutAttempt()
    {
        var (failures, requests) = (_failures.Count, _game.Server.Requests.Count);
        var timeout = _game.RunUntil(() => _failures.Count > failures, timeout: 61);
        // Ends with the next attempt in flight, which is what a following call measures. The limit
        // of 61 above leaves room for the longest time-out, 60.
        Assert.Equal(5, _game.RunUntil(() => _game.Server.Requests.Count > requests), precision: 1);
        return (int)MathF.Round(timeout);
    }
}
