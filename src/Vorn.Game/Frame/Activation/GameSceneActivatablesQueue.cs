namespace Vorn.Game.Frame.Activation;

public interface IActivatablesQueue
{
    IEnumerable<IActivatable> GetActivatablesQueue();
}

/// <summary>The order matters: stalls before customers, stations before workers, workers before their jobs.</summary>
public sealed class GameSceneActivatablesQueue(
    StallsController stallsController,
    CustomersController customersController,
    ProductionsController productionsController,
    CashRegistersController cashRegistersController,
    WorkersController workersController,
    TutorialPresenter tutorialPresenter,
    WorkGenerator workGenerator) : IActivatablesQueue
{
    public IEnumerable<IActivatable> GetActivatablesQueue() =>
    [
        stallsController,
        customersController,
        productionsController,
        cashRegistersController,
        workersController,
        tutorialPresenter,
        workGenerator,
    ];
}
