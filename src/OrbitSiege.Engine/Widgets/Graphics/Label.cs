namespace OrbitSiege.Engine;

/// <summary>Text in a rectangle. What does not fit is still drawn; <see cref="Overflows"/> tells of it.</summary>
public sealed class Label : Graphic, IHasText, IHasPreferredSize
{
    private readonly TextLayout _layout = new();
    private readonly TextPainter _painter = new();

    public Label(TextStyle style, string text = "") => (Style, Text) = (style, text);

    public string Text
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Setting it also gives the label the style's colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            SetAndLayOut(ref field, value);
            Color = value.Color;
        }
    }

    /// <summary>The <see cref="Anchor"/> at which the text lies in the rectangle, and each line in the text.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether a line that is too wide continues on the next.</summary>
    public bool Wraps
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Lets the text shrink to fit the rectangle, down to this size.</summary>
    public float? MinSize
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Whether <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c> are obeyed instead of shown.</summary>
    public bool IsRich
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = true;

    /// <summary>The size of the letters as they are shown, after any shrinking.</summary>
    public float FontSize => Fit(Rect.Size).FontSize;

    /// <summary>Whether the text is larger than the rectangle, or a word had to be split between two lines.</summary>
    public bool Overflows => Fit(Rect.Size).Overflows;

    public float PreferredWidth => Fit(Vector2.PositiveInfinity).Size.X;

    public float PreferredHeight(float width) => Fit(new Vector2(width, float.PositiveInfinity)).Size.Y;

    protected override void Paint(DrawList list, in Matrix3x2 toScreen) =>
        _painter.Draw(list, Fit(Rect.Size), Style, Rect.Bounds, Alignment, toScreen, Color);

    private TextLayout Fit(Vector2 room) => _layout.Update(Text, Style, IsRich, room, Wraps, MinSize);
}
