using static OrbitSiege.WaveActionType;

namespace OrbitSiege;

/// <summary>Plays one action of a wave, by driving the enemies that it names until it is stopped.</summary>
/// <param name="enemyViews">Every enemy of the wave, at the index by which actions name it.</param>
public sealed partial class ActionHandlerTask(
    DriftlightWaveAction action,
    IReadOnlyList<BaseEnemyEntityView> enemyViews
)
{
    private readonly int[] _affected = [.. Enumerable.Range(0, enemyViews.Count).Intersect(action.AffectedEnemies)];

    public DriftlightWaveAction Action => action;

    public IReadOnlyList<BaseEnemyEntityView> EnemyViews => enemyViews;

    public IDisposable? Handler { get; private set; }

    // The move that a formation is making, and the trips of a group that goes down and up. Neither has a target that
    // would end it, so the routine ends them when it stops, whatever stops it.
    private Tween? _tween;
    private TweenSequence? _mySequence;

    /// <summary>How many moves a cycling formation has finished: an odd one goes back the way the last one came.</summary>
    private int _count;

    /// <summary>An action that cannot run is reported, and the wave goes on without it.</summary>
    public void StartTask()
    {
        Stop();
        var routine = action.ActionType switch
        {
            Fire => FireActionHandler(),
            JumpToTarget => JumpActionHandler(),
            MoveAround => MoveAroundActionHandler(),
            FireUseWeapon => FindWeapon() is { } weapon
                ? FireUseWeaponActionHandler(weapon)
                : Skip($"there is no weapon {action.IntWeaponEnum}"),
            MoveSymmetry => MoveAroundSymmetryHandler(),
            MoveSymmetry2 => MoveSymmetry2Handler(),
            MoveSwap => MoveSwapHandler(),
            MoveDownGroup or WaveActionType.MovePath when action.FloatSpeed <= 0 => Skip("it has no speed"),
            MoveDownGroup => action.FloatValue != 0 ? MoveDownGroupHandler() : Skip("it has no depth"),
            WaveActionType.MovePath => action.PathEnemy is { } path ? MovePath(path) : Skip("it has no path"),
            _ => Skip("its type is not one that can be played"),
        };
        Handler = WaveController.StartForBattle(routine);
    }

    /// <summary>Leaves the enemies where they stand. What one of them has already been told to do, it finishes.</summary>
    public void Stop()
    {
        // Taking it out of the bag disposes of it, and keeps the bag of an endless run from growing.
        if (Handler is not null)
            WaveController.WaveDisposable.Remove(Handler);
        EndMoves();
    }

    /// <summary>The action's enemies that are alive and have been shown, in the order of the wave.</summary>
    public IEnumerable<BaseEnemyEntityView> TakeEnemiesWithCondtion(
        Func<BaseEnemyEntityView, bool>? predicate = null
    ) => _affected.Select(id => enemyViews[id]).Where(enemy => IsOnField(enemy) && predicate?.Invoke(enemy) != false);

    /// <summary>An enemy that is gone is not waited for.</summary>
    public bool AffectedEnemiesFinishAppear()
    {
        foreach (var id in _affected)
        {
            if (!enemyViews[id].IsUnused() && !enemyViews[id].FinishAppearance)
                return false;
        }
        return true;
    }

    /// <summary>Stopped from inside its own step, a routine unwinds only after it; the moves end at once all the same.</summary>
    private void EndMoves()
    {
        _mySequence?.Complete();
        _tween?.Kill();
    }

    private static bool IsOnField(BaseEnemyEntityView enemy) => enemy.Display && !enemy.IsUnused();

    private Routine Skip(string reason)
    {
        Run.Log.Error($"The wave action {action.ActionType} is skipped: {reason}.");
        return [];
    }
}
