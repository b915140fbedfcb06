/*
 * Keeps track of the registered popups and of which are open. A show looks up the type, presents
 * the screen and then puts it on the stack; a close plays the hide transition, whose completion
 * takes the screen off. When the stack empties, the next delayed request is shown, or
 * OnAllScreensClosed is raised if none waits. While an open stacked screen is in transition, shows
 * are refused, except delayed ones, which queue. Screens must be added before they are shown, and
 * cleared before a new scene adds the same types.
 */
using Vorn.Engine;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Screens.Navigation;

/// <summary>Opens and closes every popup. Open ones form a stack; delayed requests wait in a queue until it is empty.</summary>
public sealed class ScreenNavigationSystem : Component
{
    // A list with the top last, because a screen may leave from any depth.
    private readonly List<ScreenPresenter> _navigationStack = [];
    private readonly Dictionary<Type, ScreenPresenter> _availableScreens = [];
    private readonly Queue<NextScreenInfo> _nextScreenInfos = new();
    /// <summary>
    /// Set when a transition is requested, including any wait for readiness, until it ends or the
    /// screen is hidden.
    /// </summary>
    private ScreenPresenter? _currentAnimatedScreenPresenter;

    public event Action<Type>? ShowingScreen;

    public event Action<Type>? ShowedScreen;

    public event Action<Type>? ClosedScreen;

    public event Action? OnAllScreensClosed;

    /// <summary>
    /// Add throws if the type is already registered, so each view type can have one screen at a
    /// time.
    /// </summary>
    public void AddScreen(Type type, ScreenPresenter screenPresenter) => _availableScreens.Add(type, screenPresenter);

    public void Show<TScreenType>(
        object? extraData = null, bool setAsLastSibling = true, bool delayed = false, bool isReplaceCurrentScreen = false)
        where TScreenType : ProtoScreenView =>
        Show(typeof(TScreenType), extraData, setAsLastSibling, delayed, isReplaceCurrentScreen);

    public void Show(Type screenType, object? extraData, bool setAsLastSibling, bool delayed, bool isReplaceCurrentScreen)
    {
        World.Log.Info($"Try to show screen {screenType.Name}");
        // With nothing open, a delayed request goes on to be shown at once. A queued type is not
        // looked up until its turn comes.
        if (delayed && IsAnyScreens())
        {
            _nextScreenInfos.Enqueue(new NextScreenInfo(screenType, extraData, setAsLastSibling));
        }
        else if (FindShowable(screenType) is { } screen)
        {
            // The new screen was found first, so a refused or unknown type leaves the current one
            // open.
            if (isReplaceCurrentScreen)
            {
                ForceCloseCurrentScreen(isReplaceCurrentScreen: true);
            }

            // The screen joins the stack only after Present, so while OnShowCallback runs, a newly
            // opened screen does not yet count as open.
            Present(screenType, screen, extraData, setAsLastSibling);
            AddScreenToStack(screen);
        }
    }

    public void Close<TScreenType>() where TScreenType : ProtoScreenView
    {
        if (Find(typeof(TScreenType)) is { } screen)
        {
            Close(screen);
        }
    }

    public void Close(ScreenPresenter screenPresenter)
    {
        // Ignores a second close during the hide transition, and a screen of the stacked kind that
        // is not open. Screens kept off the stack pass the second test.
        if (screenPresenter.IsHiding || (screenPresenter.ShouldPutInNavStack && !_navigationStack.Contains(screenPresenter)))
        {
            return;
        }

        if (screenPresenter.OnHideTransitionAnimation is not { } transition)
        {
            Hide(screenPresenter, isReplaceCurrentScreen: false);
            return;
        }

        _currentAnimatedScreenPresenter = screenPresenter;
        // Stopping comes before the hide starts, because it kills the hide transition as well. It
        // also cancels a pending or running show, whose completion would activate the screen
        // again.
        screenPresenter.StopTransitions();
        transition.PerformAnimation(() => Hide(screenPresenter, isReplaceCurrentScreen: false));
    }

    /// <summary>Closes the top screen without its transition. When it is being replaced, queued requests keep waiting.</summary>
    public void ForceCloseCurrentScreen(bool isReplaceCurrentScreen = false)
    {
        if (GetNavigationPeek() is { } top)
        {
            ForceClose(top, isReplaceCurrentScreen);
        }
    }

    /// <summary>Closes that screen without its transition, if it is open, wherever in the stack it lies.</summary>
    public void ForceClose(ScreenPresenter screenPresenter, bool isReplaceCurrentScreen = false)
    {
        if (_navigationStack.Contains(screenPresenter))
        {
            // Stopped transitions do not run their callbacks, so Hide is called directly.
            screenPresenter.StopTransitions();
            Hide(screenPresenter, isReplaceCurrentScreen);
        }
    }

    public void ForceCloseAllScreens()
    {
        World.Log.Info("Force close all screens");
        // The count is taken once. With two open and one queued, the second close shows the queued
        // screen, and the loop ends without closing it.
        for (var left = GetStackCount(); left > 0; left--)
        {
            ForceCloseCurrentScreen();
        }
    }

    /// <summary>Forgets the screens of the scene that is about to go. Queued requests stay.</summary>
    public void ClearAvailableScreens()
    {
        _availableScreens.Clear();
        // The stack goes with the dictionary, since TypeOf would throw for a screen that is no
        // longer registered. No ClosedScreen is raised.
        ClearNavigationStack();
        _currentAnimatedScreenPresenter = null;
    }

    public void ClearNavigationStack() => _navigationStack.Clear();

    public void ForceCloseAllDelayedScreens() => _nextScreenInfos.Clear();

