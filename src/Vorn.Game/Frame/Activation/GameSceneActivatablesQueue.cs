/*
 * Fixes the order in which a level's objects start, as a list that ActivatablesController walks
 * one frame after initialisation.
 */
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Customization;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Gameplay.Jobs;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.Tutorial;
using Vorn.Game.Gameplay.Workers;

namespace Vorn.Game.Frame.Activation;

public interface IActivatablesQueue
{
    IEnumerable<IActivatable> GetActivatablesQueue();
}

/// <summary>The order matters: stalls before customers, stations before workers, workers before their jobs.</summary>
internal sealed class GameSceneActivatablesQueue(
    BadgesController badgesController,
    StallsController stallsController,
    CustomersController customersController,
    ProductionsController productionsController,
    CashRegistersController cashRegistersController,
    DriveOrdersController driveOrdersController,
    WorkersController workersController,
    TutorialPresenter tutorialPresenter,
    WorkGenerator workGenerator,
    CustomizationController customizationController) : IActivatablesQueue
{
    /// <summary>
    /// Position in this list decides the start order; the order of the constructor's parameters has
    /// no effect. Stalls come second and customers third, workers seventh and the work generator
    /// ninth. This is separate from the binding order in GameSceneInstaller, which governs
    /// initialisation, so a change to one does not carry over to the other.
    /// </summary>
    public IEnumerable<IActivatable> GetActivatablesQueue() =>
    [
        badgesController,
        stallsController,
        customersController,
        productionsController,
        cashRegistersController,
        driveOrdersController,
        workersController,
        tutorialPresenter,
        workGenerator,
        customizationController,
    ];
}
