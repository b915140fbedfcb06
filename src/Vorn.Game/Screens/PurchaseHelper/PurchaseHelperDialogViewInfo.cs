using R3;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.PurchaseHelper;

/// <summary>All that the two-option dialog shows and does. Its texts are already translated.</summary>
public sealed record PurchaseHelperDialogViewInfo
{
    public required string Title { get; init; }

    public required string FirstHint { get; init; }

    public required string SecondHint { get; init; }

    public required string FirstOptionText { get; init; }

    public required string SecondOptionText { get; init; }

    public Sprite? FirstOptionIcon { get; init; }

    public Sprite? SecondOptionIcon { get; init; }

    public required Sprite FirstOptionBackground { get; init; }

    public required Sprite SecondOptionBackground { get; init; }

    /// <summary>Followed for as long as the dialog shows.</summary>
    public Observable<Sprite>? FirstOptionBackgroundChanged { get; init; }

    /// <summary>Answers whether the dialog closes, and what <see cref="ClosedScreen"/> is then told.</summary>
    public Func<(bool Closes, bool Result)>? FirstOptionClicked { get; init; }

    /// <summary>Answers what <see cref="ClosedScreen"/> is told. The dialog always closes.</summary>
    public Func<bool>? SecondOptionClicked { get; init; }

    /// <summary>Runs once. A dialog that closes without a choice reports true.</summary>
    public Action<bool>? ClosedScreen { get; init; }
}
