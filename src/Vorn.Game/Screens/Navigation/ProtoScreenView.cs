using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Screens.Navigation;

/// <summary>The base of every popup's view: it wires the close button and registers the popup under the view's type.</summary>
public abstract class ProtoScreenView : Component
{
    private ScreenNavigationSystem _screenNavigationSystem = null!;
    private SoundsManager _soundsManager = null!;

    /// <summary>Raised just before the close button closes the screen, and so only once however fast it is clicked.</summary>
    public event Action? OnClickCloseButton;

    public UiButton? closeButton { get; set; }

    public void Construct(ScreenNavigationSystem screenNavigationSystem, SoundsManager soundsManager) =>
        (_screenNavigationSystem, _soundsManager) = (screenNavigationSystem, soundsManager);

    public ScreenPresenter GetScreenPresenter() => Node.Get<ScreenPresenter>();

    /// <summary>Does what a click on the close button would do now. False where there is none, or a click could not reach it.</summary>
    public bool TryPressCloseButton()
    {
        if (closeButton is not { IsVisible: true, IsInteractable: true } button || World.Ui.HitTest(button.ScreenRect.Center) != button)
        {
            return false;
        }

        OnCloseButtonClicked();
        return true;
    }

    /// <summary>Overrides call this first.</summary>
    protected override void OnCreated()
    {
        closeButton?.Clicked += OnCloseButtonClicked;
        OnAwake();
        _screenNavigationSystem.AddScreen(GetType(), GetScreenPresenter());
    }

    protected virtual void OnAwake()
    {
    }

    private void OnCloseButtonClicked()
    {
        _soundsManager.PlaySound(NativeAudioKey.Close);
        if (GetScreenPresenter() is { IsHiding: false } screen)
        {
            OnClickCloseButton?.Invoke();
            screen.OnClose?.Invoke();
        }
    }
}
