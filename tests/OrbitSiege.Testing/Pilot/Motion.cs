namespace OrbitSiege.Testing;

/// <summary>
/// Tells how a picture moved, from where the same sprite was in an earlier picture: the nearest one of the same key
/// that could have got there in the time between. The earlier picture is filed by squares of the screen, so that a
/// barrage of a thousand shots is matched in no more than a glance at its neighbours.
/// </summary>
internal sealed class Motion
{
    /// <summary>No picture crosses the screen faster, so a faster match is another thing.</summary>
    public const float FastestSpeed = 25;

    private int[] _heads = [];
    private int[] _next = [];
    private Snapshot? _before;
    private Rect _area;
    private float _cell;
    private float _interval;
    private int _columns;
    private int _rows;

    /// <summary>Files the earlier picture, to match those of a later one taken some seconds after it.</summary>
    public void Index(Snapshot before, float interval)
    {
        (_before, _interval, _area) = (before, interval, before.Screen);
        _cell = MathF.Max(FastestSpeed * interval, 0.5f);
        (_columns, _rows) = ((int)(_area.Width / _cell) + 1, (int)(_area.Height / _cell) + 1);
        if (_heads.Length < _columns * _rows)
            _heads = new int[_columns * _rows];
        Array.Fill(_heads, -1, 0, _columns * _rows);
        if (_next.Length < before.Sightings.Count)
            _next = new int[before.Sightings.Count * 2];
        for (var i = 0; i < before.Sightings.Count; i++)
        {
            var cell = CellOf(before.Sightings[i].Centre);
            (_next[i], _heads[cell]) = (_heads[cell], i);
        }
    }

    public Vector2 VelocityOf(in Sighting sighting)
    {
        if (_before is not { } before || _interval <= 0)
            return Vector2.Zero;
        var (nearest, distance) = (sighting.Centre, FastestSpeed * _interval);
        var (column, row) = Split(CellOf(sighting.Centre));
        for (var y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, _rows - 1); y++)
        for (var x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, _columns - 1); x++)
        for (var i = _heads[y * _columns + x]; i >= 0; i = _next[i])
        {
            var earlier = before.Sightings[i];
            if (earlier.Kind != sighting.Kind || !ReferenceEquals(earlier.Key, sighting.Key))
                continue;
            var apart = Vector2.Distance(earlier.Centre, sighting.Centre);
            if (apart < distance)
                (nearest, distance) = (earlier.Centre, apart);
        }
        return (sighting.Centre - nearest) / _interval;
    }

    /// <summary>A picture beyond the edges is filed in the square at the edge.</summary>
    private int CellOf(Vector2 place)
    {
        var offset = (place - _area.Min) / _cell;
        var column = Math.Clamp((int)MathF.Floor(offset.X), 0, _columns - 1);
        var row = Math.Clamp((int)MathF.Floor(offset.Y), 0, _rows - 1);
        return row * _columns + column;
    }

    private (int Column, int Row) Split(int cell) => (cell % _columns, cell / _columns);
}
