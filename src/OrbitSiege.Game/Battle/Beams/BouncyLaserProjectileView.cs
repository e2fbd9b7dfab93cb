namespace OrbitSiege;

/// <summary>A chain laser. As it is rented it strikes the nearest enemy, and jumps on from there, level by level.</summary>
public sealed class BouncyLaserProjectileView : ProjectileView
{
    /// <summary>Only this many of the first jumps lead on to others.</summary>
    private const int MostSources = 50;

    public required ITemplate<LineDrawScript_LineRenderer> InnerPrefab { get; init; }

    /// <summary>Holds the lines.</summary>
    public required SceneObject Parent { get; init; }

    /// <summary>The jumps from each enemy that is struck.</summary>
    public int BouncyTimes { get; init; } = 2;

    /// <summary>The last level of jumps; the first is always made.</summary>
    public int MaxLevelBouncing { get; init; }

    /// <summary>With 0, it stays until something ends it.</summary>
    public float ReturnAfter { get; init; }

    public SoundEnum Sound { get; init; }

    private PrefabParent<LineDrawScript_LineRenderer> Lines =>
        field ??= new(Parent, InnerPrefab, deleteAllChildren: true);

    public static int GetNearestPositionIndex(Vector3 position, IReadOnlyList<BaseEnemyEntityView> enemies) =>
        new Sight(position.XY).IndexOfNearest(enemies);

    /// <summary>Jumps to any enemy that has not been struck.</summary>
    public static void GetRandomIndex(
        int rootIndex,
        IReadOnlyList<BaseEnemyEntityView> enemies,
        List<Bouncy> currentList,
        int level
    ) => Jump(rootIndex, enemies, currentList, level, static open => open.TakeRandom());

    /// <summary>Jumps to the nearest enemy that has not been struck.</summary>
    public static void GetNearestPosition(
        int rootIndex,
        IReadOnlyList<BaseEnemyEntityView> enemies,
        List<Bouncy> currentList,
        int level
    )
    {
        var root = enemies[rootIndex].Object.Position;
        Jump(rootIndex, enemies, currentList, level, open => open.MinBy(DistanceTo));

        float DistanceTo(int index) => root.magnitude2(enemies[index].Object.Position);
    }

    public override void AfterRent()
    {
        base.AfterRent();
        LaserStart();
        if (ReturnAfter > 0)
            CallAfter(ReturnAfter, Return);
    }

    public void LaserStart()
    {
        var enemies = StaticGameConfigs.WaveController.ActiveEnemyViews.FindAll(IsInSight);
        var bouncies = GetRandomBouncies(enemies);
        Draw(bouncies, enemies);
        foreach (var jump in bouncies)
        {
            // The death of one enemy may have taken others with it.
            if (!enemies[jump.To].IsUnused())
                enemies[jump.To].GetHit(Damage);
        }
        if (enemies.Count > 0)
            RxAudioManager.Play(Sound);
    }

    public List<Bouncy> GetRandomBouncies(IReadOnlyList<BaseEnemyEntityView> enemies) => Chain(enemies, GetRandomIndex);

    public List<Bouncy> GetNearestBouncies(IReadOnlyList<BaseEnemyEntityView> enemies) =>
        Chain(enemies, GetNearestPosition);

    public void Draw(IReadOnlyList<Bouncy> bouncies, IReadOnlyList<BaseEnemyEntityView> enemies) =>
        Lines.Populate(
            bouncies,
            (line, _, jump) => line.MountOn(jump.From < 0 ? Object : enemies[jump.From].Object, enemies[jump.To].Object)
        );

    private static bool IsInSight(BaseEnemyEntityView enemy) =>
        !enemy.IsUnused()
        && enemy.Display
        && WaveController.Boundaries[BoundaryEnum.TrueCameraScreen].Contains(enemy.Object.Position.XY);

    private static void Jump(
        int from,
        IReadOnlyList<BaseEnemyEntityView> enemies,
        List<Bouncy> jumps,
        int level,
        Func<List<int>, int> choose
    )
    {
        // The first of the enemies can be struck as the nearest, but is never jumped to.
        List<int> open = [.. Enumerable.Range(1, enemies.Count - 1)];
        open.Remove(from);
        foreach (var jump in jumps)
            open.Remove(jump.To);
        if (open.Count > 0)
            jumps.Add(new Bouncy(from, choose(open), level));
    }

    private List<Bouncy> Chain(
        IReadOnlyList<BaseEnemyEntityView> enemies,
        Action<int, IReadOnlyList<BaseEnemyEntityView>, List<Bouncy>, int> jumpFrom
    )
    {
        if (enemies.Count == 0)
            return [];

        // Each level is appended after the one before, so one walk along the growing list makes them all.
        List<Bouncy> jumps = [new(-1, GetNearestPositionIndex(Object.Position, enemies), 0)];
        var lastLevel = Math.Max(1, MaxLevelBouncing);
        for (var i = 0; i < Math.Min(jumps.Count, MostSources) && jumps[i].Level < lastLevel; i++)
        {
            for (var branch = 0; branch < BouncyTimes; branch++)
                jumpFrom(jumps[i].To, enemies, jumps, jumps[i].Level + 1);
        }
        foreach (var jump in jumps)
            UIDebugLog.Log($"From:{jump.From},To{jump.To},Level{jump.Level}");
        return jumps;
    }

    /// <summary>One jump, between positions in the list of enemies.</summary>
    /// <param name="From">-1 for the laser itself.</param>
    /// <param name="Level">0 for the first strike.</param>
    public readonly record struct Bouncy(int From, int To, int Level);
}
