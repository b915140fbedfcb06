/*
 * Checks the order in which a level's controllers are activated and the moment at which it
 * happens. The first test starts a whole game and compares its activation queue with the
 * controllers that the game has registered. The second runs ActivatablesController alone on the
 * clock of a bare world, with a queue that only counts, so the frame of the activation can be
 * seen.
 */
using Vorn.Game.Frame.Activation;
using Vorn.Testing;

namespace Vorn.Tests.Game.Frame.Activation;

public sealed class ActivationTests
{
    /// <summary>The constraints that the queue states: stalls before customers, stations before workers, workers before their jobs.</summary>
    private static readonly (string Earlier, string Later)[] Constraints =
    [
        ("StallsController", "CustomersController"),
        ("StallsController", "WorkersController"),
        ("ProductionsController", "WorkersController"),
        ("CashRegistersController", "WorkersController"),
        ("WorkersController", "WorkGenerator"),
    ];

    [Fact]
    public void The_level_starts_every_controller_once_and_in_an_order_that_keeps_the_constraints()
    {
        using var game = TestGame.Start();
        var order = game.Get<IActivatablesQueue>().GetActivatablesQueue().Select(Name).ToList();

        // Both lists are sorted, so this compares only what they hold: a controller that is left
        // out or queued twice fails here, whatever its place.
        Assert.Equal(game.Get<IEnumerable<IActivatable>>().Select(Name).Order(), order.Order());
        // A name that is not in the queue has the index -1, which fails the range as well, so a
        // renamed controller cannot slip past its constraint.
        Assert.All(Constraints, pair => Assert.InRange(order.IndexOf(pair.Earlier), 0, order.IndexOf(pair.Later) - 1));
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
            // The controller is disposed a second time at the end of the test by its using
            // declaration, so Dispose has to bear being called twice.
            controller.Dispose();
        }

        bare.Step();
        Assert.Equal(activations, queue.Activations);
        // A further second of steps shows that the activation is not repeated.
        bare.Run(seconds: 1);
        Assert.Equal(activations, queue.Activations);
    }

    private static string Name(IActivatable activatable) => activatable.GetType().Name;

    /// <summary>
    /// Stands as the queue and as its single item, so one pass through the queue adds exactly one
    /// to the count.
    /// </summary>
    private sealed class CountingQueue : IActivatablesQueue, IActivatable
    {
        public int Activations { get; private set; }

        public IEnumerable<IActivatable> GetActivatablesQueue() => [this];

        public void Activate() => Activations++;
    }
}
