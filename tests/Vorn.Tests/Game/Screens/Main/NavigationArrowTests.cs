/*
 * Checks the arrow that leads a player who has strayed from the shop back to it: when it shows,
 * which way it turns and where on the screen it stands. Both tests place the character relative to
 * shop.MiddleOfShop, let the game run so that the arrow can react, and then read its image and
 * node.
 */
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Screens.Main;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Main;

public sealed class NavigationArrowTests
{
    [Fact]
    public void Far_from_the_shop_an_arrow_points_back()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        var (arrow, shop) = (game.Get<NavigationArrowView>(), game.Get<ShopNavigator>());

        // This distance equals the enabling radius, where the arrow must still be hidden, so the
        // one unit walked further along X below is what brings it out.
        game.StepTo(shop.MiddleOfShop + Vector3.UnitX * shop.NavigationArrowEnablingRadius);
        game.Run(seconds: 1);
        Assert.False(arrow.arrowImage.IsActive);

        game.Player.WalkTo(game.Character.Position + Vector3.UnitX);
        Assert.True(arrow.arrowImage.IsActive);
        // The shop now lies towards negative X. An X below -0.9 lets the arrow be off by about 26
        // degrees at most.
        Assert.True(Vector3.Transform(Vector3.UnitX, arrow.Node.LocalRotation).X < -0.9f);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 975)]
    public void The_arrow_stands_at_the_edge_of_the_free_floor_on_the_side_of_the_shop(float width, float height)
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        game.World.ScreenSize = new(width, height);
        var (arrow, shop, free) = (game.Get<NavigationArrowView>(), game.Get<ShopNavigator>(), game.Find<HudFreeArea>());
        // The meadow beyond the east end is the only ground so far from the middle.
        foreach (var away in (Vector3[])[new(31, 0, 0), new(32, 0, -12), new(32, 0, 10)])
        {
            game.StepTo(shop.MiddleOfShop + away);
            game.Run(seconds: 1.5f);

            var (seen, edge) = (arrow.arrowImage.ScreenRect, free.Pixels);
            Assert.True(arrow.arrowImage.IsVisible, $"No arrow when {away} away.");
            Assert.True(edge.Contains(seen.Min) && edge.Contains(seen.Max), $"Sent {away}, the arrow at {seen} leaves {edge}.");
            var pivot = arrow.Node.Position.AsVector2();
            var (toShop, toArrow) = (game.World.Camera.WorldToScreen(shop.MiddleOfShop) - pivot, seen.Center - pivot);
            // Both directions start at the arrow node's position, and a dot product of unit
            // vectors above 0.9 again means less than about 26 degrees between them.
            Assert.True(Vector2.Dot(Vector2.Normalize(toShop), Vector2.Normalize(toArrow)) > 0.9f, $"Sent {away}, it stands off the way.");
            // In a free area of 400 by 700 pixels the arrow's centre must be more than 120 pixels
            // from the pivot.
            Assert.True(toArrow.Length() > 0.3f * Math.Min(edge.Size.X, edge.Size.Y), $"Sent {away}, it stands in the middle.");
        }
    }
}
