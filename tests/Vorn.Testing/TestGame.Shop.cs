/*
 * Looks up the stations, their areas and the character of the running level for tests. Lookups go
 * through Get or the active scene at each call, so they follow a level change or a restart, but a
 * result kept from before one belongs to the old level. Station finds a view by its purchase type,
 * and the area methods build on it.
 */
using Vorn.Engine;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Testing;

// The stations and the character, by their names in the game.
public sealed partial class TestGame
{
    /// <summary>
    /// Built on first use and then kept, so the same one serves after a restart.
    /// </summary>
    public Player Player => field ??= new Player(this);

    public CharacterPresenter Character => Get<CharacterPresenter>();

    /// <summary>Every view of that kind that shows in the level.</summary>
    public List<T> Shown<T>() where T : Component => World.Scenes.Active!.Root.FindAll<T>().FindAll(view => view.IsEnabled);

    /// <summary>
    /// Single throws unless exactly one purchase has both this view type and this purchase type.
    /// </summary>
    public TView Station<TView>(PurchaseType type) where TView : PurchaseBehaviour =>
        Get<IEnumerable<IPurchase>>().OfType<TView>().Single(view => view.PurchaseType == type);

    public PurchaseAreaView PurchaseArea(PurchaseType type) => Station<PurchaseBehaviour>(type).PurchaseAreaView!;

    public InteractionAreaView Output(PurchaseType production) => Station<ProductionView>(production).generatedProductInteractionArea;

    public InteractionAreaView Input(PurchaseType workshop) => Station<ProductionView>(workshop).incomingProductInteractionArea!;

    public IProductionDataProxy Production(PurchaseType type) => Get<IProductionsDataProxy>().GetProductionDataProxy(type);

    public int Stock(PurchaseType stall) => Get<StallsController>().GetTotalProductsOnStall(stall);

    public CashRegister Register(PurchaseType type) => Get<CashRegistersController>().GetCashRegister(type);

    /// <summary>
    /// Any type other than CashRegister1 is checked against Cashier2.
    /// </summary>
    public bool HasCashier(PurchaseType register) =>
        Purchases.IsPurchased(register == PurchaseType.CashRegister1 ? PurchaseType.Cashier1 : PurchaseType.Cashier2);
}
