/*
 * Works the settings popup as a player would and checks what each control changes: volumes,
 * vibration, links, restored purchases and language. The results are read from several sides, such
 * as the labels in the popup, the stored preferences, the sound manager, the opened links and the
 * analytics events. The volume test also restarts the game, to show that the levels come back from
 * storage. Volume sliders are moved by a helper that performs a real press, drag and release.
 */
using Vorn.Content.Texts;
using Vorn.Engine.Localization;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Settings;
using Vorn.Game.Services.Analytics;
using Vorn.Game.Services.Purchases;
using Vorn.Game.State;
using Vorn.Game.State.Types;
using Vorn.Game.Util.Sound;
using Vorn.Platform;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Settings;

public sealed class SettingsPopupTests
{
    [Fact]
    public void The_sliders_set_levels_that_outlast_a_restart_and_their_left_end_is_silence()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Click(game.Find<MainScreenView>().settingsButton);
        var settings = game.Find<SettingsPopupView>();

        // The bar runs evenly from -40 at its left end to 0 at its right, so 0.025 of it gives -40
        // + 0.025 * 40 = -39.
        Slide(game, settings.musicVolume, to: 0.025f);
        Assert.Equal(-39, game.Get<PlayerPrefsHelper>().MusicVolume);
        // Ends to the left of the bar, so the slider must stop at 0.
        Slide(game, settings.musicVolume, to: -0.2f);
        Slide(game, settings.soundsVolume, to: 0.75f);
        settings = game.Restart().Open<SettingsPopupView>();

        // The left end is a special case: the slider's level there is -40, as the analytics show,
        // but the sound manager is given -80. The sounds at 0.75 follow the even scale: -40 + 30 =
        // -10.
        Assert.Equal((-80, -10), (game.Get<SoundsManager>().MusicVolume, game.Get<SoundsManager>().SoundsVolume));
        Assert.Equal((0, 0.75f), (settings.musicVolume.slider.Value, settings.soundsVolume.slider.Value));
        // Each slide leaves two events, because the press in the middle of the bar already sets
        // -20 before the drag ends elsewhere.
        Assert.Equal(["music volume=-20", "music volume=-39", "music volume=-20", "music volume=-40"], game.Analytics(DevToDevKeys.music));
        Assert.Equal(["sound volume=-20", "sound volume=-10"], game.Analytics(DevToDevKeys.sound));
        // One opening comes from before the restart and one from after it, so the recorded events
        // span both runs.
        Assert.Equal(2, game.Analytics(DevToDevKeys.settings_opened).Count);
    }

    [Theory]
    [InlineData(false, "SUBTEST RestorePurchases continuing: True")]
    [InlineData(false, "SUBTEST RestorePurchases continuing: True", InAppOfferType.CommonOffer, InAppOfferType.TurkishHat)]
    [InlineData(true, "Restore Failed with error: ", InAppOfferType.CommonOffer)]
    public void Restoring_purchases_shows_nothing_whatever_the_store_answers(bool storeFails, string logged, params InAppOfferType[] bought)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        foreach (var offer in bought)
        {
            // Each purchase is confirmed and given half a second before the next one starts, so
            // that the store has something to restore.
            game.Get<InAppPurchasesController>().Buy(offer);
            game.ConfirmPurchase();
            game.Run(seconds: 0.5f);
        }

        var settings = game.Open<SettingsPopupView>();
        // Taken before the click, to compare the whole visible text of the popup afterwards.
        var shown = game.VisibleTexts(settings.Node);
        game.Outages.StoreFails = storeFails;
        game.Click(settings.restorePurchases);

        Assert.Equal(shown, game.VisibleTexts(settings.Node));
        // Only the start of the line is compared, so the error text after the prefix may vary.
        Assert.Contains(game.Log.Infos, line => line.StartsWith(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void Vibration_is_switched_off_and_on_again()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var settings = game.Open<SettingsPopupView>();

        game.Click(settings.haptics);
        Assert.Equal(("Off", false), (settings.hapticsText.Text, game.Get<PlayerPrefsHelper>().IsVibrationsOn));
        game.Click(settings.haptics);

        Assert.Equal(("On", true), (settings.hapticsText.Text, game.Get<PlayerPrefsHelper>().IsVibrationsOn));
        // The state is the parameter's name and its value is empty, hence the trailing equals
        // sign.
        Assert.Equal(["vibration off=", "vibration on="], game.Analytics(DevToDevKeys.vibration));
    }

    [Fact]
    public void The_last_three_buttons_reach_the_browser_the_mail_and_the_store()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var settings = game.Open<SettingsPopupView>();

        game.Click(settings.privacyPolicy);
        game.Click(settings.contactUs);
        game.Click(settings.restorePurchases);

        // Drops the query, so the mail link is compared without whatever it fills in. Restoring
        // purchases adds no third link.
        var addresses = game.OpenedLinks.Select(link => link.Split('?')[0]);
        Assert.Equal([game.Settings.PrivacyUrl, $"mailto:{game.Settings.SupportEmail}"], addresses);
        Assert.Single(game.Analytics(DevToDevKeys.contact_us));
        Assert.Single(game.Analytics(DevToDevKeys.restore_purchases));
    }

    [Fact]
    public void Choosing_a_language_rewrites_the_settings_underneath()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var localizer = game.Get<Localizer>();
        // A language with just two texts that the popup's list does not offer. The version
        // replaces {0}.
        localizer.Add(Language.Parse("Pirate", "xx", "HapticsOn = Aye\nVersion = Voyage {0}"));
        localizer.CurrentLanguage = "Pirate";
        var settings = game.Open<SettingsPopupView>();
        Assert.Equal(("Aye", $"Voyage {AppInfo.Version}"), (settings.hapticsText.Text, settings.appVersion.Text));

        game.Click(settings.languageButton);
        var buttons = game.Find<LanguagesPopupView>().languageButtons;
        Assert.Equal(Languages.All.Select(language => language.Name), buttons.Select(each => each.titleKey.Text));
        // The current language has no button of its own, so none may carry the selected sprite.
        Assert.DoesNotContain(buttons, each => each.Button.Sprite == each.selectedSprite);
        game.Click(buttons[0].Button);

        Assert.Equal("English", Assert.Single(buttons, each => each.Button.Sprite == each.selectedSprite).Language);
        // The settings popup was not reopened, so its labels must have followed the change of
        // language while lying under the list.
        Assert.Equal(("On", $"Version {AppInfo.Version}"), (settings.hapticsText.Text, settings.appVersion.Text));
    }

    /// <summary>Presses in the middle of the bar and drags to that share of it.</summary>
    private static void Slide(TestGame game, VolumeSlider volume, float to)
    {
        var bar = ((UiNode)volume.slider.Children[0]).ScreenRect;
        // On a bar from 100 to 300 pixels, 0.75 gives 250 and -0.2 gives 60, outside the bar. The
        // height stays at the centre.
        var end = bar.Center with { X = bar.Min.X + to * bar.Size.X };
        game.Press(bar.Center);
        game.DragTo(end);
        game.Release(end);
    }
}
