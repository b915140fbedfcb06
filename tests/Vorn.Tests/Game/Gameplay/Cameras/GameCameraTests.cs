/*
 * Checks what the camera shows: objects presented one after another, upgrades celebrated on the
 * floor, and the view that follows the character. The first tests queue objects or trigger an
 * upgrade and compare the moments and positions at which the view arrives. The tutorial tests let
 * an AutoPlayer play while a handler on Stepped inspects the view after each step. Subjects and
 * Controls supply the points that must stay visible and the interface parts that could cover them.
 * Settled and AssertLike compare the follow view between places and shops.
 */
using Vorn.Content.Shop;
using Vorn.Engine.Cameras;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.Tutorial;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using Vorn.Testing;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.Cameras;

public sealed class GameCameraTests
{
    [Fact]
    public void Objects_are_shown_one_after_another_and_then_the_view_returns()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        // The blend time and the resting focus are read before anything is queued, as the measure
        // for the timings and for the return below.
        var (camera, blend, home) = (game.Get<GameCamera>(), game.World.Camera.BlendTime, game.World.Camera.Pose.Focus);
        var (first, second) = (game.Station<StallView>(Stall7).Node, game.Station<ProductionView>(MineCopper1).Node);
        // Filled by the two callbacks, one for the arrival at an object and one for the end of its
        // showing, so their order can be checked.
        var (reached, shown) = (new List<Node>(), new List<Node>());
        foreach (var subject in (Node[])[first, second])
        {
            camera.AddObjectToShowingQueue(subject, duration: 1, () => reached.Add(subject), () => shown.Add(subject));
        }

