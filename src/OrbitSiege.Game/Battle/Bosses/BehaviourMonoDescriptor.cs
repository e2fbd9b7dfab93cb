namespace OrbitSiege;

/// <summary>A boss's script: phase 0 and the phases after it.</summary>
public sealed class BehaviourMonoDescriptor : Component
{
    public MonsterBehaviourPhaseDescriptor Descriptor { get; set; } = new();

    public List<MonsterBehaviourPhaseDescriptor> OtherDescriptors { get; set; } = [];

    public int PhaseCount => OtherDescriptors.Count + 1;

    public MonsterBehaviourPhaseDescriptor this[int phase]
    {
        get => phase == 0 ? Descriptor : OtherDescriptors[phase - 1];
        set
        {
            if (phase == 0)
                Descriptor = value;
            else
                OtherDescriptors[phase - 1] = value;
        }
    }

    /// <summary>A script of these phases, in order.</summary>
    public static BehaviourMonoDescriptor Of(params MonsterBehaviourPhaseDescriptor[] phases) =>
        new() { Descriptor = phases[0], OtherDescriptors = [.. phases.Skip(1)] };

    public void Add(MonsterBehaviourPhaseDescriptor phase) => OtherDescriptors.Add(phase);

    /// <summary>At or before 0 the new phase becomes the first, and the old first the second.</summary>
    public void Insert(int index, MonsterBehaviourPhaseDescriptor phase)
    {
        if (index > 0)
        {
            OtherDescriptors.Insert(index - 1, phase);
            return;
        }
        OtherDescriptors.Insert(0, Descriptor.Clone());
        Descriptor = phase;
    }

    /// <summary>Removes phase <paramref name="index"/> + 1: the first phase stays.</summary>
    public void RemoveAt(int index) => OtherDescriptors.RemoveAt(index);

    public bool HasCondition(MonsterPhaseChangeCondition condition) =>
        Descriptor.Condition == condition || OtherDescriptors.Exists(phase => phase.Condition == condition);
}
