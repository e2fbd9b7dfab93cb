/*
 * Each method gives one target the value fixed for it at initialization, so calling it again sets
 * the same state instead of toggling, and a target left null makes the call do nothing.
 */
namespace OrbitSiege;

/// <summary>Four prepared switches of objects, for clips and events to call.</summary>
public sealed class SetActiveScript : Component
{
    public SceneObject? Target1 { get; init; }

    public SceneObject? Target2 { get; init; }

    public SceneObject? Target3 { get; init; }

    public SceneObject? Target4 { get; init; }

    public bool Value1 { get; init; }

    public bool Value2 { get; init; }

    public bool Value3 { get; init; }

    public bool Value4 { get; init; }

    public void Active1() => Target1?.Active = Value1;

    public void Active2() => Target2?.Active = Value2;

    public void Active3() => Target3?.Active = Value3;

    public void Active4() => Target4?.Active = Value4;
}
