/*
 * Checks that preferences reach the disk and come back, using the store's real file in the test
 * game's folder. One test changes values, crashes the game and reads them again; the other plants
 * bad content first and then launches. Each test calls Launch itself, since the planted file must
 * exist before the game reads it.
 */
using Vorn.Game.State;
using Vorn.Game.State.Types;
using Vorn.Platform.Storage;
using Vorn.Testing;

namespace Vorn.Tests.Game.State;

public sealed class PlayerPrefsHelperTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up on each access, so assertions after a crash don't use a helper obtained before it.
    /// </summary>
    private PlayerPrefsHelper Prefs => _game.Get<PlayerPrefsHelper>();

    private string StorePath => _game.Folder.File(PreferenceStore.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_change_is_saved_at_once_and_an_equal_value_is_not()
    {
        _game.Launch();
        Prefs.MusicVolume = -12.5f;
        Prefs.IsVibrationsOn = false;
        Prefs.IsRareOfferBought = true;

        _game.Crash();

        Assert.True(Prefs is { MusicVolume: -12.5f, IsVibrationsOn: false });
        Assert.Equal([InAppOfferType.RareOffer], Enum.GetValues<InAppOfferType>().Where(Prefs.IsInAppOfferBought));
        Assert.Contains("\"Virations\": 0", File.ReadAllText(StorePath));

        // With the file deleted, any write would create it again, so its absence shows that the
        // equal value wrote nothing.
        File.Delete(StorePath);
        Prefs.MusicVolume = -12.5f;
        Assert.False(File.Exists(StorePath));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{"Music": -3""", true)]
    [InlineData("[1]", true)]
    [InlineData("""{"Music": "loud", "Sounds": 1e99, "RateUs": null, "X2Income": 2}""", false)]
    public void What_cannot_be_read_counts_as_the_default(string content, bool isSetAside)
    {
        File.WriteAllText(StorePath, content);

        _game.Launch();

        Assert.True(Prefs is { MusicVolume: 0, SoundsVolume: 0, IsX2IncomeActive: false });
        Assert.True(Prefs is { IsVibrationsOn: true, IsInterstitialEnabled: true, CanShowRateUs: true });
        // Content that is not a complete JSON object is kept under a new name. A readable object
        // stays in place, and just its unusable values fall back.
        var setAside = Directory.GetFiles(_game.Folder.Path, $"{PreferenceStore.FileName}.unreadable-*");
        Assert.Equal(isSetAside ? [content] : [], setAside.Select(File.ReadAllText));
    }
}
