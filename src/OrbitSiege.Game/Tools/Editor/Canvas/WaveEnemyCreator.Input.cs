/*
 * Reads mouse and keyboard each frame and turns them into edits of the canvas. OnFrame first notes
 * where a left press began and lets ClickSelection act, then hands over to the handler of the open
 * tab, and finally runs scrolling and the shared keys. MarkerAt and NodeAt find what lies under
 * the pointer, and Snap places things on the grid. The gesture fields declared here are shared
 * with picking, dragging and scrolling, so their values carry over from one frame to the next.
 */
namespace OrbitSiege;

public sealed partial class WaveEnemyCreator
{
    /// <summary>
    /// Reach of a click in world units. Nodes have a smaller reach than markers, as they can sit
    /// closer together.
    /// </summary>
    private const float PickRadius = 0.3f;
    private const float NodePickRadius = 0.16f;

    private MyAction _myAction;
    private Vector3 _lastMouse;
    private Vector3 _lastMouseRight;
    private Vector3 _offset;
    private Vector3 _mouseDown;
    private Vector3 _rightDown;
    private bool _startDrag;
    private bool _startScroll;
    /// <summary>
    /// True while the spawn path is edited from its front end; way points are then added and
    /// removed at index 0.
    /// </summary>
    private bool _withoutRoot;
    /// <summary>
    /// Whether the latest left press began on the canvas. It holds until the next press, so
    /// dragging from a panel onto the canvas moves nothing.
    /// </summary>
    private bool _leftOnCanvas;

    // How far the pointer must go from a press, in world units, before the press drags or scrolls.
    private readonly float _minDistanceToDrag = 0.2f;

    public MyAction Action => _myAction;

    private static InputState Input => Run.Input;

    /// <summary>
    /// Computed anew at each read from the current camera, so its value changes when the view
    /// moves, even with the pointer at rest.
    /// </summary>
    private static Vector3 Mouse => new(Run.Camera.ScreenToWorld(Input.PointerPosition), 0);

    private static bool PressedOnPanel => Run.Pointer.ObjectAt(Input.PointerPosition) is not null;

    protected override void OnFrame()
    {
        if (LevelEditorRoot.Instance?.WaveEditor.CurrentTab is null)
            return;
        // What the designer types into a form is not a command for the canvas.
        var keys = TextField.Focused is null;
        var leftPress = Input.WasPressed(MouseButton.Left) && !PressedOnPanel;
        // Updated on a press alone; assigning it each frame would clear it while the button is
        // held and stop the drag.
        if (Input.WasPressed(MouseButton.Left))
            _leftOnCanvas = leftPress;
        // Comes before the tab handlers, so they already work with the selection made by this
        // click.
        if (leftPress)
            ClickSelection();
        if (OnActions)
            UpdateOnActions(leftPress, keys);
        else if (OnEnemies)
            UpdateOnEnemies(leftPress, keys);
        else if (OnGroupEdits)
            UpdateOnGroupEdit(leftPress, keys);
        // Runs on each tab. On the enemies tab a right release has already ended the gesture by
        // now, so nothing is left to end here.
        UpdateScroll();
        if (keys)
        {
            ArrowKeys();
            RightAltKeys();
        }
    }

    private void ClickSelection()
    {
        // Other tabs are left out; on the enemies tab, Pick does the selecting.
        if (!Selectable || !(OnActions || OnGroupEdits))
            return;
        // These modifiers add way points on the actions tab, and Shift extends the route on the
        // group tab, so such clicks must not change the selection.
        if (OnActions && (Input.IsDown(Key.LeftCtrl) || Input.IsDown(Key.LeftShift)))
            return;
        if (OnGroupEdits && Input.IsDown(Key.LeftShift))
            return;
        // IndexOf gives -1 for an enemy that is not in the list, and the pattern turns that click
        // into no selection.
        if (MarkerAt(Mouse) is { Descriptor: { } enemy } && ThisList.IndexOf(enemy) is >= 0 and var position)
            LevelEditorRoot.Instance?.WaveEditor.OnSelectEnemy(position, Input.IsDown(Key.LeftAlt));
    }

