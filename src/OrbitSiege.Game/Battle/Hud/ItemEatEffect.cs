namespace OrbitSiege;

/// <summary>The icon of a collected item, on its way from the battlefield to the item's gauge.</summary>
public sealed class ItemEatEffect : ResetVelbo
{
    private const float FlightSeconds = 1;
    private const float FadeSeconds = 0.25f;

    public required Image Image { get; init; }

    /// <summary>By kind of item, from <see cref="ItemType.Gold"/> on.</summary>
    public required IReadOnlyList<Sprite?> Sprites { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public void StartAnim(ItemType itemType, Vector3 worldPosition, ItemStatusView gauge)
    {
        ResetMono();
        Image.Sprite = Sprites[(int)itemType - 1];
        Object.Position = worldPosition;
        Object.TweenPosition(gauge.Control.Object.Position, FlightSeconds);
        CanvasGroup.TweenAlpha(0, FadeSeconds).After(FlightSeconds).OnComplete(() => Object.Active = false);
    }

    public void Test()
    {
        if (PlayScene.Instance?.ItemStatusViews.FirstOrDefault(view => view.ItemType == ItemType.Ultimate) is { } gauge)
            StartAnim(ItemType.Ultimate, new Vector3(-3, -3, 0), gauge);
    }

    public override void ResetMono() => CanvasGroup.Alpha = 1;
}
