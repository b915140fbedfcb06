/*
 * Judges the shop floor by lines of sight from the camera: what covers the character, when a
 * CutAway fades it out and back, and whether marks, prices, bubbles and the tutorial's arrow can
 * be seen. Drawn lists the models that count as visible, and WorldBox gives a model's box. Hits
 * and IsHiddenByScenery try a line against that box before the triangles, and Covers sends a grid
 * of such lines at an Outline round the character. The camera may still be moving after a walk, so
 * tests run on or call Settle before they look.
 */
using Vorn.Content.Models.Characters;
using Vorn.Content.Shop.Stations;
using Vorn.Content.Shop;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.People;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.TrashCans;
using Vorn.Game.Gameplay.Tutorial;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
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

    private const int CoinsToTake = 200;

    /// <summary>The first sale: the tutorial's arrow hangs over the register.</summary>
    private static readonly Save AtTheFirstSale =
        new() { TutorialStep = TutorialStep.DeliveredBarCopper, Bought = [CashRegister1, Stall1, MineCopper1] };

    /// <summary>
    /// Width and height of the screen: one window lies wide, the other stands tall, and the camera
    /// sees different things in each.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 1280, 800 }, { 450, 975 } };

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

        // Both checks are needed. InTheWay leaves out models that have faded away, so on its own
        // it would also pass if something had been cut away to clear the view.
        Assert.Empty(InTheWay(game));
        Assert.DoesNotContain(game.Shown<CutAway>(), cutAway => cutAway.IsCut);
    }

    /// <summary>
    /// Puts the character on a grid over the grounds, 1.6 apart, and skips the spots where a body
    /// does not fit. Setting the position saves the walk, and also reaches spots that no route
    /// passes.
    /// </summary>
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
                    // Leaves the camera time to follow the jump and the scenery time to fade,
                    // which takes a fifth of a second.
                    game.Run(0.8f);

                    // Now and then the camera goes to show something else.
                    if (game.World.Camera.KeptInSight is null)
                    {
                        continue;
                    }

                    seen++;
                    // Models that are not static, such as people, may pass in front of the
                    // character and are not counted here.
                    hidden.AddRange(InTheWay(game, onlyScenery: true).Select(model => $"({x:F1}, {z:F1}) {model}"));
                }
            }
        }

        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
        // Spots are skipped where something stands or while the camera is elsewhere. Without a
        // least number, the test could pass by looking at next to nothing.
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
            // Repeated before each step, since the customers would otherwise walk on. Eight
            // customers share six points by the remainder: numbers 6 and 7 stand where 0 and 1 do.
            // With the character on point 0, three people share one spot.
            for (var i = 0; i < customers.Count; i++)
            {
                customers[i].Node.Get<BotMover>().ResetPath();
                customers[i].Node.Position = stall.CustomerInteractionPoints[i % 6].Position;
            }

            character.Position = stall.CustomerInteractionPoints[0].Position;
            game.Step();
        }

        // Customers count by where their figures are drawn, the character by where it stands.
        var drawn = customers.Select(customer => ((Figure)customer.Node).Drawn.Position).Append(character.Position).ToList();
        // Takes each pair once, as the second index starts after the first: nine people make 36
        // pairs.
        var crowded =
            from first in Enumerable.Range(0, drawn.Count)
            from second in Enumerable.Range(first + 1, drawn.Count - first - 1)
            where Vector3.Distance(drawn[first], drawn[second]) < LeastApart
            select $"{first} and {second}";
        Assert.Empty(crowded);

        // A bubble counts once it is more than half opaque. Distances are taken on the screen, in
        // pixels, because two bubbles well apart in the world can still lie over one another as
        // the camera sees them.
        var bubbles = customers.ConvertAll(customer => (UiNode)customer.CustomerMindCloud.Node)
            .FindAll(bubble => bubble.IsVisible && bubble.Opacity > 0.5f)
            .ConvertAll(bubble => game.World.Camera.WorldToScreen(bubble.Position));
        var piled =
            from first in bubbles
            from second in bubbles.Skip(bubbles.IndexOf(first) + 1)
            where Vector2.Distance(first, second) < 40
            select $"{first} and {second}";
        // With no bubble shown, the check for piled ones would prove nothing.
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
        // Runs in each step of the walk. It records the fade and checks that the models of the
        // cutaway share one opacity at any moment, so that none lags behind the rest.
        game.Player.OnEachStep = () =>
        {
            Assert.All(cutAway.Models, model => Assert.Equal(cutAway.Opacity, model.Opacity));
            seen.Add(cutAway.Opacity);
        };

        // Round the side to the back, where it covers the character, and the same way back to the front.
        Vector3[] way = [at + new Vector3(-3.2f, 0, -2.5f), at + new Vector3(-3.2f, 0, 2.4f), at + new Vector3(0.4f, 0, 2.4f)];
        // The way back leaves out the last corner, where the character already stands, so the
        // corners are visited as 1, 2, 3, 2, 1.
        foreach (var corner in way.Concat(way.Reverse().Skip(1)))
        {
            game.Player.WalkTo(corner);
            game.Player.Wait(0.5f);
        }

        // The first and the last step in which it was fully gone. IndexOf gives -1 if that never
        // happened, and 0 would mean that it was gone from the start; the check below refuses
        // both.
        var (gone, back) = (seen.IndexOf(0), seen.LastIndexOf(0));
        Assert.True(gone > 0, "It never went.");
        Assert.Equal(1, seen[^1]);
        var steps = seen.Zip(seen.Skip(1), static (before, after) => after - before).ToList();
        // No step may change the opacity by more than its share of a fade of 0.2 seconds, so a
        // jump fails even if the whole fade takes the right time.
        Assert.All(steps, step => Assert.InRange(Math.Abs(step), 0, Clocks.StepSeconds / FadeSeconds + 1e-4f));
        // Going counts from the last opaque step before it was gone, as LastIndexOf searches
        // backwards from there; coming counts from the last step at 0 to the next at 1. For
        // opacities 1, 1, 0.5, 0, 0, 0.5, 1, gone is 3 and back is 4, so going is 3 - 1 = 2 and
        // coming is 6 - 4 = 2.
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
        // The character now stands behind the stall. This must hold first, or the return to 1
        // further down would show nothing.
        Assert.Equal(0, canopy.Opacity);

        var (reached, shown) = (false, false);
        var mine = game.Station<PurchaseBehaviour>(MineCopper1).Node;
        // The two callbacks mark the moments to look: the first when the camera has got to the
        // mine, the second when the showing is over.
        game.Get<GameCamera>().AddObjectToShowingQueue(mine, duration: 1, () => reached = true, () => shown = true);
        game.RunUntil(() => reached);
        Assert.Equal(1, canopy.Opacity);

        game.RunUntil(() => shown);
        // The camera needs its blend time to get back to the character, and the canopy is expected
        // to be gone again by then.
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
            // Takes about 18 spots each way, from 0 to 4.25 away from the start. Spots where a
            // body would stand in something solid are passed over.
            for (var spot = forge.Position + from; Vector3.Distance(spot, forge.Position + from) < 4.5f; spot += way * 0.25f)
            {
                if (solids.Exists(solid => solid.Overlaps(spot.OnFloor(), Body.Radius)))
                {
                    continue;
                }

                game.StepTo(spot);
                // Whether the forge covers the character depends on where the camera is, so the
                // camera must have come to rest before the two are compared.
                Settle(game);
                // Room encloses MustShow, so a spot cannot be both covered and clear. It can be
                // neither, when the forge reaches into Room but not into MustShow; there the
                // cutaway may be in either state, which leaves it a margin against flickering.
                var (isCovered, isClear) = (Covers(game, cutAway.Models, MustShow), !Covers(game, cutAway.Models, Room));
                (covered, clear) = (covered + (isCovered ? 1 : 0), clear + (isClear ? 1 : 0));
                if ((isCovered && !cutAway.IsCut) || (isClear && cutAway.IsCut))
                {
                    wrong.Add($"{spot}: {(isCovered ? "covered, and stays" : "clear, and gone")}");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
        // Enough spots of both kinds must have turned up, or an empty list of mistakes would mean
        // little.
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
        // Single also checks that there is just one node of that name in the middle of the gate;
        // another Door elsewhere does not match.
        var door = game.World.Scenes.Active!.Root.FindAll<Node>().Single(node => node is { Name: "Door", Position.X: FloorPlan.DoorX });
        var standing = door.FindAll<MeshNode>().FindAll(model => model.CastsShadow);
        // Sorts the models by their boxes: one that lies wholly on one side of the middle belongs
        // to that side, and one that spans the middle belongs to neither.
        var west = standing.FindAll(model => WorldBox(model).Max.X < FloorPlan.DoorX);
        var east = standing.FindAll(model => WorldBox(model).Min.X > FloorPlan.DoorX);
        // The leaf slides, so it is the one model of its side that is not static.
        var westLeaf = west.Single(model => !model.IsStatic);

        // In through the gate and along the wall behind its west side, before the leaves have closed again.
        game.Player.WalkTo(new Vector3(FloorPlan.DoorX, 0, FloorPlan.FrontWall - 2));
        game.Player.WalkTo(new Vector3(FloorPlan.DoorX, 0, FloorPlan.FrontWall + 1));
        game.Player.WalkTo(new Vector3(FloorPlan.DoorX - 2.4f, 0, FloorPlan.FrontWall + 0.8f));
        Settle(game);

        // Confirms that the leaf is in the way from here, so that the opacities below are judged
        // in the situation that the test is about. Covers ignores opacity and finds the leaf even
        // after it has faded.
        Assert.True(Covers(game, [westLeaf], Legs), "The open leaf is not in front of the character's legs.");
        Assert.Equal((2, 2), (west.Count, east.Count));
        Assert.All(west, model => Assert.Equal(0, model.Opacity));
        Assert.All(east, model => Assert.Equal(1, model.Opacity));
    }

    /// <summary>The models that stand between the camera and the one that it keeps in sight. Scenery is what never moves.</summary>
    private static IEnumerable<string> InTheWay(TestGame game, bool onlyScenery = false)
    {
        var character = game.World.Camera.KeptInSight;
        // The camera keeps nothing in sight while it shows something else, and then there is no
        // one to draw a line to.
        Assert.NotNull(character);
        var eye = game.World.Camera.Pose.Position;
        // The character's own models are left out, as they would be hit near the end of the line.
        // The box is worked out once for each model and shared by the lines to both heights.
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
            // An empty tray has nothing to give, and stays dark.
            if (spot == register.CoinsInteractionArea)
            {
                game.Register(CashRegister1).CoinPile.Receive(CoinsToTake, register.Position);
            }

            game.Player.WalkTo(spot);
            // Compares the whole list, so a second spot that lights up along with the right one
            // fails as well.
            Assert.Equal([spot.Node], game.Shown<StepGlow>().Where(glow => glow.IsLit).Select(glow => glow.Node));
            // Going home after each spot shows that the light goes out, and lets the next walk
            // begin with everything dark.
            game.Player.WalkTo(home);
            Assert.DoesNotContain(game.Shown<StepGlow>(), glow => glow.IsLit);
        }
    }

    [Fact]
    public void An_empty_coin_tray_swells_under_the_character_but_lights_only_while_there_are_coins_to_take()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        var register = game.Station<CashRegisterView>(CashRegister1);
        var tray = register.CoinsInteractionArea;
        var glow = tray.Node.Get<StepGlow>();

        game.StepInto(tray);
        game.Run(0.5f);
        Assert.False(glow.IsLit);
        // The swell answers to the character alone, while the light also needs coins: the tray is
        // at 1.1 of its size here although it is dark.
        Assert.Equal(1.1f, tray.scalableObjectTransforms[0].LocalScale.X, 0.001f);

        var coins = game.Coins;
        game.Register(CashRegister1).CoinPile.Receive(CoinsToTake, register.Position);
        game.Step();
        Assert.True(glow.IsLit);
        // The light goes out when there is nothing left to take. The extra second leaves time for
        // coins still on their way before the total is compared.
        game.RunUntil(() => !glow.IsLit, timeout: 10);
        game.Run(1);
        Assert.Equal(coins + CoinsToTake, game.Coins);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_arrow_to_the_first_sale_hangs_over_the_serving_spot_and_the_counter_hides_none_of_its_mark(int width, int height)
    {
        // Launched by hand, so that the size of the window is set before the shop is waited for.
        using var game = new TestGame().With(AtTheFirstSale).Launch();
        game.World.ScreenSize = new(width, height);
        game.WaitForShop();
        var register = game.Station<CashRegisterView>(CashRegister1);
        var spot = register.InteractionArea.Node.Get<Trigger>().Footprint;
        // Among the meshes right under the area, the one that takes up the least floor is taken as
        // the mark.
        var mark = register.InteractionArea.Node.Children.OfType<MeshNode>().MinBy(model => Flat(WorldBox(model)))!;
        var arrow = Assert.Single(game.Shown<TutorialArrow>());
        // The spot is narrowed by 0.1, so an arrow right on its edge does not count as hanging
        // over it.
        Assert.True(spot.Widened(-0.1f).Contains(arrow.Node.Position.OnFloor()), $"The arrow hangs at {arrow.Node.Position}.");

        // Where the player comes from: the stall that has just been stocked, and the way into the shop.
        Vector3[] standings =
            [game.Station<StallView>(Stall1).InteractionArea.Node.Position, game.Get<ShopNavigator>().CharacterSpawnPosition];
        foreach (var standing in standings)
        {
            game.StepTo(standing);
            game.Run(2);
            var camera = game.World.Camera;
            var screen = new Rect(Vector2.Zero, game.World.ScreenSize);
            var marked = PointsOver(WorldBox(mark)).ToList();
            // A point fails if scenery stands before it or if it falls outside the window; the
            // narrow window makes the second likelier.
            var hidden = marked.FindAll(point => IsHiddenByScenery(game, point) || !screen.Contains(camera.WorldToScreen(point)));
            Assert.True(hidden.Count == 0, $"From {standing}, the mark is hidden at {string.Join(", ", hidden)}.");

            // The arrow bobs. At the bottom of its swing its tip is seen over the spot.
            var tip = Vector3.One * float.MaxValue;
            // The condition returns false on purpose, so that the wait lasts its full 0.8 seconds.
            // It serves to look at the arrow again and again and to keep the lowest tip.
            game.Player.WaitUntil(0.8f, () =>
            {
                var lowest = ArrowTip(arrow);
                tip = lowest.Y < tip.Y ? lowest : tip;
                return false;
            });
            // The corners are lifted to 0.05, close to the floor, and compared with the tip on the
            // screen, since what matters is where the tip seems to point.
            var corners = spot.Corners().Select(corner => camera.WorldToScreen(corner.AtHeight(0.05f))).ToArray();
            Assert.True(IsInside(camera.WorldToScreen(tip), corners), $"From {standing}, the arrow's tip at {tip} is seen off the spot.");
        }
    }

    [Fact]
    public void A_full_stack_s_label_fades_while_it_covers_a_price_and_is_clear_elsewhere()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        // Fills the stack up to its capacity, as the label belongs to a full one.
        game.Carry([.. Enumerable.Repeat(ProductType.CopperBar, game.Get<ICharacterDataProxy>().ProductCapacity.CurrentValue)]);
        var area = game.PurchaseArea(Stall2);
        var label = game.World.Camera.KeptInSight!.Get<CharacterView>().maxTextView.Node;
        var tag = label.FindAll<UiImage>()[0];
        var (covered, clear) = (0, 0);

        // Away from the price, straight down the screen, past where the label is seen over it.
        var away = -Vector3.Transform(Vector3.UnitZ, game.World.Camera.Pose.Rotation).OnFloor();
        for (var apartOnTheFloor = 1f; apartOnTheFloor < 6; apartOnTheFloor += 0.2f)
        {
            // Places the character at that distance from the middle of the price, measured along
            // the floor.
            game.StepTo((PriceMiddle(area).OnFloor() + Vector2.Normalize(away) * apartOnTheFloor).AtHeight(0));
            game.Run(0.6f);
            var apart = Vector2.Distance(
                game.World.Camera.WorldToScreen(TagMiddle(game, tag)), game.World.Camera.WorldToScreen(PriceMiddle(area)));
            // Under 12 pixels the tag lies on the price and must be at most half opaque; beyond
            // 100 it must be fully opaque. In between, the fade may have any value and nothing is
            // checked.
            if (apart < 12)
            {
                covered++;
                Assert.InRange(tag.Opacity, 0, 0.5f);
            }
            else if (apart > 100)
            {
                clear++;
                Assert.Equal(1, tag.Opacity);
            }
        }

        // Both cases must have come up at least once, or the checks in the loop may not have run.
        Assert.InRange(covered, 1, int.MaxValue);
        Assert.InRange(clear, 1, int.MaxValue);
    }

    [Fact]
    public void Every_spot_s_outline_and_every_price_is_drawn_over_the_character_that_walks_up_to_it()
    {
        using var game = TestGame.Start(Saves.FullShop);
        var scene = game.World.Scenes.Active!.Root;
        var frames = scene.FindAll<InteractionAreaView>().SelectMany(area => area.scalableObjectTransforms).ToList();
        Node[] framed =
            [.. scene.FindAll<PurchaseAreaView>().Select(area => area.border), .. scene.FindAll<TrashCanView>().Select(bin => bin.Node)];

        // An empty or nearly empty scene would satisfy the checks below without showing anything.
        Assert.InRange(frames.Count + framed.Length, 40, int.MaxValue);
        Assert.All(frames, frame => Assert.True(frame is MeshNode { ShowsThroughKeptInSight: true }, $"{frame.Parent}"));
        // A purchase area's border and a trash can must each have exactly one child mesh that
        // shows through, so a second one fails too.
        Assert.All(framed, node => Assert.Single(node.Children, child => child is MeshNode { ShowsThroughKeptInSight: true }));
        Assert.All(scene.FindAll<PurchaseAreaView>(), area => Assert.True(area.coinsText.ShowsThroughKeptInSight));
    }

    [Fact]
    public void A_stall_that_is_not_bought_yet_is_a_plot_that_lies_low()
    {
        using var game = TestGame.Start();
        var plots = game.World.Scenes.Active!.Root.FindAll<StallView>().Where(stall => !game.Purchases.IsPurchased(stall.PurchaseType));

        // The top of a model's box decides, so one tall stake is enough to fail. Drawn passes over
        // inactive children, so parts of the finished stall that are switched off do not count.
        var standing =
            from stall in plots
            from model in Drawn(stall.Node)
            where WorldBox(model).Max.Y > MostPlotHeight
            select $"{stall.PurchaseType}: {model.Parent?.Name}/{model.Name}";
        Assert.NotEmpty(plots);
        Assert.Empty(standing);
    }

    /// <summary>Points all over what lies flat in that box, at its top.</summary>
    private static IEnumerable<Vector3> PointsOver((Vector3 Min, Vector3 Max) box) =>
        from x in Enumerable.Range(0, 5)
        from z in Enumerable.Range(0, 5)
        select new Vector3(float.Lerp(box.Min.X, box.Max.X, x / 4f), box.Max.Y, float.Lerp(box.Min.Z, box.Max.Z, z / 4f));

    /// <summary>
    /// The floor that the box takes up, its width times its depth; the height plays no part.
    /// </summary>
    private static float Flat((Vector3 Min, Vector3 Max) box) => (box.Max.X - box.Min.X) * (box.Max.Z - box.Min.Z);

    /// <summary>Whether anything that stands still, and higher than the marks on the floor, is seen in front of the point.</summary>
    private static bool IsHiddenByScenery(TestGame game, Vector3 point)
    {
        var eye = game.World.Camera.Pose.Position;
        // Models up to 0.2 high are left out, which spares the marks themselves. The triangles are
        // gone through only for models whose box the line crosses.
        return Drawn(game.World.Scenes.Active!.Root)
            .Where(model => model.IsStatic && WorldBox(model).Max.Y > 0.2f && Crosses(eye, point, WorldBox(model)))
            .Any(model => CrossesSurface(eye, point, model));
    }

    /// <summary>Whether the segment passes through one of the model's triangles.</summary>
    private static bool CrossesSurface(Vector3 from, Vector3 to, MeshNode model)
    {
        // Solves for where the segment meets each triangle's plane: u and v are the shares of the
        // edges ab and ac, and t runs from 0 at the start to 1 at the end. With a at the origin,
        // ab = (1, 0, 0), ac = (0, 1, 0) and a line from (0.25, 0.25, 1) to (0.25, 0.25, -1), the
        // determinant is 2, u and v are 0.25 and t is 0.5: a hit halfway.
        var vertices = model.Mesh.Vertices;
        var indices = model.Mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = model.ToWorld(vertices[indices[i]].Position);
            var (ab, ac) = (model.ToWorld(vertices[indices[i + 1]].Position) - a, model.ToWorld(vertices[indices[i + 2]].Position) - a);
            var (along, across) = (to - from, Vector3.Cross(to - from, ac));
            var determinant = Vector3.Dot(ab, across);
            // The segment runs along the triangle's plane, or the triangle has no area. Dividing
            // by so small a number would give meaningless shares.
            if (MathF.Abs(determinant) < 1e-9f)
            {
                continue;
            }

            var offset = from - a;
            var (u, turned) = (Vector3.Dot(offset, across) / determinant, Vector3.Cross(offset, ab));
            var (v, t) = (Vector3.Dot(along, turned) / determinant, Vector3.Dot(ac, turned) / determinant);
            // The first three conditions keep the point within the triangle. Stopping at 0.999
            // leaves out a surface at the very end of the line, such as the one on which the point
            // lies.
            if (u >= 0 && v >= 0 && u + v <= 1 && t is > 0 and < 0.999f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The lowest point of the arrow's model, as it is now.</summary>
    private static Vector3 ArrowTip(TutorialArrow arrow)
    {
        var model = (MeshNode)arrow.arrowTransform;
        // Starts above any real vertex, so the first one replaces it. A mesh without vertices
        // would return this value.
        var lowest = Vector3.One * float.MaxValue;
        foreach (var vertex in model.Mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, model.LocalToWorld);
            lowest = point.Y < lowest.Y ? point : lowest;
        }

        return lowest;
    }

    /// <summary>Whether a point lies within a convex outline, whichever way round it runs.</summary>
    private static bool IsInside(Vector2 point, Vector2[] outline)
    {
        // The sign of each product tells on which side of an edge the point lies. For the unit
        // square and the point (0.5, 0.5) all four are 0.5, so it is inside; for (2, 0.5) the
        // first is 0.5 and the second -1, so it is outside. A point right on an edge gives 0 and
        // counts as outside.
        var sides = outline.Select((corner, i) => Cross(outline[(i + 1) % outline.Length] - corner, point - corner)).ToList();
        return sides.TrueForAll(side => side > 0) || sides.TrueForAll(side => side < 0);

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>A canvas that faces the camera takes its up to the camera's, a hundred of its units to a unit of the world.</summary>
    private static Vector3 TagMiddle(TestGame game, UiNode tag)
    {
        // The tag must hang directly under a WorldCanvas, or the cast throws. Its local offset is
        // turned with the camera and scaled to the world: at a canvas scale of 1, an offset of 50
        // units comes to half a unit of the world.
        var (canvas, rotation) = ((WorldCanvas)tag.Parent!, game.World.Camera.Pose.Rotation);
        var (right, up) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
        var offset = right * tag.LocalPosition.X + up * tag.LocalPosition.Y;
        return canvas.Position + offset * canvas.WorldScale.X / WorldCanvas.UnitsPerWorldUnit;
    }

    /// <summary>A canvas on the floor takes its up to its node's +z, a hundred of its units to a unit of the world.</summary>
    private static Vector3 PriceMiddle(PurchaseAreaView area)
    {
        var price = area.coinsText;
        // The price's y becomes the z of its parent's space, and ToWorld then adds where the
        // parent stands and how it is turned.
        return price.Parent!.ToWorld(new Vector3(price.LocalPosition.X, 0, price.LocalPosition.Y) / WorldCanvas.UnitsPerWorldUnit);
    }

    /// <summary>What the renderer draws: shown models outside the interface's stages, unless they have faded away.</summary>
    private static IEnumerable<MeshNode> Drawn(Node node, float opacity = 1)
    {
        // Opacity multiplies down the tree: a model at 0.5 under another at 0.5 counts as 0.25.
        // Once the product is 0 it stays so, and models further down are left out as well. The
        // node that the search starts from is not checked for being active.
        if (node is MeshNode model)
        {
            opacity *= model.Opacity;
            if (opacity > 0)
            {
                yield return model;
            }
        }

        // Passing over an inactive child or a Stage leaves out all that hangs under it too.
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
        // Steps at least once, then stops when the camera's position has moved less than 0.0001 in
        // a step; its rotation is not compared. After 300 steps it returns without complaint, even
        // if the camera still moves.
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
        // For MustShow this makes 9 points across and 29 up, 261 in all. The quotients are rounded
        // because a float such as 0.4 / 0.05 may come out just below the whole number, and the
        // cast alone would then drop a row.
        var points =
            from side in Enumerable.Range(0, (int)MathF.Round(2 * outline.HalfWidth / Pitch) + 1)
            from up in Enumerable.Range(0, (int)MathF.Round((outline.High - outline.Low) / Pitch) + 1)
            select feet + across * (side * Pitch - outline.HalfWidth) + Vector3.UnitY * (outline.Low + up * Pitch);
        // Asks whether a model is active but not how opaque it is, so one that has faded out still
        // counts as covering. The tests rely on this: they ask whether the model would be in the
        // way, and compare that with what the cutaway did.
        return models.Where(model => model.IsActiveInHierarchy).Any(model =>
        {
            var box = WorldBox(model);
            return points.Any(point => Hits(eye, point, model, box));
        });
    }

    /// <summary>Whether the line runs through one of the model's faces, after a quick look at its box.</summary>
    private static bool Hits(Vector3 from, Vector3 to, MeshNode model, (Vector3 Min, Vector3 Max) box)
    {
        // Most models are nowhere near the line, and this spares them the walk through their
        // triangles.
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
            // The line runs along the triangle's plane, so there is no single point to find, and
            // the division below would not be sound.
            if (MathF.Abs(determinant) < 1e-9f)
            {
                continue;
            }

            var (offset, inverse) = (from - a, 1 / determinant);
            var u = Vector3.Dot(offset, across) * inverse;
            var turned = Vector3.Cross(offset, ab);
            var v = Vector3.Dot(along, turned) * inverse;
            var t = Vector3.Dot(ac, turned) * inverse;
            // Uses the same shares as CrossesSurface, but counts hits right up to the far end
            // instead of stopping at 0.999.
            if (u >= 0 && v >= 0 && u + v <= 1 && t is > 0 and < 1)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A node counts as within itself. The climb ends with false at a root that has no parent.
    /// </summary>
    private static bool IsWithin(Node node, Node ancestor) => node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

    private static (Vector3 Min, Vector3 Max) WorldBox(MeshNode model)
    {
        // The three bits of a corner's number choose the low or the high end on x, y and z: corner
        // 5, binary 101, takes high x, low y and high z. All eight are needed, because once a
        // model is turned, its own lowest and highest corners need not be the extremes in the
        // world.
        var corners = Enumerable.Range(0, 8).Select(corner => model.ToWorld(new Vector3(
            (corner & 1) == 0 ? model.Mesh.Min.X : model.Mesh.Max.X,
            (corner & 2) == 0 ? model.Mesh.Min.Y : model.Mesh.Max.Y,
            (corner & 4) == 0 ? model.Mesh.Min.Z : model.Mesh.Max.Z))).ToList();
        return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    /// <summary>
    /// An upright rectangle round the character that faces the camera: HalfWidth to either side of
    /// the feet, and from Low to High above them, in units of the world.
    /// </summary>
    private sealed record Outline(float HalfWidth, float Low, float High);

    /// <summary>Samples the line finely: a miss by a hair does not matter here.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, (Vector3 Min, Vector3 Max) box) => Enumerable.Range(0, 200)
        .Select(step => Vector3.Lerp(from, to, step / 200f))
        .Any(point => Vector3.Clamp(point, box.Min, box.Max) == point);
}