    public bool IsScreenInStack<TScreenType>() where TScreenType : ProtoScreenView =>
        _availableScreens.TryGetValue(typeof(TScreenType), out var screen) && _navigationStack.Contains(screen);

    /// <summary>False during another screen's transition, and once the screen's scene is on its way out.</summary>
    public bool CanShow<TScreenType>() where TScreenType : ProtoScreenView =>
        _availableScreens.ContainsKey(typeof(TScreenType)) && (!IsAnyScreens() || _currentAnimatedScreenPresenter is null);

    public ScreenPresenter? GetNavigationPeek() => _navigationStack.LastOrDefault();

    /// <summary>The desktop's stand-in for a phone's back gesture: the close button of the front-most popup that has one, pressed.</summary>
    public void PressTopmostCloseButton()
    {
        for (var i = _navigationStack.Count - 1; i >= 0; i--)
        {
            if (_navigationStack[i].Node.TryGet<ProtoScreenView>(out var view) && view.TryPressCloseButton())
            {
                return;
            }
        }
    }

    public int GetStackCount() => _navigationStack.Count;

    public bool IsAnyScreens() => _navigationStack.Count > 0;

    public bool IsAnyNonTransparentScreens() => _navigationStack.Exists(screen => !screen.IsTransparent);

    public bool CheckAnimationPlaying() => _navigationStack.Exists(screen => screen.IsAnimating);

    private ScreenPresenter? FindShowable(Type screenType)
    {
        // An animated screen counts only while the stack is not empty. One of the stacked kind
        // then blocks any show; one kept off the stack blocks only itself.
        var animating = IsAnyScreens() ? _currentAnimatedScreenPresenter : null;
        if (animating is { ShouldPutInNavStack: true })
        {
            World.Log.Error($"animation of another screen is still running: {TypeOf(animating).Name}");
            return null;
        }

        var screen = Find(screenType);
        if (screen is not null && screen == animating)
        {
            World.Log.Error($"You are trying to show the same screen again. {screenType.Name}");
            return null;
        }

        return screen;
    }

    private ScreenPresenter? Find(Type screenType)
    {
        if (!_availableScreens.TryGetValue(screenType, out var screen))
        {
            World.Log.Error($"Cannot show screen. No such screen type {screenType.Name}");
        }

        return screen;
    }

    private Type TypeOf(ScreenPresenter screen) => _availableScreens.First(entry => entry.Value == screen).Key;

    private void Present(Type screenType, ScreenPresenter screen, object? extraData, bool setAsLastSibling)
    {
        screen.ShowOnPosition(setAsLastSibling);
        ShowingScreen?.Invoke(screenType);
        if (screen.OnShowTransitionAnimation is null)
        {
            screen.OnShowCallback?.Invoke(extraData);
            Showed(screenType);
            return;
        }

        _currentAnimatedScreenPresenter = screen;
        screen.SetScreenActive(true);
        // The data arrives before the transition is asked for, so the popup can fill itself and
        // clear ReadyToShow in time.
        screen.OnShowCallback?.Invoke(extraData);
        screen.PerformShowAnimationWhenReady(() =>
        {
            // Listeners hear of it while the screen still counts as animated, so with a stacked
            // screen a plain Show from a ShowedScreen handler is refused.
            Showed(screenType);
            EndAnimationOf(screen);
        });
        if (setAsLastSibling)
        {
            screen.SetAsLastSibling();
        }
    }

    /// <summary>A popup takes clicks only from here on, which the log tells of for when one seems not to answer.</summary>
    private void Showed(Type screenType)
    {
        World.Log.Info($"Shown screen {screenType.Name}");
        ShowedScreen?.Invoke(screenType);
    }

    private void AddScreenToStack(ScreenPresenter screen)
    {
        screen.OnClose = () => Close(screen);
        if (screen.ShouldPutInNavStack)
        {
            // Showing an open screen again moves it to the top, so it is not listed twice and one
            // Remove is enough to close it.
            _navigationStack.Remove(screen);
            _navigationStack.Add(screen);
        }
    }

    private void Hide(ScreenPresenter screen, bool isReplaceCurrentScreen)
    {
        // The mark is cleared first, so that a ClosedScreen handler can show another screen even
        // while others are open.
        EndAnimationOf(screen);
        screen.MoveToInitialPosition();
        RemoveScreenFromStack(screen, isReplaceCurrentScreen);
    }

    private void EndAnimationOf(ScreenPresenter screen)
    {
        if (_currentAnimatedScreenPresenter == screen)
        {
            _currentAnimatedScreenPresenter = null;
        }
    }

    private void RemoveScreenFromStack(ScreenPresenter screen, bool isReplaceCurrentScreen)
    {
        // Screens kept off the stack end here: no ClosedScreen, and no queued request is shown.
        if (!_navigationStack.Remove(screen))
        {
            return;
        }

        var screenType = TypeOf(screen);
        World.Log.Info($"Closed screen {screenType.Name}");
        ClosedScreen?.Invoke(screenType);
        // Checked after the event, since a handler may have opened another screen, which keeps the
        // queue waiting.
        if (IsAnyScreens())
        {
            return;
        }

        if (_nextScreenInfos.Count == 0)
        {
            OnAllScreensClosed?.Invoke();
        }
        else if (!isReplaceCurrentScreen)
        {
            // One request is taken each time the stack empties: of three queued, two go on waiting
            // until this one closes.
            var (type, extraData, setAsLastSibling) = _nextScreenInfos.Dequeue();
            Show(type, extraData, setAsLastSibling, delayed: false, isReplaceCurrentScreen: false);
        }
    }

    private readonly record struct NextScreenInfo(Type type, object? extraData, bool setAsLastSibling);
}
