namespace OrbitSiege;

/// <summary>Shows more stars than it has images, by going round again in the next sprite.</summary>
public sealed class StarStatusView : BaseIndexBindingAction
{
    public required IReadOnlyList<Image> StarImages { get; init; }

    /// <summary>The empty star, and then one for each round.</summary>
    public required IReadOnlyList<Sprite> StarSprites { get; init; }

    /// <summary>Whether the stars not yet reached are empty, rather than those of the round before.</summary>
    public bool UseFirstAsBg { get; init; } = true;

    /// <param name="index">Counted from 0, which lights one image.</param>
    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        var (round, last) = Math.DivRem(index, StarImages.Count);
        var (lit, unlit) = (StarSprites[round + 1], StarSprites[UseFirstAsBg ? 0 : round]);
        foreach (var (i, image) in StarImages.Index())
            image.Sprite = i <= last ? lit : unlit;
    }
}
