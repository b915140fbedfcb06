/*
 * Checks how urgent the jobs are that stalls and workshops post for goods they lack, and which
 * worker the board gives them to. The constructor registers the carriers and shelvers with the
 * board, after which the tests call GetNextWork under a worker's name. ArrangeHelmets sets up
 * stock, waiting customers and workshop output and then empties the board, so the job read back
 * stems from what the test does afterwards. Post goes past the stations and puts jobs on the board
 * directly.
 */
using Vorn.Game.Gameplay.Jobs;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.Jobs;

/// <summary>Nobody is hired: the tests ask the board in the workers' place.</summary>
public sealed class JobBoardTests : IDisposable
{
    private readonly TestGame _game =
        TestGame.StartWithoutCustomers(Saves.FullShop with { Bought = [.. Saves.BuyingOrder.Except(PurchasesHelper.Workers)] });

    public JobBoardTests()
    {
        foreach (var worker in WorkersHelper.Carriers.Concat(WorkersHelper.Shelvers))
        {
            Board.RegisterWorker(_game.Get<IWorkersDataProxy>().GetWorkerDataProxy(worker));
        }
    }

    private IWorkController Board => _game.Get<IWorkController>();

    private ProductionsController Productions => _game.Get<ProductionsController>();

    private StallsController Stalls => _game.Get<StallsController>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With one helmet ready, a stock of 8 gives Priority0 and a stock of 7 Priority1. At a stock
    /// of 3 the workshop decides: three ready give Priority2, four give Trigger0, and none ready
    /// means no job.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 1, null)]
    [InlineData(8, 0, 1, WorkPriority.Priority0)]
    [InlineData(7, 0, 1, WorkPriority.Priority1)]
    [InlineData(4, 0, 4, WorkPriority.Priority1)]
    [InlineData(3, 0, 3, WorkPriority.Priority2)]
    [InlineData(3, 0, 4, WorkPriority.Trigger0)]
    [InlineData(0, 1, 1, WorkPriority.Priority3)]
    [InlineData(0, 2, 1, WorkPriority.Trigger1)]
    [InlineData(3, 0, 0, null)]
    public void The_emptier_a_stall_the_more_urgent_its_job(int stock, int waiting, int readyAtWorkshop, WorkPriority? priority)
    {
        ArrangeHelmets(stock, waiting, readyAtWorkshop);

        Stalls.GetStall(Stall2)!.RefreshWorkByProvider();

        var job = Board.GetNextWork(WorkerType.Shelver_A);
        // The job asks for what is missing from 12, so a stock of 8 asks for 4. The job's text
        // ends in a line break, which the expected string has to carry too.
        Assert.Equal(priority is null ? null : $"{priority} Stall2 type CopperHelmet {12 - stock}\n", job?.ToString());
    }

    [Theory]
    [InlineData(0, 0, 0, WorkPriority.Common)]
    [InlineData(0, 1, 0, WorkPriority.Priority2)]
    [InlineData(2, 4, 0, WorkPriority.Priority1)]
    [InlineData(3, 4, 0, WorkPriority.Common)]
    [InlineData(4, 4, 0, null)]
    [InlineData(0, 0, 2, WorkPriority.Trigger3)]
    public void A_workshop_asks_for_what_its_input_lacks(int bars, int ready, int waiting, WorkPriority? priority)
    {
        // Customers are left waiting only at an empty stall; with three helmets in stock they
        // would be served and the count would drop.
        ArrangeHelmets(stock: waiting > 0 ? 0 : 3, waiting, ready);
        for (var i = 0; i < bars; i++)
        {
            Productions.TrySendToken(Blacksmith1, _game.NewGood(CopperBar));
        }

        Productions.GetProduction(Blacksmith1)!.RefreshWorkByProvider();

        var job = Board.GetNextWork(WorkerType.Carrier_A);
        // The input holds four bars, so two delivered leave a request for 2, and four leave no
        // job.
        Assert.Equal(priority is null ? null : $"{priority} Blacksmith1 type CopperBar {4 - bars}\n", job?.ToString());
    }

    [Fact]
    public void Each_carrier_gets_the_most_urgent_job_of_its_own_stations_and_metal()
    {
        ClearBoard();
        Post(Blacksmith5, IronBar, WorkPriority.Trigger3, amount: 1);
        Post(Blacksmith3, IronBar, WorkPriority.Trigger2, amount: 2);
        Post(Blacksmith2, CopperBar, WorkPriority.Priority2, amount: 3);
        Post(Blacksmith1, CopperBar, WorkPriority.Priority0, amount: 4);
        Post(Blacksmith1, CopperBar, WorkPriority.Priority2, amount: 5);
        Post(Blacksmith1, CopperBar, WorkPriority.Priority2, amount: 6);

        Assert.Null(Board.GetNextWork(WorkerType.Shelver_A));
        // Carrier_A gets copper only: job 5 for Blacksmith1 comes before 3 for Blacksmith2, and
        // neither 4 nor 6 turns up after it. Carrier_B gets the iron jobs, Trigger3 ahead of
        // Trigger2 although they belong to different workshops.
        Assert.Equal([5, 3], [Next(WorkerType.Carrier_A), Next(WorkerType.Carrier_A)]);
        Assert.Equal([1, 2], [Next(WorkerType.Carrier_B), Next(WorkerType.Carrier_B)]);

        // Finishing a job had its station ask again.
        Assert.Equal("Common Blacksmith1 type CopperBar 4\n", Board.GetNextWork(WorkerType.Carrier_A)!.ToString());

        int Next(WorkerType worker) => Board.GetNextWork(worker)!.Request.Amount;
    }

    /// <summary>
    /// Every carrier is named as a candidate, so narrowing a job down to the right stations and
    /// metal is left to the board.
    /// </summary>
    private void Post(PurchaseType workshop, ProductType kind, WorkPriority priority, int amount) =>
        Board.AddWork(new WorkData(WorkersHelper.Carriers, priority, workshop, new JobRequest(kind, amount)));

    private void ClearBoard() => Assert.All(Saves.BuyingOrder, Board.RemoveWorkFor);

    private void ArrangeHelmets(int stock, int waiting, int readyAtWorkshop)
    {
        if (stock == 0)
        {
            _game.SellOut(Stall2);
        }

        _game.Restock(Stall2, upTo: stock);
        for (var i = 0; i < waiting; i++)
        {
            _game.SendCustomer((CopperHelmet, 1));
        }

        // A customer counts only after reaching the stall, so the game has to run until all of
        // them stand there.
        _game.RunUntil(() => Stalls.GetCustomersNearStall(CopperHelmet) == waiting);
        for (var i = 0; i < readyAtWorkshop; i++)
        {
            Productions.GetProduction(Blacksmith1)!.TryToAddGeneratedProduct();
        }

        // This comes last because jobs posted during the steps above would otherwise mix with the
        // one under test.
        ClearBoard();
    }
}
