/*
 * Builds the template from which the hangar's list makes its entries; HangarPanel hands it to
 * AircraftUpgradeTab and takes the height of the list from Size. Build puts a
 * GenericShopSelectItem on the same object as the button, and the small helpers below bind the
 * parts of the tile to that item's properties by name. The locks, ribbons, dots and texts
 * therefore follow the item's values, with no code here to switch them. Only the picture, the
 * button and the tier colours are handed to the item directly.
 */
namespace OrbitSiege.Scenes;

/// <summary>An entry of the hangar's list.</summary>
internal static class HangarCell
{
    public static readonly Vector2 Size = new(104, 116);

    /// <summary>
    /// Holds Build as a method, so every cell gets its own objects and bindings.
    /// </summary>
    public static readonly Template<GenericShopSelectItem> Template = new(Build);

    /// <summary>
    /// The inner calls run first and fill glow, picture and button, which the bindings in the last
    /// With then need. Keep that With after the tile and after Expose.
    /// </summary>
    private static SceneObject Build() =>
        Pressable(
                Tile(
                    Group(
                            "Picture",
                            Glow(Palette.CoolGlow, 120).Expose(out Image glow),
                            Icon(null, 80).With(new DataAssetsImageBinding().As(out var picture), ShadeWhileLocked()),
                            Icon("icons/lock", 26).With(ShownWhile(Locked))
                        )
                        .Flex(),
                    Text(TextStyles.Outlined, "", LevelText(), ShownWhile(Owned)).Named("Level"),
                    Quiet(
                        "Locked",
                        ShownWhile(Locked, new(nameof(GenericShopSelectItem.AdsToUnlock), MyEnumCondition.Equal))
                    ),
                    VideosToGo(),
                    Selection(
                        ShownWhile(new ViewPropertyToggle(nameof(GenericShopSelectItem.IsIndicated))),
                        new ScrollsIntoView()
                    ),
                    Slot(EquippedAs.Plane, "IN USE"),
                    Slot(EquippedAs.LeftSupport, "LEFT"),
                    Slot(EquippedAs.RightSupport, "RIGHT"),
                    Dot(nameof(GenericShopSelectItem.LevelUpable)),
                    Dot(nameof(GenericShopSelectItem.Evolutionable))
                )
            )
            .Expose(out Button button)
            .Spaced(0)
            .Sized(Size.X, Size.Y)
            .With(
                new IndexBindingColorChange { Colors = Palette.TierGlows, Targets = [glow] }.As(out var tier),
                new GenericShopSelectItem
                {
                    Button = button,
                    ImageBinding = picture,
                    TierBidings = tier,
                }
            );

    private static ViewPropertyToggle Owned => new(nameof(GenericShopSelectItem.IsUnlocked));

    private static ViewPropertyToggle Locked => new(nameof(GenericShopSelectItem.IsUnlocked), MyEnumCondition.False);

    private static Nodes ShadeWhileLocked() =>
        Driven(new ToggleBindingColorChange { ColorOn = Palette.Locked, ColorOff = Color.White }, Locked);

    /// <summary>
    /// Adds 1 to the stored level, so a Level of 0 reads "Lv 1".
    /// </summary>
    private static Nodes LevelText() =>
        Writing(nameof(GenericShopSelectItem.Level), new() { DisplayFormat = "Lv {0}", NumberAdd = 1 });

    /// <summary>
    /// The text has to be both in the nodes and in Triggers: the first puts it on the label, the
    /// second lets the property's number reach it.
    /// </summary>
    private static Nodes Writing(string cell, IndexBindingTextChange text) =>
        new([text, new ViewPropertyIndexBinding(cell) { Triggers = [text] }]);

    /// <summary>
    /// Takes the place of the "Locked" caption: that one needs AdsToUnlock to be equal, this one
    /// needs it to be greater, so the two do not show together.
    /// </summary>
    private static SceneObject VideosToGo() =>
        Row(
                Icon("icons/video", 18).Tinted(Palette.QuietText),
                Quiet("", Writing(nameof(GenericShopSelectItem.AdsToUnlock), new())).Named("Count"),
                ShownWhile(new ViewPropertyToggle(nameof(GenericShopSelectItem.AdsToUnlock), MyEnumCondition.Greater))
            )
            .Spaced(4)
            .Named("VideosToGo");

    /// <summary>
    /// The three ribbons lie on the same spot at the top. SelectedType is compared with the number
    /// of one slot in each, which keeps them from covering one another.
    /// </summary>
    private static SceneObject Slot(EquippedAs slot, string caption) =>
        Ribbon(caption)
            .At(Anchor.Top, y: Metrics.Gap)
            .With(
                ShownWhile(
                    new ViewPropertyToggle(nameof(GenericShopSelectItem.SelectedType), MyEnumCondition.Equal, (int)slot)
                )
            );

    /// <summary>
    /// Both dots sit in the same corner, so an item with both reasons looks as if it had one. The
    /// reason doubles as the object's name, which tells them apart.
    /// </summary>
    private static SceneObject Dot(string reason) =>
        RedDot(ShownWhile(new ViewPropertyToggle(reason))).At(Anchor.TopRight, y: 4).Named(reason);
}