    private void UpdateOnEnemies(bool leftPress, bool keys)
    {
        if (leftPress)
        {
            _mouseDown = Mouse;
            // C is tested first because Shift has a second meaning with it: C+Shift places a
            // mirrored pair, while Shift alone adds a spawn way point.
            if (keys && Input.IsDown(Key.C))
                PlaceAt(Mouse, mirrored: Input.IsDown(Key.LeftShift));
            else if (Input.IsDown(Key.LeftShift) || Input.IsDown(Key.LeftCtrl))
                AddWayPoint(CurrentInput, spawn: Input.IsDown(Key.LeftShift));
            else
                Pick();
        }
        // Called on the press frame too, but does nothing then after a Pick, which has just stored
        // the same mouse position.
        Drag();
        if (Input.WasReleased(MouseButton.Right))
        {
            EndGestures();
            UnSelect();
        }
        if (!keys)
            return;
        // With this setting, holding Left Shift switches to editing the spawn path from its front,
        // and releasing it switches back.
        if (TestingSettings.WaveEnemyDrawFromStart && Input.WasPressed(Key.LeftShift))
            RedrawWithoutRoot(true);
        if (TestingSettings.WaveEnemyDrawFromStart && Input.WasReleased(Key.LeftShift))
            RedrawWithoutRoot(false);
        // Shift removes a spawn way point, Ctrl a moving one, and no modifier the whole enemy.
        if (Input.WasPressed(Key.Delete))
        {
            if (Input.IsDown(Key.LeftShift))
                RemoveLastWayPoint(spawn: true);
            else if (Input.IsDown(Key.LeftCtrl))
                RemoveLastWayPoint(spawn: false);
            else
                RemoveCurrent();
        }
        if (Input.WasPressed(Key.O))
            CopyToClipBoard();
        if (Input.WasPressed(Key.P))
            PasteToCurrent();
        FlipKeys();
    }

    private void UpdateOnActions(bool leftPress, bool keys)
    {
        if (leftPress)
        {
            _mouseDown = Mouse;
            if (keys && Input.IsDown(Key.C))
                PlaceActionPathEnemy(Mouse);
            else if (Input.IsDown(Key.LeftShift) || Input.IsDown(Key.LeftCtrl))
                AddWayPoint(ActionPathEnemy, spawn: Input.IsDown(Key.LeftShift));
            else
                Pick();
        }
        Drag();
        // Delete without a modifier has no effect here, so the path enemy itself stays.
        if (keys && Input.WasPressed(Key.Delete))
        {
            if (Input.IsDown(Key.LeftShift))
                RemoveLastWayPoint(spawn: true);
            else if (Input.IsDown(Key.LeftCtrl))
                RemoveLastWayPoint(spawn: false);
        }
    }

    /// <summary>Places a new enemy of the picked kind, and with <paramref name="mirrored"/> its twin across the middle.</summary>
    public void PlaceAt(Vector3 world, bool mirrored)
    {
        if (LevelEditorRoot.Instance?.GetWaveEnemy() is not { } enemy)
            return;
        var cell = BezierPoint.FromVector(Snap(world, 1));
        enemy.Point = cell;
        Append(enemy);
        // In the middle column the twin would land on the same cell, so one enemy is placed.
        // Elsewhere only X changes sign: a click at (-4, 10) puts the twin at (4, 10).
        if (!mirrored || cell.Point.X == 0 || LevelEditorRoot.Instance.GetWaveEnemy() is not { } twin)
            return;
        twin.Point = new BezierPoint(-cell.Point.X, cell.Point.Y);
        Append(twin);
    }

    private void PlaceActionPathEnemy(Vector3 world)
    {
        if (ActionPathEnemy is null)
            return;
        // An existing enemy is reused, so placing it again moves it and keeps its way points.
        var enemy = ActionPathEnemy.Descriptor ?? NewPathEnemy();
        enemy.Point = BezierPoint.FromVector(Snap(world, 3));
        RefreshActionPathEnemy(enemy);
    }

    internal static WaveEnemy NewPathEnemy() =>
        new()
        {
            SpawnPathType = PathType.CubicBezier,
            MovingPathType = PathType.CubicBezier,
            MovingLoopType = MyLoopType.Loop,
        };

    /// <summary>A way point at the mouse, relative to the marker's enemy.</summary>
    private void AddWayPoint(MyWaveEnemyInput? marker, bool spawn)
    {
        if (marker?.Descriptor is not { } enemy)
            return;
        var offset = Mouse - marker.Object.Position;
        // With Z held the offset from the enemy is snapped to whole steps; otherwise the point
        // goes where the mouse is.
        var cell = BezierPoint.FromVector(Input.IsDown(Key.Z) ? Snap(offset, 1) : offset.XY);
        // In front-end editing the new point becomes the first of the spawn path; moving paths
        // grow at the end in either mode.
        if (spawn && _withoutRoot)
            enemy.SpawnWayPoints.Insert(0, cell);
        else if (spawn)
            enemy.SpawnWayPoints.Add(cell);
        else
            enemy.MovingWayPoints.Add(cell);
        marker.UpdateThis(_withoutRoot);
    }

    private void RemoveLastWayPoint(bool spawn)
    {
        if (CurrentInput is not { Descriptor: { } enemy } marker)
            return;
        var points = spawn ? enemy.SpawnWayPoints : enemy.MovingWayPoints;
        // Takes from the same end that AddWayPoint adds to, so repeated deletes undo additions in
        // reverse order.
        if (points.Count > 0)
            points.RemoveAt(spawn && _withoutRoot ? 0 : points.Count - 1);
        marker.UpdateThis(_withoutRoot);
    }

