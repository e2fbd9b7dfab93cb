namespace OrbitSiege;

/// <summary>Makes a call for every message, at once or after some game time.</summary>
public sealed class FunctionTriggerOnEvent : OnEventComponentBase
{
    public required Action Action { get; init; }

    public float Delay { get; init; }

    public override void Handler<T>(T data)
    {
        if (Delay <= 0)
            Action();
        else
            Streams.Timer(Delay).UntilDestroyed(this).Subscribe(_ => Action());
    }
}

/// <summary>A mark that a scene may carry; it has no behaviour.</summary>
public sealed class RxAnimatorStartOnEvent : Component;
