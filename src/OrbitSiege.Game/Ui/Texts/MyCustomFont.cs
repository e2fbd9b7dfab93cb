namespace OrbitSiege;

/// <summary>A font of sprites, one for each ASCII character that it has.</summary>
public sealed class MyCustomFont(params IReadOnlyList<MyCustomFontCharacter> characters)
{
    private Dictionary<int, MyCustomFontCharacterData>? _charactersData;

    public IReadOnlyList<MyCustomFontCharacter> Characters { get; set; } = characters;

    public IReadOnlyDictionary<int, MyCustomFontCharacterData> CharactersData => _charactersData ??= Measure();

    /// <summary>Reads <see cref="Characters"/> afresh; two for one code are refused.</summary>
    public void Init() => _charactersData = Measure();

    private Dictionary<int, MyCustomFontCharacterData> Measure() =>
        Characters.ToDictionary(character => character.Index, character => new MyCustomFontCharacterData(character));
}

/// <param name="Index">The character's code.</param>
/// <param name="AdjustSpacing">Moves the glyph, and all after it, in the sprite's own units.</param>
public sealed record MyCustomFontCharacter(int Index, Sprite Sprite, float AdjustSpacing = 0);

/// <summary>A glyph's measures at any height.</summary>
public sealed record MyCustomFontCharacterData(MyCustomFontCharacter Data)
{
    private readonly float _ratio = Data.Sprite.Size.X / Data.Sprite.Size.Y;
    private readonly float _height = Data.Sprite.Size.Y;

    public float GetWidth(float fontHeight) => _ratio * fontHeight;

    public float GetAdjustSpacing(float fontHeight) => GetSpacing(fontHeight, Data.AdjustSpacing);

    public float GetSpacing(float fontHeight, float spacing) => _ratio * (fontHeight / _height) * spacing;
}
