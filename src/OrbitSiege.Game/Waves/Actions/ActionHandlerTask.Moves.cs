namespace OrbitSiege;

public sealed partial class ActionHandlerTask
{
    /// <summary>Places one enemy at a point of a move.</summary>
    /// <param name="partner">The formation place of the enemy with which it is paired.</param>
    /// <param name="move">How many moves have been finished.</param>
    /// <param name="t">The eased progress of this one.</param>
    private delegate void Pose(BaseEnemyEntityView enemy, Vector2 partner, int move, float t);

    private Ease Ease => action.IntergerDictionary.Exist((int)IntDictEnum.Ease) ? action.IntEase : Ease.InOutSine;

    private Routine MoveAroundActionHandler()
    {
        yield return Wait.Until(AffectedEnemiesFinishAppear);
        var (direction, reach, speed, reverse, curve) = action.ToMoveAroundComponentData();
        for (var drift = 0f; ; )
        {
            drift += (reverse ? -speed : speed) * Run.Clock.Delta;
            if (reverse ? drift < -reach : drift > reach)
                (drift, reverse) = (reverse ? -reach : reach, !reverse);
            foreach (var id in _affected)
            {
                // The step toward the drift is not measured in time, so a pause would not stop it.
                var enemy = enemyViews[id];
                if (Run.Clock.Delta == 0 || !IsOnField(enemy) || !enemy.NotMoving())
                    continue;
                if (direction == DirectionEnum.Horizonal)
                    enemy.ApplyMoveAroundAction(new Vector2(drift, 0));
                else if (direction == DirectionEnum.Random)
                    enemy.ApplyMoveRandomAction(speed, reach, curve);
            }
            yield return Wait.NextFrame;
        }
    }

    private Routine MoveAroundSymmetryHandler() =>
        Cycles(static (enemy, _, move, t) => enemy.ApplyMoveSymmetry(ThereAndBack(move, t)), action.FloatTime);

    private Routine MoveSwapHandler()
    {
        foreach (var id in _affected)
            Run.Log.Info($"Enemy {id} swaps places with {PartnerOf(id).RightPosition}");
        return Cycles(
            static (enemy, partner, move, t) => enemy.ApplyMoveSwap(ThereAndBack(move, t), partner.WithZ()),
            action.FloatTime
        );
    }

    /// <summary>Round a rectangle: across, to the partner's row, back across, and back to the enemy's own row.</summary>
    private Routine MoveSymmetry2Handler() =>
        Cycles(
            static (enemy, partner, move, t) =>
            {
                var (side, progress) = (move % 4, ThereAndBack(move / 2, t));
                if (side is 0 or 2)
                    enemy.ApplyMoveSymmetryHorizontal(progress, partner.Y, reverse: side == 2);
                else
                    enemy.ApplyMoveSymmetryVertical(progress, partner.Y, reverse: side == 1);
            },
            action.FloatTime2
        );

    private Routine MoveDownGroupHandler()
    {
        yield return Wait.For(Entry());
        var targets = TakeEnemiesWithCondtion().ToArray();
        var (depth, down) = (MathF.Abs(action.FloatValue), action.FloatValue > 0);
        var distance = 2 * depth * action.IntTimes;
        _mySequence = Tween
            .Sequence()
            .Pause(action.FloatDelay2)
            .Then(Tween.Value(0, distance, distance / action.FloatSpeed, Place).With(Ease.Linear));
        _mySequence.With(Ease).Loop(LoopType.Restart);
        try
        {
            yield return _mySequence.End;
        }
        finally
        {
            EndMoves();
        }

        void Place(float travelled)
        {
            foreach (var enemy in targets)
            {
                if (!enemy.IsUnused())
                    enemy.ApplyMoveDownAction(depth - MathF.Abs(travelled % (2 * depth) - depth), down);
            }
        }
    }

    private Routine MovePath(WaveEnemy guide)
    {
        yield return Wait.For(Entry());
        BezierPoint[] path =
        [
            guide.Point,
            .. Enumerable.Range(0, guide.MovingWayPoints.Count).Select(guide.MovingWayPoint),
        ];
        foreach (var enemy in TakeEnemiesWithCondtion())
            enemy.MoveAlongPath(
                path,
                action.FloatSpeed,
                action.BoolRotateBody,
                (ActionPathEnum)action.IntActionPathEnum
            );
    }

    private static float ThereAndBack(int move, float t) => move % 2 == 0 ? t : 1 - t;

    private Routine Entry() => [Wait.Until(AffectedEnemiesFinishAppear), Wait.Seconds(action.FloatDelay)];

    /// <summary>The rhythm of the moves that a formation makes as one: so many with a rest after each, and a longer rest.</summary>
    /// <param name="oddTime">The seconds that every second move takes.</param>
    private Routine Cycles(Pose pose, float oddTime)
    {
        yield return Wait.For(Entry());
        (BaseEnemyEntityView Enemy, Vector2 Partner)[] targets =
        [
            .. _affected
                .Where(id => IsOnField(enemyViews[id]))
                .Select(id => (enemyViews[id], PartnerOf(id).RightPosition)),
        ];
        _count = 0;
        try
        {
            while (true)
            {
                for (var i = 0; i < action.IntTimes; i++, _count++)
                {
                    _tween = Tween.Value(0, 1, _count % 2 == 0 ? action.FloatTime : oddTime, Place).With(Ease);
                    yield return _tween.End;
                    yield return Wait.Seconds(action.FloatDelay2);
                }
                yield return Wait.Seconds(action.FloatDelay3);
            }
        }
        finally
        {
            EndMoves();
        }

        void Place(float t)
        {
            foreach (var (enemy, partner) in targets)
            {
                if (!enemy.IsUnused())
                    pose(enemy, partner, _count, t);
            }
        }
    }

    /// <summary>The action lists its enemies in pairs, dead or alive. One that is left over is its own partner.</summary>
    private BaseEnemyEntityView PartnerOf(int id)
    {
        var partner = action.AffectedEnemies.GetInRange(action.AffectedEnemies.IndexOf(id) ^ 1);
        return enemyViews.ElementAtOrDefault(partner) ?? enemyViews[id];
    }
}
