using Vorn.Content.Models;
using Vorn.Content.Models.Pictures;
using Vorn.Content.Models.Props;
using Vorn.Content.Models.Setting;
using Vorn.Content.Models.Stations;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.TrashCans;
using Vorn.Game.State.Types;

namespace Vorn.Content.Shop.Stations;

/// <summary>Builds stalls, registers and bins.</summary>
internal static class Market
{
    private const int ShelfColumns = 4;
    private const float ShelfPitch = 0.7f;
    private const int QueueLength = 14;
    private const int QueueRowLength = 5;
    private const float LidSeconds = 0.2f;
    private const float LidOpenDegrees = 100;

    private static readonly Vector3 ShelvesMiddle = MarketModels.Shelf(1) + new Vector3(0, 0.3f, 0);

    private static readonly Vector3 QueueHead = new(-0.3f, 0, -1.65f);
    private static readonly Vector2 QueuePitch = new(1.4f, -1.05f);
    private static readonly Vector3 CoinTray = new(-2.85f, 0, 0);
    private static readonly Vector2 CoinArea = new(2.4f, 1.9f);
    private static readonly Vector2 CoinPile = new(5 * CoinModel.Size.X, 2 * CoinModel.Size.Z);

    /// <summary>
    /// From the counter: where the character serves. It runs from the back of the counter, so that nobody can stand behind the
    /// counter and off the spot, to well beyond what the counter hides from the camera, and stops short of the purchase areas
    /// that open in front of the stalls to the north.
    /// </summary>
    private static readonly Vector3 ServingSpot = new(0, 0, 1.33f);
    private static readonly Vector2 ServingArea = new(2.4f, 1.7f);

    /// <summary>The feet are drawn on the part of the spot that neither the counter nor the till hides.</summary>
    private static readonly Vector3 ServingMark = new(-0.3f, 0, 0.6f);

    /// <summary>
    /// From the counter: the register's own place, on the serving spot, so that whatever points at the register points at the
    /// spot. An arrow over it is drawn out towards the camera, and seems to end further north, over the part of the spot in view.
    /// </summary>
    private static readonly Vector3 RegisterPlace = new(0, 0, 1.38f);

    /// <summary>Far enough out for a shopping cart to fit between the customer and the shelves.</summary>
    private static readonly Vector3[] CustomerSpots =
    [
        new(-0.65f, 0, -2.1f), new(0.65f, 0, -2.1f),
        new(-1.9f, 0, -1.95f), new(1.9f, 0, -1.95f),
        new(-2.4f, 0, -0.8f), new(2.4f, 0, -0.8f),
    ];

    public static void AddStall(this Node shop, PurchaseType purchase, Color awning, Vector3 at)
    {
        var plot = new Plot(shop, purchase, at);
        var lining = plot.Good.IsPale ? awning.Darker(0.12f) : awning.Lighter(0.68f);
        var stall = MarketModels.Stall(awning, lining);
        plot.Building.AddFixture(MarketModels.StallShelves(awning, lining));
        plot.Building.Attach(new CutAway(
            plot.Building.AddFixture(MarketModels.StallCanopy(awning)),
            plot.Building.AddFixture(MarketModels.Sign(awning, plot.Good.Upright), new(0, 2.2f, 0.5f), scale: 0.85f)));
        plot.Building.AddObstacle(new(3, 1.85f), new(0, 0, -0.03f));
        // The mat punches when goods arrive. It has few faces, so it is drawn on its own rather than merged with the still scenery.
        var mat = plot.Building.Add(new MeshNode(CarpetModels.StallMat(awning)) { CastsShadow = false });

        var lot = plot.AddVacantLot();
        lot.AddFixture(MarketModels.StallPlot);
        lot.AddObstacle(new(3, 0.3f), new(0, 0, 0.72f));

        var shelves = plot.Root.AddPoint();
        new StallView
        {
            purchaseType = purchase,
            building = plot.Building,
            buildParticle = plot.AddBuildCloud(),
            purchaseAreaView = plot.AddPurchaseArea(new ModelSprite(() => stall) { Pitch = 32, Yaw = -18 }, new(0, 0, -1.3f)),
            interactionArea = plot.Building.AddInteractionArea(new(4.2f, 3.2f)),
            productsRoot = shelves,
            productPositions =
            [
                .. from row in Enumerable.Range(0, MarketModels.ShelfRows).Reverse()
                   from column in Enumerable.Range(0, ShelfColumns)
                   select plot.Root.AddPoint(MarketModels.Shelf(row) with { X = (column - (ShelfColumns - 1) / 2f) * ShelfPitch }),
            ],
            customerInteractionPoints = AddPoints(plot.Root, CustomerSpots, lookAt: shelves),
            workerPosition = plot.Root.AddPoint(new(2.15f, 0, 0.3f)),
            stockedFeedback = new ReceiveFeedback { burst = plot.Building.AddEmitter(Effects.Glints, ShelvesMiddle), punched = mat }.On(mat),
        }.On(plot.Root);
    }

