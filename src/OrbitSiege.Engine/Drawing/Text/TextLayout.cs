using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>A stretch of the letters that makes one line, and its width in ems.</summary>
internal readonly record struct TextLine(Range Letters, float Width);

/// <summary>
/// Breaks text into lines and finds the size at which they fit. It works only when something has changed, and nothing
/// in it depends on the window.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>The height of one line in ems. Capitals stand in the middle of it, whatever the font's own metrics say.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.5f;

    // A rectangle that was sized from the text must hold it, in spite of rounding.
    private const float Slack = 0.01f;

    private readonly ShapedText _shaped = new();
    private readonly List<TextLine> _lines = [];
    private (string Text, TextStyle Style, bool IsRich)? _content;
    private (Vector2 Room, bool Wraps, float? MinSize)? _fit;
    private bool _splitsWord;

    public ReadOnlySpan<Letter> Letters => _shaped.Letters;

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The style's size, or less if the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether the text is larger than its room, or a word had to be split between two lines.</summary>
    public bool Overflows { get; private set; }

    /// <param name="minSize">The size down to which the text may shrink to fit.</param>
    public TextLayout Update(
        string text,
        TextStyle style,
        bool isRich,
        Vector2 room,
        bool wraps = false,
        float? minSize = null
    )
    {
        if (_content != (text, style, isRich))
        {
            _shaped.Shape(text, style, isRich);
            (_content, _fit) = ((text, style, isRich), null);
        }
        if (_fit != (room, wraps, minSize))
        {
            Arrange(style.Size, style.LineSpacing, room, wraps);
            while (Overflows && minSize is { } least && FontSize > least)
                Arrange(MathF.Max(least, FontSize - ShrinkStep), style.LineSpacing, room, wraps);
            _fit = (room, wraps, minSize);
        }
        return this;
    }

    private void Arrange(float fontSize, float lineSpacing, Vector2 room, bool wraps)
    {
        _lines.Clear();
        _splitsWord = false;
        var limit = wraps ? (room.X + Slack) / fontSize : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start <= Letters.Length; )
        {
            var (end, next) = FindBreak(start, limit);
            while (end > start && Letters[end - 1].IsGap)
                end--;
            _lines.Add(new TextLine(start..end, end > start ? Letters[end - 1].End - Letters[start].Start : 0));
            widest = MathF.Max(widest, _lines[^1].Width);
            start = next;
        }
        FontSize = fontSize;
        Size = new Vector2(widest, LineHeight + (_lines.Count - 1) * lineSpacing) * fontSize;
        Overflows = !Letters.IsEmpty && (_splitsWord || Size.X > room.X + Slack || Size.Y > room.Y + Slack);
    }

    /// <summary>Where the line that begins at <paramref name="start"/> ends, and where the next one begins.</summary>
    private (int End, int Next) FindBreak(int start, float limit)
    {
        var letters = Letters;
        var wordStart = start;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].EndsLine)
                return (i, i + 1);
            if (i == start || letters[i].IsGap)
                continue;
            if (letters[i - 1].IsGap)
                wordStart = i;
            if (letters[i].End - letters[start].Start <= limit)
                continue;
            if (wordStart > start)
                return (wordStart, wordStart);
            _splitsWord = true;
            return (i, i);
        }
        return (letters.Length, letters.Length + 1);
    }
}
