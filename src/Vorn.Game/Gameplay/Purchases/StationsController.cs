using R3;
using Vorn.Engine.Composition;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Purchases;

/// <summary>
/// What productions, stalls and cash registers share: the scene holds a view of each, those already bought stand there from
/// the start, and the others grow out of the floor when they are unlocked.
/// </summary>
public abstract class StationsController<TView>(IEnumerable<TView> views) : IInitializable, IDisposable where TView : PurchaseBehaviour
{
    protected Dictionary<PurchaseType, TView> Views { get; } = views.ToDictionary(view => view.PurchaseType);

    protected CompositeDisposable Subscriptions { get; } = [];

    public void Initialize()
    {
        foreach (var (type, view) in Views)
        {
            view.SetActive(IsPurchased(type));
        }
    }

    public void Dispose() => Subscriptions.Dispose();

    protected abstract bool IsPurchased(PurchaseType type);

    protected abstract void Open(TView view, bool isNew);

    protected void OpenStations(IEnumerable<PurchaseType> unlocked, Observable<PurchaseType> unlockedLater)
    {
        foreach (var type in unlocked.Where(Views.ContainsKey).ToList())
        {
            Open(Views[type], isNew: false);
        }

        Subscriptions.Add(unlockedLater.Subscribe(type =>
        {
            Views[type].PlayUnlockingAnimation();
            Open(Views[type], isNew: true);
        }));
    }
}
