namespace OrbitSiege;

/// <summary>One enemy of a wave: its place in the formation, how it gets there, and how it flies on.</summary>
public sealed partial class WaveEnemy : IClonable<WaveEnemy>, IEditOnly
{
    /// <summary>The position in the wave, by which actions name the enemy.</summary>
    [NonDescriptorEdit]
    public int Id;

    [NonDescriptorEdit]
    public int DescriptorIndex;
    public int GroupIndex;

    /// <summary>The speed on the spawn path, and on the moving path too.</summary>
    public float SpawnSpeed = 7;
    public float RandomSpeedRange;
    public float MovingSpeed;
    public float IdleMoveDelay;

    /// <summary>Seconds from the start of the group, give or take <see cref="RandomDelayRange"/>.</summary>
    public float Delay;
    public float RandomDelayRange;
    public float ActionDelay;
    public bool DieAfterSpawn;
    public bool RotateAlongPath = true;
    public bool ReverseRotate;

    /// <summary>Takes no damage until its whole group has appeared.</summary>
    public bool ImmuneWhenAppear;
    public float DelayWarning;
    public WarningType WarningType;
    public PathType SpawnPathType;
    public PathType MovingPathType;
    public MyLoopType MovingLoopType;

    /// <summary>Further runs along the spawn path; below 0, they never end.</summary>
    public int RepeatSpawn;
    public int RepeatIdleMove;

    /// <summary>The place in the formation. Way points are offsets from it.</summary>
    public BezierPoint Point;

    /// <summary>Its handles shape the first point of the moving path.</summary>
    public BezierPoint MovingAnchorPoint;

    /// <summary>Listed outward from the formation: the enemy enters at the last.</summary>
    public List<BezierPoint> SpawnWayPoints = [];
    public List<BezierPoint> MovingWayPoints = [];

    /// <summary>How many copies follow this enemy, <see cref="ChildrenDelay"/> apart.</summary>
    public int Children;
    public float ChildrenDelay;

    /// <summary>Which of the template's scripts starts when the entry ends; -1 for none.</summary>
    public int AfterInAction = -1;

    /// <summary>The descriptors that the children take in turn; if there are none, they take the parent's.</summary>
    public List<int> ChildIndex = [];

    public int ParentId { get; private set; }

    public IEnumerable<WaveEnemy> GetChildren()
    {
        for (var i = 0; i < Children; i++)
        {
            var child = Clone();
            child.DescriptorIndex = ChildIndex.Count > 0 ? ChildIndex[i % ChildIndex.Count] : DescriptorIndex;
            child.Delay = Delay + ChildrenDelay * (i + 1);
            child.ParentId = Id;
            yield return child;
        }
    }

    /// <summary>The copy has way points of its own, but shares <see cref="ChildIndex"/>.</summary>
    public WaveEnemy Clone()
    {
        var copy = (WaveEnemy)MemberwiseClone();
        copy.SpawnWayPoints = [.. SpawnWayPoints];
        copy.MovingWayPoints = [.. MovingWayPoints];
        copy.ParentId = 0;
        return copy;
    }

    /// <summary>Takes everything but the other enemy's identity, kind, place and paths.</summary>
    public void CopyFrom(IEditOnly source)
    {
        var other = (WaveEnemy)source;
        GroupIndex = other.GroupIndex;
        SpawnSpeed = other.SpawnSpeed;
        RandomSpeedRange = other.RandomSpeedRange;
        MovingSpeed = other.MovingSpeed;
        IdleMoveDelay = other.IdleMoveDelay;
        Delay = other.Delay;
        RandomDelayRange = other.RandomDelayRange;
        ActionDelay = other.ActionDelay;
        DieAfterSpawn = other.DieAfterSpawn;
        RotateAlongPath = other.RotateAlongPath;
        ReverseRotate = other.ReverseRotate;
        ImmuneWhenAppear = other.ImmuneWhenAppear;
        DelayWarning = other.DelayWarning;
        WarningType = other.WarningType;
        SpawnPathType = other.SpawnPathType;
        MovingPathType = other.MovingPathType;
        MovingLoopType = other.MovingLoopType;
        RepeatSpawn = other.RepeatSpawn;
        RepeatIdleMove = other.RepeatIdleMove;
        Children = other.Children;
        ChildrenDelay = other.ChildrenDelay;
        AfterInAction = other.AfterInAction;
        ChildIndex = other.ChildIndex;
    }
}

/// <summary>The warning that is shown before an enemy enters.</summary>
public enum WarningType
{
    None = 0,
    BorderX = 1,
    DirectionDown = 2,
    DirectionUp = 3,
    DirectionRightToLeft = 4,
    DirectionLeftToRight = 5,
    BorderY = 6,
}

public enum MyLoopType
{
    StartOver = 0,
    Pingpong = 1,
    Loop = 2,
}
