/*
 * Gives typed access to the player's volumes, boosts, bought offers and one-time flags, each
 * property passing through to a Preference that knows its key, its fallback and whether it is
 * cached. The access token goes to the credential store and everything else to the preference
 * store. Storage is touched when a property is used, not when the helper is built. Assigning a
 * cached setting the value it already holds writes nothing. The offer lookups at the end turn an
 * offer type into one of the four bought flags.
 */
using Vorn.Game.State.Types;
using Vorn.Platform.Storage;

namespace Vorn.Game.State;

/// <summary>The settings and flags that live outside the save file. Nothing else reads or writes their keys.</summary>
public sealed class PlayerPrefsHelper(IPreferenceStore store, ICredentialStore credentials)
{
    private readonly Preference<string> _accessToken = Preference.Secret(credentials, "AccessToken");
    /// <summary>
    /// The volumes pass no fallback, so a missing key reads as whatever GetFloat returns without
    /// one.
    /// </summary>
    private readonly Preference<float> _music = Preference.Number(store, "Music");
    private readonly Preference<float> _sounds = Preference.Number(store, "Sounds");
    private readonly Preference<string> _lastSavedAppVersion = Preference.Text(store, "LastSavedAppVersion");
    /// <summary>
    /// On until false is stored, since a missing key reads as 1. The key text is what storage
    /// holds, so changing its spelling would lose sight of the choice already saved.
    /// </summary>
    private readonly Preference<bool> _vibrations = Preference.Flag(store, "Virations", fallback: true);
    /// <summary>
    /// Flags without a fallback start off, because a missing key reads as 0. Being stored, the X2
    /// flags outlast the run that set them.
    /// </summary>
    private readonly Preference<bool> _x2Income = Preference.Flag(store, "X2Income");
    private readonly Preference<bool> _x2CharacterSpeed = Preference.Flag(store, "X2CharacterSpeed");
    private readonly Preference<bool> _x2WorkersSpeed = Preference.Flag(store, "X2WorkersSpeed");
    private readonly Preference<bool> _x2CustomersSpeed = Preference.Flag(store, "X2CustomersSpeed");
    private readonly Preference<bool> _x2ProductionSpeed = Preference.Flag(store, "X2ProductionSpeed");
    /// <summary>
    /// Starts on, while the availability flag below starts off.
    /// </summary>
    private readonly Preference<bool> _interstitial = Preference.Flag(store, "Interstitial", fallback: true);
    private readonly Preference<bool> _interstitialAvailable = Preference.Flag(store, "InterstitialAvailable");
    /// <summary>
    /// FindBoughtFlag reads the four offer flags from here on. A new flagged offer needs a field, a
    /// property and a case there.
    /// </summary>
    private readonly Preference<bool> _commonOffer = Preference.Flag(store, "CommonOffer");
    private readonly Preference<bool> _rareOffer = Preference.Flag(store, "RareOffer");
    private readonly Preference<bool> _epicOffer = Preference.Flag(store, "EpicOffer");
    private readonly Preference<bool> _fantasticDeal = Preference.Flag(store, "FantasticDeal");
    /// <summary>
    /// This flag and the next read as true until false is stored, so code that tests them must
    /// expect true on a first run.
    /// </summary>
    private readonly Preference<bool> _rateUs = Preference.Flag(store, "RateUs", fallback: true);
    private readonly Preference<bool> _firstRateUsDisplayed = Preference.Flag(store, "FirstRateUsDisplayed", fallback: true);
    private readonly Preference<bool> _cashRegisterBooster = Preference.Flag(store, "CashRegisterBooster");
    /// <summary>
    /// Uncached, like the two below: each get reads the store, and each set writes to it even when
    /// the value is unchanged.
    /// </summary>
    private readonly Preference<bool> _pushTokenPosted = Preference.Flag(store, "IsFirebaseTokenPostedKey", isCached: false);
    private readonly Preference<bool> _referrerPosted = Preference.Flag(store, "IsInstallReferrerInfoPosted", isCached: false);
    private readonly Preference<bool> _noAdsReminder = Preference.Flag(store, "ShowedNoAdsReminder", isCached: false);

