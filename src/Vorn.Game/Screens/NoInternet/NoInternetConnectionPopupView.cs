using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.NoInternet;

/// <summary>A spinner that turns for as long as there is no connection, even though the game stands still meanwhile.</summary>
public sealed class NoInternetConnectionPopupView : ProtoScreenView
{
    private const float TurnDuration = 1.5f;

    private static readonly Vector3 ClockwiseTurn = new(0, 0, -360);

    public required Node loadingImage { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        GetScreenPresenter().OnShowCallback = _ => Spin();
        GetScreenPresenter().OnHideCallback = loadingImage.StopTweens;
    }

    private void Spin()
    {
        loadingImage.StopTweens();
        loadingImage.TweenSpin(ClockwiseTurn, TurnDuration).WithEase(Ease.Linear).Unscaled().Loop();
    }
}
