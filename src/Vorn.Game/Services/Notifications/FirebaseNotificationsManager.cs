/*
 * Brings together two things that arrive independently, the push token and the game's request to
 * post it, and sends the token when both are present. Initialize checks the platform's
 * dependencies and then listens for tokens; the results of both are posted to the main thread. A
 * stored preference records that the server has accepted the token, and later requests then do
 * nothing.
 */
using Vorn.Engine.Hosting;
using Vorn.Game.Services.Server;
using Vorn.Game.State;
using Vorn.Platform.Push;

namespace Vorn.Game.Services.Notifications;

/// <summary>Sends the device's push token to the game server, once per installation.</summary>
public sealed class FirebaseNotificationsManager(
    IPushMessaging messaging, IApiInterface apiInterface, PlayerPrefsHelper prefs, MainThread mainThread, ILog log)
{
    /// <summary>
    /// Treated like an empty token: it is never sent to the server.
    /// </summary>
    private const string StubToken = "StubToken";

    /// <summary>
    /// Stays set until the server confirms, so after a failed save the next token or the next
    /// RequestToken call tries again.
    /// </summary>
    private bool _tokenRequested;
    private string? _token;

    /// <param name="callback">Runs once push messaging is usable.</param>
    public void Initialize(Action? callback) =>
        messaging.CheckAndFixDependencies(status => mainThread.Post(() => OnDependenciesChecked(status, callback)));

    public void RequestToken()
    {
        log.Info("The push token is requested");
        if (prefs.IsFirebaseTokenPosted)
        {
            log.Info("The push token was already posted");
            return;
        }

        _tokenRequested = true;
        SendTokenOnServer();
    }

    /// <summary>Safe to call from any thread.</summary>
    public void OnTokenReceived(object? sender, string token) => mainThread.Post(() =>
    {
        log.Info("A push registration token arrived");
        _token = token;
        SendTokenOnServer();
    });

    /// <summary>The token and the request come in either order; the second of them sends it.</summary>
    public void SendTokenOnServer()
    {
        // If the token comes first, the request is still unset and the token is only kept;
        // RequestToken then sends it. In the other order, OnTokenReceived does.
        if (_tokenRequested && _token is not (null or "" or StubToken))
        {
            apiInterface.SetFirebaseToken(_token, OnTokenSaved, failure => log.Info($"The push token was not saved: {failure.Text}"));
        }
    }

    private void OnDependenciesChecked(DependencyStatus status, Action? callback)
    {
        log.Info($"Push dependency status: {status}");
        // With any other status no tokens are listened for and the callback is not run.
        if (status != DependencyStatus.Available)
        {
            log.Warning($"Could not resolve all push dependencies: {status}");
            return;
        }

        messaging.RegistersTokenAtStartup = false;
        messaging.ListenForTokens(OnTokenReceived);
        callback?.Invoke();
    }

    private void OnTokenSaved()
    {
        log.Info("The push token was saved");
        // Set only on the server's confirmation, since this flag makes later RequestToken calls
        // return at once.
        prefs.IsFirebaseTokenPosted = true;
        _tokenRequested = false;
    }
}
