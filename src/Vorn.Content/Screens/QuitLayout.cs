/*
 * Builds the popup that asks before quitting unsaved; each button is kept in a local because the
 * same object must be both in the row and in the view's field.
 */
using Vorn.Engine.Scenes;
using Vorn.Game.Screens.Quit;

namespace Vorn.Content.Screens;

internal static class QuitLayout
{
    public static Node Build()
    {
        var quit = Buttons.Text(Theme.Orange, "QuitUnsaved").Line(Theme.ButtonHeight);
        var keepPlaying = Buttons.Text(Theme.Green, "KeepPlaying").Line(Theme.ButtonHeight);
        return new PopupFrame("QuitUnsavedTitle") { HeaderColor = Theme.Orange }.Build(
            new QuitWithoutSavingPopupView { quitButton = quit, keepPlayingButton = keepPlaying },
            Labels.Ink("QuitUnsavedQuestion").Line(260),
            Widgets.Row(quit, keepPlaying));
    }
}
