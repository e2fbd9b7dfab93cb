namespace OrbitSiege;

/// <summary>One phase of a boss's script: steps that repeat until its hit points fall to the phase's end.</summary>
public sealed class MonsterBehaviourPhaseDescriptor : IClonable<MonsterBehaviourPhaseDescriptor>
{
    private MonsterBehaviour[]? _calculateBehaviours;

    /// <summary>Kept for authoring; every phase repeats.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>As authored, clone steps and all.</summary>
    public List<MonsterBehaviour> Behaviours { get; set; } = [];

    /// <summary>The fraction of the boss's full hit points at which the phase ends.</summary>
    public float ConditionValue { get; set; }

    /// <summary>Kept for authoring; phases end by hit points alone.</summary>
    public MonsterPhaseChangeCondition Condition { get; set; } = MonsterPhaseChangeCondition.PercentOfHealthBelow;

    /// <summary>The steps with every clone step replaced by copies of the steps that it names, made once.</summary>
    public IReadOnlyList<MonsterBehaviour> CalculateBehaviours => _calculateBehaviours ??= [.. GetBehaviours()];

    public IEnumerable<MonsterBehaviour> GetBehaviours()
    {
        foreach (var step in Behaviours)
        {
            if (step.BehaviourType != MonsterBehaviourType.Clone)
            {
                yield return step.Clone();
                continue;
            }
            var (from, count) = (step.IntIndex, step.IntAmount);
            if (from < 0 || count < 0 || from + count > Behaviours.Count)
                throw new ArgumentOutOfRangeException(nameof(Behaviours), $"Clone of {count} steps from {from}");
            for (var i = from; i < from + count; i++)
                yield return Behaviours[i].Clone();
        }
    }

    public MonsterBehaviourPhaseDescriptor Clone() =>
        new()
        {
            Loop = Loop,
            Condition = Condition,
            ConditionValue = ConditionValue,
            Behaviours = Behaviours.CloneAll(),
        };
}

public enum MonsterPhaseChangeCondition
{
    None = 0,
    PercentOfHealthBelow = 1,
    EndOfPhase = 2,
}
