/*
 * Pins down how the navigation system stacks, queues, fades and closes screens, using three empty
 * popups added to a running game. The constructor hooks the show and hide callbacks of those
 * popups and the all-closed event to one shared list, and most tests compare that list with the
 * exact order expected. Requests go through Show, Close and ForceCloseAllScreens or through real
 * taps on close buttons. Time passes only as the test game is run, so the durations given to Run
 * decide whether a fade is still going on.
 */
using Vorn.Content.Screens;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.Util.Sound;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Navigation;

public sealed class ScreenNavigationTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Saves.AfterTutorial);
    /// <summary>
    /// Grows in the order the callbacks fire. xUnit builds a new instance for each test case, so it
    /// starts empty every time.
    /// </summary>
    private readonly List<string> _story = [];

    public ScreenNavigationTests()
    {
        ProtoScreenView[] views = [new First(), new Second(), new Third()];
        _game.World.Scenes.Active!.Root.Add(
            new ScreenCanvas { SortingOrder = Layers.Alerts }.With(views.Select(view => new PopupFrame().Build(view))));
        foreach (var view in views)
        {
            // The data is appended without a space: showing Second with 2 gives "show Second2",
            // and null data adds nothing.
            view.GetScreenPresenter().OnShowCallback = data => _story.Add($"show {view.GetType().Name}{data}");
            view.GetScreenPresenter().OnHideCallback = () => _story.Add($"hide {view.GetType().Name}");
        }

        Screens.OnAllScreensClosed += () => _story.Add("all closed");
    }

    private ScreenNavigationSystem Screens => _game.Screens;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_popup_opens_and_closes_on_real_time_and_its_close_button_acts_once()
    {
        var popup = _game.Find<First>();
        popup.OnClickCloseButton += () => _story.Add("close button");
        var heard = _game.ListenToSounds();
        // With game time stopped, the fades below can finish only if they run on real time.
        _game.World.Time.Scale = 0;

        Screens.Show<First>("!");
        Assert.Equal(0.25f, _game.RunUntil(() => popup.GetScreenPresenter().GetCanvasGroup().TakesInput), 0.02f);
        _game.Tap(popup.closeButton!);
        // The second tap lands while the popup is already closing and must not add another "close
        // button" to the story.
        _game.Tap(popup.closeButton!);

        // This is about 0.133 s. The tolerance of 0.01 s is smaller than the sixtieth taken off,
        // so a full 0.15 s would fail.
        Assert.Equal(0.15f - 1 / 60f, _game.RunUntil(() => !_game.IsOpen<First>()), 0.01f);
        Assert.Equal(["show First!", "close button", "hide First", "all closed"], _story);
        Assert.Contains(NativeAudioKey.Close, heard);
    }

    [Fact]
    public void Delayed_requests_open_one_at_a_time_when_the_stack_empties()
    {
        Screens.Show<First>(delayed: true);
        Screens.Show<Second>(2, delayed: true);
        Screens.Show<Third>(3, delayed: true);
        _game.Run(seconds: 1);

        _game.Click(_game.Find<First>().closeButton!);
        // The close lets in just one waiting request. There is no "all closed" because Second
        // takes the free place, while Third goes on waiting.
        Assert.Equal(["show First", "hide First", "show Second2"], _story);

        Screens.ForceCloseAllScreens();
        // Skips the three entries checked above, leaving what the forced close added: it too lets
        // the next request in.
        Assert.Equal(["hide Second", "show Third3"], _story[3..]);
        Assert.True(_game.IsOpen<Third>());
    }

    [Fact]
    public void A_screen_closed_from_below_leaves_the_stack_and_blocks_nothing()
    {
        _game.Open<First>();
        var top = _game.Open<Second>();
        Screens.Show<Third>(delayed: true);

        // First lies under Second here, so this close takes a screen out of the middle of things
        // and not off the top.
        Screens.Close<First>();
        _game.Run(seconds: 0.2f);
        Assert.Equal((false, 1), (_game.IsOpen<First>(), Screens.GetStackCount()));

        _game.Click(top.closeButton!);
        Assert.True(_game.IsOpen<Third>());
    }

    [Fact]
    public void Closing_a_screen_that_is_hiding_does_not_start_its_fade_over()
    {
        _game.Open<First>();
        Screens.Close<First>();
        _game.Run(seconds: 0.1f);

        // The fade takes 0.15 s and is 0.1 s old here. If this call began it anew, it would still
        // be running at the check, 0.1 s later.
        Screens.Close<First>();
        _game.Run(seconds: 0.1f);

        Assert.Equal(["show First", "hide First", "all closed"], _story);
    }

    [Fact]
    public void A_screen_shown_again_comes_to_the_top_and_is_stacked_once()
    {
        _game.Open<First>();
        _game.Open<Second>();
        // First is already stacked under Second, so it moves up and the count stays 2, not 3.
        var again = _game.Open<First>();
        Assert.Equal((again.GetScreenPresenter(), 2), (Screens.GetNavigationPeek(), Screens.GetStackCount()));

        _game.Click(again.closeButton!);
        Assert.False(_game.IsOpen<First>());
    }

    [Fact]
    public void Requests_during_a_transition_or_for_an_unknown_screen_are_dropped()
    {
        _game.ExpectError("Cannot show screen. No such screen type Unknown", () => Screens.Show<Unknown>());
        Screens.Show<First>();
        // No time has passed since First was shown, so its opening fade is still running. Second
        // is refused and not queued, which the full second run afterwards proves.
        _game.ExpectError("animation of another screen is still running: First", () => Screens.Show<Second>());
        _game.Run(seconds: 1);

        Assert.Equal(["show First"], _story);
    }

    [Fact]
    public void A_replacing_show_leaves_the_queue_waiting()
    {
        _game.Open<First>();
        Screens.Show<Third>(delayed: true);

        Screens.Show<Second>(isReplaceCurrentScreen: true);

        // Nothing is run in between, so both callbacks fire within the Show call. Third stays
        // queued because the replaced screen's place is taken at once.
        Assert.Equal(["show First", "hide First", "show Second"], _story);
    }

    [Fact]
    public void A_screen_closed_while_it_waits_to_be_ready_never_appears()
    {
        var screen = _game.Find<First>().GetScreenPresenter();
        // While this is false the screen counts as opened but stays invisible, which leaves room
        // to close it before it has ever been seen.
        screen.ReadyToShow = false;
        _game.Open<First>();
        Assert.False(screen.GetCanvasGroup().IsVisible);

        Screens.Close<First>();
        screen.ReadyToShow = true;
        _game.Run(seconds: 1);

        Assert.False(screen.GetCanvasGroup().IsVisible || Screens.IsAnyScreens());
    }

    [Fact]
    public void The_no_internet_spinner_turns_while_the_game_stands_still()
    {
        _game.World.Time.Scale = 0;
        var popup = _game.Open<NoInternetConnectionPopupView>();

        Assert.Contains("No connection", _game.VisibleTexts());
        // One clockwise turn in 1.5 s gives -72 degrees after 0.3 s. Game time is stopped, so the
        // spinner must follow real time.
        Assert.Equal(-360 * 0.3f / 1.5f, popup.loadingImage.LocalAngles.Z, 1f);
    }

    private sealed class First : ProtoScreenView;

    private sealed class Second : ProtoScreenView;

    private sealed class Third : ProtoScreenView;

    /// <summary>
    /// Left out of the views built in the constructor, so the navigation system has no screen of
    /// this type to show.
    /// </summary>
    private sealed class Unknown : ProtoScreenView;
}
