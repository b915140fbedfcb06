using Vorn.Engine.Localization;
using Vorn.Engine.Meshes;

namespace Vorn.Engine.Ui;

/// <summary>
/// Text that wraps and shrinks to fit its rectangle, which by default is all the room it is given. It understands
/// <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=N&gt;</c>, <c>&lt;sprite name="N"&gt;</c> and <c>&lt;br&gt;</c>.
/// </summary>
public sealed class UiText : UiNode
{
    private string _text;
    private Func<Localizer, string>? _compose;
    private string? _composedIn;

    public UiText(string text = "")
    {
        _text = text;
        Anchor = Anchor.Fill;
    }

    /// <summary>Setting it drops the <see cref="Term"/>, and whatever was given to <see cref="Compose"/>.</summary>
    public string Text
    {
        get => Scene?.World.Localizer is { } localizer ? In(localizer) : Term ?? _text;
        set => (_text, Term, _compose) = (value, null, null);
    }

    /// <summary>Shows this term in whatever the current language is.</summary>
    public string? Term { get; set; }

    /// <summary>The size used where there is room.</summary>
    public float FontSize { get; set; } = 48;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>Where the lines sit inside the rectangle.</summary>
    public Anchor Alignment { get; set; }

    /// <summary>The pictures that <c>&lt;sprite&gt;</c> may name.</summary>
    public IReadOnlyDictionary<string, Sprite>? Sprites { get; init; }

    /// <summary>Shows a text that is put together from terms, and puts it together again in each new language.</summary>
    public void Compose(Func<Localizer, string> compose) => (_compose, _composedIn, Term) = (compose, null, null);

    private string In(Localizer localizer)
    {
        if (_compose is not null && _composedIn != localizer.CurrentLanguage)
        {
            (_text, _composedIn) = (_compose(localizer), localizer.CurrentLanguage);
        }

        return Term is null ? _text : localizer.Translate(Term);
    }
}
