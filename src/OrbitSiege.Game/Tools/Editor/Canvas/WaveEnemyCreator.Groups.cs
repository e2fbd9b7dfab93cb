/*
 * Applies edits to the enemies listed in the open group edit: staggered delays, stamped flight
 * settings, a group index, removal of a way point, and a shared spawn route. The public edits do
 * nothing unless OpenGroupEdit finds a collection record. Shift-clicks collect route cells in
 * ListGroupPosition, and ReapplyGroupPath then rebuilds the spawn way points of the listed enemies
 * from the full route. Settings come from the template held by GroupEditEditor, which
 * SetUpGroupEdits or OnOpenWaveEnemyGroupTab supplies.
 */
namespace OrbitSiege;

public sealed partial class WaveEnemyCreator
{
    /// <summary>
    /// First spawn way point of each listed enemy from before the current route. Keys compare by
    /// reference, so two enemies with equal contents keep separate entries and editing an enemy
    /// does not lose its entry.
    /// </summary>
    private readonly Dictionary<WaveEnemy, BezierPoint> _keptFirst = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Null away from the group-edit tab or when the edited record is of another type, which the
    /// methods here use as their guard.
    /// </summary>
    private WaveEnemyCollection? OpenGroupEdit => OnGroupEdits ? EditedRecord as WaveEnemyCollection : null;

    private void SetUpGroupEdits()
    {
        var root = LevelEditorRoot.Instance;
        // The kind of template chosen here decides which case of Stamp runs later.
        root?.GroupEditEditor?.SetDescriptor(
            UseDefaultWaveEnemy ? new WaveEnemy() : new WaveEnemyCollectionEdit(),
            0,
            clone: false
        );
        root?.DelayEditor?.SetDescriptor(new MiscEdit(), 0, clone: false);
        // The index is read at the click, not when the handler is attached.
        NodeInputHandler?.ButtonInvoke?.Clicked.Subscribe(_ => DeleteNode(NodeInputHandler.Index));
    }

    /// <summary>
    /// Staggers the listed enemies' delays: rows of <see cref="WaveEnemyCollection.Group"/> enemies, one gap apart within a
    /// row, each row starting a gap and a group gap after the start of the row before.
    /// </summary>
    public void ApplyDelay()
    {
        if (OpenGroupEdit is not { } group || TempWave is not { } wave)
            return;
        ApplyDelay(group, wave.WaveEnemies);
    }

    public static void ApplyDelay(WaveEnemyCollection group, List<WaveEnemy> enemies)
    {
        var (g, n) = (group.Group, group.AffectedEnemies.Count);
        for (var step = 0; step < n; step++)
        {
            var i = group.Reverse ? step : n - 1 - step;
            var entry = group.AffectedEnemies[i];
            // An entry outside the list is skipped but still uses up its slot, so the delays of
            // the others do not close up.
            if (entry < 0 || entry >= enemies.Count)
                continue;
            // Row number of the entry. A group size of 0 puts the whole list in one row and avoids
            // dividing by zero.
            var a = g == 0 ? 0 : i / g;
            // With rows of 3, delay 1, gap 0.5 and group gap 2, entry 2 gets 1 + 0.5 * 2 = 2, and
            // entry 3 opens row 1 with 1 + 0.5 * (3 - 2) + 2 = 3.5.
            enemies[entry].Delay = group.Delay + group.Gap * (i + a * (1 - g)) + group.GroupGap * a;
        }
    }

    /// <summary>Stamps the template's flight settings onto the listed enemies.</summary>
    public void ApplyGroupEditor()
    {
        if (OpenGroupEdit is not { } group || TempWave is not { } wave)
            return;
        var template = LevelEditorRoot.Instance?.GroupEditEditor?.GetData();
        // Listed numbers are list positions here, while AffectedMarkers compares them with Id; the
        // two reach the same enemies as long as an enemy's Id equals its position.
        foreach (var entry in group.AffectedEnemies.Where(entry => entry >= 0 && entry < wave.WaveEnemies.Count))
            Stamp(template, wave.WaveEnemies[entry]);
        RedrawAffected(group);
    }

    /// <summary>
    /// Copies the template onto one enemy according to the template's type; null or another type
    /// leaves the enemy unchanged.
    /// </summary>
    public static void Stamp(IClonable? template, WaveEnemy enemy)
    {
        switch (template)
        {
            case WaveEnemy whole:
                // Read before CopyFrom and put back after it, so the enemy keeps its own identity,
                // kind and group whatever the template holds.
                var (id, descriptor, groupIndex) = (enemy.Id, enemy.DescriptorIndex, enemy.GroupIndex);
                enemy.CopyFrom(whole);
                enemy.GroupIndex = groupIndex;
                (enemy.Id, enemy.DescriptorIndex) = (id, descriptor);
                break;
            // Copies named settings one by one, leaving the enemy's place, delay and way points
            // alone. A setting added to the edit type reaches the enemies once it is also assigned
            // here.
            case WaveEnemyCollectionEdit edit:
                enemy.SpawnSpeed = edit.SpawnSpeed;
                enemy.RandomSpeedRange = edit.RandomSpeedRange;
                enemy.MovingSpeed = edit.MovingSpeed;
                enemy.IdleMoveDelay = edit.IdleMoveDelay;
                enemy.ActionDelay = edit.ActionDelay;
                enemy.RepeatSpawn = edit.RepeatSpawn;
                enemy.DieAfterSpawn = edit.DieAfterSpawn;
                enemy.RotateAlongPath = edit.RotateAlongPath;
                enemy.ReverseRotate = edit.ReverseRotate;
                enemy.ImmuneWhenAppear = edit.ImmuneWhenAppear;
                enemy.SpawnPathType = edit.SpawnPathType;
                enemy.MovingPathType = edit.MovingPathType;
                enemy.MovingLoopType = edit.MovingLoopType;
                enemy.RepeatIdleMove = edit.RepeatIdleMove;
                enemy.Children = edit.Children;
                enemy.ChildrenDelay = edit.ChildrenDelay;
                enemy.AfterInAction = edit.AfterInAction;
                // A missing list becomes an empty one, so the enemy does not receive null.
                enemy.ChildIndex = edit.ChildIndex ?? [];
                break;
        }
    }

