namespace OrbitSiege.Scenes;

/// <summary>Every template that the content can name, under its key.</summary>
public static class RosterCatalog
{
    public static TemplateCatalog Templates { get; } =
        new(
            new Dictionary<string, ITemplate<Component>>
            {
                ["aircraft/kestrel"] = Aircraft("aircraft/kestrel"),
                ["aircraft/shrike"] = Aircraft("aircraft/shrike"),
                ["aircraft/magpie"] = Aircraft("aircraft/magpie"),
                ["aircraft/osprey"] = Aircraft("aircraft/osprey"),
                ["aircraft/heron"] = Aircraft("aircraft/heron"),
                ["aircraft/petrel"] = Aircraft("aircraft/petrel"),
                ["aircraft/condor"] = Aircraft("aircraft/condor"),
                ["aircraft/halcyon"] = Aircraft("aircraft/halcyon"),
                ["drones/wren"] = Drone("drones/wren"),
                ["drones/halo"] = Drone("drones/halo"),
                ["drones/swift"] = Drone("drones/swift"),
                ["drones/tempest"] = Drone("drones/tempest"),
                ["enemies/wasp"] = Bug("enemies/wasp"),
                ["items/gold"] = Item(ItemType.Gold, "rewards/gold"),
                ["items/medal"] = Item(ItemType.Medal, "rewards/medal"),
                ["effects/floating-text"] = FloatingText(),
            }
        );

    private static Template<PlayerView> Aircraft(string sprite) =>
        new(() => new SceneObject("Aircraft", Body(sprite, Layers.Player, 1.6f), new PlayerView()));

    private static Template<SupportEntityView> Drone(string sprite) =>
        new(() => new SceneObject("Drone", Body(sprite, Layers.Player, 0.8f), new SupportEntityView()));

    private static Template<BugEntityView> Bug(string sprite) =>
        new(() => new SceneObject("Bug", Body(sprite, Layers.Enemies, 1.15f), new BugEntityView()));

    private static Template<ItemEntityView> Item(ItemType type, string sprite) =>
        new(() => new SceneObject("Item", Body(sprite, Layers.PickUps, 0.5f), new ItemEntityView { ItemType = type }));

    private static Template<HUDTextFx> FloatingText() =>
        new(() =>
            new SceneObject(
                "FloatingText",
                new SceneObject(
                    "Text",
                    new WorldText(TextStyles.Outlined) { SortingLayer = Layers.Markers }.As(out var text)
                ),
                new HUDTextFx { Text = text }
            )
        );

    /// <param name="size">The side of the square picture, in world units.</param>
    private static SceneObject Body(string sprite, int layer, float size) =>
        new("Body", new SpriteView(Run.Sprites[sprite]) { SortingLayer = layer, Size = new(size) });
}
