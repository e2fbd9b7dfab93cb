using System.Globalization;
using System.Text.Json.Serialization;

namespace OrbitSiege.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1 and not premultiplied.</summary>
[JsonConverter(typeof(ColorConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <inheritdoc cref="Hex"/>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;
        var rgba = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        color = From(new Vector4(rgba >> 24, rgba >> 16 & 0xFF, rgba >> 8 & 0xFF, rgba & 0xFF) / 255);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, t));

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as a vertex carries it: premultiplied bytes, red lowest.</summary>
    public uint Pack(Blend blend = Blend.Normal)
    {
        var straight = Vector4.Clamp(Vector, Vector4.Zero, Vector4.One);
        var bytes = straight with { W = blend == Blend.Additive ? 0 : 1 } * (straight.W * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private Vector4 Vector => new(R, G, B, A);

    private static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);
}

public enum Blend
{
    Normal,

    /// <summary>Adds light and hides nothing. It is a colour with no alpha, so it needs no batch of its own.</summary>
    Additive,
}
