using Vorn.Game.Frame.Activation;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Game.Frame.Activation;

public sealed class ActivationTests
{
    [Fact]
    public void The_level_starts_its_controllers_in_their_order_and_forgets_none()
    {
        using var game = TestGame.Start();
        string[] order =
        [
            "BadgesController", "StallsController", "CustomersController", "ProductionsController", "CashRegistersController",
            "DriveOrdersController", "WorkersController", "TutorialPresenter", "WorkGenerator", "CustomizationController",
        ];
        var bound = game.Get<IEnumerable<IActivatable>>().OrderBy(each => Array.IndexOf(order, each.GetType().Name));

        Assert.Equal(bound, game.Get<IActivatablesQueue>().GetActivatablesQueue());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Activation_comes_once_a_frame_later_unless_the_level_has_ended(bool endsAtOnce, int activations)
    {
        using var bare = new BareWorld();
        var queue = new CountingQueue();
        using var controller = new ActivatablesController(queue, bare.World.Time);

        controller.Initialize();
        Assert.Equal(0, queue.Activations);
        if (endsAtOnce)
        {
            controller.Dispose();
        }

        bare.Step();
        Assert.Equal(activations, queue.Activations);
        bare.Run(seconds: 1);
        Assert.Equal(activations, queue.Activations);
    }

    private sealed class CountingQueue : IActivatablesQueue, IActivatable
    {
        public int Activations { get; private set; }

        public IEnumerable<IActivatable> GetActivatablesQueue() => [this];

        public void Activate() => Activations++;
    }
}
