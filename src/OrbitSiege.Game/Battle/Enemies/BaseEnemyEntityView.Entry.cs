/*
 * Runs an enemy's entry as one routine. StartSpawn launches Appear, which waits out the delay,
 * shows the body, flies the spawn path and starts the chosen action script. Then it removes the
 * enemy, sends it round its moving path or settles it at rest. CountAsAppeared reports to the wave
 * at a point that depends on the plan. SetUpData has to come first, because each step reads
 * WaveEnemy.
 */
namespace OrbitSiege;

// From the start of the enemy's group until it has taken its place.
public abstract partial class BaseEnemyEntityView
{
    private const float EntryTurnSeconds = 0.15f;

    private bool _hasStarted;

    /// <summary>The wave's <see cref="WaveEnemy.AfterInAction"/> picks one to start when the entry ends.</summary>
    public IReadOnlyList<BaseActionScript> ActionScripts { get; init; } = [];

    /// <summary>The body has been shown.</summary>
    public bool Display { get; private set; }

    /// <summary>The entry is over, or is one that never ends.</summary>
    public bool FinishAppearance { get; private set; }

    /// <summary>Every enemy of its group has appeared or is gone.</summary>
    public bool GroupFinishAppearance { get; set; }

    /// <summary>Starts the entry, once: a second call, for a group started again, changes nothing.</summary>
    public void StartSpawn()
    {
        if (_hasStarted)
            return;
        // OnRent clears this, so a view taken from the pool again can make a new entry.
        _hasStarted = true;
        if (WaveEnemy.WarningType != WarningType.None)
            CallAfter(WaveEnemy.DelayWarning, ShowWarning);
        StartRoutine(Appear());
    }

    public void ShowContent() => Display = ContentTransform.Active = true;

    /// <summary>Once it rests in its place, which one with a moving path never does.</summary>
    protected abstract void OnFinishAppearance();

    private void ShowWarning()
    {
        var (entry, place) = (WaveEnemy.GetSpawnPos(), WaveEnemy.GetRightPosition());
        // Border signs sit level with the spawn point, direction signs level with the place in the
        // formation.
        var (key, position, angle) = WaveEnemy.WarningType switch
        {
            WarningType.BorderX => (EffectEnum.WarningEffectBorderX, entry, 0),
            WarningType.BorderY => (EffectEnum.WarningEffectBorderY, entry, 0),
            WarningType.DirectionDown => (EffectEnum.WarningEffectY, place, 0),
            WarningType.DirectionUp => (EffectEnum.WarningEffectY, place, 180),
            WarningType.DirectionRightToLeft => (EffectEnum.WarningEffectY, place, -90),
            WarningType.DirectionLeftToRight => (EffectEnum.WarningEffectY, place, 90),
            var other => throw new ArgumentOutOfRangeException(nameof(WarningType), other, null),
        };
        if (Pools.RentEffect(key, position)?.Object is not { } sign)
            return;
        sign.Angle = angle;
        sign.Get<AnchorToScreenCorner>().Anchor(position, WaveEnemy.WarningType);
    }

    private Routine Appear()
    {
        var plan = WaveEnemy;
        (_movingState, Repeat) = (MovingState.Spawning, plan.RepeatSpawn);
        // A negative count makes Advance restart the path for ever, so FlyIn would never return
        // and the enemy has to be counted now. A count of 2 flies the path three times.
        if (plan.RepeatSpawn < 0)
            CountAsAppeared();
        // With a delay of 1 and a range of 1.5 this runs from -0.5 to 2.5; zero or less skips the
        // wait.
        var delay = plan.Delay + Run.Random.Range(-plan.RandomDelayRange, plan.RandomDelayRange);
        if (delay > 0)
            yield return Wait.Seconds(delay);

        ShowContent();
        if (plan.SpawnWayPoints.Count > 0)
            yield return Wait.For(FlyIn(plan.GetSpawnPathController()));
        ActionScripts.ElementAtOrDefault(plan.AfterInAction)?.StartAction();
        if (plan.DieAfterSpawn)
        {
            // Leaves without DestroyView, so there is no kill, burst or item.
            Return();
            Waves.OnEnemyGone(this);
            yield break;
        }

        // TurnCorner measures the first corner from this angle; a stale one could skip or mistime
        // the turn.
        _turnTarget = ContentTransform.LocalAngle;
        if (plan.MovingWayPoints.Count > 0)
        {
            var path = plan.GetMovingPathController();
            path.SetUp(plan.SpawnSpeed, plan.RotateAlongPath);
            // Counted before FlyRound, which repeats without end and so keeps Settle from being
            // reached.
            CountAsAppeared();
            FacePath(path);
            yield return Wait.For(FlyRound(path));
        }
        Settle();
    }

    private Routine FlyIn(BasePathController path)
    {
        path.SetUp(WaveEnemy.SpawnSpeed, WaveEnemy.RotateAlongPath);
        if (WaveEnemy.RotateAlongPath)
            ContentTransform.LocalAngle = HeadingOn(path);
        while (!path.IsFinish())
        {
            yield return Wait.NextFrame;
            Advance(path);
            // Restarted each frame toward the newest heading, so the body trails the path
            // smoothly.
            if (WaveEnemy.RotateAlongPath)
                StartTurn(ContentTransform, HeadingOn(path), EntryTurnSeconds);
        }
    }

    private void Settle()
    {
        if (WaveEnemy.RotateAlongPath)
            StartTurn(ContentTransform, 0, _rotateTime);
        _movingState = MovingState.Free;
        FinishAppearance = true;
        OnFinishAppearance();
        // OnFinishAppearance may already have destroyed the enemy, as BugEntityView can, and then
        // it must not count as appeared.
        if (!IsUnused())
            CountAsAppeared();
    }

    private void CountAsAppeared()
    {
        FinishAppearance = true;
        Waves.CheckGroupFinish(WaveEnemy.GroupIndex);
        Waves.CheckFinishWave();
    }
}
