using Vorn.Game.Gameplay.Character;
using Vorn.Game.Screens.Main;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Game.Screens.Main;

public sealed class NavigationArrowTests
{
    [Fact]
    public void Far_from_the_shop_an_arrow_points_back()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        var (arrow, shop) = (game.Get<NavigationArrowView>(), game.Get<ShopNavigator>());

        game.StepTo(shop.MiddleOfShop + Vector3.UnitX * shop.NavigationArrowEnablingRadius);
        game.Run(seconds: 1);
        Assert.False(arrow.arrowImage.IsActive);

        game.Player.WalkTo(game.Character.Position + Vector3.UnitX);
        Assert.True(arrow.arrowImage.IsActive);
        Assert.True(Vector3.Transform(Vector3.UnitX, arrow.Node.LocalRotation).X < -0.9f);
    }
}
