namespace OrbitSiege;

/// <summary>The view of one path of one enemy: its line, and a marker for each stored way point.</summary>
public sealed class WavePathInput : Component
{
    private const int Segment = 30;

    private readonly List<WavePathInputNode> _nodes = [];
    private WaveEnemy? _descriptor;
    private bool _spawnPath;

    public ITemplate<WavePathInputNode> Prefab { get; init; } = null!;

    public PathMoveScript PathMoveScript { get; init; } = null!;

    public MyWaveEnemyInput? Marker => Object.FindInParents<MyWaveEnemyInput>();

    public IEnumerable<WavePathInputNode> Nodes => _nodes.Where(node => node.Object.ActiveInHierarchy);

    public bool IsSpawnPath() => _spawnPath;

    public void SetUpPath(WaveEnemy descriptor, bool spawnPath, bool withoutSpawnPath)
    {
        (_descriptor, _spawnPath) = (descriptor, spawnPath);
        if (spawnPath)
        {
            var points = descriptor.GetSpawnPathVector3().ToList();
            if (withoutSpawnPath && points.Count > 0)
                points.RemoveAt(points.Count - 1);
            PathMoveScript.SetUp([.. points], descriptor.SpawnPathType, Segment);
        }
        else
            PathMoveScript.SetUp([.. descriptor.GetMovingPathVector3()], descriptor.MovingPathType, Segment);
        var wayPoints = spawnPath ? descriptor.SpawnWayPoints : descriptor.MovingWayPoints;
        for (var i = 0; i < wayPoints.Count; i++)
        {
            var node = i < _nodes.Count ? _nodes[i] : Add();
            node.Object.Active = true;
            node.SetParent(this);
            node.Index = i;
            node.ResetMono();
            node.Object.Position = (wayPoints[i] + descriptor.Point).ToWavePosition();
        }
    }

    /// <summary>A line through given points, without nodes.</summary>
    public void SetUpPath(BezierPoint[] points, PathType pathType, int segment) =>
        PathMoveScript.SetUp([.. points.Select(point => point.ToBezierPointVector3())], pathType, segment);

    public void Clear()
    {
        PathMoveScript.SetUp([], PathType.Linear, 0);
        Test();
    }

    public void SetEnable(bool isSelected)
    {
        PathMoveScript.SetEnable(isSelected);
        foreach (var node in _nodes)
            node.SetAlpha(isSelected ? 1 : 0.5f);
    }

    public void ResetColor()
    {
        foreach (var node in _nodes)
            node.ResetMono();
    }

    public void ClearColor(Color color)
    {
        PathMoveScript.Setcolor(Color.White);
        Test();
    }

    /// <summary>Puts every node away.</summary>
    public void Test()
    {
        foreach (var node in _nodes)
            node.Object.Active = false;
    }

    private WavePathInputNode Add()
    {
        var node = Prefab.Create(Object);
        _nodes.Add(node);
        return node;
    }
}

/// <summary>The marker of one way point, which the designer drags.</summary>
public sealed class WavePathInputNode : Component
{
    private WavePathInput? _parent;

    public SpriteView Sprite { get; init; } = null!;

    /// <summary>Its usual colour; the node being edited is white.</summary>
    public Color Color { get; init; } = Color.White;

    public Color CurrentColor { get; init; } = Color.White;

    /// <summary>The way point's position in its list.</summary>
    public int Index { get; set; }

    public void SetParent(WavePathInput parent) => _parent = parent;

    public WavePathInput? GetParent() => _parent;

    public void ResetMono() => Sprite.Color = Color;

    public void SetCurrent(bool current) => Sprite.Color = current ? CurrentColor : Color;

    public void SetAlpha(float alpha) => Sprite.Color = Sprite.Color.WithAlpha(alpha);
}

/// <summary>The line of a path, drawn through the points of its follower, with a Bezier path's handles.</summary>
public sealed class PathMoveScript : Component
{
    private const int Slices = 200;

    private IPath? _path;
    private List<Vector3> _gizmoPath = [];
    private List<Vector3> _gizmoLine = [];
    private float _length;

    // The colour that the line is drawn in. Until its enemy is first selected or let go, as for the saved-path
    // preview, which never is, that is Color.
    private Color? currentColor;

    public LineView Line { get; init; } = null!;

    /// <summary>Draws the handle pairs of a Bezier path.</summary>
    public LineView? Handles { get; init; }

    public Color Color { get; set; } = Color.White;

    public Color InactiveColor { get; init; } = Color.White.WithAlpha(0.4f);

    public BezierPointVector3[] Paths { get; private set; } = [];

    public PathType PathType { get; private set; }

    public int Segment { get; private set; }

    public int PathIndex { get; set; }

    public float Elapse { get; set; }

    public MyLoopType LoopType { get; set; }

    public IReadOnlyList<Vector3> GizmoPath => _gizmoPath;

    public IReadOnlyList<Vector3> GizmoLine => _gizmoLine;

    public void SetUp(BezierPointVector3[] paths, PathType pathType, int segment)
    {
        (Paths, PathType, Segment) = (paths, pathType, segment);
        _gizmoLine = [];
        switch (pathType)
        {
            case PathType.CubicBezier:
                var bezier = new BezierPathController(paths);
                _path = bezier;
                Trace(bezier);
                if (paths.Length > 1)
                    _gizmoLine = bezier.GizmoLine();
                break;
            case PathType.CatmullRom:
            case PathType.Linear:
                var follower = BasePathController.Create(pathType, paths);
                _path = follower;
                Trace(follower);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(pathType));
        }
        Line.Points = [.. _gizmoPath.Select(point => point.XY)];
        Line.Color = currentColor ?? Color;
        Handles?.Points = [.. HandleStrokes()];
    }

    public void SetEnable(bool isSelected) => Paint(isSelected ? Color : InactiveColor);

    public void Setcolor(Color color) => Paint(Color = color);

    public void SetPos()
    {
        if (_path is BasePathController follower && follower.Count > 1)
            Object.Position = follower.GetPosition(PathIndex, Elapse, 2);
    }

    private void Paint(Color color)
    {
        currentColor = color;
        Line.Color = color;
    }

    private void Trace(BasePathController follower)
    {
        if (Paths.Length < 2)
        {
            (_gizmoPath, _length) = ([.. Paths.Select(point => point.Point)], 0);
            return;
        }
        follower.GizmoPath(out _gizmoPath, out _length, Slices);
    }

    // One band through every handle pair, each pair drawn out and back so the band does not join the pairs.
    private IEnumerable<Vector2> HandleStrokes()
    {
        for (var k = 0; k + 1 < _gizmoLine.Count; k += 2)
        {
            yield return _gizmoLine[k].XY;
            yield return _gizmoLine[k + 1].XY;
            yield return _gizmoLine[k].XY;
        }
    }
}
