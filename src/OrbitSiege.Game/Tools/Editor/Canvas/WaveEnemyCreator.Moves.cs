/*
 * Shifts enemies and their paths across the wave grid by a given step. MoveEnemy picks the targets
 * from the open tab, Move changes their data without redrawing, and each marker is then refreshed.
 * Way points are stored as offsets from their enemy's cell, so moving the cell alone carries both
 * paths along.
 */
namespace OrbitSiege;

// The arrow keys' moves of an enemy, of its paths, or of both.
public sealed partial class WaveEnemyCreator
{
    /// <summary>Moves the current enemy, or on the action and group-edit tabs the record's listed enemies.</summary>
    public void MoveEnemy(IntVector2 p0, MoveEnemyType moveType)
    {
        if (!Enum.IsDefined(moveType))
            throw new ArgumentOutOfRangeException(nameof(moveType));
        if (OnEnemies)
        {
            if (Current is null)
                return;
            Move(Current, p0, moveType);
            CurrentInput?.UpdateThis(false);
            return;
        }
        if ((OnActions || OnGroupEdits) && AffectedOf(EditedRecord) is { } affected)
        {
            for (var a = 0; a < affected.Count; a++)
            {
                // Entries are picked by list position, not id: Mod 3 with Equal 1 moves entries 1,
                // 4, 7 and so on, while Mod 0 moves just the entry at Equal.
                var slot = TestingSettings.Mod == 0 ? a : a % TestingSettings.Mod;
                if (slot != TestingSettings.Equal)
                    continue;
                foreach (var marker in MarkersOf(affected[a]))
                {
                    // MarkersOf matches on the descriptor's id, so the descriptor cannot be null
                    // here.
                    Move(marker.Descriptor!, p0, moveType);
                    marker.UpdateThis(false);
                }
            }
        }
    }

    internal static void Move(WaveEnemy enemy, IntVector2 d, MoveEnemyType moveType)
    {
        switch (moveType)
        {
            case MoveEnemyType.Whole:
                enemy.Point += d;
                break;
            case MoveEnemyType.EnemyOnly:
                enemy.Point += d;
                // Offsets go back by the step so the path stays put: cell 2 with offset 3, moved
                // by 1, becomes cell 3 with offset 2, still 5.
                Shift(enemy.SpawnWayPoints, Neg(d));
                Shift(enemy.MovingWayPoints, Neg(d));
                break;
            case MoveEnemyType.PathOnly:
                Shift(enemy.SpawnWayPoints, d);
                Shift(enemy.MovingWayPoints, d);
                break;
            case MoveEnemyType.LastPathOnly:
                if (enemy.SpawnWayPoints.Count > 0)
                    enemy.SpawnWayPoints[^1] += d;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(moveType));
        }
    }

    private static void Shift(List<BezierPoint> points, IntVector2 d)
    {
        for (var i = 0; i < points.Count; i++)
            points[i] += d;
    }
}
