/*
 * Keeps the language popup in step with the localizer: showing it marks the current language, and
 * a click sets another.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Localization;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Screens.Settings;

internal sealed class LanguagesPopupPresenter(LanguagesPopupView view, SoundsManager sounds, Localizer localizer) : IInitializable
{
    public void Initialize()
    {
        view.GetScreenPresenter().OnShowCallback = _ => view.SelectLanguageButton(localizer.CurrentLanguage);
        view.ClickedLanguageButton += language =>
        {
            sounds.PlaySound(NativeAudioKey.Open);
            localizer.CurrentLanguage = language;
            // Moves the mark here, because otherwise it is only set on showing.
            view.SelectLanguageButton(language);
        };
    }
}
