using System.Runtime.InteropServices;
using System.Text;

namespace OrbitSiege.Engine;

/// <summary>A character as a glyph on an endless line. Lengths are in ems.</summary>
/// <param name="Color">What markup asks for, if anything.</param>
internal readonly record struct Letter(Rune Character, int Glyph, float Start, float End, Color? Color)
{
    public bool EndsLine => Character.Value == '\n';

    /// <summary>Whether a line may break here. A no-break space is as empty, but it is part of its word.</summary>
    public bool IsGap => Rune.IsWhiteSpace(Character) && Character.Value != '\u00A0';
}

/// <summary>
/// Turns a string into kerned letters. Rich text knows one tag, <c>&lt;color=#rrggbb&gt;</c> up to
/// <c>&lt;/color&gt;</c>, which nests and may carry an opacity; anything else is shown as it is written.
/// </summary>
internal sealed class ShapedText
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    private readonly List<Letter> _letters = [];
    private readonly Stack<Color> _colors = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public void Shape(ReadOnlySpan<char> text, TextStyle style, bool isRich)
    {
        var typeface = Typeface.Named(style.Font);
        _letters.Clear();
        _colors.Clear();
        while (!text.IsEmpty)
        {
            if (isRich && TryReadTag(ref text))
                continue;
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (Rune.IsControl(character) && character.Value is not ('\n' or '\t'))
                continue;

            var glyph = typeface.GlyphOf(style.Shown(character));
            var start = _letters is [.., var last]
                ? last.End + typeface.KerningOf(last.Glyph, glyph) + style.LetterSpacing
                : 0;
            Color? color = _colors.Count > 0 ? _colors.Peek() : null;
            _letters.Add(new Letter(character, glyph, start, start + typeface.AdvanceOf(glyph), color));
        }
    }

    private bool TryReadTag(ref ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ClosingTag))
            _colors.TryPop(out _);
        else if (
            text.StartsWith(OpeningTag)
            && text.IndexOf('>') is > 0 and var end
            && Color.TryParse(text[OpeningTag.Length..end], out var color)
        )
            _colors.Push(color);
        else
            return false;
        text = text[(text.IndexOf('>') + 1)..];
        return true;
    }
}
