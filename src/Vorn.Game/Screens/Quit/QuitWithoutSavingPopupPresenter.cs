using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Hosting;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.State;

namespace Vorn.Game.Screens.Quit;

/// <summary>
/// Closing the window is the player's own act, so progress that has not reached the disk is not dropped without asking.
/// The notice on the main screen has said why already.
/// </summary>
internal sealed class QuitWithoutSavingPopupPresenter(
    QuitWithoutSavingPopupView view,
    ScreenNavigationSystem navigation,
    GameSaver saver,
    AppLifecycle app) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = [];

    private ScreenPresenter Screen => view.GetScreenPresenter();

    public void Initialize()
    {
        app.QuitRequested.Subscribe(OnQuitRequested).AddTo(_compositeDisposable);
        view.QuitButtonClicked += OnQuit;
        view.KeepPlayingButtonClicked += KeepPlaying;
    }

    public void Dispose() => _compositeDisposable.Dispose();

    private void OnQuitRequested(QuitRequest request)
    {
        if (saver.TryCatchUpBeforeQuit())
        {
            return;
        }

        request.Hold();
        if (!navigation.IsScreenInStack<QuitWithoutSavingPopupView>())
        {
            navigation.Show<QuitWithoutSavingPopupView>();
        }
    }

    private void OnQuit()
    {
        if (!Screen.IsHiding)
        {
            app.Quit();
        }
    }

    private void KeepPlaying()
    {
        if (!Screen.IsHiding)
        {
            Screen.OnClose?.Invoke();
        }
    }
}
