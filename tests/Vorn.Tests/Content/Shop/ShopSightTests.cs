using Vorn.Content.Shop;
using Vorn.Content.Shop.Stations;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Tests.Harness;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Content.Shop;

/// <summary>What the player sees of the shop floor from the camera that follows the character.</summary>
public sealed class ShopSightTests
{
    /// <summary>Stakes, timber and a roll of canvas: knee-high at most. A stall's frame stands twice the character's height.</summary>
    private const float MostPlotHeight = 0.6f;

    /// <summary>The middle of the body and the top of the hat.</summary>
    private static readonly float[] SightHeights = [1, 1.9f];

    /// <summary>Places next to the tallest things in the shop: the gate turrets in the front wall.</summary>
    public static TheoryData<string, float, float> Spots => new()
    {
        { "the south edge of the first coins", 0, -1.25f },
        { "just inside the door", FloorPlan.DoorX - 1.2f, FloorPlan.FrontWall + 1.1f },
        { "on the pavement beyond the door", FloorPlan.DoorX + 1.2f, FloorPlan.FrontWall - 1.2f },
        { "just inside the exit", FloorPlan.ExitX + 1.2f, FloorPlan.FrontWall + 1.1f },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void Nothing_stands_between_the_camera_and_the_character(string spot, float x, float z)
    {
        using var game = TestGame.Start();
        var coins = game.Get<ShopNavigator>().TutorialMoneyAreaPosition;
        game.Player.WalkTo(spot.Contains("coins") ? coins + new Vector3(x, 0, z) : new Vector3(x, 0, z));
        game.Run(1.5f);

        var character = game.World.Camera.KeptInSight;
        Assert.NotNull(character);
        var eye = game.World.Camera.Pose.Position;
        var inTheWay =
            from model in Drawn(game.World.Scenes.Active!.Root)
            where !IsWithin(model, character)
            let box = WorldBox(model)
            where SightHeights.Any(height => Crosses(eye, character.Position + new Vector3(0, height, 0), box))
            select model.Parent?.Name + "/" + model.Name;
        Assert.Empty(inTheWay);
    }

    [Fact]
    public void A_spot_lights_up_the_moment_the_character_steps_in_and_goes_dark_when_it_leaves()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var register = game.Station<CashRegisterView>(CashRegister1);
        Component[] spots =
        [
            game.Station<StallView>(Stall1).InteractionArea, game.Output(MineCopper1), register.InteractionArea,
            register.CoinsInteractionArea, game.PurchaseArea(Stall2),
        ];
        var home = game.Character.Position;

        foreach (var spot in spots)
        {
            game.Player.WalkTo(spot);
            Assert.Equal([spot.Node], game.Shown<StepGlow>().Where(glow => glow.IsLit).Select(glow => glow.Node));
            game.Player.WalkTo(home);
            Assert.DoesNotContain(game.Shown<StepGlow>(), glow => glow.IsLit);
        }
    }

    [Fact]
    public void A_stall_that_is_not_bought_yet_is_a_plot_that_lies_low()
    {
        using var game = TestGame.Start();
        var plots = game.World.Scenes.Active!.Root.FindAll<StallView>().Where(stall => !game.Purchases.IsPurchased(stall.PurchaseType));

        var standing =
            from stall in plots
            from model in Drawn(stall.Node)
            where WorldBox(model).Max.Y > MostPlotHeight
            select $"{stall.PurchaseType}: {model.Parent?.Name}/{model.Name}";
        Assert.NotEmpty(plots);
        Assert.Empty(standing);
    }

    /// <summary>What the renderer draws: shown models outside the interface's stages.</summary>
    private static IEnumerable<MeshNode> Drawn(Node node)
    {
        if (node is MeshNode model)
        {
            yield return model;
        }

        foreach (var child in node.Children.Where(child => child.IsActive && child is not Stage))
        {
            foreach (var found in Drawn(child))
            {
                yield return found;
            }
        }
    }

    private static bool IsWithin(Node node, Node ancestor) => node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

    private static (Vector3 Min, Vector3 Max) WorldBox(MeshNode model)
    {
        var corners = Enumerable.Range(0, 8).Select(corner => model.ToWorld(new Vector3(
            (corner & 1) == 0 ? model.Mesh.Min.X : model.Mesh.Max.X,
            (corner & 2) == 0 ? model.Mesh.Min.Y : model.Mesh.Max.Y,
            (corner & 4) == 0 ? model.Mesh.Min.Z : model.Mesh.Max.Z))).ToList();
        return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    /// <summary>Samples the line finely: a miss by a hair does not matter here.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, (Vector3 Min, Vector3 Max) box) => Enumerable.Range(0, 200)
        .Select(step => Vector3.Lerp(from, to, step / 200f))
        .Any(point => Vector3.Clamp(point, box.Min, box.Max) == point);
}
