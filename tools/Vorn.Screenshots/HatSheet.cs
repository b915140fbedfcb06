/*
 * Covers the running game with a grid that has one cell for each hat, each showing a separate
 * figure on a stage of its own under the same camera pose. A picture taken afterwards shows the
 * sheet instead of the shop.
 */
using Vorn.Content;
using Vorn.Content.Models.Characters;
using Vorn.Content.Models.Hats;
using Vorn.Engine.Cameras;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Testing;

namespace Vorn.Screenshots;

/// <summary>Every hat on the player's own head, over the game.</summary>
internal static class HatSheet
{
    private static readonly CameraPose Bust = new(new(0, 1.22f, 0), Pitch: 22, Yaw: 160, Distance: 6.8f, FieldOfView: 22);

    public static void Show(TestGame game)
    {
        var root = game.World.Scenes.Active!.Root;
        // Wide windows get larger cells than tall ones.
        var grid = new UiGrid { Anchor = Anchor.Fill, CellSize = game.World.Camera.Aspect > 1 ? new(340, 395) : new(250, 330) };
        foreach (var hat in game.Get<ICustomizationDataProvider>().AllItems)
        {
            var figure = new Walker(People.Player);
            figure.Hat.Add(HatModels.Create(hat.Id));
            grid.Add(new UiImage(new StageSprite(root.Add(new Stage(Bust, hat.Name) { Children = [figure] }))) { Anchor = Anchor.Fill });
        }

        var paper = new UiImage(new ShapeSprite(Palette.Panel, 0)) { Anchor = Anchor.Fill, Children = [grid] };
        // The highest sorting order puts the opaque sheet above the game's own interface.
        root.Add(new ScreenCanvas { SortingOrder = int.MaxValue, Children = [paper] });
        game.Run(seconds: 0.1f);
    }
}
