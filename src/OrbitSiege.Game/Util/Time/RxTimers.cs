namespace OrbitSiege;

/// <summary>One step of a value's way through time.</summary>
public abstract class BaseRxTimer
{
    /// <summary>Seconds; with 0 or less the step is taken at once.</summary>
    public float Duration { get; set; }
}

public abstract class RxTimer<TValue> : BaseRxTimer
    where TValue : struct
{
    public TValue Value { get; set; }
}

public abstract class RxTimerDescriptor<TStep, TValue>
    where TStep : RxTimer<TValue>, new()
    where TValue : struct
{
    public TValue StartValue { get; set; }

    public TStep[] Timers { get; set; } = [];

    /// <summary>A new step that stands for the start value.</summary>
    public TStep StartOrDefault => new() { Value = StartValue };
}

public sealed class RxTimerInteger : RxTimer<int>;

public sealed class RxTimerFloat : RxTimer<float>;

public sealed class RxTimerFloat2 : RxTimer<Vector2>;

public sealed class RxTimerIntegerDescriptor : RxTimerDescriptor<RxTimerInteger, int>;

public sealed class RxTimerFloatDescriptor : RxTimerDescriptor<RxTimerFloat, float>;

public sealed class RxTimerFloat2Descriptor : RxTimerDescriptor<RxTimerFloat2, Vector2>;
