using Vorn.Content.Shop;
using Vorn.Content.Shop.Stations;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Content.Models.Characters;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.People;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.State.Types;
using Vorn.Engine.Time;
using Vorn.Testing;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Content.Shop;

/// <summary>What the player sees of the shop floor from the camera that follows the character.</summary>
public sealed class ShopSightTests
{
    /// <summary>Heads are drawn apart by a little more than their width.</summary>
    private const float LeastApart = 0.78f;

    /// <summary>Stakes, timber and a roll of canvas: knee-high at most. A stall's frame stands twice the character's height.</summary>
    private const float MostPlotHeight = 0.6f;

    /// <summary>The middle of the head and the top of the hat. A counter may hide the legs of whoever stands behind it.</summary>
    private static readonly float[] SightHeights = [1.3f, 1.9f];

    /// <summary>Scenery that covers the character's legs, body or head on the screen goes.</summary>
    private static readonly Outline MustShow = new(HalfWidth: 0.2f, Low: 0.5f, High: 1.9f);

    /// <summary>The shins and knees, which the leaves of a gate come up to.</summary>
    private static readonly Outline Legs = new(HalfWidth: 0.2f, Low: 0.3f, High: 1);

    /// <summary>Where the character starts behind a workshop, and which way it goes from there.</summary>
    private static readonly (Vector3 From, Vector3 Way)[] Outwards =
        [(new(0, 0, 1.8f), Vector3.UnitZ), (new(0, 0, 2), Vector3.UnitX), (new(0, 0, 2), -Vector3.UnitX)];

    /// <summary>Scenery that stays clear of this much round the character on the screen stays, or comes back.</summary>
    private static readonly Outline Room = new(HalfWidth: 0.7f, Low: 0, High: 2.5f);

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
        using var game = TestGame.Start(Saves.FullShop);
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

    [Theory]
    [InlineData(Stall3, 1280, 800)]
    [InlineData(Blacksmith3, 1280, 800)]
    [InlineData(Stall3, 450, 975)]
    [InlineData(Blacksmith3, 450, 975)]
    public void What_covers_the_character_fades_out_over_a_fifth_of_a_second_and_back_all_together(
        PurchaseType station, int width, int height)
    {
        const float FadeSeconds = 0.2f;
        using var game = TestGame.StartWithoutCustomers(Saves.FullShop);
        game.World.ScreenSize = new(width, height);
        var at = game.Station<PurchaseBehaviour>(station).Node.Position;
        var cutAway = game.Station<PurchaseBehaviour>(station).Node.Find<CutAway>();
        var seen = new List<float>();
        game.Player.OnEachStep = () =>
        {
            Assert.All(cutAway.Models, model => Assert.Equal(cutAway.Opacity, model.Opacity));
            seen.Add(cutAway.Opacity);
        };

        // Round the side to the back, where it covers the character, and the same way back to the front.
        Vector3[] way = [at + new Vector3(-3.2f, 0, -2.5f), at + new Vector3(-3.2f, 0, 2.4f), at + new Vector3(0.4f, 0, 2.4f)];
        foreach (var corner in way.Concat(way.Reverse().Skip(1)))
        {
            game.Player.WalkTo(corner);
            game.Player.Wait(0.5f);
        }

        var (gone, back) = (seen.IndexOf(0), seen.LastIndexOf(0));
        Assert.True(gone > 0, "It never went.");
        Assert.Equal(1, seen[^1]);
        var steps = seen.Zip(seen.Skip(1), static (before, after) => after - before).ToList();
        Assert.All(steps, step => Assert.InRange(Math.Abs(step), 0, Clocks.StepSeconds / FadeSeconds + 1e-4f));
        var (going, coming) = (gone - seen.LastIndexOf(1, gone), seen.IndexOf(1, back) - back);
        Assert.Equal(FadeSeconds, going * Clocks.StepSeconds, 0.02f);
        Assert.Equal(FadeSeconds, coming * Clocks.StepSeconds, 0.02f);
    }

