/*
 * Copies, mirrors, reverses and pastes the paths of wave enemies. ApplyPath finds the targets for
 * the open tab and hands each to ApplyPathSingle, which rebuilds its way points from a source
 * enemy or, in the self modes, from its own. Way points are offsets from their enemy's cell, so
 * keeping a route on the same grid cells means correcting for the distance between the two
 * enemies. The key and clipboard methods work on Current directly.
 */
namespace OrbitSiege;

public sealed partial class WaveEnemyCreator
{
    /// <summary>How a saved enemy's paths are laid onto another enemy.</summary>
    public enum PathApply
    {
        /// <summary>The same grid cells as the source.</summary>
        Standard = 0,

        /// <summary>The source's route mirrored about the middle column.</summary>
        Flip = 1,

        /// <summary>The same offsets from the enemy as the source's.</summary>
        Local = 2,
        /// <summary>
        /// The source's offsets with x negated, so the route is mirrored about the target's own
        /// column.
        /// </summary>
        LocalFlip = 3,

        /// <summary>Listed enemies alternate between the plain and the mirrored route.</summary>
        Symmetry = 4,
        LocalSymmetry = 5,

        // The self modes ignore the source.
        SelfWorldFlipX = 6,
        /// <summary>
        /// The spawn path is mirrored about the middle column, the moving path about the enemy's
        /// own column.
        /// </summary>
        SelfLocalFlipX = 7,
        SelfLocalFlipY = 8,
    }

    /// <summary>
    /// A copied spawn path, as offsets from its enemy; null until the first copy.
    /// </summary>
    private List<BezierPoint>? _clipBoardPath;

    public IReadOnlyList<BezierPoint>? ClipBoardPath => _clipBoardPath;

    public void ApplyPath(
        WaveEnemy clone,
        PathApply apply,
        bool spawn,
        bool moving,
        bool keepX,
        bool keepY,
        bool saveFirstPointX,
        bool saveFirstPointY
    )
    {
        void ApplyTo(WaveEnemy target, bool symmetryEven) =>
            ApplyPathSingle(
                target,
                clone,
                apply,
                spawn,
                moving,
                keepX,
                keepY,
                saveFirstPointX,
                saveFirstPointY,
                symmetryEven
            );

        if (OnEnemies)
        {
            if (Current is null)
                return;
            // A lone enemy counts as odd, so both symmetry modes give it the mirrored route.
            ApplyTo(Current, symmetryEven: false);
            CurrentInput?.UpdateThis(false);
        }
        else if (OnGroupEdits && EditedRecord is WaveEnemyCollection group)
        {
            // In list order the enemies take the plain and the mirrored form by turns.
            foreach (var marker in Selector)
            {
                if (marker.Descriptor is not { } enemy)
                    continue;
                // The place in the affected list decides, not the marker order: in [7, 3, 9]
                // enemies 7 and 9 take the plain route and 3 the mirrored one.
                var r = group.AffectedEnemies.IndexOf(enemy.Id);
                if (r < 0)
                    continue;
                ApplyTo(enemy, symmetryEven: r % 2 == 0);
                marker.UpdateThis(false);
            }
        }
    }

