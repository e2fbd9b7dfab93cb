namespace OrbitSiege;

/// <summary>A test of an integer against <paramref name="Value"/>.</summary>
public record IndexCondition(MyEnumCondition MyEnumCondition, int Value)
{
    public bool Reverse { get; init; }

    /// <summary>The divisor of <see cref="MyEnumCondition.Mod"/>.</summary>
    public int Parameter { get; init; }

    /// <summary>Values that count as well as <see cref="Value"/>.</summary>
    public int[] OtherValues { get; init; } = [];

    /// <summary>Integers that never pass, reversed or not.</summary>
    public int[] ExceptInputs { get; init; } = [];

    public bool Valid(int index) =>
        !ExceptInputs.Contains(index) && MyEnumCondition.Compare(index, Value, Parameter, OtherValues) != Reverse;
}

public sealed record IndexConditionSprireItem(MyEnumCondition MyEnumCondition, int Value, Sprite? Sprite)
    : IndexCondition(MyEnumCondition, Value);
