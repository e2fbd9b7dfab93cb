namespace OrbitSiege;

/// <summary>The dots of the wave grid, one a snap step apart, and the snapping of the mouse to them.</summary>
public sealed class DotMatrix : Component
{
    private readonly List<SpriteView> _dots = [];

    public SceneObject DotContainer { get; init; } = null!;

    public ITemplate<SpriteView> DotPrefab { get; init; } = null!;

    public IntVector2 Grid => GameManager.WaveMatrix.Grid;

    public Vector2 SnapDistance => GameManager.WaveMatrix.Distance * GameManager.WaveMatrix.Factor;

    public int DotCount => _dots.Count(dot => dot.Object.ActiveInHierarchy);

    /// <summary>Columns to both sides of the middle, rows from 0 upward; the middle column is red, odd ones small and dark.</summary>
    public void CreateMatrixDot()
    {
        foreach (var dot in _dots)
            dot.Object.Active = false;
        var (grid, step, h) = (Grid, SnapDistance, Grid.X / 2);
        var used = 0;
        for (var i = -h; i <= h; i++)
        for (var j = 0; j <= grid.Y; j++)
        {
            var dot = used < _dots.Count ? _dots[used] : Add();
            used++;
            dot.Object.Active = true;
            dot.Object.Position = new(step.X * i, step.Y * j, 0);
            var odd = i % 2 != 0 || j % 2 != 0;
            dot.Color =
                odd ? Color.Black.WithAlpha(0.5f)
                : i == 0 ? new Color(1, 0, 0, 0.5f)
                : Color.White.WithAlpha(0.5f);
            dot.Object.LocalScale = Vector3.One * (odd ? 1 / 1.5f : 1);
        }
    }

    public Vector2 Snap(Vector3 position, int multipleFactor) => Snap(position, SnapDistance, multipleFactor);

    /// <summary>
    /// The nearest multiple of the snap step, halves going to even: a whole step while Z is held, else one divided by
    /// the factor, so that path nodes can sit between the dots that enemies stand on.
    /// </summary>
    public static Vector2 Snap(Vector3 position, Vector2 whole, int multipleFactor)
    {
        var step = Run.Input.IsDown(Key.Z) ? whole : whole / multipleFactor;
        return new(step.X * MathF.Round(position.X / step.X), step.Y * MathF.Round(position.Y / step.Y));
    }

    /// <summary>Lays the open wave out on another of the wave matrices.</summary>
    public void ChangeSetting(int i)
    {
        GameManager.CurrentWaveMatrixIndex = i;
        if (LevelEditorRoot.Instance?.WaveEditor is { TempWave: { } wave } editor)
        {
            wave.MatrixIndex = i;
            editor.ReloadDescriptor();
        }
        CreateMatrixDot();
    }

    private SpriteView Add()
    {
        var dot = DotPrefab.Create(DotContainer);
        _dots.Add(dot);
        return dot;
    }
}

/// <summary>Grid and snap values of an earlier layout; the canvas reads the wave matrix instead.</summary>
public sealed class MatrixSetting
{
    public IntVector2 Grid = new(4, 14);
    public Vector2 SnapDistance = new(0.7f, 0.6f);
    public int SpawnSnapFactor = 1;
    public int MovePointSnapFactor = 3;
}

/// <summary>Plays the wave's entry on the canvas: every enemy flies in along its spawn path at its delay.</summary>
public sealed class EnemyMovingSlider : Component
{
    private float _time;
    private IDisposable? _playing;

    public WaveEnemyCreator WaveEnemyCreator { get; init; } = null!;
    public Button? BtnLoad { get; init; }
    public Button? BtnStart { get; init; }
    public Button? BtnStop { get; init; }
    public Slider Slider { get; init; } = null!;

    public float Time => _time;

    /// <summary>The entry lasts until the last enemy arrives.</summary>
    public void Load() =>
        _time = WaveEnemyCreator
            .Markers.Select(m => m.GetMoveTime() + (m.Descriptor?.Delay ?? 0))
            .DefaultIfEmpty(0)
            .Max();

    public void Show(float value)
    {
        foreach (var marker in WaveEnemyCreator.Markers)
            marker.UpdatePosition(_time * value);
    }

    public void Start()
    {
        Load();
        _playing?.Dispose();
        var started = Run.Clock.RealTime;
        _playing = StartRoutine(Play(started));
    }

    public void Stop()
    {
        _playing?.Dispose();
        _playing = null;
        Slider.Value = 1;
    }

    protected override void OnFirstFrame()
    {
        BtnLoad?.Clicked.Subscribe(_ => Load());
        BtnStart?.Clicked.Subscribe(_ => Start());
        BtnStop?.Clicked.Subscribe(_ => Stop());
        Slider.Changed.Subscribe(Show);
    }

    private IEnumerable<Wait> Play(double started)
    {
        while (Run.Clock.RealTime - started < _time)
        {
            Slider.Value = _time > 0 ? (float)((Run.Clock.RealTime - started) / _time) : 1;
            yield return Wait.NextFrame;
        }
        Slider.Value = 1;
    }
}
