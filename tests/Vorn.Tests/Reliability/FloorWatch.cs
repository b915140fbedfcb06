/*
 * Hooks into the game's steps and, once per second of game time, inspects customers, haulers and
 * productions. Two clocks work in sequence: SecondsStanding times how long a person has kept to
 * one place, and Lasts times how long a suspicious state has held without a break. Goods that
 * don't add up fail at once, with no patience. The views are looked up in the constructor, so an
 * instance must be made after launch and disposed before the game is restarted.
 */
using Vorn.Content.Models;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Composition;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

/// <summary>Looks over one level's shop floor once a second, and fails when someone is stuck or a good has gone astray.</summary>
internal sealed class FloorWatch : IDisposable
{
    /// <summary>Walking in a circle this small counts as standing.</summary>
    private const float StandingRadius = 1;
    /// <summary>
    /// Applied twice in a row: a person must stand for more than 45 s to be suspected, and the
    /// suspicion must then hold for more than 45 s, so a failure comes after roughly 90 s.
    /// </summary>
    private const int PatienceSeconds = 45;

    private readonly TestGame _game;
    private readonly Node _customersRoot;
    private readonly List<WorkerObjectsView> _haulers;
    private readonly List<ProductionView> _productions;
    /// <summary>
    /// Where and when each person's present stand began, not where they were at the last look.
    /// </summary>
    private readonly Dictionary<Component, (Vector3 Place, double Since)> _stands = [];
    /// <summary>
    /// Time of the last look without the trouble, or of the first look of all. Customers share one
    /// key; each hauler's view is its own.
    /// </summary>
    private readonly Dictionary<object, double> _troubles = [];
    private double _nextLook;

    public FloorWatch(TestGame game)
    {
        _game = game;
        _customersRoot = game.Find<GameSceneInstaller>().customersRoot;
        // Relies on the order of the enum: the types declared with values below Cashier_1 are
        // taken for haulers.
        _haulers = [.. game.Get<IEnumerable<WorkerObjectsView>>().Where(view => view.WorkerType < WorkerType.Cashier_1)];
        _productions = [.. game.Get<IEnumerable<ProductionView>>()];
        game.Stepped += LookIfDue;
    }

    private double Now => _game.World.Time.Game.Now;

    private StallsController Stalls => _game.Get<StallsController>();

    private ProductionsController Productions => _game.Get<ProductionsController>();

    public void Dispose() => _game.Stepped -= LookIfDue;

    private void LookIfDue()
    {
        if (Now >= _nextLook)
        {
            _nextLook = Now + 1;
            LookAtCustomers();
            _haulers.FindAll(hauler => hauler.WorkerView.IsEnabled).ForEach(LookAt);
            _productions.ForEach(LookAt);
        }
    }

    /// <summary>A customer may wait for ever at an empty stall or an unstaffed register, but nowhere else.</summary>
    private void LookAtCustomers()
    {
        var atEmptyStalls = _game.Get<IStallsDataProxy>().GetUnlockedStalls().Select(Stalls.GetStall)
            .SelectMany(stall => stall!.IsEmpty ? stall.GetCustomers() : [], (_, customer) => customer.CustomerView);
        // Only a number, as the people in these queues are not told apart from others who stand.
        // With 3 queuing at unstaffed registers, a fourth person standing means that someone is
        // stuck.
        var atUnstaffedRegisters = _game.Get<ICashRegistersDataProxy>().GetUnlockedCashRegisters()
            .Sum(register => _game.HasCashier(register) ? 0 : _game.Register(register).CustomerQueue.Count);
        var standing = _customersRoot.FindAll<CustomerView>().Where(view => SecondsStanding(view) > PatienceSeconds)
            .Except(atEmptyStalls)
            .ToList();
        // Must be called at every look, also when all is well, because a false value is what
        // restarts the clock.
        if (Lasts(nameof(standing), standing.Count > atUnstaffedRegisters))
        {
            Fail($"A customer is stuck at one of {string.Join(", ", standing.Select(view => view.Position))}");
        }
    }

    /// <summary>A carrier or shelver may stand for ever, but only with empty hands and nothing to fetch.</summary>
    private void LookAt(WorkerObjectsView hauler)
    {
        var worker = hauler.WorkerView;
        var isStanding = SecondsStanding(worker) > PatienceSeconds;
        // Goods in hand count as trouble even when there is nothing to fetch.
        if (Lasts(hauler, isStanding && (worker.ProductsParentTransform.FindAll<ProductView>().Count > 0 || HasWork(hauler.WorkerType))))
        {
            Fail($"{hauler.WorkerType} is stuck at {worker.Position}");
        }
    }

    private void LookAt(ProductionView view)
    {
        // A production that does not exist yet counts as 0, so its view must show no goods.
        var counted = Productions.GetProduction(view.PurchaseType)?.DataProxy.GeneratedProductsNumber.CurrentValue ?? 0;
        var lying = view.generatedProductsRoot.FindAll<ProductView>().Count;
        if (counted != lying)
        {
            Fail($"{view.PurchaseType} counts {counted} goods but shows {lying}");
        }
    }

    private bool HasWork(WorkerType worker)
    {
        // Shelvers want the products of their stalls that are not full. Carriers want the inputs
        // that have run out at their workshops, narrowed to copper bars for Carrier_A and iron
        // bars for any other carrier.
        var targets = _game.Get<IWorkersDataProxy>().GetWorkerDataProxy(worker).GetTargetObjects();
        var wanted = WorkersHelper.IsShelver(worker)
            ? targets.Select(target => Stalls.GetStall(target)?.StallDataProxy).Where(stall => stall is { IsFull: false })
                .Select(stall => stall!.ProductType)
            : targets.Select(target => Productions.GetProduction(target)?.DataProxy).OfType<IProductionDataProxy>()
                .SelectMany(workshop => workshop.IncomingProductsNumber.Where(input => input.Value == 0), (_, input) => input.Key)
                .Where(kind => kind == (worker == WorkerType.Carrier_A ? ProductType.CopperBar : ProductType.IronBar));
        // A wanted kind is work only while its source has goods to pick up.
        return wanted.Any(kind => Productions.GetProductionByProduct(kind) is { } source && !Productions.IsEmpty(source));
    }

    private double SecondsStanding(Component person)
    {
        var place = person.Node.Position;
        // Distance is measured from the start of the stand, so slow progress counts too: at 0.4
        // per look, the third look is 1.2 away and starts a new stand.
        if (!person.IsEnabled || !_stands.TryGetValue(person, out var stand) || Vector3.Distance(stand.Place, place) > StandingRadius)
        {
            _stands[person] = stand = (place, Now);
        }

        return Now - stand.Since;
    }

    /// <summary>Whether the trouble has been there at every look for a good while.</summary>
    private bool Lasts(object trouble, bool isThere)
    {
        // While the trouble is absent the stamp moves along with the clock. If the last quiet look
        // was at 100 s, the result turns true after 145 s.
        if (!isThere || !_troubles.ContainsKey(trouble))
        {
            _troubles[trouble] = Now;
        }

        return Now - _troubles[trouble] > PatienceSeconds;
    }

    private void Fail(string what) => Assert.Fail($"{what} after {Now:F0} s.");
}
