namespace Vorn.Engine.Ui.Text;

/// <param name="Origin">Its left end on the baseline, in its text's own space.</param>
public readonly record struct PlacedSymbol(Symbol Symbol, Vector2 Origin, float Size);

/// <summary>Breaks a text into lines at the largest size that fits its rectangle, and keeps the result until the text changes.</summary>
/// <param name="advanceOf">The width of a character at size 1.</param>
public sealed class TextLayout(Func<char, float> advanceOf)
{
    /// <summary>The width and height of a picture at size 1.</summary>
    public const float PictureSize = 1.2f;

    /// <summary>The height of a capital letter at size 1. Lines are centred on their capitals.</summary>
    public const float CapHeight = 0.73f;

    /// <summary>A text shrinks no further to keep to its height, only to keep a word inside its width.</summary>
    private const float MinFontSize = 30;

    private const float LineHeight = 1.22f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestScale = 0.1f;

    private readonly List<PlacedSymbol> _placed = [];
    private readonly List<Line> _lines = [];
    private List<Symbol> _symbols = [];
    private (string Text, Vector2 Box, float Size, Anchor Alignment) _made;
    private float _scale;

    private float Height => _lines.Sum(line => line.Size) * LineHeight;

    public IReadOnlyList<PlacedSymbol> Place(UiText text)
    {
        var wanted = (text.Text, text.Size, text.FontSize, text.Alignment);
        if (wanted != _made)
        {
            _made = wanted;
            _symbols = RichText.Parse(wanted.Text);
            Fit();
            PlaceLines();
        }

        return _placed;
    }

    private void Fit()
    {
        var leastScale = Math.Min(1, MinFontSize / _made.Size);
        for (_scale = 1; ; _scale = _scale > leastScale ? Math.Max(leastScale, _scale * ShrinkStep) : _scale * ShrinkStep)
        {
            BreakLines();
            var isTooWide = _lines.Exists(line => line.Width > _made.Box.X);

            // The room between lines is not needed above the first and below the last.
            var isTooHigh = _scale > leastScale && Height - (LineHeight - 1) * _lines[0].Size > _made.Box.Y;
            if (!(isTooWide || isTooHigh) || _scale < SmallestScale)
            {
                return;
            }
        }
    }

    private void BreakLines()
    {
        _lines.Clear();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < _symbols.Count; i++)
        {
            width += WidthOf(_symbols[i]);
            lastSpace = _symbols[i].Character == ' ' ? i : lastSpace;
            var end = _symbols[i].Character == '\n' ? i : width > _made.Box.X ? lastSpace : -1;
            if (end >= start)
            {
                AddLine(start, end);
                (i, start, width) = (end, end + 1, 0);
            }
        }

        AddLine(start, _symbols.Count);
    }

    private void AddLine(int start, int end)
    {
        var (width, size) = (0f, start == end ? _made.Size * _scale : 0);
        for (var i = start; i < end; i++)
        {
            width += WidthOf(_symbols[i]);
            size = Math.Max(size, SizeOf(_symbols[i]));
        }

        _lines.Add(new Line(start, end, width, size));
    }

    private void PlaceLines()
    {
        _placed.Clear();
        var top = _made.Box.Y / 2 - (_made.Box.Y - Height) * _made.Alignment.Y.Share();
        foreach (var line in _lines)
        {
            var left = (_made.Box.X - line.Width) * _made.Alignment.X.Share() - _made.Box.X / 2;
            var pen = new Vector2(left, top - line.Size * (LineHeight + CapHeight) / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                _placed.Add(new PlacedSymbol(_symbols[i], pen, SizeOf(_symbols[i])));
                pen.X += WidthOf(_symbols[i]);
            }

            top -= line.Size * LineHeight;
        }
    }

    private float SizeOf(Symbol symbol) => (symbol.Size ?? _made.Size) * _scale;

    private float WidthOf(Symbol symbol) => SizeOf(symbol) * (symbol.SpriteName is null ? advanceOf(symbol.Character) : PictureSize);

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
