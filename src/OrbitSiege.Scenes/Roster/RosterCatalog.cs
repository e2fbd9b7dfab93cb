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
            }
                .Concat(Effects.Templates)
                .Concat(Items.Templates)
                .ToDictionary()
        );

    private static Template<PlayerView> Aircraft(string sprite) =>
        new(() => new SceneObject("Aircraft", Body(sprite, Layers.Player, 1.6f), new PlayerView()));

    private static Template<SupportEntityView> Drone(string sprite) =>
        new(() => new SceneObject("Drone", Body(sprite, Layers.Player, 0.8f), new SupportEntityView()));

    private static Template<BugEntityView> Bug(string sprite) =>
        new(() => new SceneObject("Bug", Body(sprite, Layers.Enemies, 1.15f), new BugEntityView()));

    /// <param name="size">The side of the square picture, in world units.</param>
    private static SceneObject Body(string sprite, int layer, float size) =>
        new("Body", new SpriteView(Run.Sprites[sprite]) { SortingLayer = layer, Size = new(size) });
}
