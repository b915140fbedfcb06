/*
 * Checks what happens around the character in a simulated shop: the carried stack, the trash bin,
 * the sliding door and the arrow that leads back to the shop. The tests place the character with
 * StepInto, StepAside or StepTo, or let it walk, then advance game time and read the views. Much
 * depends on how long the character stays in an area, so the order and length of the runs are part
 * of what is tested.
 */
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.TrashCans;
using Vorn.Game.Screens.Main;
using Vorn.Tests.Harness;
using static Vorn.Game.State.Types.ProductType;

namespace Vorn.Tests.Game.Gameplay;

public sealed class CharacterTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);

    private CharacterView View => _game.Get<CharacterView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFullStackSaysMaxAndClosesItsGaps()
    {
        _game.Carry(CopperBar, CopperHelmet, CopperBar, CopperBar);
        var (label, goods) = (View.maxTextView.Node, TestGame.GoodsOn(View.Node));
        var height = goods.Sum(good => good.GetProductHeight());

        // Four goods fill the stack, so the fifth is refused and the label shows at full scale,
        // 0.3 above the summed heights.
        Assert.False(_game.Character.TrySendProduct(_game.NewGood(CopperBar)));
        Assert.Equal((Vector3.One, true), (label.LocalScale, View.animator.GetBool("IsHolding")));
        Assert.Equal(height + 0.3f, label.Position.Y - View.FirstProductPosition.Position.Y, 0.05f);

        _game.Character.ReceiveProduct(CopperHelmet)!.Dispose();
        _game.Run(seconds: 0.1f);

        Assert.Equal(Vector3.Zero, label.LocalScale);
        Assert.All(TestGame.GoodsOn(View.Node).Index(), good =>
            VectorAssert.Near(Vector3.UnitY * good.Index * good.Item.GetProductHeight(), good.Item.Node.LocalPosition));
    }

    [Fact]
    public void AGoodStillInTheAirLandsInTheGapThatOpenedBelowIt()
    {
        _game.Carry(CopperHelmet);
        var bar = _game.NewGood(CopperBar);

        // The bar is sent while the helmet still holds the bottom slot; the helmet leaves a step
        // later, and the bar must end at local position zero.
        _game.Character.TrySendProduct(bar);
        _game.Step();
        _game.Character.ReceiveProduct(CopperHelmet)!.Dispose();
        _game.Run(seconds: 0.3f);

        Assert.Equal((Vector3.Zero, Vector3.One), (bar.Node.LocalPosition, bar.Node.LocalScale));
    }

    [Fact]
    public void ABinSwallowsTheStackFromTheTopWhileThePlayerStays()
    {
        var bin = Assert.Single(_game.Shown<TrashCanView>());
        // Counted before the character gets its goods, so the surplus later equals what is still
        // in its hands.
        var goodsInShop = _game.Shown<ProductView>().Count;
        _game.Carry(CopperHelmet, IronBar, IronSword, IronShield);

        _game.StepInto(bin);
        _game.Run(seconds: 0.25f);
        _game.StepAside();
        _game.Run(seconds: 0.5f);
        // A quarter of a second is enough for two goods, the shield and then the sword. The half
        // second outside the area shows that nothing more is taken.
        Assert.Equal([CopperHelmet, IronBar], _game.Character.GetProductTypes());
        Assert.Equal(goodsInShop + 2, _game.Shown<ProductView>().Count);

        _game.StepTo(bin.workerPosition.Position + Vector3.UnitX);
        _game.Player.WalkTo(bin);
        _game.Run(seconds: 0.5f);
        Assert.Empty(_game.Character.GetProductTypes());
        Assert.Empty(TestGame.GoodsOn(bin.Node));
        Assert.False(View.animator.GetBool("IsHolding"));
    }

    [Fact]
    public void TheNearestBinIsOneThatShows()
    {
        // Asking from a hidden bin's own position makes that bin the closest by distance, so the
        // answer proves that hidden bins are skipped.
        var hidden = _game.Get<IEnumerable<TrashCanView>>().First(bin => !bin.IsEnabled);

        var nearest = _game.Get<TrashCansController>().GetNearestTrashCan(hidden.Node.Position)!;

        Assert.Equal(Assert.Single(_game.Shown<TrashCanView>()).workerPosition.Position, nearest.WorkerPosition);
    }

    [Fact]
    public void TheDoorOpensForThePlayerAndShutsTwoSecondsAfterItIsOpenAndClear()
    {
        var door = _game.Find<AutomaticSlidingDoor>();
        // Taken before the door moves, as Opening measures the distance from this position.
        var shut = door.leftDoor.LocalPosition;

        _game.StepInto(door);
        _game.Run(seconds: 0.5f);
        _game.StepAside();
        _game.Run(seconds: 2.4f);
        // The door is still fully open 2.4 s after the character left, so the two seconds are not
        // counted from leaving alone but also wait for the opening to finish.
        Assert.Equal(door.doorOpenDistance, Opening(), 0.001f);

        _game.Run(seconds: 0.5f);
        Assert.InRange(Opening(), 0.01f, door.doorOpenDistance - 0.01f);
        _game.StepInto(door);
        _game.Run(seconds: 5);
        Assert.Equal(door.doorOpenDistance, Opening(), 0.001f);

        _game.StepAside();
        // Two seconds of waiting and one of closing make three, as the door is already fully open
        // here.
        Assert.Equal(3, _game.RunUntil(() => Opening() == 0), 0.05f);

        float Opening() => Vector3.Distance(shut, door.leftDoor.LocalPosition);
    }

    [Fact]
    public void FarFromTheShopAnArrowPointsBack()
    {
        var (arrow, shop) = (_game.Get<NavigationArrowView>(), _game.Get<ShopNavigator>());

        // Exactly on the radius the arrow stays off; one unit further out it appears.
        _game.StepTo(shop.MiddleOfShop + Vector3.UnitX * shop.NavigationArrowEnablingRadius);
        _game.Run(seconds: 1);
        Assert.False(arrow.arrowImage.IsActive);

        _game.Player.WalkTo(_game.Character.Position + Vector3.UnitX);
        Assert.True(arrow.arrowImage.IsActive);
        // The character stands on the positive X side of the shop, so the arrow's own X axis must
        // turn to about -X; -0.9 allows some 25 degrees of deviation.
        Assert.True(Vector3.Transform(Vector3.UnitX, arrow.Node.LocalRotation).X < -0.9f);
    }
}
