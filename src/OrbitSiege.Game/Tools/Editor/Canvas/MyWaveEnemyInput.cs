/*
 * Shows one wave enemy on the canvas and writes edits of its path points straight into that enemy.
 * SetData binds the enemy, UpdateThis places the picture, and UpdatePath rebuilds the two path
 * views according to the canvas's display type and the selection. The UpdateAnchor and UpdatePoint
 * methods change data without redrawing, so the caller follows them with UpdatePath or UpdateThis.
 * For the timeline, GetMoveTime must run before UpdatePosition, which relies on the flight time
 * and path controller it caches.
 */
namespace OrbitSiege;

/// <summary>One enemy on the canvas: its picture at its cell, its number, and views of its spawn and moving paths.</summary>
public sealed class MyWaveEnemyInput : ResetVelbo
{
    private const float DimAlpha = 0.35f;

    private bool _selected;
    /// <summary>
    /// Stays 0 until GetMoveTime runs, which UpdatePosition takes as having no flight to show.
    /// </summary>
    private float _moveTime;
    private BasePathController? _pathController;

    public SpriteView? Sprite { get; init; }

    /// <summary>A second picture that the timeline preview moves along the spawn path.</summary>
    public SpriteView? PositionSpriteRender { get; init; }

    public WorldText? Number { get; init; }

    public WavePathInput? WavePathInput1 { get; init; }

    public WavePathInput? WavePathInput2 { get; init; }

    /// <summary>The wave's own enemy, not a copy.</summary>
    public WaveEnemy? Descriptor { get; set; }

    public WaveEnemyCreator? Creator { get; set; }

    public bool IsSelected => _selected;

    /// <summary>
    /// Evaluated on each enumeration, spawn nodes first, so it follows the views as their paths are
    /// rebuilt.
    /// </summary>
    public IEnumerable<WavePathInputNode> Nodes =>
        new[] { WavePathInput1, WavePathInput2 }.Where(path => path is not null).SelectMany(path => path!.Nodes);

    /// <summary>Forgets its enemy, for the canvas to show another with it.</summary>
    public override void ResetMono()
    {
        (Descriptor, _selected, _moveTime, _pathController) = (null, false, 0, null);
        WavePathInput1?.Clear();
        WavePathInput2?.Clear();
        // Undoes the hiding done by UpdatePosition or DrawForPathSelector, so a reused marker
        // starts out visible.
        Sprite?.Object.Active = true;
        PositionSpriteRender?.Object.Active = false;
    }

    public void SetData(WaveEnemy? enemy)
    {
        Descriptor = enemy;
        UpdateThis(false);
    }

    public void UpdateThis(bool withoutRightPos)
    {
        if (Descriptor is not { } enemy)
            return;
        Object.Position = enemy.GetRightPosition();
        var sprite = SpriteOf(enemy);
        // When no sprite is found, the marker keeps the picture it had instead of going blank.
        Sprite?.Sprite = sprite ?? Sprite?.Sprite;
        PositionSpriteRender?.Sprite = sprite ?? PositionSpriteRender?.Sprite;
        if (WavePathInput1 is not null && WavePathInput2 is not null)
            UpdatePath(withoutRightPos);
    }

    public void UpdatePath(bool withoutRightPos)
    {
        if (Descriptor is not { } enemy || WavePathInput1 is not { } spawn || WavePathInput2 is not { } moving)
            return;
        // Both views are emptied before the display type is read, so a path that should no longer
        // show is gone even if neither branch below runs.
        spawn.Clear();
        moving.Clear();
        // A marker without a creator shows its paths just while it is selected.
        var display = Creator?.DisplayType ?? WaveEnemyCreator.PathDisplayType.SelectedOnly;
        var selectedShows = _selected && display == WaveEnemyCreator.PathDisplayType.SelectedOnly;
        if (
            display is WaveEnemyCreator.PathDisplayType.SpawnOnly or WaveEnemyCreator.PathDisplayType.SpawnAndMove
            || selectedShows
        )
            spawn.SetUpPath(enemy, spawnPath: true, withoutRightPos);
        if (
            display is WaveEnemyCreator.PathDisplayType.MoveOnly or WaveEnemyCreator.PathDisplayType.SpawnAndMove
            || selectedShows
        )
            moving.SetUpPath(enemy, spawnPath: false, withoutSpawnPath: false);
        // Comes after the paths are set up, because the highlight belongs to the nodes now in the
        // views.
        foreach (var node in Nodes)
            node.SetCurrent(node == WaveEnemyCreator.CurrentNode);
    }

