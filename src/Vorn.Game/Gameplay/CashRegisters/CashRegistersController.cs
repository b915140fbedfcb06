/*
 * Opens cash registers as they are unlocked and sends customers to the nearest one. Activate hands
 * the unlocked registers and the unlock event to the base class, and Open builds a coin pile and a
 * register for a view. Lookups that return or change a register need it to be open, while
 * positions come straight from the views.
 */
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Gameplay.CashRegisters;

public sealed class CashRegistersController(
    IEnumerable<CashRegisterView> views,
    ICashRegistersDataProxy cashRegistersDataProxy,
    Checkout checkout,
    CoinFactory coinFactory,
    CharacterPresenter characterPresenter,
    ICoinWalletDataProxy coinWalletDataProxy,
    SoundsManager soundsManager) : StationsController<CashRegisterView>(views), IActivatable
{
    /// <summary>
    /// The customer being served counts too, so 3 in a queue is still calm and the fourth makes it
    /// overflow.
    /// </summary>
    private const int MaxCalmQueue = 3;

    private readonly OrderedDictionary<PurchaseType, CashRegister> _cashRegisters = [];

    /// <summary>Some register has a long queue.</summary>
    public event Action? CashRegisterIsOverflow;

    public void Activate() => OpenStations(cashRegistersDataProxy.GetUnlockedCashRegisters(), cashRegistersDataProxy.CashRegisterUnlocked);

    public bool IsAvailableAnyCashRegister() => _cashRegisters.Count > 0;

    /// <summary>
    /// In the order of opening. This is a live view, so registers opened later appear in it.
    /// </summary>
    public IReadOnlyList<CashRegister> GetCashRegisters() => _cashRegisters.Values;

    public CashRegister GetCashRegister(PurchaseType type) => _cashRegisters[type];

    public Vector3 GetCashRegisterPosition(PurchaseType type) => Views[type].Position;

    public Node GetCashierPositionTransform(PurchaseType type) => Views[type].CashierPositionTransform;

    public void AddCashierInWorkspace(PurchaseType type) => _cashRegisters[type].AddCashierInWorkspace();

    /// <summary>
    /// Needs at least one open register, which IsAvailableAnyCashRegister tells; with none there is
    /// no nearest queue and the call throws.
    /// </summary>
    public void PutInNearestCashRegisterQueue(CustomerStateMachine customerStateMachine)
    {
        var position = customerStateMachine.CustomerView.Position;
        // Squared distance gives the same order without a square root. On a tie the register
        // opened first wins.
        var nearest = GetCashRegisters().MinBy(register => Vector3.DistanceSquared(register.GetFirstPositionInQueuePoint(), position));
        nearest!.CustomerQueue.AddCustomer(customerStateMachine);
        // Looks at all the queues, not just the one joined, so the event is raised again with each
        // new customer for as long as any queue is too long.
        if (GetCashRegisters().Any(register => register.CustomerQueue.Count > MaxCalmQueue))
        {
            CashRegisterIsOverflow?.Invoke();
        }
    }

    protected override bool IsPurchased(PurchaseType type) => cashRegistersDataProxy.IsPurchased(type);

    protected override void Open(CashRegisterView view, bool isNew)
    {
        var coinPile = new CoinPile(view, coinFactory, characterPresenter, coinWalletDataProxy, soundsManager);
        _cashRegisters.Add(view.PurchaseType, new CashRegister(view, coinPile, checkout, characterPresenter));
    }
}
