using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using Vorn.Tests.Harness;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.Cameras;

public sealed class GameCameraTests
{
    [Fact]
    public void Objects_are_shown_one_after_another_and_then_the_view_returns()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        var (camera, blend, home) = (game.Get<GameCamera>(), game.World.Camera.BlendTime, game.World.Camera.Pose.Focus);
        var (first, second) = (game.Station<StallView>(Stall7).Node, game.Station<ProductionView>(MineCopper1).Node);
        var (reached, shown) = (new List<Node>(), new List<Node>());
        foreach (var subject in (Node[])[first, second])
        {
            camera.AddObjectToShowingQueue(subject, duration: 1, () => reached.Add(subject), () => shown.Add(subject));
        }

        Assert.Equal(blend, game.RunUntil(() => reached.Count == 1), 0.02f);
        VectorAssert.Near(first.Position, game.World.Camera.Pose.Focus, within: 1.5f);
        Assert.Equal(1 + blend, game.RunUntil(() => reached.Count == 2), 0.02f);
        VectorAssert.Near(second.Position, game.World.Camera.Pose.Focus, within: 1.5f);
        Assert.Equal([first], shown);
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
        void Show(Node subject) => camera.AddObjectToShowingQueue(
            subject, duration: 0.2f, () => users.Add(camera.firstUnlockingCamera.IsEnabled ? "first" : "second"));

        // Three in one queue, and after a pause, a fourth in a queue of its own.
        Array.ForEach([.. subjects, subjects[0]], Show);
        game.RunUntil(() => users.Count == 3, timeout: 10);
        game.Run(seconds: 3);
        Show(subjects[1]);
        game.RunUntil(() => users.Count == 4, timeout: 5);

        Assert.Equal(["first", "second", "first", "second"], users);
    }

    [Theory]
    [InlineData(ShelverA, true)]
    [InlineData(Blacksmith1, false)]
    public void An_upgrade_closes_the_popups_and_is_celebrated_on_the_floor(PurchaseType upgraded, bool returnsToUpgrades)
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(ShelverA) with { Coins = 100 });
        var subject = game.Station<PurchaseBehaviour>(upgraded).Node;
        IUpgradeSubjectDataProxy proxy = upgraded == ShelverA
            ? game.Get<IWorkersDataProxy>().GetWorkerDataProxy(WorkerType.Shelver_A)
            : game.Get<IBlacksmithsDataProxy>().GetDataProxy(BlacksmithType.Blacksmith1);
        game.Open<UpgradesPopupView>();

        Assert.True(proxy.TryToUpgradeSpeedLevel());

        Assert.False(game.Screens.IsAnyScreens());
        game.Run(game.World.Camera.BlendTime + 0.5f);
        Assert.Contains(game.World.Localizer.GetTranslation("SpeedUp"), game.VisibleTexts(subject));
        game.Run(0.6f + game.World.Camera.BlendTime);
        Assert.Equal(returnsToUpgrades, game.IsOpen<UpgradesPopupView>());
    }
}