    public void SetSelected(bool selected)
    {
        // Must be set before UpdateThis, since UpdatePath reads it to decide whether a
        // SelectedOnly path is drawn.
        _selected = selected;
        Sprite?.Color = Color.White.WithAlpha(selected ? 1 : DimAlpha);
        UpdateThis(false);
        WavePathInput1?.SetEnable(selected);
        WavePathInput2?.SetEnable(selected);
    }

    public void SetIndex(int index) => Number?.Text = index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Shows an enemy's paths in full, without its picture.</summary>
    public void DrawForPathSelector(WaveEnemy enemy)
    {
        Descriptor = enemy;
        Sprite?.Object.Active = false;
        Object.Position = enemy.GetRightPosition();
        WavePathInput1?.Clear();
        WavePathInput2?.Clear();
        // Calls SetUpPath directly, bypassing UpdatePath, so neither the selection nor the display
        // type can hide these paths.
        WavePathInput1?.SetUpPath(enemy, spawnPath: true, withoutSpawnPath: false);
        WavePathInput2?.SetUpPath(enemy, spawnPath: false, withoutSpawnPath: false);
    }

    /// <summary>Seconds of the spawn flight at the enemy's speed.</summary>
    public float GetMoveTime()
    {
        if (Descriptor is not { } enemy)
            return _moveTime = 0;
        _pathController = enemy.GetSpawnPathController();
        // The speed is handed over here, before the total time is read; a later change of speed
        // counts after the next call.
        _pathController.SetUp(enemy.SpawnSpeed, rotate: false);
        return _moveTime = _pathController.TotalMoveTime;
    }

    /// <summary>Shows where the enemy is at a time of the wave's entry.</summary>
    public void UpdatePosition(float time)
    {
        // Also keeps the division below away from a zero flight time; the enemy then simply rests
        // at its cell.
        if (_moveTime <= 0 || Descriptor is not { } enemy || _pathController is null)
        {
            Sprite?.Object.Active = true;
            PositionSpriteRender?.Object.Active = false;
            return;
        }
        // Share of the flight done. With a delay of 2 and a flight of 4, time 3 gives 0.25 and the
        // moving picture shows; time 1 gives -0.25 and both pictures are hidden; time 6 gives 1
        // and the resting picture shows.
        var t = (time - enemy.Delay) / _moveTime;
        Sprite?.Object.Active = t >= 0.99f;
        var flying = t is >= 0 and <= 0.99f;
        PositionSpriteRender?.Object.Active = flying;
        if (flying && PositionSpriteRender is not null)
            PositionSpriteRender.Object.Position = _pathController.GetAtPosAtT(t);
    }

    public void UpdateAnchor1(int currentNodeIndex, IntVector2 localOffsetPoint, bool spawn) =>
        Change(currentNodeIndex, spawn, point => point with { Anchor1 = localOffsetPoint });

    public void UpdateAnchor2(int currentNodeIndex, IntVector2 localOffsetPoint, bool spawn) =>
        Change(currentNodeIndex, spawn, point => point with { Anchor2 = localOffsetPoint });

    public void UpdatePoint(int currentNodeIndex, IntVector2 point, bool spawn) =>
        Change(currentNodeIndex, spawn, old => old with { Point = point });

    /// <summary>
    /// Applies a change to one way point. The changed point is a new value, so it has to be stored
    /// back into the list; an index outside the list changes nothing.
    /// </summary>
    private void Change(int index, bool spawn, Func<BezierPoint, BezierPoint> change)
    {
        if (Descriptor is not { } enemy)
            return;
        var points = spawn ? enemy.SpawnWayPoints : enemy.MovingWayPoints;
        if (index >= 0 && index < points.Count)
            points[index] = change(points[index]);
    }

    private static Sprite? SpriteOf(WaveEnemy enemy)
    {
        var root = LevelEditorRoot.Instance;
        var descriptors = root?.WaveEditor.TempWave?.EnemyDescriptors;
        // A DescriptorIndex outside the open wave's list gives null, which UpdateThis reads as
        // keeping the old picture.
        return descriptors is not null && enemy.DescriptorIndex >= 0 && enemy.DescriptorIndex < descriptors.Count
            ? root!.EnemyDictionary.GetSprite(descriptors[enemy.DescriptorIndex].EnemyKey)
            : null;
    }
}
