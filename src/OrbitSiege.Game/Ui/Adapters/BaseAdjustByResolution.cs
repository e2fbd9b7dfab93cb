namespace OrbitSiege;

/// <summary>Keeps a layout for each shape of screen, and applies or records one when it is asked to.</summary>
public abstract class BaseAdjustByResolution<T> : Component
    where T : ResolutionAdjustApply, new()
{
    private const float SameAspect = 0.001f;

    public List<T> Conditions { get; init; } = [];

    public int Count => Conditions.Count;

    public T Item(int index) => Conditions[index];

    public T? NearestCondition(float epsilon) => Conditions.Nearest(epsilon);

    public void ApplyNearestCondition()
    {
        if (Conditions.Nearest() is { } nearest)
            DoApply(nearest);
    }

    public void Apply0() => DoApply(Item(0));

    /// <summary>Records the present layout for the present screen, over any that is there for it.</summary>
    public void AddOrAdjust()
    {
        if (NearestCondition(SameAspect) is { } known)
            ModifyCondition(known);
        else
            AddCurrentAdjust();
    }

    public void AddCurrentAdjust()
    {
        Conditions.Add(new T { Aspect = Run.Display.Aspect });
        ModifyCondition(Conditions[^1]);
    }

    public abstract void DoApply(T apply);

    /// <summary>Writes the present layout into a condition.</summary>
    public abstract void ModifyCondition(T apply);

    protected override void OnCreate() => NotchAdjustByResolution.NotchRate = 0;
}
