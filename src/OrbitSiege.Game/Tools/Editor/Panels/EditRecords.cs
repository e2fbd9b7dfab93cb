/*
 * Holds plain settings records for group editing, with no behaviour beyond copying.
 * WaveEnemyCollectionEdit can be filled from an existing enemy through CopyFrom, or duplicated
 * through Clone.
 */
namespace OrbitSiege;

/// <summary>The flight settings that a group edit stamps onto many enemies at once.</summary>
public sealed class WaveEnemyCollectionEdit : IClonable<WaveEnemyCollectionEdit>
{
    public float SpawnSpeed = 7;
    public float RandomSpeedRange;
    public float MovingSpeed;
    public float IdleMoveDelay;
    public float ActionDelay;
    public bool DieAfterSpawn;
    public bool RotateAlongPath = true;
    public bool ReverseRotate;
    public bool ImmuneWhenAppear;
    public PathType SpawnPathType;
    public PathType MovingPathType;
    public MyLoopType MovingLoopType;
    public int RepeatSpawn;
    public int RepeatIdleMove;
    public int Children;
    public float ChildrenDelay;
    public int AfterInAction = -1;
    public List<int>? ChildIndex;

    /// <summary>A copy of every field; the copy shares <see cref="ChildIndex"/>.</summary>
    public WaveEnemyCollectionEdit Clone() => (WaveEnemyCollectionEdit)MemberwiseClone();

    /// <summary>
    /// Overwrites every setting, so nothing set earlier survives. A field added to this class must
    /// be added here by hand, whereas Clone picks it up by itself.
    /// </summary>
    public void CopyFrom(WaveEnemy enemy)
    {
        SpawnSpeed = enemy.SpawnSpeed;
        RandomSpeedRange = enemy.RandomSpeedRange;
        MovingSpeed = enemy.MovingSpeed;
        IdleMoveDelay = enemy.IdleMoveDelay;
        ActionDelay = enemy.ActionDelay;
        DieAfterSpawn = enemy.DieAfterSpawn;
        RotateAlongPath = enemy.RotateAlongPath;
        ReverseRotate = enemy.ReverseRotate;
        ImmuneWhenAppear = enemy.ImmuneWhenAppear;
        SpawnPathType = enemy.SpawnPathType;
        MovingPathType = enemy.MovingPathType;
        MovingLoopType = enemy.MovingLoopType;
        RepeatSpawn = enemy.RepeatSpawn;
        RepeatIdleMove = enemy.RepeatIdleMove;
        Children = enemy.Children;
        ChildrenDelay = enemy.ChildrenDelay;
        AfterInAction = enemy.AfterInAction;
        // Only the reference is taken: the enemy and this record then hold one list, and a change
        // made in place through either shows in both. A null list is carried over as null.
        ChildIndex = enemy.ChildIndex;
    }
}

/// <summary>Settings of the group delay beside the group-edit tab.</summary>
public sealed class MiscEdit : IClonable<MiscEdit>
{
    public bool Reverse;

    /// <summary>
    /// Copies field by field, so a new field has to be named here as well.
    /// </summary>
    public MiscEdit Clone() => new() { Reverse = Reverse };
}
