/*
 * Checks the translations from the term tables up to the text on screen. The table tests compare
 * the terms in use with the English keys, then every language with English, and look for letters
 * the font can't draw. The screen tests drive a running game, switch its language midway and read
 * the visible texts again. English is the reference throughout, so a term has to be added there as
 * well as in the other languages.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Vorn.Content.Models;
using Vorn.Content.Texts;
using Vorn.Desktop.Drawing.Ui;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Screens.FantasticDeal;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Settings;
using Vorn.Game.Screens.Shop;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Content.Texts;

public sealed partial class LanguagesTests
{
    private static readonly IReadOnlyDictionary<string, string> English = Languages.All[0].Terms;

    /// <summary>The terms that the game makes from the names of enumeration members.</summary>
    private static readonly string[] NamedTerms =
    [
        .. Enum.GetNames<InAppOfferType>(),
        .. Enum.GetNames<ShopPopupTabType>(),
        .. Enum.GetNames<UpgradeType>(),
        .. Enum.GetNames<BlacksmithType>(),
        .. Enum.GetNames<WorkerType>().Except([nameof(WorkerType.Cashier_1), nameof(WorkerType.Cashier_2)]),
        .. Enum.GetNames<BadgeType>().Except([nameof(BadgeType.None)]).Select(booster => $"{booster}Booster"),
    ];

    [Fact]
    public void Every_term_in_use_is_in_every_language_with_the_same_parameters_and_tags()
    {
        using var game = TestGame.Start(Saves.FullShop);
        var onScreens = new[] { game.World.Scenes.Project!, game.World.Scenes.Active! }
            .SelectMany(scene => scene.Root.FindAll<UiText>())
            .Select(text => text.Term)
            .OfType<string>();
        var hats = game.Get<ICustomizationDataProvider>().AllItems.Select(hat => hat.Name);
        Assert.Empty(onScreens.Concat(hats).Concat(NamedTerms).Except(English.Keys));

        // Losing the focus writes the notifications.
        game.LoseFocus();
        Assert.Empty(game.MissingTerms);

        // A term that is misspelt in the code leaves the right spelling unused.
        Assembly[] code = [typeof(Languages).Assembly, typeof(GlobalConstant).Assembly];
        // Named terms are taken out first because they are built from enumeration names at run
        // time. Each other key must appear whole as a string literal in one of the two assemblies;
        // a key pieced together in code would be reported as unused.
        Assert.Empty(English.Keys.Except(NamedTerms).Except(code.SelectMany(StringsIn)));

        Assert.All(Languages.All, language => Assert.Equal(Outline(English), Outline(language.Terms)));
    }

    [Fact]
    public void The_font_has_every_letter()
    {
        var font = new FontFile();
        var letters = Languages.All
            .SelectMany(language => language.Terms.Values.Append(language.Name))
            .SelectMany(text => text + text.ToUpperInvariant())
            .Where(letter => !char.IsWhiteSpace(letter));

        // The appended 'あ' is a control that the font is expected to lack. It proves that a
        // missing letter does yield empty coverage, so the check can't pass merely because nothing
        // is ever reported.
        Assert.Equal(['あ'], letters.Append('あ').Distinct().Where(letter => font.Draw(letter).Coverage.IsEmpty));
    }

    [Fact]
    public void What_is_on_screen_changes_language_at_once()
    {
        var shot = InterfaceShots.All.Single(each => each.Name == "every-badge");
        using var russian = shot.PlayIn("ru");
        using var changed = shot.PlayIn("en");
        foreach (var game in new[] { russian, changed })
        {
            game.Click(game.Find<DriveOrderBadge>().driveOrderButton);
            game.Run(seconds: 1);
            game.Open<SettingsPopupView>();
        }

        // The popup is already open here and the game isn't run again before the texts are read,
        // so the open views themselves must react to the change. The game started in Russian
        // supplies the expected texts.
        changed.World.Localizer.CurrentLanguage = "Русский";

        Assert.Contains("Настройки", russian.VisibleTexts());
        Assert.Equal(russian.VisibleTexts(), changed.VisibleTexts());
    }

    [Fact]
    public void Popups_that_were_seen_in_one_language_open_in_the_next()
    {
        using var game = TestGame.Start(Saves.FullShop);
        var menu = game.Find<MainScreenView>();
        var deal = game.Find<FantasticDealBadge>().badgeButton;
        UiButton[] buttons = [menu.noAdsButton, menu.customizationButton, menu.vornsButton, menu.upgradesButton, deal];
        // The spread into a list performs the clicks during the call, so the first pass is over
        // before the language changes. Each popup is cleared and given 0.3 seconds before the next
        // click.
        List<string> ReadPopups() => [.. buttons.SelectMany(button =>
        {
            game.Click(button);
            var texts = game.VisibleTexts();
            game.Player.ClearScreen();
            game.Run(seconds: 0.3f);
            return texts;
        })];

        Assert.Contains("Copper Shelver", ReadPopups());
        game.World.Localizer.CurrentLanguage = "Русский";

        // A lowercase ASCII letter marks text left in English; capitals and digits alone are let
        // through.
        Assert.DoesNotContain(ReadPopups(), text => text.Any(char.IsAsciiLetterLower));
    }

    /// <summary>
    /// Matches are sorted before joining because word order differs between languages: "{1} of {0}"
    /// and "{0}: {1}" give the same outline, while a dropped or doubled parameter changes it.
    /// </summary>
    private static IEnumerable<string> Outline(IReadOnlyDictionary<string, string> terms) => terms
        .Select(term => $"{term.Key} {string.Concat(ParameterOrTag().Matches(term.Value).Select(match => match.Value).Order())}")
        .Order();

    /// <summary>Every string literal in the assembly's code.</summary>
    private static IEnumerable<string> StringsIn(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Walks the heap of string literals. Offset 0 holds the reserved empty entry, so the walk
        // starts at 1 and ends when the next handle is nil.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            yield return metadata.GetUserString(handle);
        }
    }

    [GeneratedRegex(@"<[^>]*>|\{\d\}")]
    private static partial Regex ParameterOrTag();
}
