/*
 * Turns mouse gestures into edits of the current enemy or shifts of the view. Pick runs on a left
 * press and records in _myAction whether a node or a marker was grabbed; Drag then runs each frame
 * and passes the movement to DragNode or DragEnemy, which change the enemy and redraw its marker.
 * UpdateScroll uses the same _myAction for the right button, so one gesture is active at a time.
 * The caller must set _mouseDown at the press, as Drag measures its threshold from there.
 */
namespace OrbitSiege;

// Picking a marker or a node and dragging it, shaping handles while B, N or M is held, and scrolling the view.
public sealed partial class WaveEnemyCreator
{
    private void Pick()
    {
        var mouse = Mouse;
        var node = NodeAt(mouse);
        var marker = MarkerAt(mouse);
        // On the actions tab, just the action path enemy and its nodes can be grabbed; other hits
        // are dropped.
        if (OnActions)
        {
            node = node?.GetParent()?.Marker == ActionPathEnemy ? node : null;
            marker = marker == ActionPathEnemy ? marker : null;
        }
        // With both in reach the node wins, unless the setting puts enemies first.
        var takeMarker = marker is not null && (node is null || TestingSettings.WaveEditorSelectEnemyFirst);
        if (node is not null && !takeMarker)
        {
            if (OnEnemies && node.GetParent()?.Marker?.Descriptor is { } owner)
                Current = owner;
            // The gap between pointer and node is kept, so the node does not jump to the pointer
            // when the drag begins.
            _offset = Flat(node.Object.Position - mouse);
            _myAction = MyAction.DragNode;
            CurrentNode = node;
        }
        else if (marker is not null)
        {
            if (OnEnemies && marker.Descriptor is { } enemy)
                Select(ThisList.IndexOf(enemy));
            _offset = Flat(marker.Object.Position - mouse);
            _myAction = MyAction.DragEnemy;
        }
        _lastMouse = mouse;
        _startDrag = false;
        CurrentInput?.UpdateThis(false);
    }

    private void Drag()
    {
        if (Input.WasReleased(MouseButton.Left))
        {
            _startDrag = false;
            // A running scroll is left alone, because it belongs to the right button.
            if (_myAction is MyAction.DragEnemy or MyAction.DragNode)
                _myAction = MyAction.None;
            return;
        }
        if (!Input.IsDown(MouseButton.Left) || !_leftOnCanvas || Input.IsDown(Key.LeftCtrl))
            return;
        if (_myAction is not (MyAction.DragEnemy or MyAction.DragNode))
            return;
        var mouse = Mouse;
        if (mouse == _lastMouse)
            return;
        _lastMouse = mouse;
        // The threshold counts until the drag has started. With 0.2, a move of 0.15 does nothing
        // and 0.25 starts the drag; going back to 0.05 from the press still drags.
        if (Vector3.Distance(mouse, _mouseDown) <= _minDistanceToDrag && !_startDrag)
            return;
        var nodeTarget = new Vector3(Snap(mouse + _offset, 3), 0);
        if (_myAction == MyAction.DragNode)
            DragNode(nodeTarget);
        else
            DragEnemy(mouse);
        // Set after the call, because DragEnemy reads the flag to tell the first step of a drag
        // from later ones.
        _startDrag = true;
    }

