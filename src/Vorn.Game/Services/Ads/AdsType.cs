namespace Vorn.Game.Services.Ads;

public enum AdsType
{
    Rewarded,
    Interstitial,
}
