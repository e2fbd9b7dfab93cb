namespace OrbitSiege;

/// <summary>Zooms the camera out for a bigger board, and scales the backdrop with it.</summary>
public sealed class CameraResizer : Component
{
    public Camera? Camera;
    public List<SceneObject> BgObjects = [];

    /// <summary>The board size for which the scene was laid out.</summary>
    public int InitBoardSize = 4;

    private float? _firstSize;
    private List<Vector3> _firstScales = [];

    public void SetSize(int boardSize)
    {
        var camera = Camera ?? Run.Camera;
        if (_firstSize is null)
            (_firstSize, _firstScales) = (camera.HalfHeight, [.. BgObjects.Select(bg => bg.LocalScale)]);
        var scale = (float)boardSize / InitBoardSize;
        camera.HalfHeight = _firstSize.Value * scale;
        foreach (var (bg, first) in BgObjects.Zip(_firstScales))
            bg.LocalScale = first * scale;
    }
}
