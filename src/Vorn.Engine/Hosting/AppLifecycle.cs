using R3;

namespace Vorn.Engine.Hosting;

/// <summary>What the host tells the game about its window, and what the game asks of it in return.</summary>
public sealed class AppLifecycle
{
    private readonly Subject<bool> _focusChanged = new();
    private readonly Subject<bool> _pauseChanged = new();
    private readonly Subject<Unit> _quitting = new();

    public bool HasFocus { get; private set; } = true;

    public int TargetFrameRate { get; set; } = 30;

    public bool KeepsScreenAwake { get; set; }

    public Observable<bool> FocusChanged => _focusChanged;

    /// <summary>True on the way into the background, false on the way back.</summary>
    public Observable<bool> PauseChanged => _pauseChanged;

    public Observable<Unit> Quitting => _quitting;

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

    /// <summary>Focus goes first, because losing it is what saves the game.</summary>
    public void Quit()
    {
        SetFocus(false);
        _quitting.OnNext(Unit.Default);
    }
}
