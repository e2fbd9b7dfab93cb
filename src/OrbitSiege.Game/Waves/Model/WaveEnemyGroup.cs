namespace OrbitSiege;

/// <summary>Enemies that appear together, once the group before them has finished.</summary>
public sealed class WaveEnemyGroup : IClonable<WaveEnemyGroup>
{
    public int Loop;

    /// <summary>Seconds after the previous group has finished.</summary>
    public float DelayAppear;

    /// <summary>The group has finished once it has appeared, and not only once it is dead.</summary>
    public bool FinishWhenAppeard;

    public WaveEnemyGroup Clone() => (WaveEnemyGroup)MemberwiseClone();
}

/// <summary>A group edit of the level editor, which staggers the delays of some enemies.</summary>
public sealed class WaveEnemyCollection : IClonable<WaveEnemyCollection>
{
    public List<int> AffectedEnemies = [];
    public int Group = 1;
    public float Delay;
    public float Gap;
    public float GroupGap = 0.2f;
    public bool Reverse;

    public WaveEnemyCollection Clone()
    {
        var copy = (WaveEnemyCollection)MemberwiseClone();
        copy.AffectedEnemies = [.. AffectedEnemies];
        return copy;
    }
}
