/*
 * Checks how the character's stack of goods refuses, releases and rearranges goods. TrySendProduct
 * puts a good onto the stack and ReceiveProduct takes one of the given type off it, so the names
 * read from the other party's side.
 */
using Vorn.Game.Gameplay.Character;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;

namespace Vorn.Tests.Game.Gameplay.Character;

public sealed class CharacterTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);

    private CharacterView View => _game.Get<CharacterView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_full_stack_says_max_and_closes_its_gaps()
    {
        _game.Carry(CopperBar, CopperHelmet, CopperBar, CopperBar);
        var (label, goods) = (View.maxTextView.Node, TestGame.GoodsOn(View.Node));
        var height = goods.Sum(good => good.GetProductHeight());

        Assert.False(_game.Character.TrySendProduct(_game.NewGood(CopperBar)));
        Assert.Equal((Vector3.One, true), (label.LocalScale, View.animator.GetBool("IsHolding")));
        Assert.Equal(height + 0.3f, label.Position.Y - View.FirstProductPosition.Position.Y, 0.05f);

        // The helmet sits second from the bottom, so taking it leaves a gap under two bars. With
        // only bars left, index times height gives the expected position of each.
        _game.Character.ReceiveProduct(CopperHelmet)!.Dispose();
        _game.Run(seconds: 0.1f);

        Assert.Equal(Vector3.Zero, label.LocalScale);
        Assert.All(TestGame.GoodsOn(View.Node).Index(), good =>
            VectorAssert.Near(Vector3.UnitY * good.Index * good.Item.GetProductHeight(), good.Item.Node.LocalPosition));
    }

    [Fact]
    public void A_good_still_in_the_air_lands_in_the_gap_that_opened_below_it()
    {
        _game.Carry(CopperHelmet);
        var bar = _game.NewGood(CopperBar);

        _game.Character.TrySendProduct(bar);
        // A single step leaves the bar in flight when the helmet goes, so its target must move
        // down to the bottom slot, local position zero.
        _game.Step();
        _game.Character.ReceiveProduct(CopperHelmet)!.Dispose();
        _game.Run(seconds: 0.3f);

        Assert.Equal((Vector3.Zero, Vector3.One), (bar.Node.LocalPosition, bar.Node.LocalScale));
    }
}
