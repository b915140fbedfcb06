/*
 * Joins the clicks of several language buttons into one event that carries the language, and marks
 * the current one.
 */
using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.Settings;

public sealed class LanguagesPopupView : ProtoScreenView
{
    public event Action<string>? ClickedLanguageButton;

    public required IReadOnlyList<LanguageButton> languageButtons { get; init; }

    public void SelectLanguageButton(string language)
    {
        foreach (var button in languageButtons)
        {
            // Sets each button, so the old mark goes as the new one comes. Case is ignored:
            // "english" matches "English".
            button.SetIsOn(button.Language.Equals(language, StringComparison.OrdinalIgnoreCase));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var button in languageButtons)
        {
            button.Clicked += () => ClickedLanguageButton?.Invoke(button.Language);
        }
    }
}
