/*
 * Builds the settings popup and the popup for choosing a language. Controls are made once and then
 * used twice, as fields of the view and as rows of the PopupFrame, so the view works on the very
 * nodes that are displayed. The small helpers at the end keep sizes alike between rows.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Content.Texts;
using Vorn.Engine.Localization;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Settings;

namespace Vorn.Content.Screens;

internal static class SettingsLayout
{
    private const float RowHeight = 156;
    private const float ControlHeight = 104;
    private const float ControlWidth = 440;

    /// <summary>
    /// One sprite serves as the unselected look of all language buttons.
    /// </summary>
    private static readonly Sprite Choice = Theme.Button(Theme.Blue);

    public static Node Settings()
    {
        var (music, sounds) = (Volume(), Volume());
        // This label sits inside the haptics button and is also given to the view by itself,
        // without a term, so that the view can write it.
        var hapticsText = Labels.Outlined();
        var view = new SettingsPopupView
        {
            musicVolume = music,
            soundsVolume = sounds,
            haptics = Control(hapticsText),
            hapticsText = hapticsText,
            hapticsOnSprite = Theme.GreenButton,
            hapticsOffSprite = Theme.GreyButton,
            languageButton = Control(Labels.Outlined("ChangeLanguage")),
            restorePurchases = Link(Theme.Orange, "RestorePurchases"),
            privacyPolicy = Link(Theme.Blue, "PrivacyPolicy"),
            contactUs = Link(Theme.Blue, "ContactUs"),
            appVersion = Labels.Note(),
        };
        return new PopupFrame("Settings").Build(
            view,
            Setting(Icons.Music, "Music", music.slider),
            Setting(Icons.Sound, "Sounds", sounds.slider),
            Setting(Icons.Vibration, "Haptics", view.haptics),
            Setting(Icons.Globe, "Language", view.languageButton),
            view.restorePurchases,
            Widgets.Row(view.privacyPolicy, view.contactUs),
            view.appVersion);
    }

    public static Node LanguageChoice()
    {
        // The list is needed because the buttons are enumerated twice, for the view and for the
        // rows. A bare Select would run Choose again and show buttons that the view doesn't hold.
        var buttons = Languages.All.Select(Choose).ToList();
        return new PopupFrame("Language") { Width = 760 }
            .Build(new LanguagesPopupView { languageButtons = buttons }, buttons.Select(each => each.Button));
    }

    private static UiImage Setting(Sprite icon, string term, UiNode control) => Widgets
        .Card(Widgets.Row(Widgets.Icon(icon, 96), Labels.Ink(term).Aligned(Anchor.Left), control).At(Anchor.Fill))
        .Line(RowHeight);

    private static VolumeSlider Volume()
    {
        var slider = Widgets.Slider(Theme.Green);
        // The slider's own side margins come off the width, so that slider and margins together
        // span the same 440 as a button from Control. With margins of 20 on either side, the
        // slider would be 400 wide. An unset height becomes 0.
        slider.Sized(ControlWidth - slider.Margin.Total.X, slider.Height ?? 0);
        return new VolumeSlider { slider = slider }.On(slider);
    }

    private static UiButton Control(UiText label) => Buttons.Fat(Theme.Blue, label).Sized(ControlWidth, ControlHeight);

    private static UiButton Link(Color color, string term) => Buttons.Fat(color, Labels.Outlined(term)).Line(120);

    private static LanguageButton Choose(Language language)
    {
        // The title has no term here; the component receives both the label and the language's
        // name.
        var title = Labels.Outlined(size: Theme.LargeSize);
        return new LanguageButton
        {
            language = language.Name,
            titleKey = title,
            selectedSprite = Theme.GreenButton,
            unselectedSprite = Choice,
        }.On(Buttons.Fat(Theme.Blue, title).Line(Theme.ButtonHeight));
    }
}
