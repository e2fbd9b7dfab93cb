namespace OrbitSiege.Engine;

/// <summary>
/// A sprite stretched over the rectangle or, with no sprite, a plain colour. A sprite that has a border is nine-sliced.
/// </summary>
public sealed class Image : Graphic, IHasSprite, IHasPreferredSize
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(Color color) => Color = color;

    public Sprite? Sprite
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Fits the whole sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepsAspect
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>How much of the image shows, from 0 to 1. A nine-sliced bar keeps both its ends as it shortens.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>A gradient that multiplies <see cref="Graphic.Color"/>.</summary>
    public CornerColors? Corners { get; set; }

    public Blend Blend { get; set; }

    public float PreferredWidth => Sprite?.Size.X ?? 0;

    private Rect FilledPart =>
        FillDirection switch
        {
            FillDirection.Leftwards => new(new(1 - FillAmount, 0), Vector2.One),
            FillDirection.Upwards => new(Vector2.Zero, new(1, FillAmount)),
            FillDirection.Downwards => new(new(0, 1 - FillAmount), Vector2.One),
            _ => new(Vector2.Zero, new(FillAmount, 1)),
        };

    public float PreferredHeight(float width) =>
        Sprite is { Size: var size } ? size.Y * (KeepsAspect ? width / size.X : 1) : 0;

    protected override void Paint(DrawList list, in Matrix3x2 toScreen)
    {
        var (sprite, place) = (Sprite ?? Sprite.White, Rect.Bounds);
        if (place.IsEmpty || FillAmount == 0 || Color.A <= 0)
            return;
        var keepsAspect = KeepsAspect && Sprite is not null;
        if (keepsAspect)
        {
            var fit = place.Size / sprite.Size;
            place = Engine.Rect.Around(place.Center, sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        var mesh = new ImageMesh(list, this, sprite, place, toScreen);
        if (FillAmount < 1 && FillDirection is (FillDirection.Clockwise or FillDirection.Anticlockwise))
            mesh.AddSector(FillDirection == FillDirection.Clockwise ? FillAmount : -FillAmount);
        else if (keepsAspect || sprite.Border == default)
            mesh.AddPatch(FilledPart, FilledPart);
        else
            mesh.AddSlices(FilledPart);
    }
}

/// <summary>The way in which an image grows as it fills. The two turns start from the top.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}
