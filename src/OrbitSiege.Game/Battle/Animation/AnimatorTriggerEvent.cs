namespace OrbitSiege;

/// <summary>Two moments of a clip, to which the clip's owner adds its handlers.</summary>
public sealed class AnimatorTriggerEvent : Component
{
    public Action? Action1 { get; set; }

    public Action? Action2 { get; set; }

    public void InvokeAction1() => Relay(Action1, nameof(InvokeAction1));

    public void InvokeAction2() => Relay(Action2, nameof(InvokeAction2));

    private void Relay(Action? action, string name)
    {
        UIDebugLog.Log($"{Object.Name} {name}");
        action?.Invoke();
    }
}
