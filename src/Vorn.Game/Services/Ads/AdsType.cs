/*
 * Tells the two slots of AdsManager apart; the member names are sent to analytics as the
 * advertisement type.
 */
namespace Vorn.Game.Services.Ads;

internal enum AdsType
{
    Rewarded,
    Interstitial,
}
