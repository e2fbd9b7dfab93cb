using System.Text;

namespace OrbitSiege.Engine;

/// <summary>How text looks. Lengths are in canvas units unless they say otherwise.</summary>
/// <param name="Font">The name of a TrueType file in the fonts folder, without its extension.</param>
/// <param name="Size">The height of the em square.</param>
public sealed record TextStyle(string Font, float Size)
{
    /// <summary>The colour that text starts with when it is given this style.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour, anew on each line.</summary>
    public TextGradient? Gradient { get; init; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = TextLayout.LineHeight;

    /// <summary>
    /// Characters to draw with the glyph of another, where the font's own reads as something else. The text itself keeps
    /// them.
    /// </summary>
    public IReadOnlyDictionary<char, char>? StandIns { get; init; }

    /// <summary>The lowest of the three halos.</summary>
    public TextHalo? Glow { get; init; }

    public TextHalo? Shadow { get; init; }

    /// <summary>The halo right behind the letters.</summary>
    public TextHalo? Outline { get; init; }

    internal Rune Shown(Rune character) =>
        StandIns is { } standIns && character.IsBmp && standIns.TryGetValue((char)character.Value, out var standIn)
            ? new Rune(standIn)
            : character;
}

/// <summary>The colours at the top of a capital letter, half way down it and on the baseline.</summary>
public readonly record struct TextGradient(Color Top, Color Middle, Color Bottom)
{
    internal Color At(float height) =>
        height > 0.5f
            ? Color.Lerp(Middle, Top, Maths.InverseLerp(0.5f, 1, height))
            : Color.Lerp(Bottom, Middle, Maths.InverseLerp(0, 0.5f, height));
}

/// <summary>A copy of the letters behind them. It fades with the text, but keeps its own colour and takes no room.</summary>
/// <param name="Spread">How much thicker the copy is on every side.</param>
/// <param name="Blur">How far beyond that its edge fades out.</param>
public readonly record struct TextHalo(Color Color, float Spread = 0, float Blur = 0, Vector2 Offset = default);
