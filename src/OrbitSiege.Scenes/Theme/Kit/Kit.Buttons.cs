using System.Globalization;

namespace OrbitSiege.Scenes;

// A button is named after its caption or its icon: "LEVEL UP" makes "LevelUp", and "icons/back" makes "Back".
public static partial class Kit
{
    public static SceneObject MainButton(string caption, params ReadOnlySpan<Node?> extras) =>
        TextButton(ButtonLook.Main, caption, extras);

    public static SceneObject OtherButton(string caption, params ReadOnlySpan<Node?> extras) =>
        TextButton(ButtonLook.Other, caption, extras);

    public static SceneObject FreeButton(string caption, params ReadOnlySpan<Node?> extras) =>
        TextButton(ButtonLook.Free, caption, extras);

    public static SceneObject QuietButton(string caption, params ReadOnlySpan<Node?> extras) =>
        TextButton(ButtonLook.Quiet, caption, extras);

    public static SceneObject TextButton(ButtonLook look, string caption, params ReadOnlySpan<Node?> extras) =>
        Glossy(NameOf(caption), look).With(Caption(look, caption)).With(extras);

    /// <summary>A button with a line icon before its caption.</summary>
    public static SceneObject IconTextButton(
        ButtonLook look,
        Sprite icon,
        string caption,
        params ReadOnlySpan<Node?> extras
    ) =>
        Glossy(NameOf(caption), look)
            .With(Icon(icon, look.Caption.Size + 6).Tinted(look.Caption.Color), Caption(look, caption))
            .With(extras);

    /// <summary>A button named "Buy" that shows an "Amount" after the icon of its "Currency".</summary>
    public static SceneObject PriceButton(
        ButtonLook look,
        Sprite currency,
        string amount,
        params ReadOnlySpan<Node?> extras
    ) =>
        Glossy("Buy", look)
            .With(Icon(currency).Named("Currency"), Text(look.Caption with { Size = 21 }, amount).Named("Amount"))
            .With(extras);

    /// <summary>The smallest button: a square with a line icon.</summary>
    public static SceneObject IconButton(Sprite icon, params ReadOnlySpan<Node?> extras) =>
        Pressable(new SceneObject(NameOf(Path.GetFileName(icon.Key)), new Image(ButtonLook.Quiet.Face)))
            .Sized(Metrics.MinPressable, Metrics.MinPressable)
            .With(Icon(icon, 26).Tinted(Palette.Text))
            .With(extras);

    /// <summary>A tile with a picture over a short caption.</summary>
    public static SceneObject TileButton(Sprite picture, string caption, params ReadOnlySpan<Node?> extras) =>
        TileOf(caption, Icon(picture, Metrics.TileIcon)).Spaced(2).With(extras);

    /// <summary>
    /// A tile with a line between its picture and its caption, such as the time until what it opens is ready. The
    /// picture is smaller to make room, so that the line covers none of it.
    /// </summary>
    public static SceneObject StatusTileButton(
        Sprite picture,
        string caption,
        SceneObject line,
        params ReadOnlySpan<Node?> extras
    ) =>
        TileOf(caption, Icon(picture, Metrics.TileSize.Y - 2 * TilePadding - 2 * Metrics.TileLine), line)
            .Spaced(0)
            .With(extras);

    private const float TilePadding = 4;

    private static SceneObject TileOf(string caption, params ReadOnlySpan<Node?> above) =>
        Pressable(Tile(above).With(Text(TextStyles.Caption, caption).Tall(Metrics.TileLine)))
            .Padded(TilePadding)
            .Sized(Metrics.TileSize.X, Metrics.TileSize.Y)
            .Named(NameOf(caption));

    /// <summary>Makes a button, with its click, of anything that takes the pointer.</summary>
    public static SceneObject Pressable(SceneObject piece) => piece.With(new Button(), new OnClickSound());

    private static SceneObject Caption(ButtonLook look, string caption) => Text(look.Caption, caption).Named("Caption");

    private static SceneObject Glossy(string name, ButtonLook look) =>
        Pressable(
                Row(
                    look.Halo is { } color ? Halo(color) : null,
                    new SceneObject("Face", new Image(look.Face)).Filling()
                )
            )
            .Padded(new(Metrics.Margin, 0))
            .Tall(look.Height)
            .Named(name);

    private static SceneObject Halo(Color color)
    {
        var halo = Light("Halo", "ui/halo", color).Filling(-20).Expose(out Image light);
        return halo.With(
            Looping(
                new MotionClip("Breathe").Fade(
                    light,
                    (0, 0.5f),
                    (1.1f, 0.95f, Ease.InOutSine),
                    (2.2f, 0.5f, Ease.InOutSine)
                )
            )
        );
    }

    public static string NameOf(string caption) =>
        string.Concat(
            CultureInfo.InvariantCulture.TextInfo.ToTitleCase(caption.ToLowerInvariant()).Where(char.IsLetterOrDigit)
        );
}
