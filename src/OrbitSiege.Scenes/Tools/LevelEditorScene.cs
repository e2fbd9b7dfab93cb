namespace OrbitSiege.Scenes;

/// <summary>The level and wave editor, in a wide window of its own.</summary>
public static class LevelEditorScene
{
    public const string Name = "LevelEditorScene";

    /// <summary>In canvas units: room for the lists, the canvas and the properties side by side.</summary>
    public static Vector2 Size => new(1600, 900);

    public static void Open()
    {
        Run.Display.Size = Size;
        Run.Scenes.Open(Name);
    }

    public static SceneObject Build() =>
        new(Name, new SceneObject("Canvas", new Canvas { SortingLayer = Layers.Screens }));
}
