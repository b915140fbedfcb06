using R3;
using Vorn.Engine.Localization;
using Vorn.Platform.Storage;

namespace Vorn.Platform.Device;

/// <summary>Follows the system's language until the player chooses one, and remembers that choice.</summary>
internal sealed class LanguagePreference : IDisposable
{
    private const string Key = "Language";

    private readonly IDisposable _subscription;

    public LanguagePreference(Localizer localizer, IPreferenceStore preferences, HostSystem system)
    {
        var chosen = preferences.GetString(Key);
        var start = localizer.Languages.FirstOrDefault(language => language.Name == chosen)
            ?? localizer.Languages.FirstOrDefault(language => language.Code == system.LanguageCode);
        localizer.CurrentLanguage = start?.Name ?? localizer.CurrentLanguage;
        _subscription = localizer.LanguageChanged.Subscribe(_ => preferences.Set(Key, localizer.CurrentLanguage));
    }

    public void Dispose() => _subscription.Dispose();
}
