/*
 * Keeps the building of each expansion in step with what has been bought. Initialize sets them
 * once from the purchase data, then shows one more each time an expansion is completed.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Purchases;

internal sealed class ExpansionsController(IEnumerable<ExpansionView> views, IPurchasesDataProxy purchasesDataProxy)
    : IInitializable, IDisposable
{
    private readonly Dictionary<PurchaseType, ExpansionView> _expansionViews = views.ToDictionary(view => view.PurchaseType);
    private IDisposable? _subscription;

    public void Initialize()
    {
        foreach (var (type, view) in _expansionViews)
        {
            view.SetActive(purchasesDataProxy.IsPurchased(type));
        }

        // Without the filter, the lookup would throw for completed purchases that have no
        // ExpansionView.
        _subscription = purchasesDataProxy.CompletedPurchasing
            .Where(type => PurchasesHelper.Expansion.Contains(type))
            .Subscribe(type => _expansionViews[type].SetActive(true));
    }

    public void Dispose() => _subscription?.Dispose();
}
