using Vorn.Game.Services.Server;

namespace Vorn.Game.State.Proxies;

public interface IInAppPurchasesDataProxy
{
    /// <summary>Asks the server to confirm a store purchase. Failure is reported once for each failed attempt.</summary>
    void BuyProduct(string sku, string receipt, Action onSuccess, Action<ApiFailure>? onFailure);
}

internal sealed class InAppPurchasesDataProxy(IApiInterface api, ILevelsDataProxy levels) : DataProxy, IInAppPurchasesDataProxy
{
    public void BuyProduct(string sku, string receipt, Action onSuccess, Action<ApiFailure>? onFailure)
    {
        var shopNumber = (int)levels.CurrentLevel + 1;
        api.BuyProduct(sku, receipt, shopNumber, onSuccess, onFailure);
    }
}
