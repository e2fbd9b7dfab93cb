namespace OrbitSiege;

/// <summary>One line of text in a font of sprites, laid out as images under its object.</summary>
public sealed class MyCustomText : Component, IHasText
{
    private string _currentText = "";

    public required MyCustomFont FontData { get; init; }

    /// <summary>One image for each position, reused from text to text.</summary>
    public List<Image> Chars { get; init; } = [];

    public float FontSize { get; set; } = 50;

    /// <summary>The gap between glyphs, in their sprites' own units.</summary>
    public float Space { get; set; } = 1;

    public bool AlignCenter { get; set; }

    string IHasText.Text
    {
        get => _currentText;
        set => SetText(value);
    }

    public void SetText(string text)
    {
        FontData.Init();
        _currentText = text;
        var (pen, advance) = (0f, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            pen += advance;
            advance = Place(i < Chars.Count ? Chars[i] : AddChar(), char.IsAscii(text[i]) ? text[i] : '?', pen);
        }
        for (var i = 0; i < Chars.Count; i++)
        {
            if (i >= text.Length)
                Chars[i].Object.Active = false;
            else if (AlignCenter)
                Chars[i].Object.LocalPosition -= new Vector3(pen / 2, 0, 0);
        }
    }

    public void Test() => SetText("3110");

    /// <returns>How far the pen moves on.</returns>
    private float Place(Image image, char code, float pen)
    {
        var glyph = FontData.CharactersData.GetValueOrDefault(code);
        var adjust = glyph?.GetAdjustSpacing(FontSize) ?? 0;
        image.Object.Active = glyph is not null;
        image.Object.LocalScale = Vector3.One;
        image.Object.LocalPosition = new Vector3(pen + adjust, 0, 0);
        if (glyph is null)
            return Space;
        image.Sprite = glyph.Data.Sprite;
        image.Rect.Size = new Vector2(glyph.GetWidth(FontSize), FontSize);
        return adjust + glyph.GetSpacing(FontSize, Space) + glyph.GetWidth(FontSize);
    }

    private Image AddChar()
    {
        Object.Add(new SceneObject($"char {Chars.Count}", AnchoredRect.Sized(0, 0), new Image().As(out var image)));
        Chars.Add(image);
        return image;
    }
}
