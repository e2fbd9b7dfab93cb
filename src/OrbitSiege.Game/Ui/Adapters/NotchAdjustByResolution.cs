namespace OrbitSiege;

/// <summary>Gives a band at the top and one at the bottom to the notch, and the rest to the screens.</summary>
public sealed class NotchAdjustByResolution : BaseAdjustByResolution<NotchAnchorApply>
{
    /// <summary>The rate that was last applied, which the battle keeps clear of.</summary>
    public static ref float NotchRate => ref Run.Local<Shared>().NotchRate;

    public required AnchoredRect NotchTop { get; init; }

    public required AnchoredRect NotchBottom { get; init; }

    public IReadOnlyList<AnchoredRect> Screens { get; init; } = [];

    public override void DoApply(NotchAnchorApply apply)
    {
        var rate = NotchRate = apply.NotchRate;
        NotchTop.FillBand(1 - rate, 1);
        NotchBottom.FillBand(0, rate);
        foreach (var screen in Screens)
            screen.FillBand(rate, 1 - rate);
    }

    public override void ModifyCondition(NotchAnchorApply apply) =>
        apply.NotchRate = MathF.Round(1 - NotchTop.AnchorMin.Y, 3);

    private sealed class Shared
    {
        public float NotchRate;
    }
}

public sealed record NotchAnchorApply : ResolutionAdjustApply
{
    /// <summary>The share of the screen's height that each band takes.</summary>
    public float NotchRate { get; set; } = 0.075f;
}

internal static class BandExtensions
{
    /// <summary>Fills the frame from side to side, between two fractions of its height.</summary>
    public static void FillBand(this AnchoredRect rect, float bottom, float top)
    {
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, top));
        rect.AnchoredPosition = rect.SizeOffset = Vector2.Zero;
    }
}
