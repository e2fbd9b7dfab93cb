/*
 * Applies one on/off state to a group of scene targets. ToggleItems.Toggle passes the state to
 * each item in its four lists, the base record's Toggle flips it where Reverse is set, and the
 * concrete DoToggle writes the matching value. The state isn't stored, so a repeated call writes
 * every target again.
 */
namespace OrbitSiege;

/// <summary>All that differs between the on and the off look of a tab, a toggle or a button.</summary>
/// <example><code>new() { ActiveToggles = [new(underline)], ColorChangeToggles = [new(caption, bright, dim)] }</code></example>
public sealed class ToggleItems
{
    public IReadOnlyList<ToggleItemActive> ActiveToggles { get; init; } = [];

    public IReadOnlyList<ToggleItemSizeChange> SizeChangeToggles { get; init; } = [];

    public IReadOnlyList<ToggleItemSpriteChange> SpriteChangeToggles { get; init; } = [];

    public IReadOnlyList<ToggleItemColorChange> ColorChangeToggles { get; init; } = [];

    public void Toggle(bool isOn)
    {
        // Items run in this order, so if two write the same property of one target, the later
        // wins.
        ToggleItemBase[] items =
        [
            .. ActiveToggles,
            .. SizeChangeToggles,
            .. SpriteChangeToggles,
            .. ColorChangeToggles,
        ];
        foreach (var item in items)
            item.Toggle(isOn);
    }
}

/// <summary>Gives one target its on or its off look.</summary>
public abstract record ToggleItemBase
{
    public bool Reverse { get; init; }

    /// <summary>
    /// With Reverse set, true reaches DoToggle as false, so an ActiveToggles target shows only in
    /// the off look.
    /// </summary>
    public void Toggle(bool isOn) => DoToggle(isOn != Reverse);

    /// <summary>
    /// Gets the state with Reverse already applied; an override that checked Reverse again would
    /// undo it.
    /// </summary>
    protected abstract void DoToggle(bool isOn);
}

public sealed record ToggleItemActive(SceneObject Target) : ToggleItemBase
{
    protected override void DoToggle(bool isOn) => Target.Active = isOn;
}

public sealed record ToggleItemSizeChange(AnchoredRect Target, Vector2 SizeOn, Vector2 SizeOff) : ToggleItemBase
{
    protected override void DoToggle(bool isOn) => Target.Size = isOn ? SizeOn : SizeOff;
}

public sealed record ToggleItemSpriteChange(IHasSprite Target, Sprite? SpriteOn, Sprite? SpriteOff) : ToggleItemBase
{
    /// <summary>
    /// A null sprite is assigned too, not skipped.
    /// </summary>
    protected override void DoToggle(bool isOn) => Target.Sprite = isOn ? SpriteOn : SpriteOff;
}

public sealed record ToggleItemColorChange(IHasColor Target, Color ColorOn, Color ColorOff) : ToggleItemBase
{
    protected override void DoToggle(bool isOn) => Target.Color = isOn ? ColorOn : ColorOff;
}
