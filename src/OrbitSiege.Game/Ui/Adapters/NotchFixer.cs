namespace OrbitSiege;

/// <summary>On a screen with a notch, takes some height off the top of rectangles that fill their frames.</summary>
public sealed class NotchFixer : Component
{
    public float NotchHeight { get; set; }

    public IReadOnlyList<AnchoredRect> Rects { get; init; } = [];

    protected override void OnFirstFrame()
    {
        if (Run.Display.Notch == default)
            return;
        foreach (var rect in Rects)
            (rect.SizeOffset, rect.AnchoredPosition) = (new Vector2(0, -NotchHeight), new Vector2(0, -NotchHeight / 2));
    }
}
