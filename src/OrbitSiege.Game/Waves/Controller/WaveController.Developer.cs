namespace OrbitSiege;

// What the developer tools do to a battle.
public sealed partial class WaveController
{
    public static void TestCamera() => Run.Log.Info($"{Run.Camera.Bounds}");

    /// <summary>Does nothing: the play area is measured from the camera when it is first asked for.</summary>
    public static void SetCameraBoundaries() { }

    /// <summary>Waves are tried out in the wave-test scene, and not from here.</summary>
    public static void TestWave(int wave) =>
        throw new NotImplementedException($"Wave {wave} cannot be tested from the battle; use the wave-test scene.");

    public void StopFiring() => PlayerRoot.StopFiring();

    /// <summary>Hits every enemy of the wave.</summary>
    public void DestroyEnemy(int damage)
    {
        foreach (var enemy in ActiveEnemyViews.ToArray())
            enemy.GetHit(damage);
    }

    /// <param name="addWave">How many of the waves to come are skipped as well.</param>
    public void WinImmediately(int addWave)
    {
        WaveSessionData.CurrentWave.Value += addWave;
        DestroyEnemy(int.MaxValue);
    }

    public BaseEnemyEntityView? TestSpawnEnemy(BugEnum key, int hp) => TestSpawnEnemy(EnemyType.Bug, (int)key, hp);

    public BaseEnemyEntityView? TestSpawnEnemy(MiniMonsterEnum key, int hp) =>
        TestSpawnEnemy(EnemyType.MiniMonster, (int)key, hp);

    public BaseEnemyEntityView? TestSpawnEnemy(BossEnum key, int hp) => TestSpawnEnemy(EnemyType.Monster, (int)key, hp);

    /// <summary>Replaces the wave by one enemy, which stands near the top and whose death ends nothing.</summary>
    /// <param name="hp">The base of its hit points.</param>
    public BaseEnemyEntityView? TestSpawnEnemy(EnemyType enemyType, int keyAsInt, int hp)
    {
        ForgetEnemies();
        PoolManager.EnemyPools.ReturnAll();
        var enemy = SpawnEnemy(new(keyAsInt, enemyType), new() { Point = BezierPoint.FromVector(0, 6) }, hp, null);
        enemy?.ShowContent();
        return enemy;
    }
}
