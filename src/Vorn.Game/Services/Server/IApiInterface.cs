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