    [Fact]
    public void While_the_camera_shows_something_else_what_was_cut_away_comes_back()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.FullShop);
        var stall = game.Station<StallView>(Stall3).Node;
        var canopy = stall.Find<CutAway>();
        game.StepTo(stall.Position + new Vector3(0.4f, 0, 2.4f));
        game.Run(0.5f);
        Assert.Equal(0, canopy.Opacity);

        var (reached, shown) = (false, false);
        var mine = game.Station<PurchaseBehaviour>(MineCopper1).Node;
        game.Get<GameCamera>().AddObjectToShowingQueue(mine, duration: 1, () => reached = true, () => shown = true);
        game.RunUntil(() => reached);
        Assert.Equal(1, canopy.Opacity);

        game.RunUntil(() => shown);
        game.Run(game.World.Camera.BlendTime);
        Assert.Equal(0, canopy.Opacity);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 975)]
    public void A_forge_goes_only_while_it_covers_the_character_on_the_screen(int width, int height)
    {
        using var game = TestGame.StartWithoutCustomers(Saves.FullShop);
        game.World.ScreenSize = new(width, height);
        var forge = game.Station<PurchaseBehaviour>(Blacksmith3).Node;
        var cutAway = forge.Find<CutAway>();
        var solids = game.Shown<Obstacle>().ConvertAll(obstacle => obstacle.Footprint);
        var (wrong, covered, clear) = (new List<string>(), 0, 0);

        // Out from behind it, backwards and to either side, a quarter of a metre at a time.
        foreach (var (from, way) in Outwards)
        {
            for (var spot = forge.Position + from; Vector3.Distance(spot, forge.Position + from) < 4.5f; spot += way * 0.25f)
            {
                if (solids.Exists(solid => solid.Overlaps(spot.OnFloor(), Body.Radius)))
                {
                    continue;
                }

                game.StepTo(spot);
                Settle(game);
                var (isCovered, isClear) = (Covers(game, cutAway.Models, MustShow), !Covers(game, cutAway.Models, Room));
                (covered, clear) = (covered + (isCovered ? 1 : 0), clear + (isClear ? 1 : 0));
                if ((isCovered && !cutAway.IsCut) || (isClear && cutAway.IsCut))
                {
                    wrong.Add($"{spot}: {(isCovered ? "covered, and stays" : "clear, and gone")}");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
        Assert.InRange(covered, 3, int.MaxValue);
        Assert.InRange(clear, 10, int.MaxValue);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 975)]
    public void A_side_of_a_gate_goes_with_the_leaf_that_slides_into_it_and_the_other_side_stays(int width, int height)
    {
        using var game = TestGame.StartWithoutCustomers(Saves.FullShop);
        game.World.ScreenSize = new(width, height);
        var door = game.World.Scenes.Active!.Root.FindAll<Node>().Single(node => node is { Name: "Door", Position.X: FloorPlan.DoorX });
        var standing = door.FindAll<MeshNode>().FindAll(model => model.CastsShadow);
        var west = standing.FindAll(model => WorldBox(model).Max.X < FloorPlan.DoorX);
        var east = standing.FindAll(model => WorldBox(model).Min.X > FloorPlan.DoorX);
        var westLeaf = west.Single(model => !model.IsStatic);

        // In through the gate and along the wall behind its west side, before the leaves have closed again.
        game.Player.WalkTo(new Vector3(FloorPlan.DoorX, 0, FloorPlan.FrontWall - 2));
        game.Player.WalkTo(new Vector3(FloorPlan.DoorX, 0, FloorPlan.FrontWall + 1));
        game.Player.WalkTo(new Vector3(FloorPlan.DoorX - 2.4f, 0, FloorPlan.FrontWall + 0.8f));
        Settle(game);

        Assert.True(Covers(game, [westLeaf], Legs), "The open leaf is not in front of the character's legs.");
        Assert.Equal((2, 2), (west.Count, east.Count));
        Assert.All(west, model => Assert.Equal(0, model.Opacity));
        Assert.All(east, model => Assert.Equal(1, model.Opacity));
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
            where SightHeights.Any(height => Hits(eye, character.Position + new Vector3(0, height, 0), model, box))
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

    /// <summary>What the renderer draws: shown models outside the interface's stages, unless they have faded away.</summary>
    private static IEnumerable<MeshNode> Drawn(Node node, float opacity = 1)
    {
        if (node is MeshNode model)
        {
            opacity *= model.Opacity;
            if (opacity > 0)
            {
                yield return model;
            }
        }

        foreach (var child in node.Children.Where(child => child.IsActive && child is not Stage))
        {
            foreach (var found in Drawn(child, opacity))
            {
                yield return found;
            }
        }
    }

    /// <summary>Steps until the camera holds still.</summary>
    private static void Settle(TestGame game)
    {
        var pose = game.World.Camera.Pose;
        for (var step = 0; step < 300; step++)
        {
            game.Step();
            (var before, pose) = (pose, game.World.Camera.Pose);
            if (Vector3.Distance(before.Position, pose.Position) < 1e-4f)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Whether any of the models stands between the eye and the outline, as the camera sees it: lines of sight to points a
    /// twentieth of a metre apart, upright through the character's feet and facing the camera.
    /// </summary>
    private static bool Covers(TestGame game, IEnumerable<MeshNode> models, Outline outline)
    {
        const float Pitch = 0.05f;
        var pose = game.World.Camera.Pose;
        var (eye, feet) = (pose.Position, game.World.Camera.KeptInSight!.Position);
        var across = Vector3.Transform(Vector3.UnitX, pose.Rotation);
        var points =
            from side in Enumerable.Range(0, (int)MathF.Round(2 * outline.HalfWidth / Pitch) + 1)
            from up in Enumerable.Range(0, (int)MathF.Round((outline.High - outline.Low) / Pitch) + 1)
            select feet + across * (side * Pitch - outline.HalfWidth) + Vector3.UnitY * (outline.Low + up * Pitch);
        return models.Where(model => model.IsActiveInHierarchy).Any(model =>
        {
            var box = WorldBox(model);
            return points.Any(point => Hits(eye, point, model, box));
        });
    }

    /// <summary>Whether the line runs through one of the model's faces, after a quick look at its box.</summary>
    private static bool Hits(Vector3 from, Vector3 to, MeshNode model, (Vector3 Min, Vector3 Max) box)
    {
        if (!Crosses(from, to, box))
        {
            return false;
        }

        var (mesh, along) = (model.Mesh, to - from);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = model.ToWorld(mesh.Vertices[mesh.Indices[i]].Position);
            var ab = model.ToWorld(mesh.Vertices[mesh.Indices[i + 1]].Position) - a;
            var ac = model.ToWorld(mesh.Vertices[mesh.Indices[i + 2]].Position) - a;
            var across = Vector3.Cross(along, ac);
            var determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < 1e-9f)
            {
                continue;
            }

            var (offset, inverse) = (from - a, 1 / determinant);
            var u = Vector3.Dot(offset, across) * inverse;
            var turned = Vector3.Cross(offset, ab);
            var v = Vector3.Dot(along, turned) * inverse;
            var t = Vector3.Dot(ac, turned) * inverse;
            if (u >= 0 && v >= 0 && u + v <= 1 && t is > 0 and < 1)
            {
                return true;
            }
        }

        return false;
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

    private sealed record Outline(float HalfWidth, float Low, float High);

    /// <summary>Samples the line finely: a miss by a hair does not matter here.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, (Vector3 Min, Vector3 Max) box) => Enumerable.Range(0, 200)
        .Select(step => Vector3.Lerp(from, to, step / 200f))
        .Any(point => Vector3.Clamp(point, box.Min, box.Max) == point);
}
