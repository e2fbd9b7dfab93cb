namespace OrbitSiege.Scenes;

/// <summary>A stretch of the campaign, with its own name, world and hues.</summary>
/// <param name="Planet">The key of its world's picture.</param>
public sealed record Sector(string Name, string Planet, Hue Hue)
{
    public const int Stages = 8;

    private static readonly Sector[] All =
    [
        new("HOME ORBIT", "maps/planet_0", Hue.Cyan),
        new("AMBER RINGS", "maps/planet_1", Hue.Gold),
        new("FROST REACH", "maps/planet_2", Hue.Teal),
        new("HIVE NEBULA", "maps/planet_3", Hue.Violet),
        new("THE FURNACE", "maps/planet_4", Hue.Fire),
    ];

    /// <summary>A longer campaign would go through the sectors again.</summary>
    public static Sector Of(int stage) => All[stage / Stages % All.Length];
}
