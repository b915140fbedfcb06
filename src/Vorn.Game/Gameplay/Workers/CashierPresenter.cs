using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Workers;

/// <summary>Walks to its register and stays there for good.</summary>
internal sealed class CashierPresenter(
    WorkerObjectsView objectsView,
    IWorkerDataProxy dataProxy,
    CashRegistersController cashRegistersController) : WorkerPresenter(objectsView, dataProxy)
{
    protected override void StartWorking()
    {
        var register = WorkerDataProxy.GetTargetObjects()[0];
        var workplace = cashRegistersController.GetCashierPositionTransform(register);
        View.GoTo(workplace.Position, workplace.GetLookAtPosition(), () => cashRegistersController.AddCashierInWorkspace(register));
    }
}
