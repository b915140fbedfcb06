using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.NoInternet;

/// <summary>A spinner that turns for as long as there is no connection, even though the game stands still meanwhile.</summary>
public sealed class NoInternetConnectionPopupView : ProtoScreenView
{
    /// <summary>Show data for a server that turned the game away: nothing will try again, so the popup promises nothing.</summary>
    public const string Refused = nameof(Refused);

    private const float TurnDuration = 1.5f;
    private const string WaitingTitle = "NoInternet";
    private const string WaitingHint = "NoInternetHint";
    private const string RefusedTitle = "SignInRefused";
    private const string RefusedHint = "SignInRefusedHint";

    private static readonly Vector3 ClockwiseTurn = new(0, 0, -360);

    public required Node loadingImage { get; init; }

    public required UiText title { get; init; }

    public required UiText hint { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        GetScreenPresenter().OnShowCallback = data => Present(isRefused: data is Refused);
        GetScreenPresenter().OnHideCallback = loadingImage.StopTweens;
    }

    private void Present(bool isRefused)
    {
        (title.Term, hint.Term) = isRefused ? (RefusedTitle, RefusedHint) : (WaitingTitle, WaitingHint);
        loadingImage.StopTweens();
        loadingImage.IsActive = !isRefused;
        if (!isRefused)
        {
            loadingImage.TweenSpin(ClockwiseTurn, TurnDuration).WithEase(Ease.Linear).Unscaled().Loop();
        }
    }
}
