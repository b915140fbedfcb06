/*
 * Lists the outcomes of an advertisement that AdsManager reports; analytics receives the member
 * names, so renaming one changes the reported data.
 */
namespace Vorn.Game.Services.Ads;

internal enum AdsResult
{
    Watched,
    Clicked,
    Canceled,
}