    public static void ApplyPathSingle(
        WaveEnemy target,
        WaveEnemy data,
        PathApply apply,
        bool spawn,
        bool moving,
        bool keepX,
        bool keepY,
        bool saveFirstPointX,
        bool saveFirstPointY,
        bool symmetryEven
    )
    {
        var (s, t) = (data.Point.Point, target.Point.Point);
        // Adding s gives the way point's grid cell, and subtracting t makes that an offset from
        // the target. With x values s 3, t 5 and offset 1, World gives -1 (cell 4) and WorldMirror
        // -9 (cell -4).
        List<BezierPoint> World(List<BezierPoint> points) => [.. points.Select(w => w + s - t)];
        List<BezierPoint> WorldMirror(List<BezierPoint> points) => [.. points.Select(w => Mirror(w + s) - t)];
        List<BezierPoint> LocalMirror(List<BezierPoint> points) => [.. points.Select(Mirror)];
        List<BezierPoint> Copy(List<BezierPoint> points) => [.. points];
        // Each mapping builds a new list, so the in-place adjustments below leave the source's
        // path as it was. The self modes never call it.
        Func<List<BezierPoint>, List<BezierPoint>> map = apply switch
        {
            PathApply.Standard => World,
            PathApply.Flip => WorldMirror,
            PathApply.Local => Copy,
            PathApply.LocalFlip => LocalMirror,
            PathApply.Symmetry => symmetryEven ? World : WorldMirror,
            PathApply.LocalSymmetry => symmetryEven ? Copy : LocalMirror,
            _ => Copy,
        };
        var self = apply is PathApply.SelfWorldFlipX or PathApply.SelfLocalFlipX or PathApply.SelfLocalFlipY;
        if (spawn)
        {
            // The enemy's cell stays where it is, so mirroring about column 0 also takes off twice
            // its x: at x 2, offset 3 (cell 5) becomes -7 (cell -5).
            if (self)
                target.SpawnWayPoints = apply switch
                {
                    PathApply.SelfWorldFlipX =>
                    [
                        .. target.SpawnWayPoints.Select(w =>
                            w.FlipAnchor() with
                            {
                                Point = new(-w.Point.X - 2 * t.X, w.Point.Y),
                            }
                        ),
                    ],
                    PathApply.SelfLocalFlipX => LocalMirror(target.SpawnWayPoints),
                    _ => [.. target.SpawnWayPoints.Select(w => w.CloneFlipY())],
                };
            else
            {
                target.SpawnPathType = data.SpawnPathType;
                var points = map(data.SpawnWayPoints);
                // The keep and save flags act in Standard, Flip and Local alone, and on the spawn
                // path alone. Of them Flip reads just keepY, which restores the source's y
                // offsets.
                if (apply == PathApply.Standard)
                    StandardOptions(points, s, t, keepX, keepY, saveFirstPointX, saveFirstPointY);
                else if (apply == PathApply.Flip && keepY)
                    Shift(points, new(0, t.Y - s.Y));
                else if (apply == PathApply.Local && points.Count > 0)
                {
                    // The last way point alone goes back to the source's grid cell on the chosen
                    // axes, since t + w + (s - t) is s + w.
                    if (saveFirstPointX)
                        points[^1] += new IntVector2(s.X - t.X, saveFirstPointY ? s.Y - t.Y : 0);
                    else if (saveFirstPointY)
                        points[^1] += new IntVector2(0, s.Y - t.Y);
                }
                target.SpawnWayPoints = points;
            }
        }
        if (moving)
        {
            if (self)
                target.MovingWayPoints =
                    apply == PathApply.SelfLocalFlipY
                        ? [.. target.MovingWayPoints.Select(w => w.CloneFlipY())]
                        : LocalMirror(target.MovingWayPoints);
            else
            {
                target.MovingPathType = data.MovingPathType;
                target.MovingLoopType = data.MovingLoopType;
                target.MovingWayPoints = map(data.MovingWayPoints);
            }
        }
    }

    private static void StandardOptions(
        List<BezierPoint> points,
        IntVector2 s,
        IntVector2 t,
        bool keepX,
        bool keepY,
        bool saveFirstPointX,
        bool saveFirstPointY
    )
    {
        if (points.Count == 0)
            return;
        // This cancels World's correction on one axis: with s.Y 6, t.Y 4 and a source offset of 1,
        // World gave 3, and the shift by -2 restores 1.
        if (keepY)
            Shift(points, new(0, t.Y - s.Y));
        if (keepX)
            Shift(points, new(t.X - s.X, 0));
        // Zeroing comes after the shifts, which would otherwise push the first way point off the
        // enemy's row or column again.
        if (saveFirstPointY)
            points[0] = points[0] with { Point = points[0].Point with { Y = 0 } };
        if (saveFirstPointX)
            points[0] = points[0] with { Point = points[0].Point with { X = 0 } };
    }

