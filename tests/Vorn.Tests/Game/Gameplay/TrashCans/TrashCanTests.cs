/*
 * Checks that a trash can takes carried goods one at a time from the top of the stack, only while
 * the player stands at it, and that the search for the nearest one passes over those that are
 * hidden.
 */
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.TrashCans;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;

namespace Vorn.Tests.Game.Gameplay.TrashCans;

public sealed class TrashCanTests
{
    [Fact]
    public void A_bin_swallows_the_stack_from_the_top_while_the_player_stays()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        var bin = Assert.Single(game.Shown<TrashCanView>());
        var goodsInShop = game.Shown<ProductView>().Count;
        game.Carry(CopperHelmet, IronBar, IronSword, IronShield);

        game.StepInto(bin);
        game.Run(seconds: 0.25f);
        game.StepAside();
        game.Run(seconds: 0.5f);
        Assert.Equal([CopperHelmet, IronBar], game.Character.GetProductTypes());
        // The count was taken before the four goods were handed over, so two more than then means
        // the two swallowed ones are gone from the scene.
        Assert.Equal(goodsInShop + 2, game.Shown<ProductView>().Count);

        game.StepTo(bin.workerPosition.Position + Vector3.UnitX);
        game.Player.WalkTo(bin);
        game.Run(seconds: 0.5f);
        Assert.Empty(game.Character.GetProductTypes());
        Assert.Empty(TestGame.GoodsOn(bin.Node));
        Assert.False(game.Get<CharacterView>().animator.GetBool("IsHolding"));
    }

    [Fact]
    public void The_nearest_bin_is_one_that_shows()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        // The search starts from the hidden bin's own position, so without the check for
        // visibility that bin would be the nearest.
        var hidden = game.Get<IEnumerable<TrashCanView>>().First(bin => !bin.IsEnabled);

        var nearest = game.Get<TrashCansController>().GetNearestTrashCan(hidden.Node.Position)!;

        Assert.Equal(Assert.Single(game.Shown<TrashCanView>()).workerPosition.Position, nearest.WorkerPosition);
    }
}
