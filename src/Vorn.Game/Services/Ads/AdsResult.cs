namespace Vorn.Game.Services.Ads;

public enum AdsResult
{
    Watched,
    Clicked,
    Canceled,
}