    /// <summary>The cell's x and both handles' x negated.</summary>
    public static BezierPoint Mirror(BezierPoint point) => point.CloneFlipX().FlipAnchor();

    /// <summary>A copy of the current enemy mirrored across the middle column, which becomes current.</summary>
    public void CloneFlipX()
    {
        // The tab is tested first because MirrorCopy appends an enemy as it runs. On success the
        // copy is already Current, so the flip below acts on it.
        if (!OnEnemies || MirrorCopy() is null)
            return;
        if (PathListSelector is { } panel)
            panel.Apply(PathApply.SelfLocalFlipX);
        else
            ApplyPathSingle(
                Current!,
                Current!,
                PathApply.SelfLocalFlipX,
                true,
                true,
                false,
                false,
                false,
                false,
                false
            );
        CurrentInput?.UpdateThis(false);
    }

    /// <summary>Appends a copy of the current enemy with its cell's x negated, its paths unchanged.</summary>
    private WaveEnemy? MirrorCopy()
    {
        if (Current is not { } original)
            return null;
        var copy = original.Clone();
        copy.Point = original.Point with { Point = original.Point.Point with { X = -original.Point.Point.X } };
        Append(copy);
        return copy;
    }

    /// <summary>The spawn flight now starts at the old cell and ends where it used to start.</summary>
    public void ReverserCurrentSpawnPath()
    {
        if (Current is not { SpawnWayPoints: [_, ..] w } enemy)
            return;
        var p = enemy.Point;
        // The old last way point becomes the enemy's cell, and the old cell becomes the last way
        // point. From cell (0, 0) with offsets (1, 2) and (4, 6), the enemy moves to (4, 6) with
        // offsets (-3, -4) and (-4, -6). Moving way points keep their offsets, so that path
        // travels with the enemy.
        var start = p.Point + w[^1].Point;
        var reversed = new List<BezierPoint>();
        // Each point is built from p, so it takes the handles of the enemy's point, not those of
        // the old way point.
        for (var k = w.Count - 2; k >= 0; k--)
            reversed.Add(p with { Point = p.Point + w[k].Point - start });
        reversed.Add(p with { Point = p.Point - start });
        enemy.Point = p with { Point = start };
        enemy.SpawnWayPoints = reversed;
        CurrentInput?.UpdateThis(false);
    }

    public void CopyToClipBoard()
    {
        if (Current is { } enemy)
            _clipBoardPath = [.. enemy.SpawnWayPoints];
    }

    public void PasteToCurrent()
    {
        if (_clipBoardPath is null || Current is not { } enemy)
            return;
        // A fresh copy for each paste keeps enemies from sharing one list, which Shift and
        // FlipCells edit in place. The path type is not pasted.
        enemy.SpawnWayPoints = [.. _clipBoardPath];
        CurrentInput?.UpdateThis(false);
    }

    private void FlipKeys()
    {
        if (Current is null)
            return;
        if (Input.WasPressed(Key.Q))
        {
            // MirrorCopy makes the copy current, so on the enemies tab Current, read again below,
            // is the copy and takes the flip.
            if (Input.IsDown(Key.LeftShift))
                MirrorCopy();
            FlipCells(Current!.SpawnWayPoints, new(1, -1));
        }
        else if (Input.WasPressed(Key.W))
            FlipCells(Current.SpawnWayPoints, new(1, -1));
        else if (Input.WasPressed(Key.R))
            FlipCells(Current.SpawnWayPoints, new(-1, 1));
        else if (Input.WasPressed(Key.A))
            FlipCells(Current.MovingWayPoints, new(1, -1));
        else if (Input.WasPressed(Key.S))
            FlipCells(Current.MovingWayPoints, new(-1, 1));
        else
            return;
        CurrentInput?.UpdateThis(false);
    }

    // The keys negate the cells only; the handles keep their signs.
    private static void FlipCells(List<BezierPoint> points, IntVector2 factor)
    {
        for (var i = 0; i < points.Count; i++)
            points[i] *= factor;
    }
}
