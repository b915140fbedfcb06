/*
 * Guards the layout of the shops: places to walk to are free and connected, triggers keep apart,
 * purchases match their balance rows, and the character can neither leave the grounds nor be shut
 * in. Open starts a game in a level and Scene gives the root whose components and footprints are
 * then queried. PlacesWalkedTo gathers the places to check, so a new kind of walking target must
 * be added there to be covered. StationOf tells which purchase a node belongs to.
 */
using Vorn.Content.Shop;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.TrashCans;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.State;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Content.Shop;

public sealed class ShopSceneTests
{
    public static TheoryData<LevelType> Shops => [LevelType.Level1, LevelType.Level2];

    [Theory]
    [MemberData(nameof(Shops))]
    public void Every_place_that_anyone_walks_to_is_free_and_can_be_reached_from_every_other(LevelType level)
    {
        using var game = Open(level);
        var scene = Scene(game);
        var obstacles = scene.FindAll<Obstacle>();
        var places = PlacesWalkedTo(scene).ToList();

        Assert.DoesNotContain(places, place => obstacles.Any(obstacle => obstacle.Footprint.Overlaps(place.OnFloor(), Body.Radius)));
        var paths = game.World.Physics.PathFinder;
        // Paths are tried from the first place to each of the others and back. That is enough for
        // any pair, since two places are joined by way of the first: ten places take 20 searches
        // instead of 90.
        Assert.DoesNotContain(places, place => paths.FindPath(places[0], place) is null || paths.FindPath(place, places[0]) is null);
    }

    [Theory]
    [MemberData(nameof(Shops))]
    public void Exactly_the_purchases_that_cost_coins_have_an_area(LevelType level)
    {
        using var game = Open(level);
        var costs = game.Get<GameBalances>().PurchasesBalance.GetPurchaseBalances(level);
        // Expansion1 and Expansion2 are expected in Level1 only.
        var offered = Enum.GetValues<PurchaseType>()
            .Where(type => level == LevelType.Level1 || type is not (PurchaseType.Expansion1 or PurchaseType.Expansion2));

        var withArea = Scene(game).FindAll<IPurchase>().Where(purchase => purchase.PurchaseAreaView is not null);

        // Both sides run in the order of the enum's values. A missing area, a second area for one
        // purchase and an area on a purchase without a cost all make the lists differ.
        Assert.Equal(offered.Where(type => costs.GetUnlockCost(type) > 0), withArea.Select(purchase => purchase.PurchaseType).Order());
    }

    [Theory]
    [MemberData(nameof(Shops))]
    public void Triggers_keep_apart_and_nobody_can_stand_in_a_purchase_area_and_another_at_once(LevelType level)
    {
        using var game = Open(level);
        // Coins carry triggers of their own, which may lie anywhere, so they are left out.
        var triggers = Scene(game).FindAll<Trigger>().Where(trigger => !trigger.Node.TryGet<CoinView>(out _)).ToList();

        // Each pair is taken once, as the second trigger comes after the first in the list. A
        // purchase area may overlap triggers of its own station. Towards others it is widened by
        // twice the body's radius, because a body could bridge a smaller gap and touch both. Two
        // triggers that are not for paying merely must not overlap.
        var clashes =
            from first in triggers
            from second in triggers.Skip(triggers.IndexOf(first) + 1)
            let isForPaying = first.Node.TryGet<PurchaseAreaView>(out _) || second.Node.TryGet<PurchaseAreaView>(out _)
            where !(isForPaying && StationOf(first.Node) == StationOf(second.Node))
            where Overlap(first.Footprint.Widened(isForPaying ? 2 * Body.Radius : 0), second.Footprint)
            select $"{first.Node} and {second.Node}";

        Assert.Equal("", string.Join('\n', clashes));
    }

    [Fact]
    public void Each_register_is_the_nearer_one_for_some_stalls_and_no_one_waits_in_the_doorway()
    {
        using var game = Open(LevelType.Level1);
        var scene = Scene(game);
        var registers = scene.FindAll<CashRegisterView>();
        var door = scene.Find<AutomaticSlidingDoor>().Node.Get<Trigger>().Footprint;

        // Gives each stall the register whose first customer point is nearest to it.
        var chosen = scene.FindAll<StallView>()
            .Select(stall => registers.MinBy(register => Vector3.Distance(register.CustomerInteractionPoints[0].Position, stall.Position)));

        // Distinct keeps the order of first appearance, so the registers must be chosen in the
        // same order in which the scene lists them. Moving a stall in the tree can upset this even
        // if each register is still chosen.
        Assert.Equal(registers, chosen.Distinct());
        Assert.DoesNotContain(PlacesWalkedTo(scene), place => door.Overlaps(place.OnFloor(), Body.Radius));
    }

    [Theory]
    [MemberData(nameof(Shops))]
    public void Every_purchase_is_built_once_and_as_the_kind_that_its_row_names(LevelType level)
    {
        using var game = Open(level);
        (Type View, PurchaseKind[] Kinds)[] builders =
        [
            (typeof(ProductionView), [PurchaseKind.Mine, PurchaseKind.Workshop]),
            (typeof(StallView), [PurchaseKind.Stall]),
            (typeof(CashRegisterView), [PurchaseKind.CashRegister]),
            (typeof(WorkerObjectsView), [PurchaseKind.Worker]),
            (typeof(ExpansionView), [PurchaseKind.Furnace, PurchaseKind.Expansion]),
        ];
        var built = Scene(game).FindAll<PurchaseBehaviour>();

        // The list equals itself without repeats only if no purchase type is built twice.
        Assert.Equal(built.Select(view => view.PurchaseType).Distinct().Order(), built.Select(view => view.PurchaseType).Order());
        // Single throws for a view that fits no row of the builders, or more than one, so a new
        // kind of PurchaseBehaviour needs a row above.
        var misbuilt = built.Where(view => !builders.Single(builder => builder.View.IsInstanceOfType(view)).Kinds
            .Contains(PurchasesHelper.Of(view.PurchaseType).Kind));
        Assert.Equal("", string.Join(", ", misbuilt.Select(view => $"{view.PurchaseType} as {view.GetType().Name}")));
    }

