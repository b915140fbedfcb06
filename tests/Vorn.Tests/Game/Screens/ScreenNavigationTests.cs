/*
 * Drives the screen navigation system through its stack, its queue of delayed requests and its
 * timed fades, with three bare popups placed in a test game. Callbacks set up in the constructor
 * write every show, hide and all-closed event into one list, whose order is what most tests
 * assert. The tests advance time themselves, so a request made without running the game first
 * meets the previous fade still in progress.
 */
using Vorn.Content.Screens;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.Util.Sound;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Game.Screens;

public sealed class ScreenNavigationTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Saves.AfterTutorial);
    /// <summary>
    /// Filled by the callbacks hooked up in the constructor; a test that asserts it whole therefore
    /// also proves that nothing else was shown or hidden.
    /// </summary>
    private readonly List<string> _story = [];

    public ScreenNavigationTests()
    {
        ProtoScreenView[] views = [new First(), new Second(), new Third()];
        // The popups have to be part of the active scene before a test asks for them, since Show
        // picks a screen by its type.
        _game.World.Scenes.Active!.Root.Add(
            new ScreenCanvas { SortingOrder = Layers.Alerts }.With(views.Select(view => new PopupFrame().Build(view))));
        foreach (var view in views)
        {
            // A string or number passed to Show follows the type name directly, as in "show
            // First!"; without data the entry ends at the name.
            view.GetScreenPresenter().OnShowCallback = data => _story.Add($"show {view.GetType().Name}{data}");
            view.GetScreenPresenter().OnHideCallback = () => _story.Add($"hide {view.GetType().Name}");
        }

        Screens.OnAllScreensClosed += () => _story.Add("all closed");
    }

    private ScreenNavigationSystem Screens => _game.Screens;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APopupOpensAndClosesOnRealTimeAndItsCloseButtonActsOnce()
    {
        var popup = _game.Find<First>();
        popup.OnClickCloseButton += () => _story.Add("close button");
        var heard = _game.ListenToSounds();
        // Stops game time, so a fade that depended on it would never end and the waits below would
        // fail.
        _game.World.Time.Scale = 0;

        Screens.Show<First>("!");
        // Input is accepted only when the opening fade is done, after 0.25 s give or take 0.02 s.
        // A tap made earlier would not count.
        Assert.Equal(0.25f, _game.RunUntil(() => popup.GetScreenPresenter().GetCanvasGroup().TakesInput), 0.02f);
        _game.Tap(popup.closeButton!);
        _game.Tap(popup.closeButton!);

        // Comes to about 0.133 s: the closing fade of 0.15 s less one step of a sixtieth.
        Assert.Equal(0.15f - 1 / 60f, _game.RunUntil(() => !_game.IsOpen<First>()), 0.01f);
        Assert.Equal(["show First!", "close button", "hide First", "all closed"], _story);
        Assert.Contains(NativeAudioKey.Close, heard);
    }

    [Fact]
    public void DelayedRequestsOpenOneAtATimeWhenTheStackEmpties()
    {
        Screens.Show<First>(delayed: true);
        Screens.Show<Second>(2, delayed: true);
        Screens.Show<Third>(3, delayed: true);
        _game.Run(seconds: 1);

        _game.Click(_game.Find<First>().closeButton!);
        // Closing First empties the stack, which opens the oldest waiting request alone; the "all
        // closed" event holds off while requests remain.
        Assert.Equal(["show First", "hide First", "show Second2"], _story);

        Screens.ForceCloseAllScreens();
        // From index 3 on the list holds just what the forced close caused, so Third must have
        // been opened by it.
        Assert.Equal(["hide Second", "show Third3"], _story[3..]);
        Assert.True(_game.IsOpen<Third>());
    }

    [Fact]
    public void AScreenClosedFromBelowLeavesTheStackAndBlocksNothing()
    {
        _game.Open<First>();
        var top = _game.Open<Second>();
        Screens.Show<Third>(delayed: true);

        Screens.Close<First>();
        _game.Run(seconds: 0.2f);
        // Running 0.2 s outlasts the 0.15 s fade. The count of 1 shows that the closed screen left
        // the stack although Second still lay above it.
        Assert.Equal((false, 1), (_game.IsOpen<First>(), Screens.GetStackCount()));

        _game.Click(top.closeButton!);
        // Third can open now only if First left nothing behind, because a queued request waits for
        // an empty stack.
        Assert.True(_game.IsOpen<Third>());
    }

    [Fact]
    public void ClosingAScreenThatIsHidingDoesNotStartItsFadeOver()
    {
        _game.Open<First>();
        Screens.Close<First>();
        _game.Run(seconds: 0.1f);

        // Comes 0.1 s into a fade of 0.15 s. The next 0.1 s is enough to finish the first fade but
        // not one started over.
        Screens.Close<First>();
        _game.Run(seconds: 0.1f);

        Assert.Equal(["show First", "hide First", "all closed"], _story);
    }

    [Fact]
    public void AScreenShownAgainComesToTheTopAndIsStackedOnce()
    {
        _game.Open<First>();
        _game.Open<Second>();
        var again = _game.Open<First>();
        // Showing a stacked screen again raises it to the top without a second entry, so two
        // screens still make a count of 2.
        Assert.Equal((again.GetScreenPresenter(), 2), (Screens.GetNavigationPeek(), Screens.GetStackCount()));

        _game.Click(again.closeButton!);
        Assert.False(_game.IsOpen<First>());
    }

    [Fact]
    public void RequestsDuringATransitionOrForAnUnknownScreenAreDropped()
    {
        // No view of this type was built in the constructor, so the request ends in a logged
        // error.
        _game.ExpectError("Cannot show screen. No such screen type Unknown", () => Screens.Show<Unknown>());
        Screens.Show<First>();
        // First has had no time to finish opening. Second must be dropped for good, and running a
        // second gives it the chance to turn up wrongly.
        _game.ExpectError("animation of another screen is still running: First", () => Screens.Show<Second>());
        _game.Run(seconds: 1);

        Assert.Equal(["show First"], _story);
    }

    [Fact]
    public void AReplacingShowLeavesTheQueueWaiting()
    {
        _game.Open<First>();
        Screens.Show<Third>(delayed: true);

        Screens.Show<Second>(isReplaceCurrentScreen: true);

        // The swap happens inside the Show call, with no time run. Third would appear here if the
        // replacement counted as an emptied stack.
        Assert.Equal(["show First", "hide First", "show Second"], _story);
    }

    [Fact]
    public void AScreenClosedWhileItWaitsToBeReadyNeverAppears()
    {
        var screen = _game.Find<First>().GetScreenPresenter();
        screen.ReadyToShow = false;
        _game.Open<First>();
        Assert.False(screen.GetCanvasGroup().IsVisible);

        Screens.Close<First>();
        // Becoming ready after the close must not bring the screen back; the second that follows
        // is longer than any fade seen here.
        screen.ReadyToShow = true;
        _game.Run(seconds: 1);

        Assert.False(screen.GetCanvasGroup().IsVisible || Screens.IsAnyScreens());
    }

    [Fact]
    public void TheNoInternetSpinnerTurnsWhileTheGameStandsStill()
    {
        _game.World.Time.Scale = 0;
        var popup = _game.Open<NoInternetConnectionPopupView>();

        Assert.Contains("No connection", _game.VisibleTexts());
        // Equals -72 degrees, a turn of 360 in 1.5 s seen after 0.3 s, with one degree of
        // tolerance.
        Assert.Equal(-360 * 0.3f / 1.5f, popup.loadingImage.LocalAngles.Z, 1f);
    }

    private sealed class First : ProtoScreenView;

    private sealed class Second : ProtoScreenView;

    private sealed class Third : ProtoScreenView;

    /// <summary>
    /// Never built into the canvas, which is what makes a request for it fail.
    /// </summary>
    private sealed class Unknown : ProtoScreenView;
}