    private void DragNode(Vector3 nodeTarget)
    {
        if (CurrentNode is not { } node || CurrentInput is not { Descriptor: { } enemy } marker)
            return;
        var spawn = node.GetParent()?.IsSpawnPath() == true;
        // A handle is stored as an offset from its node, so the node stays where it is while B, N
        // or M shapes it.
        var v = BezierPoint.FromVector(nodeTarget - node.Object.Position).Point;
        if (Input.IsDown(Key.B))
            marker.UpdateAnchor1(node.Index, v, spawn);
        else if (Input.IsDown(Key.N))
        {
            // Opposite handles keep the curve smooth through the node: an offset of (2, 1) gives
            // Anchor2 (-2, -1).
            marker.UpdateAnchor1(node.Index, v, spawn);
            marker.UpdateAnchor2(node.Index, Neg(v), spawn);
        }
        else if (Input.IsDown(Key.M))
            marker.UpdateAnchor2(node.Index, v, spawn);
        else
        {
            node.Object.Position = nodeTarget;
            // Way points are relative to the enemy's own point: a target at (5, 7) with the enemy
            // at (3, 9) is stored as (2, -2).
            marker.UpdatePoint(node.Index, BezierPoint.FromVector(nodeTarget).Point - enemy.Point.Point, spawn);
        }
        marker.UpdatePath(false);
    }

    private void DragEnemy(Vector3 mouse)
    {
        // Left Alt clones the enemy on the first step of the drag; without the _startDrag check
        // each mouse move would add another copy.
        if (!_startDrag && OnEnemies && Input.IsDown(Key.LeftAlt) && Current is { } original)
        {
            var copy = original.Clone();
            copy.Point = BezierPoint.FromVector(mouse) with { Anchor1 = default, Anchor2 = default };
            Append(copy);
        }
        if (CurrentInput is not { } marker)
            return;
        var enemy = marker.Descriptor ??= NewPathEnemy();
        var nodeTarget = new Vector3(Snap(mouse + _offset, 3), 0);
        var v = BezierPoint.FromVector(nodeTarget - marker.Object.Position).Point;
        // Right Alt shapes the handles where the moving path starts, otherwise those of the spawn
        // point.
        var moving = Input.IsDown(Key.RightAlt);
        var anchors = moving ? enemy.MovingAnchorPoint : enemy.Point;
        BezierPoint? shaped =
            Input.IsDown(Key.B) ? anchors with { Anchor1 = v }
            : Input.IsDown(Key.N) ? anchors with { Anchor1 = v, Anchor2 = Neg(v) }
            : Input.IsDown(Key.M) ? anchors with { Anchor2 = v }
            : null;
        if (shaped is { } point)
        {
            if (moving)
                enemy.MovingAnchorPoint = point with { Point = default };
            else
                enemy.Point = point;
            marker.UpdatePath(false);
            return;
        }
        // Enemies land on whole snap steps, while handles and nodes use a third of one. A plain
        // move carries the existing handles over.
        var target = new Vector3(Snap(mouse + _offset, 1), 0);
        enemy.Point = BezierPoint.FromVector(target) with
        {
            Anchor1 = enemy.Point.Anchor1,
            Anchor2 = enemy.Point.Anchor2,
        };
        marker.UpdateThis(false);
    }

    private void UpdateScroll()
    {
        if (Input.WasPressed(MouseButton.Right) && !PressedOnPanel)
        {
            _rightDown = _lastMouseRight = Mouse;
            _myAction = MyAction.Scroll;
            _offset = new Vector3(Run.Camera.Position, 0) - _rightDown;
            _startScroll = false;
        }
        if (Input.IsDown(MouseButton.Right) && _myAction == MyAction.Scroll && Mouse != _lastMouseRight)
        {
            var delta = Mouse - _lastMouseRight;
            // Small movements during a right press do not shift the view until the threshold is
            // passed once.
            if (!_startScroll && Vector3.Distance(Mouse, _rightDown) <= _minDistanceToDrag)
                return;
            _startScroll = true;
            Run.Camera.Position -= delta.XY;
            // Mouse is worked out through the camera, so it is read again after the camera has
            // moved; the old reading would make the shift itself look like pointer movement in the
            // next frame.
            _lastMouseRight = Mouse;
        }
        if (Input.WasReleased(MouseButton.Right) && _myAction == MyAction.Scroll)
            EndGestures();
    }

    private void EndGestures()
    {
        _myAction = MyAction.None;
        _startDrag = _startScroll = false;
    }
}
