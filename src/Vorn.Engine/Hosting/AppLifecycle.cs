using R3;

namespace Vorn.Engine.Hosting;

/// <summary>What the host tells the game about its window, and what the game asks of it in return.</summary>
public sealed class AppLifecycle
{
    private readonly Subject<bool> _focusChanged = new();
    private readonly Subject<bool> _pauseChanged = new();
    private readonly Subject<Unit> _quitting = new();
    private readonly Subject<QuitRequest> _quitRequested = new();

    public bool HasFocus { get; private set; } = true;

    public int TargetFrameRate { get; set; } = 30;

    public bool KeepsScreenAwake { get; set; }

    public Observable<bool> FocusChanged => _focusChanged;

    /// <summary>True on the way into the background, false on the way back.</summary>
    public Observable<bool> PauseChanged => _pauseChanged;

    public Observable<Unit> Quitting => _quitting;

    /// <summary>The player's own request to quit, such as closing the window, which the game may hold to ask first.</summary>
    public Observable<QuitRequest> QuitRequested => _quitRequested;

    /// <summary>Set once the game has quit; the host then ends the program.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>How long the quit may still wait for what must be done, when it is not the player's own.</summary>
    public TimeSpan QuitPatience { get; private set; }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        _focusChanged.OnNext(hasFocus);
        _pauseChanged.OnNext(!hasFocus);
    }

    /// <summary>True if the game may quit now; otherwise it has held the quit, and calls <see cref="Quit"/> itself if it comes to that.</summary>
    public bool RequestQuit()
    {
        var request = new QuitRequest();
        _quitRequested.OnNext(request);
        return !request.IsHeld;
    }

    /// <summary>Focus goes first, because losing it is what saves the game. Only the first call counts.</summary>
    public void Quit(TimeSpan patience = default)
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        QuitPatience = patience;
        SetFocus(false);
        _quitting.OnNext(Unit.Default);
    }
}
