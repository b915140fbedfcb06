namespace Vorn.Game.Services.Server;

/// <summary>
/// The game's own server. Requests go out one at a time, in order. After a connection error a request is sent again until it gets
/// through, and each failed attempt is reported. A level is the shop's number, from 1.
/// </summary>
public interface IApiInterface
{
    void SignIn(Action<SignInResponse>? onSuccess = null, Action<ApiFailure>? onFailure = null);

    void FirstOpen(InstallReferrerInfo info, Action? onSuccess = null, Action<ApiFailure>? onFailure = null);

    void SetFirebaseToken(string token, Action? onSuccess = null, Action<ApiFailure>? onFailure = null);

    void ViewAd(ViewedAdInfo info, int level, Action? onSuccess = null, Action<ApiFailure>? onFailure = null);

    void BuyProduct(string sku, string receipt, int level, Action? onSuccess = null, Action<ApiFailure>? onFailure = null);
}

/// <param name="StatusCode">The reply's HTTP status, or 0 when no reply came.</param>
public sealed record ApiFailure(string Text, int StatusCode)
{
    /// <summary>The server understood the request and said no, so sending it again would not help.</summary>
    public bool IsRefusal => StatusCode is >= 400 and < 500;
}
