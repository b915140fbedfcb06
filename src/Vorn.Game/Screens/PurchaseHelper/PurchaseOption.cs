using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.PurchaseHelper;

/// <summary>One of the dialog's two choices: a button and the hint above it.</summary>
public sealed record PurchaseOption(UiButton Button, UiImage Icon, UiText Text, UiText Hint)
{
    public void Show(string text, Sprite? icon, Sprite background, string hint) =>
        (Text.Text, Icon.Sprite, Icon.IsActive, Button.Sprite, Hint.Text) = (text, icon, icon is not null, background, hint);
}
