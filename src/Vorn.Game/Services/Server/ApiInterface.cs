/*
 * Posts forms to the game's server through a first-in, first-out queue. Each public call builds a
 * Request and enqueues it; SendFirst posts the head, Handle judges the reply, and SendNext drops
 * the head and sends the one behind it. A request that is to be retried stays at the head and
 * holds back those behind it. Callbacks run while their request is still queued, so a call made
 * from inside one joins the queue and does not start a second post. Nothing here locks, so calls
 * and replies must not overlap on different threads.
 */
using System.Globalization;
using System.Text.Json;
using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Localization;
using Vorn.Engine.Time;
using Vorn.Game.State;
using Vorn.Game.Util;
using Vorn.Platform;
using Vorn.Platform.Network;

namespace Vorn.Game.Services.Server;

internal sealed class ApiInterface(
    IWebRequests web,
    ApiSettingsHelper settings,
    DeviceIDGetter deviceId,
    PlayerPrefsHelper prefs,
    Localizer localizer,
    Clocks clocks,
    ILog log) : IApiInterface, IDisposable
{
    private const int DefaultRequestTimeout = 15;
    private const int MaxRequestTimeout = 60;
    /// <summary>
    /// Added after each attempt that will be retried: 15, 20, 25 and so on, so nine retries in a
    /// row bring the timeout to its cap of 60.
    /// </summary>
    private const int TimeoutGrowth = 5;
    private const float ResendDelay = 5;
    private const string SignInPath = "users/sign_in";
    private const string ParseError = "Json parse error!";

    // The first request is the one in flight, or the one that waits to be sent again.
    private readonly Queue<Request> _requestsList = new();
    /// <summary>
    /// Holds the handle of the running post or of the timer for a resend. Assigning a new one
    /// disposes the old one.
    /// </summary>
    private readonly SerialDisposable _attemptOrResend = new();
    private int _currentRequestTimeout = DefaultRequestTimeout;

    public void SignIn(Action<SignInResponse>? onSuccess = null, Action<ApiFailure>? onFailure = null) => deviceId.GetID(id =>
    {
        (string, string)[] form =
        [
            ("device_uid", id),
            ("app_version", AppInfo.Version),
            ("platform", settings.GetPlatformName()),
            ("locale", localizer.CurrentLanguage),
            ("client_id", settings.GetClientId()),
            ("client_secret", settings.GetClientSecret()),
        ];
        // Queued from the ID callback, so its place in the queue is set when the ID arrives, not
        // when SignIn is called. ReadSignIn can return false, which makes Handle treat a
        // successful reply as a failure.
        Enqueue(new Request(SignInPath, form, reply => ReadSignIn(reply, onSuccess), onFailure));
    });

    public void FirstOpen(InstallReferrerInfo info, Action? onSuccess = null, Action<ApiFailure>? onFailure = null) => deviceId.GetID(id =>
        Enqueue("users/first_open", [("info_string", JsonSerializer.Serialize(info)), ("device_uid", id)], onSuccess, onFailure));

    public void SetFirebaseToken(string token, Action? onSuccess = null, Action<ApiFailure>? onFailure = null) =>
        Enqueue("users/fcm/token", [("fcm_token", token)], onSuccess, onFailure);

    public void ViewAd(ViewedAdInfo info, int level, Action? onSuccess = null, Action<ApiFailure>? onFailure = null) =>
        Enqueue("users/view_ad", [("info_string", JsonSerializer.Serialize(info)), UserLevel(level)], onSuccess, onFailure);

    public void BuyProduct(string sku, string receipt, int level, Action? onSuccess = null, Action<ApiFailure>? onFailure = null) =>
        Enqueue("products/buy", [("sku", sku), ("receipt", receipt), UserLevel(level)], onSuccess, onFailure);

    /// <summary>
    /// Drops the current post or timer. Requests still queued are not sent, and their callbacks are
    /// not called.
    /// </summary>
    public void Dispose() => _attemptOrResend.Dispose();

    private static (string, string) UserLevel(int level) => ("user_level", level.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// For requests whose reply body does not matter: the reader ignores it and returns true, so a
    /// successful outcome is enough.
    /// </summary>
    private void Enqueue(string path, (string, string)[] form, Action? onSuccess, Action<ApiFailure>? onFailure) =>
        Enqueue(new Request(path, form, _ =>
        {
            onSuccess?.Invoke();
            return true;
        }, onFailure));

    private void Enqueue(Request request)
    {
        _requestsList.Enqueue(request);
        // A count of 1 means that the queue was empty and nothing else would start this request.
        // Otherwise SendNext reaches it later.
        if (_requestsList.Count == 1)
        {
            SendFirst();
        }
    }

    private void SendFirst()
    {
        // A callback may have disposed this object, and SendNext may have removed the last
        // request; both end the chain here.
        if (_attemptOrResend.IsDisposed || !_requestsList.TryPeek(out var request))
        {
            return;
        }

        var url = $"{settings.GetMainEndpointUri()}/api/v{ApiSettingsHelper.ApiVersion}/{request.Key}";
        // The token is read at each attempt, not when the request was queued, so a request that
        // waited behind a sign-in carries the token stored by then. The sign-in itself goes
        // without one.
        var authorization = request.Key == SignInPath ? null : $"Bearer {prefs.AccessToken}";
        log.Info($"Request to {url}");
        var post = new FormPost(url, request.Form, authorization, _currentRequestTimeout);
        _attemptOrResend.Disposable = web.Post(post, reply => Handle(request, reply));
    }

    private void Handle(Request request, WebResult reply)
    {
        LogReply(reply);
        var isRead = true;
        if (reply.Outcome == WebOutcome.Success)
        {
            // If the callback throws, the assignment never happens and isRead stays true. The
            // request then counts as done and is not sent again; only a reader that returns false
            // leads on to the failure path.
            Guard(() => isRead = request.OnSuccess(reply), ParseError);
            if (isRead)
            {
                SendNext();
                return;
            }
        }

        // Settled before the failure callback, which is told through IsRetried whether to expect
        // another attempt. A 503 retries a sign-in but ends a ViewAd; a connection error retries
        // either.
        var isRetried = IsRetried(request, reply, isRead);
        var failure = new ApiFailure(isRead ? reply.Error : ParseError, reply.StatusCode, isRetried);
        Guard(() => request.OnFailure?.Invoke(failure), "A request's failure callback failed");
        // An unreadable reply has been logged by ReadSignIn already, and a connection error shows
        // up only in LogReply's warning.
        if (isRead && reply.Outcome != WebOutcome.ConnectionError)
        {
            log.Error($"ResponseCode: {reply.StatusCode}. {reply.Error}");
        }

        if (isRetried)
        {
            _currentRequestTimeout = Math.Min(_currentRequestTimeout + TimeoutGrowth, MaxRequestTimeout);
            _attemptOrResend.Disposable = clocks.Real.After(ResendDelay, SendFirst);
            return;
        }

        // A final failure ends the run of longer timeouts before the next request goes out.
        _currentRequestTimeout = DefaultRequestTimeout;
        SendNext();
    }

    /// <summary>Without a sign-in the game cannot start, so it is asked for again wherever a later answer may differ.</summary>
    private static bool IsRetried(Request request, WebResult reply, bool isRead) =>
        reply.Outcome == WebOutcome.ConnectionError
        || (request.Key == SignInPath
            && (!isRead || reply.Outcome == WebOutcome.DataProcessingError || ApiFailure.IsPassing(reply.StatusCode)));

    private void SendNext()
    {
        _requestsList.Dequeue();
        SendFirst();
    }

    /// <summary>The body stays out of the log: the sign-in reply holds the token, and any reply may echo a secret that we sent.</summary>
    private void LogReply(WebResult reply)
    {
        if (reply.Body is null)
        {
            log.Warning($"The response text is empty. {reply.Error}");
        }
        else
        {
            log.Info($"Response: HTTP {reply.StatusCode}, {reply.Body.Length} characters");
        }
    }

    /// <summary>False when the reply is no sign-in; the failure callback then hears of it.</summary>
    private bool ReadSignIn(WebResult reply, Action<SignInResponse>? onSuccess)
    {
        if (SignInResponse.Parse(reply.Body ?? "") is not { } response)
        {
            log.Error(ParseError);
            return false;
        }

        onSuccess?.Invoke(response);
        return true;
    }

    /// <summary>A caller's fault must not hold up the queue.</summary>
    private void Guard(Action callback, string complaint)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            log.Error(complaint, exception);
        }
    }

    /// <summary>
    /// Key is the path below the API version, and is also what marks a sign-in. OnSuccess returns
    /// false when the reply cannot be read.
    /// </summary>
    private sealed record Request(string Key, (string, string)[] Form, Func<WebResult, bool> OnSuccess, Action<ApiFailure>? OnFailure);
}