    public void SetGroup(int group)
    {
        if (OpenGroupEdit is not { } edit || TempWave is not { } wave)
            return;
        foreach (var entry in edit.AffectedEnemies.Where(entry => entry >= 0 && entry < wave.WaveEnemies.Count))
            wave.WaveEnemies[entry].GroupIndex = group;
    }

    /// <summary>Removes spawn way point <paramref name="nodeIndex"/> from every listed enemy that has one.</summary>
    public void DeleteNode(int nodeIndex)
    {
        if (OpenGroupEdit is not { } group)
            return;
        foreach (var marker in AffectedMarkers(group))
        {
            // Enemies with too few way points are left as they are, though their markers are still
            // redrawn.
            if (nodeIndex >= 0 && nodeIndex < marker.Descriptor!.SpawnWayPoints.Count)
                marker.Descriptor.SpawnWayPoints.RemoveAt(nodeIndex);
            marker.UpdateThis(false);
        }
    }

    /// <summary>Seeds the group-edit template from the first enemy of the group open on the groups tab.</summary>
    public void OnOpenWaveEnemyGroupTab()
    {
        var root = LevelEditorRoot.Instance;
        var groupIndex = root?.DescriptorEditor.Index ?? -1;
        // If no marker belongs to the group, the present template stays in place.
        if (Selector.Find(marker => marker.Descriptor?.GroupIndex == groupIndex)?.Descriptor is not { } first)
            return;
        var template = new WaveEnemyCollectionEdit();
        template.CopyFrom(first);
        root!.GroupEditEditor?.SetDescriptor(template, 0, clone: true);
    }

    public void UpdateOnGroupEdit(bool leftPress, bool keys)
    {
        if (leftPress)
            OnMouseDownGroupEdit();
        // Shift+Delete takes back the last cell of the route; the count check keeps the index from
        // going below zero.
        if (keys && Input.WasPressed(Key.Delete) && Input.IsDown(Key.LeftShift) && ListGroupPosition.Count > 0)
        {
            ListGroupPosition.RemoveAt(ListGroupPosition.Count - 1);
            ReapplyGroupPath(fromMarkers: true);
        }
    }

    public void OnMouseDownGroupEdit()
    {
        _mouseDown = Mouse;
        if (!Input.IsDown(Key.LeftShift) || OpenGroupEdit is null)
            return;
        AddGroupPathPoint(BezierPoint.FromVector(Mouse));
    }

    /// <summary>Adds a cell to the group path, and lays the path onto every listed enemy.</summary>
    public void AddGroupPathPoint(BezierPoint cell)
    {
        // Each enemy keeps the first way point that it had before the route began, not the route's own first point.
        if (ListGroupPosition.Count == 0 && OpenGroupEdit is { } group)
        {
            _keptFirst.Clear();
            foreach (var marker in AffectedMarkers(group))
                if (marker.Descriptor!.SpawnWayPoints is [var first, ..])
                    _keptFirst[marker.Descriptor] = first;
        }
        // Added after the first points are saved and before the reapply, which overwrites the way
        // points and needs the new cell in the list.
        ListGroupPosition.Add(cell);
        ReapplyGroupPath(fromMarkers: false);
    }

    private void ReapplyGroupPath(bool fromMarkers)
    {
        if (OpenGroupEdit is not { } group)
            return;
        var template = LevelEditorRoot.Instance?.GroupEditEditor?.GetData();
        foreach (var marker in AffectedMarkers(group))
        {
            var enemy = marker.Descriptor!;
            // The curve type is set along with the points, so the route is drawn the way the
            // template asks; without a known template the enemy keeps its own.
            enemy.SpawnPathType = template switch
            {
                WaveEnemy whole => whole.SpawnPathType,
                WaveEnemyCollectionEdit edit => edit.SpawnPathType,
                _ => enemy.SpawnPathType,
            };
            // Route cells are canvas positions but way points are relative to the enemy: cell (4,
            // 10) for an enemy at (1, 8) becomes (3, 2). The origin is the marker's drawn position
            // or the stored point, as the caller chooses.
            var origin = fromMarkers ? BezierPoint.FromVector(marker.Object.Position).Point : enemy.Point.Point;
            enemy.SpawnWayPoints = [.. ListGroupPosition.Select(cell => cell - origin)];
            // The saved point is already relative to its enemy, so it goes in front without
            // subtracting the origin.
            if (SaveFirstPoint && _keptFirst.TryGetValue(enemy, out var point))
                enemy.SpawnWayPoints.Insert(0, point);
            marker.UpdateThis(false);
        }
    }

    /// <summary>
    /// The result is a finished list, so callers can edit enemies while looping over it. Each
    /// marker in it has an enemy, which is why they use Descriptor without a null check.
    /// </summary>
    private IEnumerable<MyWaveEnemyInput> AffectedMarkers(WaveEnemyCollection group) =>
        Selector.Where(marker => marker.Descriptor is { } enemy && group.AffectedEnemies.Contains(enemy.Id)).ToList();

    private void RedrawAffected(WaveEnemyCollection group)
    {
        foreach (var marker in AffectedMarkers(group))
            marker.UpdateThis(false);
    }
}