    [Fact]
    public void The_character_cannot_leave_the_grounds_in_any_direction()
    {
        using var game = Open(LevelType.Level1);
        var body = Scene(game).Find<CharacterView>().Node.Get<Body>();

        // Tries 24 directions, 15 degrees apart, each from the same spot by the door.
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            body.Node.Position = new Vector3(FloorPlan.DoorX, 0, FloorPlan.FrontWall + 1);
            // 500 moves of 0.17 would carry a body that nothing stops 85 units, so a gap in the
            // bounds shows in the final position.
            for (var step = 0; step < 500; step++)
            {
                body.Move(Vector3.Transform(Vector3.UnitZ * 0.17f, Rotations.FromYaw(yaw)));
            }

            Assert.InRange(body.Node.Position.X, FloorPlan.West, FloorPlan.East);
            Assert.InRange(body.Node.Position.Z, FloorPlan.Kerb, FloorPlan.CliffLine);
        }
    }

    [Fact]
    public void No_building_can_wall_the_character_in()
    {
        const float Cell = 0.1f;
        using var game = TestGame.Start(Saves.FullShop);
        var solids = game.Shown<Obstacle>().ConvertAll(obstacle => obstacle.Footprint);
        // Collects the grid cells where a body fits. Cells are kept as whole numbers, so that
        // stepping by one gives exact matches in the set; cell 5 lies at 0.5. The radius is cut by
        // one per cent so that a body which just touches a solid still fits.
        var unreached = (
            from x in Enumerable.Range((int)(FloorPlan.West / Cell), (int)((FloorPlan.East - FloorPlan.West) / Cell))
            from z in Enumerable.Range((int)(FloorPlan.Kerb / Cell), (int)((FloorPlan.CliffLine - FloorPlan.Kerb) / Cell))
            where !solids.Exists(solid => solid.Overlaps(new Vector2(x, z) * Cell, Body.Radius * 0.99f))
            select new Vector2(x, z)).ToHashSet();

        // Floods the free cells from the one nearest to the character. Whatever is left in the set
        // afterwards cannot be walked to.
        var frontier = new Stack<Vector2>([Vector2.Round(game.Character.Position.OnFloor() / Cell)]);
        while (frontier.TryPop(out var cell))
        {
            Vector2[] neighbours = [cell + Vector2.UnitX, cell - Vector2.UnitX, cell + Vector2.UnitY, cell - Vector2.UnitY];
            // Remove is true only for a cell that was still in the set, so it filters and marks in
            // one go. A cell can be removed just once, which is what ends the loop.
            neighbours.Where(unreached.Remove).ToList().ForEach(frontier.Push);
        }

        Assert.True(unreached.Count == 0, $"Shut in: {string.Join(" ", unreached.Select(cell => Vector2.Round(cell * Cell)).Distinct())}");
    }

    /// <summary>
    /// The caller disposes of the game. A new game is taken to start in Level1, so only another
    /// level needs a change.
    /// </summary>
    private static TestGame Open(LevelType level)
    {
        var game = TestGame.Start();
        if (level != LevelType.Level1)
        {
            game.ChangeLevel(level);
        }

        return game;
    }

    private static Node Scene(TestGame game) => game.World.Scenes.Active!.Root;

    /// <summary>
    /// The spawn position comes first, and the path test measures from the first place. Productions
    /// without incoming product positions have no spot for a worker to deliver to, so that spot is
    /// left out for them.
    /// </summary>
    private static IEnumerable<Vector3> PlacesWalkedTo(Node scene)
    {
        var (navigator, productions) = (scene.Find<ShopNavigator>(), scene.FindAll<ProductionView>());
        return
        [
            navigator.CharacterSpawnPosition,
            navigator.TutorialMoneyAreaPosition,
            FloorPlan.WagonLoadingSpot,
            .. navigator.shopEntrancePoints.Concat(navigator.customerDespawnPoints).Select(point => point.Position),
            .. scene.FindAll<PurchaseAreaView>().Select(area => area.Position),
            .. scene.FindAll<InteractionPoint>().Select(point => point.Position),
            .. productions.Select(production => production.GeneratedProductWorkerPosition),
            .. productions.Where(production => production.incomingProductPositions.Count > 0)
                .Select(production => production.IncomingProductWorkerPosition),
            .. scene.FindAll<StallView>().Select(stall => stall.WorkerPosition),
            .. scene.FindAll<CashRegisterView>().Select(register => register.CashierPositionTransform.Position),
            .. scene.FindAll<TrashCanView>().Select(bin => bin.workerPosition.Position),
            .. scene.FindAll<WorkerObjectsView>().SelectMany(worker => (Vector3[])[worker.SpawnPosition, worker.IdlePosition]),
        ];
    }

    /// <summary>
    /// Climbs from the node towards the root and returns the nearest purchase, or null if there is
    /// none on the way.
    /// </summary>
    private static IPurchase? StationOf(Node? node) =>
        node is null ? null : node.TryGet<IPurchase>(out var own) ? own : StationOf(node.Parent);

    /// <summary>Nothing in the shop stands at an angle.</summary>
    private static bool Overlap(Footprint first, Footprint second) =>
        Vector2.LessThanAll(Vector2.Abs(first.Center - second.Center), first.HalfSize + second.HalfSize);
}
