namespace OrbitSiege.Scenes;

/// <summary>A battle of any stage, with the aircraft, drones and difficulty that the developer picks.</summary>
public static class WaveTestScene
{
    public const string Name = "WaveTestScene";

    public static void Open() => Run.Scenes.Open(Name);

    public static SceneObject Build() =>
        new(Name, new SceneObject("Canvas", new Canvas { SortingLayer = Layers.Screens }));
}
