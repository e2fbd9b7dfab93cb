namespace OrbitSiege;

// A wave rents all its enemies at its start, and shows them group by group.
public sealed partial class WaveController
{
    /// <summary>The breath between an enemy's end and what follows from it.</summary>
    private const float CheckDelay = 0.1f;

    private DriftlightWave _wave = new();
    private int _currentGroup;
    private bool _hasGroupStarted;
    private IDisposable? _groupTimer;

    /// <summary>Every enemy of the wave, gone or not, where the wave's actions count on finding it.</summary>
    public List<BaseEnemyEntityView> EnemyViews { get; private set; } = [];

    /// <summary>Those that are not back in their pools, shown yet or not.</summary>
    public List<BaseEnemyEntityView> ActiveEnemyViews { get; private set; } = [];

    /// <summary>How many of each special item the wave has dropped, by <see cref="ItemType"/>.</summary>
    public IntegerSeriableDictionary WaveItemDrop { get; private set; } = new();

    /// <param name="hpScale">Has no effect: hit points come from the play mode.</param>
    public void StartWave(DriftlightWave wave, float hpScale)
    {
        ForgetEnemies();
        GameManager.CurrentWaveMatrixIndex = wave.MatrixIndex;
        (_wave, _currentGroup, WaveItemDrop) = (wave, 0, new());
        (HavingEnemy, WaveFinished, Playing) = (true, false, true);
        Pausable = PlayerRoot.CurrentHp.Value > 0;
        DriftlightAnalyticsLog.LogDebugWaveStart();

        var baseHp = PlayerDataController.GetCurrentBaseHp();
        var enemies = wave.ComputedWaveEnemies(out var actions);
        foreach (var enemy in enemies.Select(InAGroup))
        {
            var key = wave.EnemyDescriptors[enemy.DescriptorIndex].EnemyKey;
            SpawnEnemy(key, enemy, baseHp, wave.Groups.ElementAtOrDefault(enemy.GroupIndex));
        }
        var drops = wave.GetItemOnDeadBuffer();
        foreach (var (carrier, drop) in EnemyViews.TakeRandom(Math.Min(drops.Count, EnemyViews.Count)).Zip(drops))
            carrier.AssignItem(drop);
        _actionTasks.AddRange(actions.Select(action => new ActionHandlerTask(action, EnemyViews)));
        StartTasks();
        StartCurrentGroup();
    }

    public void StartCurrentGroup()
    {
        // The group counts as started only afterwards, because an enemy may appear, or be gone, as it starts.
        foreach (var enemy in ActiveEnemyViews.FindAll(enemy => enemy.WaveEnemy.GroupIndex == _currentGroup))
            enemy.StartSpawn();
        _hasGroupStarted = true;
        CheckFinishWave();
    }

    /// <summary>Ends the entry protection of a group once all of it has appeared or is gone.</summary>
    public void CheckGroupFinish(int group)
    {
        var members = ActiveEnemyViews.Where(enemy => enemy.WaveEnemy.GroupIndex == group);
        if (!members.All(static enemy => enemy.FinishAppearance))
            return;
        foreach (var enemy in members)
            enemy.GroupFinishAppearance = true;
    }

    /// <summary>Ends the wave if nobody is left, or else moves on from a group that has finished.</summary>
    public void CheckFinishWave()
    {
        if (!HavingEnemy || WaveFinished)
            return;
        // A view that went back to its pool may have been lent out again since.
        if (ActiveEnemyViews.Count == 0 || EnemyViews.TrueForAll(static enemy => enemy.IsUnused()))
        {
            FinishWave();
        }
        else if (_hasGroupStarted && _currentGroup + 1 < _wave.Groups.Count && IsGroupFinished())
        {
            (_currentGroup, _hasGroupStarted) = (_currentGroup + 1, false);
            _groupTimer = After(_wave.Groups[_currentGroup].DelayAppear, StartCurrentGroup);
        }
    }

    /// <summary>An enemy has died or left. The check is the battle's, since the enemy's own timers have ended.</summary>
    public void OnEnemyGone(BaseEnemyEntityView enemy)
    {
        CheckGroupFinish(enemy.WaveEnemy.GroupIndex);
        After(CheckDelay, CheckFinishWave);
    }

    /// <summary>The nearest enemy that has been shown, in a cone around an object's y axis.</summary>
    /// <param name="limitAngle">The cone's whole width; 0 for all round.</param>
    public BaseEnemyEntityView? NearestEnemy(SceneObject from, float limitAngle)
    {
        var sight = new Sight(from.Position.XY, from.Angle, limitAngle);
        var index = sight.IndexOfNearest(
            ActiveEnemyViews,
            static enemy => enemy.Display ? enemy.Object.Position.XY : Vector2.PositiveInfinity
        );
        return index < 0 ? null : ActiveEnemyViews[index];
    }

    private bool IsGroupFinished() =>
        !ActiveEnemyViews.Exists(enemy => enemy.WaveEnemy.GroupIndex == _currentGroup)
        || _wave.Groups[_currentGroup].FinishWhenAppeard
            && ActiveEnemyViews.TrueForAll(enemy =>
                enemy.WaveEnemy.GroupIndex > _currentGroup || enemy.FinishAppearance
            );

    /// <summary>An enemy of a group that the wave lacks would never start, and the wave never end.</summary>
    private WaveEnemy InAGroup(WaveEnemy enemy)
    {
        var group = Math.Clamp(enemy.GroupIndex, 0, Math.Max(_wave.Groups.Count - 1, 0));
        if (group == enemy.GroupIndex)
            return enemy;
        Run.Log.Error(
            $"Enemy {enemy.Id} is in group {enemy.GroupIndex}, which its wave lacks; it joins group {group}."
        );
        var moved = enemy.Clone();
        moved.GroupIndex = group;
        return moved;
    }

    private BaseEnemyEntityView? SpawnEnemy(EnemyKey key, WaveEnemy enemy, int baseHp, WaveEnemyGroup? group)
    {
        var place = key.EnemyType == EnemyType.Monster ? enemy.GetRightPosition() : (Vector3?)null;
        if (PoolManager.RentNewEnemy(key, place) is not { } view)
            return null;
        view.SetUpData(enemy, (int)MathF.Ceiling(view.HpScale * baseHp), group);
        EnemyViews.Add(view);
        ActiveEnemyViews.Add(view);
        return view;
    }

    private void ForgetEnemies()
    {
        StopTask();
        _actionTasks.Clear();
        _groupTimer?.Dispose();
        (EnemyViews, ActiveEnemyViews, HavingEnemy, _hasGroupStarted) = ([], [], false, false);
    }
}
