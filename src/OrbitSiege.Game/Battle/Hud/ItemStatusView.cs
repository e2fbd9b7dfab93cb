namespace OrbitSiege;

/// <summary>The gauge of an item that runs out. It shows while there is some left, after those that began earlier.</summary>
public sealed class ItemStatusView : Component
{
    public required ItemType ItemType { get; init; }

    /// <summary>Where the collected items of this kind fly.</summary>
    public AnchoredRect Control => Object.Get<AnchoredRect>();

    public required Image Fill { get; init; }

    public void SetProgress(float progress)
    {
        Fill.FillAmount = progress;
        if (progress > 0 && !Object.Active)
            Object.SiblingIndex = int.MaxValue;
        Object.Active = progress > 0;
    }
}
