using Vorn.Engine;
using Vorn.Engine.Cameras;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Customers.States;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.State.Types;

namespace Vorn.Testing;

// Ways to put the shop floor into a given state without playing up to it.
public sealed partial class TestGame
{
    private const int GoodsThatNeedACart = 4;

    /// <summary>A game that nobody walks into, apart from those whom the test sends.</summary>
    public static TestGame StartWithoutCustomers(Save save, bool isDrawn = false)
    {
        var game = new TestGame { IsDrawn = isDrawn }.With(save).Launch().WaitForShop();
        game.Get<CustomersController>().Dispose();
        return game;
    }

    /// <summary>The goods that lie on a station or in somebody's hands.</summary>
    public static List<ProductView> GoodsOn(Node holder) => holder.FindAll<ProductView>();

    public ProductView NewGood(ProductType kind) =>
        Get<ProductFactory>().Create(new ProductViewInfo(kind, Character.Position, Quaternion.Identity));

    /// <summary>Puts the goods into the character's hands, bottom first, and lets them land.</summary>
    public void Carry(params ProductType[] kinds)
    {
        Assert.All(kinds, kind => Assert.True(Character.TrySendProduct(NewGood(kind))));
        Run(seconds: 0.3f);
    }

    /// <summary>Tops the stall up to that many goods.</summary>
    public void Restock(PurchaseType stall, int upTo)
    {
        var shelves = Get<StallsController>().GetStall(stall)!;
        shelves.CreateProducts(upTo - Stock(stall));
    }

    /// <summary>Has a customer buy up the stall.</summary>
    public void SellOut(PurchaseType stall)
    {
        SendCustomer((Get<StallsController>().GetStall(stall)!.StallDataProxy.ProductType, Stock(stall)));
        RunUntil(() => Stock(stall) == 0);
    }

    /// <summary>Enters the area in exactly this step, where a walk would blur the timing.</summary>
    public void StepInto(Component area) => StepTo(area.Node.Get<Trigger>().Footprint.Center.AtHeight(0));

    /// <summary>Leaves whatever area in exactly this step.</summary>
    public void StepAside() => StepTo(Get<ShopNavigator>().CharacterSpawnPosition);

    public void StepTo(Vector3 point)
    {
        Character.SetPosition(point);
        Step();
    }

    /// <summary>A customer with that order, who starts in the middle of the first floor.</summary>
    public CustomerStateMachine SendCustomer(params (ProductType Kind, int Amount)[] order)
    {
        var start = new CustomerSpawnInfo(Get<ShopNavigator>().CharacterSpawnPosition, Quaternion.Identity);
        var view = Get<IReadOnlyList<CustomerFactory>>()[0].Create(start);
        view.SetMovementSpeedMultiplier(1);
        var customer = new CustomerStateMachine(
            view, [.. order.Select(line => new OrderProductInfo(line.Kind, line.Amount))], GoodsThatNeedACart, Get<CustomerServices>());
        customer.Enter<SpawnState>();
        return customer;
    }

    /// <summary>Whether the camera comes to rest on that node within the time.</summary>
    public bool CameraVisits(Node subject, float within)
    {
        var camera = Get<GameCamera>();
        VirtualCamera[] visitors = [camera.firstUnlockingCamera, camera.secondUnlockingCamera];
        return Player.WaitUntil(within, () =>
            visitors.Any(visitor => visitor.IsEnabled && visitor.Follow == subject)
            && Vector2.Distance(World.Camera.Pose.Focus.OnFloor(), subject.Position.OnFloor()) < 1.5f);
    }
}
