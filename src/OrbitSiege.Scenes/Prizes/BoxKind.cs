namespace OrbitSiege.Scenes;

/// <summary>How one kind of box is shown. Its index is that of its table in the shop's content.</summary>
internal sealed record BoxKind(int Index, string Name, Sprite Picture, AdsItemKey? Video = null)
{
    public static readonly IReadOnlyList<BoxKind> Space =
    [
        new(0, "SCOUT BOX", "rewards/space_box_0", AdsItemKey.SpaceBox0),
        new(1, "CARGO BOX", "rewards/space_box_1", AdsItemKey.SpaceBox1),
        new(2, "ADMIRAL BOX", "rewards/space_box_2", AdsItemKey.SpaceBox2),
    ];

    public static readonly IReadOnlyList<BoxKind> Galaxy =
    [
        new(0, "COMET BOX", "rewards/galaxy_box_0", AdsItemKey.GalaxyBox0),
        new(1, "PULSAR BOX", "rewards/galaxy_box_1", AdsItemKey.GalaxyBox1),
        new(2, "NEBULA BOX", "rewards/galaxy_box_2", AdsItemKey.GalaxyBox2),
        new(3, "QUASAR BOX", "rewards/galaxy_box_3"),
        new(4, "NOVA BOX", "rewards/galaxy_box_4"),
    ];
}
