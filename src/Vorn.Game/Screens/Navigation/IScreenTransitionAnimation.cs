namespace Vorn.Game.Screens.Navigation;

public interface IScreenTransitionAnimation
{
    void PerformAnimation(Action onEndCallback);

    bool IsPlaying();

    /// <summary>Stops at once. The end callback never runs.</summary>
    void KillAnim();
}
