/*
 * Turns time or materials into goods for one production and raises RefreshWork when a batch is
 * done. The constructor wires up ProductionOutput, and for a workshop also ProductionInputs;
 * ActivateProductGeneration, called afterwards, starts a mine's timer or tries a workshop's first
 * batch. A batch runs from TryKeshProduct through the flight of the materials to StartKeshing,
 * with _isKeshing set throughout so that batches cannot overlap. Finished goods go through the
 * data proxy, whose GeneratedProduct makes ProductionOutput spawn the view.
 */
using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Jobs;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Productions;

/// <summary>A working mine or workshop. A mine makes its good on a timer, a workshop whenever it has materials and room.</summary>
public class Production
{
    private const float MiningDuration = 3;
    private const float KeshingDuration = 5;
    private const float InputSettlingDelay = 0.1f;

    private readonly ProductionView _view;
    private readonly ProductionOutput _output;
    private readonly ProductionInputs _inputs;
    private readonly List<WorkerView> _workersInside = [];
    /// <summary>
    /// Assigning a new timer disposes the pending one, so a burst of input changes ends in one
    /// ReviewInputs, 0.1 s after the last change.
    /// </summary>
    private readonly SerialDisposable _keshTimer = new();
    private bool _isKeshing;

    public Production(
        ProductionView view,
        IProductionDataProxy dataProxy,
        ProductFactory productFactory,
        CharacterPresenter characterPresenter,
        AssetsProvider assetsProvider)
    {
        _view = view;
        DataProxy = dataProxy;
        _output = new ProductionOutput(view, dataProxy, productFactory, characterPresenter);
        _inputs = new ProductionInputs(view, dataProxy, characterPresenter);
        _output.Activate();
        if (dataProxy.HasUpgradesAndIncomingProducts)
        {
            _inputs.Activate(assetsProvider);
            WatchWorkshop();
        }
    }

    public event Action<WorkRefreshParameters>? RefreshWork;

    public IProductionDataProxy DataProxy { get; }

    public ProductType GeneratedProductType => DataProxy.GeneratedProductType;

    public bool IsOutputFull => DataProxy.GeneratedProductsNumber.CurrentValue >= DataProxy.Capacity.CurrentValue;

    public bool IsOutputEmpty => DataProxy.GeneratedProductsNumber.CurrentValue == 0;

    /// <summary>
    /// A batch under way counts from the moment its materials are taken, so this can be true while
    /// the output is empty.
    /// </summary>
    public bool HasPotentiallyAvailableGeneratedProducts() => !IsOutputEmpty || _isKeshing;

    /// <summary>Carriers go first: without materials the workshops would have nothing for the shelvers either.</summary>
    public bool CanTakeAnyProduct(WorkerType worker) => WorkersHelper.IsCarrier(worker)
        || (WorkersHelper.IsShelver(worker) && !_workersInside.Exists(static inside => WorkersHelper.IsCarrier(inside.WorkerType)));

    public ProductView? TryReceiveProduct() => _output.TryTakeForWorker();

    public bool TrySendProduct(ProductView productView) => _inputs.TryAddFromWorker(productView);

    public void AddWorker(WorkerView worker) => _workersInside.Add(worker);

    public void RemoveWorker(WorkerView worker) => _workersInside.Remove(worker);

    public void RefreshWorkByProvider() => RefreshWork?.Invoke(new WorkRefreshParameters(DataProxy.Id));

    public void TryToAddGeneratedProduct()
    {
        if (!IsOutputFull)
        {
            DataProxy.GenerateProduct();
        }
    }

    public virtual void ActivateProductGeneration()
    {
        if (DataProxy.HasUpgradesAndIncomingProducts)
        {
            TryKeshProduct();
        }
        else
        {
            StartMining();
        }
    }

    public void TryKeshProduct()
    {
        if (_isKeshing || IsOutputFull || !_inputs.HasOneOfEach)
        {
            return;
        }

        // Set before the materials take off, because their flight must block another batch just as
        // the keshing does.
        _isKeshing = true;
        var materials = _inputs.TakeOneOfEach();
        foreach (var material in materials)
        {
            // The materials start together and fly equally long. The last one in the list is kept
            // until the keshing ends, the others are disposed on landing. An empty list would
            // start nothing, so at least one kind is needed.
            Action onLanded = material == materials[^1] ? () => StartKeshing(material) : material.Dispose;
            material.MoveToPosition(_view.GenerationPosition, Quaternion.Identity, Vector3.Zero, onLanded);
        }
    }

    private void WatchWorkshop()
    {
        DataProxy.IncomingProductsNumber.Changed
            .Subscribe(_ => _keshTimer.Disposable = _view.After(InputSettlingDelay, ReviewInputs))
            .AddTo(_view);
        DataProxy.GeneratedProductsNumber.Skip(1).Subscribe(_ => TryKeshProduct()).AddTo(_view);
        // A reactive property emits its current value on subscribing, so this fills the panels at
        // once, while Skip(1) above ignores the current count.
        DataProxy.Capacity.Subscribe(_ => ReviewInputs()).AddTo(_view);
        DataProxy.Speed.Subscribe(_view.SetSpeedMultiplier).AddTo(_view);
    }

    private void ReviewInputs()
    {
        _inputs.RefreshPanels();
        TryKeshProduct();
    }

    /// <summary>
    /// Speed is read anew for each round: at speed 2 a round lasts 3 / 2 = 1.5 s, and a change
    /// counts from the next round. A full output skips the good but not the timer.
    /// </summary>
    private void StartMining() => _view.After(MiningDuration / DataProxy.Speed.CurrentValue, () =>
    {
        TryToAddGeneratedProduct();
        StartMining();
    });

    private void StartKeshing(ProductView lastMaterial)
    {
        var duration = KeshingDuration / DataProxy.Speed.CurrentValue;
        _view.SetIsKeshingAnimation(true, duration);
        _view.After(duration, () =>
        {
            lastMaterial.Dispose();
            // Cleared before the good is added, because a change of the output count calls
            // TryKeshProduct, which returns while the flag is set.
            _isKeshing = false;
            _view.SetIsKeshingAnimation(false, 0);
            TryToAddGeneratedProduct();
            RefreshWorkByProvider();
        });
    }
}
