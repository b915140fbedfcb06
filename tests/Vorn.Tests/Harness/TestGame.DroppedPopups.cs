using Vorn.Game.Screens.ForceUpdate;
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.Screens.Tickets;

namespace Vorn.Tests.Harness;

// A popup asked for during another's transition is dropped with an error. In a long game that is bound to happen now and then.
public sealed partial class TestGame
{
    private const string ShowRequest = "Try to show screen ";

    /// <summary>The player cannot ask for these again, or would lose a reward with them.</summary>
    private static readonly string[] PopupsThatMatter =
    [
        nameof(TicketsPopupView), nameof(NoInternetConnectionPopupView), nameof(ForceUpdatePopupView),
    ];

    /// <summary>Lets that error pass, unless the popup matters.</summary>
    public bool ForgivesDroppedPopups { get; set; }

    public List<string> DroppedPopups { get; } = [];

    private void ForgiveDroppedPopups()
    {
        if (ForgivesDroppedPopups && Log.Errors.RemoveAll(error => error.StartsWith("animation of another screen")) > 0)
        {
            var popup = Log.Infos.Last(line => line.StartsWith(ShowRequest))[ShowRequest.Length..];
            Assert.DoesNotContain(popup, PopupsThatMatter);
            DroppedPopups.Add(popup);
        }
    }
}