    /// <summary>Kept in protected storage, never with the other keys.</summary>
    public string AccessToken { get => _accessToken.Value; set => _accessToken.Value = value; }

    /// <summary>In decibels: -80 is muted, otherwise -40 to 0.</summary>
    public float MusicVolume { get => _music.Value; set => _music.Value = value; }

    /// <summary>In decibels, like the music.</summary>
    public float SoundsVolume { get => _sounds.Value; set => _sounds.Value = value; }

    /// <summary>The version that the player rated.</summary>
    public string LastSavedAppVersion { get => _lastSavedAppVersion.Value; set => _lastSavedAppVersion.Value = value; }

    public bool IsVibrationsOn { get => _vibrations.Value; set => _vibrations.Value = value; }

    public bool IsX2IncomeActive { get => _x2Income.Value; set => _x2Income.Value = value; }

    public bool IsX2CharacterSpeedActive { get => _x2CharacterSpeed.Value; set => _x2CharacterSpeed.Value = value; }

    public bool IsX2WorkersSpeedActive { get => _x2WorkersSpeed.Value; set => _x2WorkersSpeed.Value = value; }

    public bool IsX2CustomersSpeedActive { get => _x2CustomersSpeed.Value; set => _x2CustomersSpeed.Value = value; }

    public bool IsX2ProductionSpeedActive { get => _x2ProductionSpeed.Value; set => _x2ProductionSpeed.Value = value; }

    public bool IsInterstitialEnabled { get => _interstitial.Value; set => _interstitial.Value = value; }

    public bool IsInterstitialAvailable { get => _interstitialAvailable.Value; set => _interstitialAvailable.Value = value; }

    public bool IsCommonOfferBought { get => _commonOffer.Value; set => _commonOffer.Value = value; }

    public bool IsRareOfferBought { get => _rareOffer.Value; set => _rareOffer.Value = value; }

    public bool IsEpicOfferBought { get => _epicOffer.Value; set => _epicOffer.Value = value; }

    public bool IsFantasticDealBought { get => _fantasticDeal.Value; set => _fantasticDeal.Value = value; }

    public bool CanShowRateUs { get => _rateUs.Value; set => _rateUs.Value = value; }

    public bool IsFirstRateUsDisplayed { get => _firstRateUsDisplayed.Value; set => _firstRateUsDisplayed.Value = value; }

    public bool IsCashRegisterBoosterActive { get => _cashRegisterBooster.Value; set => _cashRegisterBooster.Value = value; }

    public bool IsFirebaseTokenPosted { get => _pushTokenPosted.Value; set => _pushTokenPosted.Value = value; }

    public bool IsInstallReferrerInfoPosted { get => _referrerPosted.Value; set => _referrerPosted.Value = value; }

    public bool ShowedNoAdsReminder { get => _noAdsReminder.Value; set => _noAdsReminder.Value = value; }

    /// <summary>Only the advertisement-free offers have a flag; any other offer counts as not bought.</summary>
    public bool IsInAppOfferBought(InAppOfferType type) => FindBoughtFlag(type) ?? false;

    /// <summary>
    /// Accepts only the types that have a flag. Any other throws ArgumentOutOfRangeException, where
    /// IsInAppOfferBought answers false.
    /// </summary>
    public bool IsNoAdsOfferBought(InAppOfferType type) =>
        FindBoughtFlag(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, null);

    /// <summary>
    /// Reads through the properties, so a purchase recorded there shows at once. Null means that
    /// the type has no flag, as opposed to false for a flagged offer not yet bought, and the two
    /// callers above depend on that difference.
    /// </summary>
    private bool? FindBoughtFlag(InAppOfferType type) => type switch
    {
        InAppOfferType.CommonOffer => IsCommonOfferBought,
        InAppOfferType.RareOffer => IsRareOfferBought,
        InAppOfferType.EpicOffer => IsEpicOfferBought,
        InAppOfferType.FantasticDeal => IsFantasticDealBought,
        _ => null,
    };
}