        // The view needs one blend to reach the first object. The second is reached after the
        // first has been held for its one second and another blend has passed.
        Assert.Equal(blend, game.RunUntil(() => reached.Count == 1), 0.02f);
        VectorAssert.Near(first.Position, game.World.Camera.Pose.Focus, within: 1.5f);
        Assert.Equal(1 + blend, game.RunUntil(() => reached.Count == 2), 0.02f);
        VectorAssert.Near(second.Position, game.World.Camera.Pose.Focus, within: 1.5f);
        Assert.Equal([first], shown);
        // The last object counts as shown only after its second and the blend back, so the focus
        // is already home when this wait ends.
        Assert.Equal(1 + blend, game.RunUntil(() => shown.Count == 2), 0.02f);
        VectorAssert.Near(home, game.World.Camera.Pose.Focus, within: 0.1f);
        Assert.Equal([first, second], reached);
    }

    [Fact]
    public void The_two_show_cameras_take_turns_across_queues()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        var camera = game.Get<GameCamera>();
        var subjects = (Node[])[game.Station<StallView>(Stall1).Node, game.Station<ProductionView>(MineCopper1).Node];
        var users = new List<string>();
        // Notes, at the moment of arrival, which of the two show cameras is enabled.
        void Show(Node subject) => camera.AddObjectToShowingQueue(
            subject, duration: 0.2f, () => users.Add(camera.firstUnlockingCamera.IsEnabled ? "first" : "second"));

        // Three in one queue, and after a pause, a fourth in a queue of its own.
        Array.ForEach([.. subjects, subjects[0]], Show);
        game.RunUntil(() => users.Count == 3, timeout: 10);
        // Three seconds let the first queue run out and the view return, so the next object opens
        // a new queue.
        game.Run(seconds: 3);
        Show(subjects[1]);
        game.RunUntil(() => users.Count == 4, timeout: 5);

        // The fourth entry is the one that matters: a new queue goes on with the camera whose turn
        // it is and does not begin again with the first.
        Assert.Equal(["first", "second", "first", "second"], users);
    }

    /// <summary>
    /// The popup comes back after a worker's upgrade but stays closed after a workshop's.
    /// </summary>
    [Theory]
    [InlineData(ShelverA, true)]
    [InlineData(Blacksmith1, false)]
    public void An_upgrade_closes_the_popups_and_is_celebrated_on_the_floor(PurchaseType upgraded, bool returnsToUpgrades)
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(ShelverA) with { Coins = 100 });
        var subject = game.Station<PurchaseBehaviour>(upgraded).Node;
        // Workers and workshops keep their upgrades in different proxies, which share the
        // interface used here.
        IUpgradeSubjectDataProxy proxy = upgraded == ShelverA
            ? game.Get<IWorkersDataProxy>().GetWorkerDataProxy(WorkerType.Shelver_A)
            : game.Get<IBlacksmithsDataProxy>().GetDataProxy(BlacksmithType.Blacksmith1);
        game.Open<UpgradesPopupView>();

        Assert.True(proxy.TryToUpgradeSpeedLevel());

        // The popups must be gone at once, before the camera has moved, so that the floor is in
        // sight for the celebration.
        Assert.False(game.Screens.IsAnyScreens());
        // The first wait covers the way to the subject and half a second there, when the text must
        // show. The second covers the rest of the showing and the way back, after which the popup
        // may open again.
        game.Run(game.World.Camera.BlendTime + 0.5f);
        Assert.Contains(game.World.Localizer.GetTranslation("SpeedUp"), game.VisibleTexts(subject));
        game.Run(0.6f + game.World.Camera.BlendTime);
        Assert.Equal(returnsToUpgrades, game.IsOpen<UpgradesPopupView>());
    }

    /// <summary>A place of the tutorial this close to the character is framed with it.</summary>
    private const float NearPlace = 6;

    /// <summary>The till on the counter.</summary>
    private const float RegisterHeight = 1.2f;

    /// <summary>An order that waits through the whole tutorial for goods that it does not make.</summary>
    private static readonly (ProductType, int, int)[] LaterGoods =
        [(ProductType.CopperHelmet, 10, 0), (ProductType.CopperLegs, 10, 0), (ProductType.IronBar, 4, 0)];

    /// <summary>One for bars too, which the player takes out to the wagon when there are bars to spare.</summary>
    private static readonly (ProductType, int, int)[] WithBars =
        [(ProductType.CopperBar, 10, 0), (ProductType.CopperHelmet, 10, 0), (ProductType.CopperLegs, 4, 0)];

    /// <summary>
    /// These are put in force once at the start of the test, whereas the ones in Offered are
    /// offered again whenever they are found hidden.
    /// </summary>
    private static readonly BadgeType[] InForce = [BadgeType.X2Income, BadgeType.X2CharacterSpeed, BadgeType.X2WorkersSpeed];

    private static readonly BadgeType[] Offered = [BadgeType.X2CustomersSpeed, BadgeType.X2ProductionSpeed, BadgeType.InstantCash];

    /// <summary>
    /// Every booster shows, half of them offered and half in force, and a wagon waits with its order, so that all that the main
    /// screen and the floor put over the view is there while the tutorial plays. A player who takes bars out to the wagon leaves
    /// the tutorial's way for a while, so the places it leads to are framed only on the way itself.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, false)]
    [InlineData(450, 975, false)]
    [InlineData(1280, 800, true)]
    [InlineData(450, 975, true)]
    public void The_tutorial_shows_the_character_and_the_place_it_leads_to_clear_of_the_hud(float width, float height, bool wantsBars)
    {
        // The order waits 290 seconds, longer than the three minutes given to the tutorial, so it
        // cannot run out during the checks.
        using var game = TestGame.Start(Saves.NewGame.WithWagon(secondsLeft: 290, reward: 60, wantsBars ? WithBars : LaterGoods));
        game.World.ScreenSize = new(width, height);
        var (camera, free, cloud) = (game.Get<GameCamera>(), game.Find<HudFreeArea>(), game.Find<DriveOrderView>().DriveOrderMindCloud);
        // The first two track how long the view has been steady. The other two count the steps in
        // which a place was framed or the order was seen, so that the test cannot pass without
        // having checked anything.
        var (steadyFor, lastKey, framed, cloudSeen) = (0f, "", 0, 0);
        Array.ForEach(InForce, type => game.Booster(type).StartActivityTimer(0));
        game.Run(1);
        // The node around the text is taken, so the whole hint is measured and not just its words.
        var hint = (UiNode)game.World.Scenes.Active!.Root.FindAll<UiText>().Single(text => text.Term == "WalkHint").Parent!;
        var start = game.Get<CharacterPresenter>().Position;
        var (feet, head) = (Seen(start), Seen(start + 2 * Vector3.UnitY));
        // Taking the minimum and maximum of both points gives a proper rectangle whichever of them
        // lies higher on the screen. It has no width unless the two points differ across, so it
        // stands for the character's middle line.
        var figure = new Rect(Vector2.Min(feet, head), Vector2.Max(feet, head));
        Assert.True(hint.IsVisible && !hint.ScreenRect.Overlaps(figure), $"The hint at {hint.ScreenRect} covers {figure}.");

        game.Stepped += () =>
        {
            // Offers can end while the tutorial plays, so they are renewed in each step to keep
            // their badges on the screen.
            foreach (var type in Offered.Where(type => game.Booster(type).State.CurrentValue == BoosterState.Hidden))
            {
                game.Offer(type);
            }

            // Only once the view has settled on what it shows now.
            var targets = game.Shown<TutorialArrow>().Select(arrow => arrow.Node.Position - Vector3.UnitY).ToList();
            // The key changes when the tutorial points elsewhere or the follow camera is switched
            // on or off, and any change starts the count from zero again.
            var key = $"{string.Join(";", targets)} {camera.transposerCamera.IsActive}";
            (steadyFor, lastKey) = (key == lastKey ? steadyFor + Clocks.StepSeconds : 0, key);
            // The view is judged after 1.5 seconds without a change, and only while the follow
            // camera leads; a showing of some other object is left out.
            if (steadyFor < 1.5f || !camera.transposerCamera.IsActive)
            {
                return;
            }

            var (area, controls, subjects) = (free.Pixels, Controls(game), Subjects(game, targets));
            foreach (var (subject, point) in subjects)
            {
                // Find returns null when no control contains the point, which is the result wanted
                // here.
                var control = controls.Find(each => each.ScreenRect.Contains(point));
                Assert.True(control is null, $"The {subject} at {point} lies under '{control}' at {control?.ScreenRect}.");
            }

            var window = new Rect(Vector2.Zero, game.World.ScreenSize);
            // An order that is not drawn, or lies wholly outside the window, is passed over. Once
            // any part of it shows, it must show whole, with no control over it.
            if (TestGame.Drawn((WorldCanvas)cloud.Node) is { } bubble && bubble.Overlaps(window))
            {
                cloudSeen++;
                Assert.True(window.Contains(bubble.Min) && window.Contains(bubble.Max), $"The order at {bubble} is cut off.");
                var control = controls.Find(each => each.ScreenRect.Overlaps(bubble));
                Assert.True(control is null, $"The order at {bubble} lies under '{control}' at {control?.ScreenRect}.");
                // When no subject is covered, Find returns a default tuple, whose Subject is null.
                var covered = subjects.Find(each => bubble.Contains(each.Point)).Subject;
                Assert.True(covered is null, $"The order at {bubble} covers the {covered}.");
            }

            var position = game.Get<CharacterPresenter>().Position;
            var character = Seen(position);
            Assert.True(area.Contains(character), $"The character shows at {character}, outside {area}.");
            // A place has to be framed only if it is the single target and lies less than 6 units
            // from the character along the floor.
            if (!wantsBars && targets is [var target] && Vector2.Distance(position.OnFloor(), target.OnFloor()) < NearPlace)
            {
                var (place, top) = (Seen(target), Seen(target + Vector3.UnitY));
                Assert.True(area.Contains(place) && area.Contains(top), $"{place} is not in {area}.");
                framed++;
            }
        };

        new AutoPlayer(game).PlayUntil(() => game.IsTutorialFinished, timeoutMinutes: 3);
        // Each case must have seen enough: more than 300 steps with a framed place on the plain
        // way, or more than 100 with the order visible when bars are wanted.
        Assert.True(wantsBars || framed > 300, $"Only {framed} steps framed a place.");
        Assert.True(!wantsBars || cloudSeen > 100, $"The order showed in only {cloudSeen} steps.");

        Vector2 Seen(Vector3 point) => game.World.Camera.WorldToScreen(point);
    }

    [Fact]
    public void The_follow_view_keeps_one_distance_and_framing_as_the_tutorial_leads_on_and_floors_open()
    {
        using var game = TestGame.Start();
        var (camera, leadingFor, farthestDrawn) = (game.Get<GameCamera>(), 0f, 0f);
        // The pose at the very start is the measure for each later one, in this game and in the
        // others below.
        var usual = Settled(game);
        game.Stepped += () =>
        {
            // The lead's pose only once a hand-over has blended back to it.
            leadingFor = camera.transposerCamera.IsActive ? leadingFor + Clocks.StepSeconds : 0;
            // Right after a hand-over the pose is still a mixture of two cameras, so distances
            // count only after the follow camera has led for a full blend.
            if (leadingFor > game.World.Camera.BlendTime)
            {
                farthestDrawn = Math.Max(farthestDrawn, MathF.Abs(game.World.Camera.Pose.Distance - usual.Distance));
            }
        };

        // The coins, then the first places to buy, each pointed at close by.
        var tutorial = game.Get<ITutorialDataProxy>().TutorialStep;
        new AutoPlayer(game).PlayUntil(() => tutorial.CurrentValue >= TutorialStep.PurchasedStall, timeoutMinutes: 2);
        // The greatest deviation seen in any counted step, so a short zoom on the way would show
        // here even if the view had returned by the end.
        Assert.Equal(0, farthestDrawn, 0.001f);
        AssertLike(usual, Settled(game), "on the way through the tutorial");

        // A second game reaches the opening of a floor directly from a save; the purchase of
        // Blacksmith2 is what brings Expansion1.
        using var growing = TestGame.StartWithoutCustomers(Saves.UpTo(ShelverA));
        growing.Buy(Blacksmith2);
        Assert.True(growing.Purchases.IsPurchased(Expansion1));
        // Puts the character 4 units past the west edge of the new floor, so the view is measured
        // on ground that was closed before.
        growing.StepTo(new(FloorPlan.Expansion1West + 4, 0, 0));
        AssertLike(usual, Settled(growing), "on a floor just opened");

        using var grown = TestGame.StartWithoutCustomers(Saves.FullShop);
        AssertLike(usual, Settled(grown), "in the whole shop");
        grown.ChangeLevel(LevelType.Level2);
        AssertLike(usual, Settled(grown), "in the second shop");
    }

    /// <summary>The view of a character that has stood still, with its focus as seen from the character.</summary>
    private static CameraPose Settled(TestGame game)
    {
        var camera = game.Get<GameCamera>();
        game.RunUntil(() => camera.transposerCamera.IsActive, timeout: 10);
        // One blend and a further second let the hand-over and the following come to rest before
        // the pose is read.
        game.Run(game.World.Camera.BlendTime + 1);
        var pose = game.World.Camera.Pose;
        // With the character's position taken away, poses can be compared wherever the character
        // stands. A focus of (5, 0, 3) with the character at (4, 0, 3) becomes (1, 0, 0).
        return pose with { Focus = pose.Focus - game.Character.Position };
    }

    /// <summary>
    /// What must never lie under the main screen: the character, where the tutorial leads, the register and its spot, and every
    /// place to buy.
    /// </summary>
    private static List<(string Subject, Vector2 Point)> Subjects(TestGame game, List<Vector3> targets)
    {
        var character = game.Get<CharacterPresenter>().Position;
        // The points are gathered in world space and turned into screen positions in the last
        // line; the head is taken to be 2 units above the feet.
        var points = new List<(string, Vector3)> { ("character's feet", character), ("character's head", character + 2 * Vector3.UnitY) };
        foreach (var target in targets)
        {
            points.AddRange([("tutorial's place", target), ("top of the tutorial's place", target + Vector3.UnitY)]);
        }

        // Early in the tutorial the register has not been bought, so its points join only after
        // the purchase.
        if (game.Purchases.IsPurchased(CashRegister1))
        {
            var register = game.Station<CashRegisterView>(CashRegister1);
            var (till, spot) = (register.Node.Position, register.InteractionArea.Node.Position);
            points.AddRange([("register", till), ("register's top", till + RegisterHeight * Vector3.UnitY), ("cashier's spot", spot)]);
        }

        points.AddRange(game.Shown<PurchaseAreaView>().Select(area => ("place to buy", area.Node.Position)));
        return [.. points.Select(point => (point.Item1, game.World.Camera.WorldToScreen(point.Item2)))];
    }

    /// <summary>What of the main screen shows in the window, but the notices, which come and go over the floor.</summary>
    private static List<UiNode> Controls(TestGame game)
    {
        var hud = game.World.Ui.ScreenCanvases.Single(canvas => canvas.Name == "Hud");
        // The notices are gathered with everything inside them, so that their texts and images are
        // left out as well.
        var notices = hud.FindAll<UiNode>().Single(node => node.Name == "Notices").FindAll<UiNode>();
        var window = new Rect(Vector2.Zero, game.World.ScreenSize);
        // The coin wallet's surroundings are added from the main screen's view. Only visible
        // images and texts that reach into the window count, since plain layout nodes cover
        // nothing.
        return [.. hud.FindAll<UiNode>()
            .Concat(game.Find<MainScreenView>().GetCoinWalletTransform().Parent!.FindAll<UiNode>())
            .Where(node => node is UiImage or UiText && node.IsVisible && !notices.Contains(node) && node.ScreenRect.Overlaps(window))];
    }

    private static void AssertLike(CameraPose usual, CameraPose seen, string where)
    {
        // The focus may differ by less than 0.01 and the distance by less than 0.001, which allows
        // for rounding; the angles and the field of view must be exactly equal.
        var isLike = Vector3.Distance(usual.Focus, seen.Focus) < 0.01f
            && MathF.Abs(usual.Distance - seen.Distance) < 0.001f
            && (usual.Pitch, usual.Yaw, usual.FieldOfView) == (seen.Pitch, seen.Yaw, seen.FieldOfView);
        Assert.True(isLike, $"{seen} {where}, where it was {usual} at the start.");
    }
}
