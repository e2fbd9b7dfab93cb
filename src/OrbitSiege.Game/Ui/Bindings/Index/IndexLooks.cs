namespace OrbitSiege;

/// <summary>Gives its targets the colour at the integer's position. Any other integer leaves them as they are.</summary>
public sealed class IndexBindingColorChange : BaseIndexBindingAction
{
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>Any coloured widgets, for targets of more than one kind.</summary>
    public IReadOnlyList<IHasColor> Targets { get; init; } = [];

    public IReadOnlyList<Image> TargetImages { get; init; } = [];

    public IReadOnlyList<SpriteView> TargetRenderers { get; init; } = [];

    public IReadOnlyList<Label> TargetTexts { get; init; } = [];

    /// <summary>Labels that read colour tags; the colour tints what the tags leave alone.</summary>
    public IReadOnlyList<Label> TargetRichTexts { get; init; } = [];

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        if (index < 0 || index >= Colors.Count)
            return;
        IEnumerable<IHasColor> all =
        [
            .. Targets,
            .. TargetImages,
            .. TargetRenderers,
            .. TargetTexts,
            .. TargetRichTexts,
        ];
        foreach (var target in all)
            target.Color = Colors[index];
    }
}

/// <summary>Shows the sprite at the integer's position on its object, and nothing for any other integer.</summary>
public sealed class IndexBindingSpriteChange : BaseIndexBindingAction
{
    public required IReadOnlyList<Sprite?> Sprites { get; init; }

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        if (Object.Find<IHasSprite>() is not { } picture)
            return;
        picture.Enabled = index >= 0 && index < Sprites.Count;
        if (picture.Enabled)
            picture.Sprite = Sprites[index];
    }
}

/// <summary>Shows on its object the sprite of the last condition that the integer passes.</summary>
public sealed class IndexBindingConditionSprite : BaseIndexBindingAction
{
    public required IReadOnlyList<IndexConditionSprireItem> Conditions { get; init; }

    public Sprite? DefaultSprite { get; init; }

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        var passed = Conditions.LastOrDefault(condition => condition.Valid(index));
        Object.Find<IHasSprite>()?.Sprite = passed is null ? DefaultSprite : passed.Sprite;
    }
}