    /// <summary>
    /// The cashier stands north of the counter, the queue winds south of it and the takings lie to the west. The register's own
    /// place is where the character serves, so that whatever points at the register points at the spot to stand on.
    /// </summary>
    public static void AddRegister(this Node shop, PurchaseType purchase, Vector3 at)
    {
        var plot = new Plot(shop, purchase, at + RegisterPlace);

        // The counter grows where it stands, and the points that people walk to keep their places meanwhile.
        plot.Building.LocalPosition = -RegisterPlace;
        var desk = plot.Root.AddPoint(-RegisterPlace, name: "Desk");
        var cashier = desk.AddPoint(new(-0.3f, 0, 1.1f), FloorPlan.FacingSouth);
        plot.Building.AddFixture(MarketModels.Counter);
        plot.Building.AddObstacle(new(2.8f, MarketModels.CounterDepth));
        plot.Building.AddFlooring(MarketModels.CoinTray(CoinPile, CoinModel.Size.X), CoinTray);

        var firstCoin = new Vector3(CoinPile.X - CoinModel.Size.X, 0, CoinModel.Size.Z - CoinPile.Y) / 2;
        var pile = desk.AddPoint(CoinTray + firstCoin with { Y = MarketModels.CoinTrayHeight });
        new CashRegisterView
        {
            purchaseType = purchase,
            building = plot.Building,
            buildParticle = plot.AddBuildCloud(-RegisterPlace),
            purchaseAreaView = desk.AddPurchaseArea(Icons.Till, at: new(0, 0, 0.85f)),
            interactionArea = plot.Building.AddMarkedArea(
                ServingArea, ServingSpot, Color.Hex(0x7DB7F0), FloorModels.Footprints, markAt: ServingMark),
            coinsInteractionArea = plot.Building.AddCoinArea(CoinArea, CoinTray, hasCoins: () => HasCoins(pile)),
            customerInteractionPoints = AddPoints(desk, Enumerable.Range(0, QueueLength).Select(QueueSpot), lookAt: cashier),
            cashierPoint = cashier,
            productsBoxPositionTransform = desk.AddPoint(new(-0.35f, MarketModels.CounterHeight, 0)),
            firstCoinPositionTransform = pile,
        }.On(plot.Root);
    }

    public static void AddBin(this Node shop, Vector3 at)
    {
        var node = shop.AddPoint(at, name: "Bin");
        var area = new Vector2(1.9f);
        node.AddFixture(MarketModels.Bin);
        node.Add(new MeshNode(FloorModels.Frame(area))
        {
            IsStatic = true,
            CastsShadow = false,
            ShowsThroughKeptInSight = true,
            LocalPosition = new(0, 0.03f, 0),
        });
        node.AddObstacle(new(0.8f));
        node.Attach(new Trigger { Size = area });
        node.AddRim(area, within: node);
        var lid = node.Add(new MeshNode(MarketModels.BinLid) { LocalPosition = new(0, MarketModels.BinHeight, MarketModels.BinRadius) });
        var animator = new Animator
        {
            States =
            [
                new("Open", new AnimationClip(LidSeconds, progress => lid.LocalAngles = new(LidOpenDegrees * progress, 0, 0))),
                new("Close", new AnimationClip(LidSeconds, progress => lid.LocalAngles = new(LidOpenDegrees * (1 - progress), 0, 0))),
            ],
        };
        new TrashCanView
        {
            workerPosition = node.AddPoint(new(1.1f, 0, 0)),
            productPosition = node.AddPoint(new(0, MarketModels.BinHeight - 0.1f, 0)),
            animator = animator.On(lid),
        }.On(node);
    }

    /// <summary>Coins that lie on the pile or fly to it are its children; collected ones leave it.</summary>
    private static bool HasCoins(Node pile)
    {
        foreach (var coin in pile.ChildrenSpan)
        {
            if (coin.IsActive)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The queue doubles back at the end of each row.</summary>
    private static Vector3 QueueSpot(int place)
    {
        var (row, step) = Math.DivRem(place, QueueRowLength);
        return QueueHead + (new Vector2(row % 2 == 0 ? step : QueueRowLength - 1 - step, row) * QueuePitch).AtHeight(0);
    }

    private static InteractionPoints AddPoints(Node parent, IEnumerable<Vector3> spots, Node lookAt) =>
        new() { points = [.. spots.Select(spot => new InteractionPoint { lookAt = lookAt }.On(parent.AddPoint(spot)))] };
}
