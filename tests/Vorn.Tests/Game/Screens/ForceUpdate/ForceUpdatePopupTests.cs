/*
 * Opens the update popup while a silent server keeps the game from finishing its start, and checks
 * that its button works and that following the link leaves the popup open.
 */
using Vorn.Game.Screens.ForceUpdate;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.ForceUpdate;

public sealed class ForceUpdatePopupTests
{
    [Fact]
    public void The_popup_takes_clicks_in_front_of_the_loading_screen_and_opens_its_link()
    {
        using var game = new TestGame();
        game.Server.IsSilent = true;
        game.Launch().Run(seconds: 0.1f);

        var popup = game.Open<ForceUpdatePopupView>("https://example.org/update");
        game.Click(popup.updateButton);

        Assert.Equal(["https://example.org/update"], game.OpenedLinks);
        Assert.True(game.IsOpen<ForceUpdatePopupView>());
    }
}
