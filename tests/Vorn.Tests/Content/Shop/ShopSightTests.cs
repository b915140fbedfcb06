using Vorn.Content.Shop;
using Vorn.Content.Shop.Stations;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Content.Models.Characters;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.People;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Testing;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Content.Shop;

/// <summary>What the player sees of the shop floor from the camera that follows the character.</summary>
public sealed class ShopSightTests
{
    /// <summary>
    /// Heads are drawn about their width apart, or more. They may just touch where a customer stands right on the character's
    /// spot, as a figure is never drawn further than <see cref="Crowd.MostNudge"/> from where it is.
    /// </summary>
    private const float LeastApart = 0.7f;

    /// <summary>Stakes, timber and a roll of canvas: knee-high at most. A stall's frame stands twice the character's height.</summary>
    private const float MostPlotHeight = 0.6f;

    /// <summary>The middle of the head and the top of the hat. A counter may hide the legs of whoever stands behind it.</summary>
    private static readonly float[] SightHeights = [1.3f, 1.9f];

    [Fact]
    public void The_first_coins_lie_in_clear_view_with_nothing_cut_away()
    {
        using var game = TestGame.Start();
        game.Player.WalkTo(game.Get<ShopNavigator>().TutorialMoneyAreaPosition - new Vector3(0, 0, 1.25f));
        game.Run(1.5f);

        Assert.Empty(InTheWay(game));
        Assert.DoesNotContain(game.Shown<CutAway>(), cutAway => cutAway.IsCut);
    }

    [Fact]
    public void No_scenery_hides_the_character_anywhere_in_the_full_shop()
    {
        const float Pitch = 1.6f;
        using var game = TestGame.Start(Saves.FullShop);
        var character = game.World.Camera.KeptInSight!;
        var solids = game.Shown<Obstacle>().ConvertAll(obstacle => obstacle.Footprint);
        var (hidden, seen) = (new List<string>(), 0);
        for (var x = FloorPlan.West + 1; x < FloorPlan.East - 1; x += Pitch)
        {
            for (var z = FloorPlan.Kerb + 0.5f; z < FloorPlan.CliffLine - 0.5f; z += Pitch)
            {
                if (!solids.Exists(solid => solid.Overlaps(new(x, z), Body.Radius)))
                {
                    character.Position = new(x, 0, z);
                    game.Run(0.8f);

                    // Now and then the camera goes to show something else.
                    if (game.World.Camera.KeptInSight is null)
                    {
                        continue;
                    }

                    seen++;
                    hidden.AddRange(InTheWay(game, onlyScenery: true).Select(model => $"({x:F1}, {z:F1}) {model}"));
                }
            }
        }

        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
        Assert.InRange(seen, 150, int.MaxValue);
    }

    [Fact]
    public void A_crowd_at_a_full_stall_is_drawn_apart_and_only_bubbles_with_room_show()
    {
        const int Crowd = 8;
        using var game = TestGame.Start(Saves.FullShop, isDrawn: true);
        game.RunUntil(() => game.Shown<CustomerView>().Count >= Crowd, timeout: 120);
        var stall = game.Station<StallView>(Stall3);
        var customers = game.Shown<CustomerView>().Take(Crowd).ToList();
        var character = game.World.Camera.KeptInSight!;

        // More customers than the stall has points, and the character among them: where they are is held fast.
        for (var step = 0; step < 90; step++)
        {
            for (var i = 0; i < customers.Count; i++)
            {
                customers[i].Node.Get<BotMover>().ResetPath();
                customers[i].Node.Position = stall.CustomerInteractionPoints[i % 6].Position;
            }

            character.Position = stall.CustomerInteractionPoints[0].Position;
            game.Step();
        }

        var drawn = customers.Select(customer => ((Figure)customer.Node).Drawn.Position).Append(character.Position).ToList();
        var crowded =
            from first in Enumerable.Range(0, drawn.Count)
            from second in Enumerable.Range(first + 1, drawn.Count - first - 1)
            where Vector3.Distance(drawn[first], drawn[second]) < LeastApart
            select $"{first} and {second}";
        Assert.Empty(crowded);

        var bubbles = customers.ConvertAll(customer => (UiNode)customer.CustomerMindCloud.Node)
            .FindAll(bubble => bubble.IsVisible && bubble.Opacity > 0.5f)
            .ConvertAll(bubble => game.World.Camera.WorldToScreen(bubble.Position));
        var piled =
            from first in bubbles
            from second in bubbles.Skip(bubbles.IndexOf(first) + 1)
            where Vector2.Distance(first, second) < 40
            select $"{first} and {second}";
        Assert.NotEmpty(bubbles);
        Assert.Empty(piled);
    }

    /// <summary>The models that stand between the camera and the one that it keeps in sight. Scenery is what never moves.</summary>
    private static IEnumerable<string> InTheWay(TestGame game, bool onlyScenery = false)
    {
        var character = game.World.Camera.KeptInSight;
        Assert.NotNull(character);
        var eye = game.World.Camera.Pose.Position;
        return
            from model in Drawn(game.World.Scenes.Active!.Root)
            where !IsWithin(model, character) && (model.IsStatic || !onlyScenery)
            let box = WorldBox(model)
            where SightHeights.Any(height => Crosses(eye, character.Position + new Vector3(0, height, 0), box))
            select $"{model.Parent?.Parent?.Name}/{model.Parent?.Name}/{model.Name} {WorldBox(model)}";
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
