using R3;
using Vorn.Engine.Hosting;

namespace Vorn.Engine.Localization;

/// <summary>The game's texts. The first language added is the one that the others fall back on.</summary>
public sealed class Localizer(ILog log)
{
    private readonly List<Language> _languages = [];
    private readonly Subject<Unit> _languageChanged = new();
    private readonly HashSet<(string Language, string Term)> _reportedMissing = [];
    private Language? _current;

    public IReadOnlyList<Language> Languages => _languages;

    public Observable<Unit> LanguageChanged => _languageChanged;

    /// <summary>The language's name. Setting a name that no language has changes nothing.</summary>
    public string CurrentLanguage
    {
        get => _current?.Name ?? "";
        set
        {
            if (_languages.Find(language => language.Name == value) is { } chosen && chosen != _current)
            {
                _current = chosen;
                _languageChanged.OnNext(Unit.Default);
            }
        }
    }

    public void Add(Language language)
    {
        _languages.Add(language);
        _current ??= language;
    }

    /// <summary>A term that no language has comes back as it is.</summary>
    public string Translate(string term)
    {
        if (_current is not null && _current.Terms.TryGetValue(term, out var text))
        {
            return text;
        }

        if (_reportedMissing.Add((CurrentLanguage, term)))
        {
            log.Warning($"The term {term} is missing in {CurrentLanguage}");
        }

        return _languages.FirstOrDefault()?.Terms.GetValueOrDefault(term) ?? term;
    }
}
