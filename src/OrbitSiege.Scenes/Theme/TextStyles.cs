using System.Collections.Frozen;

namespace OrbitSiege.Scenes;

/// <summary>The game's type: a wide display face for titles and buttons, and a plainer one for the rest.</summary>
public static class TextStyles
{
    /// <summary>No text is smaller, not even when it shrinks to fit.</summary>
    public const float MinSize = 13;

    private const string DisplayFont = "Orbitron_800ExtraBold";
    private const string BodyFont = "Exo2_700Bold";

    // The display face has only a slashed zero, which reads as a sign rather than a figure at a glance. Its capital O is
    // the same rounded oblong, open, and as wide within a hundredth of an em.
    private static readonly IReadOnlyDictionary<char, char> DisplayStandIns = new Dictionary<char, char>
    {
        ['0'] = 'O',
    }.ToFrozenDictionary();

    /// <summary>The name of a screen, a popup or an aircraft.</summary>
    public static readonly TextStyle Title = new(DisplayFont, 30)
    {
        StandIns = DisplayStandIns,
        LetterSpacing = 0.08f,
        Gradient = new(Color.White, Color.Lerp(Color.White, Palette.BlueLight, 0.25f), Palette.BlueLight),
        Shadow = new(Palette.SpaceDark.WithAlpha(0.7f), Blur: 2, Offset: new(0, -2)),
    };

    /// <summary>A title that takes its hue from its label, as the name of an aircraft does from its tier.</summary>
    public static readonly TextStyle TintedTitle = Title with
    {
        Gradient = new(Color.White, Color.White, Palette.QuietText),
    };

    public static readonly TextStyle Logo = Title with
    {
        Size = 52,
        LetterSpacing = 0.04f,
        Glow = new(Palette.BlueLight.WithAlpha(0.5f), Spread: 1, Blur: 16),
    };

    /// <summary>The title of a victory or a reward.</summary>
    public static readonly TextStyle Triumph = Title with
    {
        Size = 46,
        Gradient = new(Palette.AmberLight, Palette.Gold, Palette.AmberDark),
        Glow = new(Palette.AmberDark.WithAlpha(0.3f), Blur: 14),
    };

    /// <summary>A word of praise that passes over a picture.</summary>
    public static readonly TextStyle Cheer = Triumph with { Size = 32, Outline = new(Palette.SpaceDark, Spread: 2) };

    /// <summary>An amount that is the subject of a popup.</summary>
    public static readonly TextStyle Figure = Triumph with { LetterSpacing = 0.04f };

    /// <summary>The title of a danger or a defeat.</summary>
    public static readonly TextStyle Alarm = Triumph with
    {
        Gradient = new(
            Color.Lerp(Color.White, Palette.Alert, 0.3f),
            Palette.Alert,
            Color.Lerp(Palette.Alert, Palette.SpaceDark, 0.25f)
        ),
        Glow = new(Palette.Alert.WithAlpha(0.35f), Blur: 14),
    };

    /// <summary>The name and the amount of one offer among many.</summary>
    public static readonly TextStyle SmallTitle = Title with { Size = 21 };
    public static readonly TextStyle SmallTriumph = Figure with { Size = 24 };

    public static readonly TextStyle Heading = new(DisplayFont, 18)
    {
        StandIns = DisplayStandIns,
        Color = Palette.Text,
    };

    /// <summary>The small, widely spaced line over a group.</summary>
    public static readonly TextStyle Section = new(DisplayFont, 14)
    {
        StandIns = DisplayStandIns,
        Color = Palette.Accent,
        LetterSpacing = 0.14f,
    };

    /// <summary>A section's line that should not draw the eye.</summary>
    public static readonly TextStyle Hint = Section with { Size = MinSize, Color = Palette.QuietText };

    public static readonly TextStyle Button = Heading with
    {
        LetterSpacing = 0.04f,
        Shadow = new(Palette.SpaceDark.WithAlpha(0.45f), Offset: new(0, -1)),
    };

    public static readonly TextStyle SmallButton = Button with { Size = 16 };

    public static readonly TextStyle MainButton = new(DisplayFont, 26)
    {
        StandIns = DisplayStandIns,
        Color = Palette.TextOnAmber,
        LetterSpacing = 0.04f,
    };

    /// <summary>The number on a map's node.</summary>
    public static readonly TextStyle Node = Button with { Size = 24, Outline = new(Palette.SpaceDark, Spread: 1.5f) };

    public static readonly TextStyle Body = new(BodyFont, 17) { Color = Palette.Text, LineSpacing = 1.3f };

    public static readonly TextStyle Quiet = Body with { Size = 15, Color = Palette.QuietText };

    /// <summary>The line under a title that says which battle it speaks of.</summary>
    public static readonly TextStyle Subtitle = Quiet with { Size = 17, LetterSpacing = 0.08f };

    public static readonly TextStyle Caption = Body with { Size = MinSize };

    /// <summary>How likely a prize is.</summary>
    public static readonly TextStyle Chance = Quiet with { Color = Palette.Accent };

    /// <summary>A word on a small bright plate.</summary>
    public static readonly TextStyle Tag = Caption with { Color = Palette.SpaceDark };

    /// <summary>A balance, a price or a count.</summary>
    public static readonly TextStyle Amount = Body with { Size = 20 };

    /// <summary>Readable over a bar, an icon or the battle.</summary>
    public static readonly TextStyle Outlined = Body with { Size = 15, Outline = new(Palette.SpaceDark, Spread: 1.5f) };

    /// <summary>The name of an item, over the aircraft that has picked it up.</summary>
    public static readonly TextStyle PickUp = Button with { Size = 17, Outline = new(Palette.SpaceDark, Spread: 2) };

    /// <summary>The gold in a coin that was picked up.</summary>
    public static readonly TextStyle Gain = Outlined with { Size = 18, Color = Palette.AmberLight };
}
