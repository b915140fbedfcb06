namespace Vorn.Game.Services.Ads;

/// <summary>Lives for the whole run, so that a countdown carries over into the next level.</summary>
public sealed class InterstitialCountdown
{
    public int TimeToNextInterstitial { get; set; }
}
