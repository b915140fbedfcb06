using Vorn.Game.Screens.ForceUpdate;
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.Screens.Tickets;

namespace Vorn.Testing;

// Any error in the log fails the test, unless the test has said that it is due.
public sealed partial class TestGame
{
    private const string ShowRequest = "Try to show screen ";

    /// <summary>The player cannot ask for these again, or would lose a reward with them.</summary>
    private static readonly string[] PopupsThatMatter =
    [
        nameof(TicketsPopupView), nameof(NoInternetConnectionPopupView), nameof(ForceUpdatePopupView),
    ];

    private string? _expectedError;

    /// <summary>
    /// A popup asked for during another's transition is dropped with an error, which in a long game is bound to happen now and then.
    /// This lets that error pass, unless the popup matters.
    /// </summary>
    public bool ForgivesDroppedPopups { get; set; }

    public List<string> DroppedPopups { get; } = [];

    /// <summary>Runs the action, which must log an error that contains the text.</summary>
    public void ExpectError(string text, Action action)
    {
        _expectedError = text;
        action();
        _expectedError = null;
        Assert.True(Log.Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error was logged with: {text}");
    }

    private void FailOnUnexpectedErrors()
    {
        ForgiveDroppedPopups();
        if (Log.Errors.Count > 0 && Log.Errors.Find(error => _expectedError is null || !error.Contains(_expectedError)) is { } error)
        {
            Log.Errors.Clear();
            Assert.Fail(error);
        }
    }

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
