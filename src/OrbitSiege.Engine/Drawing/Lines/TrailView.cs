namespace OrbitSiege.Engine;

/// <summary>A band that starts at its object and runs back through the places where it has lately been.</summary>
public sealed class TrailView : RibbonView
{
    private readonly List<(Vector2 Position, double Time)> _marks = [];

    /// <summary>Makes a trail that narrows and fades to nothing, unless it is told otherwise.</summary>
    public TrailView(Sprite? sprite = null)
        : base(sprite)
    {
        EndWidth = 0;
        EndColor = Color.White.WithAlpha(0);
    }

    /// <summary>How long a place stays on the trail, in seconds of game time.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>Forgets the way so far, so that a jump of the object leaves no streak. Disabling does so too.</summary>
    public void Clear() => _marks.Clear();

    protected override void OnFrame()
    {
        var now = Run.Clock.Time;
        while (_marks is [var oldest, ..] && now - oldest.Time > Life + Clock.Tolerance)
            _marks.RemoveAt(0);
        if (Run.Clock.Delta > 0)
            _marks.Add((Object.Position.XY, now));
    }

    protected override void OnDisable() => Clear();

    private protected override void TracePath()
    {
        var now = Run.Clock.Time;
        // The object may have moved again since this frame's mark, so its place now stands in for that mark.
        AddKnot(Object.Position.XY);
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            if (_marks[i].Time < now)
                AddKnot(_marks[i].Position, (float)(now - _marks[i].Time));
        }
    }

    private protected override float ProgressAt(in Knot knot) => Maths.InverseLerp(0, Life, knot.Age);
}