    private void RedrawWithoutRoot(bool on)
    {
        _withoutRoot = on;
        CurrentInput?.UpdateThis(on);
    }

    private void ArrowKeys()
    {
        var f = GameManager.WaveMatrix.Factor;
        // One press moves by the matrix's factor. If several arrows go down in the same frame, the
        // first match counts, so the step is never diagonal.
        IntVector2? step =
            Input.WasPressed(Key.Up) ? new(0, f)
            : Input.WasPressed(Key.Down) ? new(0, -f)
            : Input.WasPressed(Key.Left) ? new(-f, 0)
            : Input.WasPressed(Key.Right) ? new(f, 0)
            : null;
        if (step is not { } d)
            return;
        // With several modifiers held, Alt goes before Shift and Shift before Ctrl.
        var type =
            Input.IsDown(Key.LeftAlt) ? MoveEnemyType.LastPathOnly
            : Input.IsDown(Key.LeftShift) ? MoveEnemyType.PathOnly
            : Input.IsDown(Key.LeftCtrl) ? MoveEnemyType.EnemyOnly
            : MoveEnemyType.Whole;
        MoveEnemy(d, type);
    }

    private void RightAltKeys()
    {
        if (Input.IsDown(Key.RightShift) && Input.WasPressed(Key.Period))
            DeleteCurrentNode();
        if (!Input.IsDown(Key.RightAlt) || CurrentInput is not { Descriptor: { } enemy } marker)
            return;
        // Right Alt with comma flattens the handles of the current node and of the enemy's spawn
        // point, leaving the points themselves in place.
        if (Input.WasPressed(Key.Comma))
        {
            if (CurrentNode is { } node && node.GetParent() is { } path)
            {
                var points = path.IsSpawnPath() ? enemy.SpawnWayPoints : enemy.MovingWayPoints;
                // The node's index is checked against the current enemy's list, which may be
                // shorter than the path the node came from.
                if (node.Index >= 0 && node.Index < points.Count)
                    points[node.Index] = points[node.Index] with { Anchor1 = default, Anchor2 = default };
            }
            enemy.Point = enemy.Point with { Anchor1 = default, Anchor2 = default };
        }
        if (Input.WasPressed(Key.Period))
            enemy.MovingAnchorPoint = default;
        marker.UpdatePath(false);
    }

    /// <inheritdoc cref="DotMatrix.Snap(Vector3, Vector2, int)"/>
    public Vector2 Snap(Vector3 position, int multipleFactor) =>
        DotMatrix.Snap(
            position,
            DotMatrix?.SnapDistance ?? GameManager.WaveMatrix.Distance * GameManager.WaveMatrix.Factor,
            multipleFactor
        );

    /// <summary>
    /// Nearest visible marker with an enemy within reach, or null. With markers at 0.12 and 0.25
    /// the first is returned; at 0.31 none is. The action path enemy joins the candidates on its
    /// own tab.
    /// </summary>
    private MyWaveEnemyInput? MarkerAt(Vector3 world)
    {
        var candidates = Selector.Where(marker => marker.Object.ActiveInHierarchy && marker.Descriptor is not null);
        if (OnActions && ActionPathEnemy is { Descriptor: not null } path && path.Object.ActiveInHierarchy)
            candidates = candidates.Append(path);
        return candidates
            .Select(marker => (marker, distance: Vector2.Distance(Flat(marker.Object.Position).XY, world.XY)))
            .Where(found => found.distance <= PickRadius)
            .OrderBy(found => found.distance)
            .Select(found => found.marker)
            .FirstOrDefault();
    }

    private WavePathInputNode? NodeAt(Vector3 world)
    {
        // On the actions tab the search is limited to the action path enemy's nodes, so nodes of
        // wave enemies beneath do not get in the way.
        IEnumerable<MyWaveEnemyInput> markers = OnActions && ActionPathEnemy is not null ? [ActionPathEnemy] : Selector;
        return markers
            .Where(marker => marker.Object.ActiveInHierarchy)
            .SelectMany(marker => marker.Nodes)
            .Select(node => (node, distance: Vector2.Distance(node.Object.Position.XY, world.XY)))
            .Where(found => found.distance <= NodePickRadius)
            .OrderBy(found => found.distance)
            .Select(found => found.node)
            .FirstOrDefault();
    }

    /// <summary>
    /// Drops the depth, so offsets and distances are measured in the canvas plane.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => v with { Z = 0 };

    private static IntVector2 Neg(IntVector2 v) => new(-v.X, -v.Y);
}
