namespace OrbitSiege;

/// <summary>Calls in game time that end when their component's object is deactivated.</summary>
public static class VelboExtensions
{
    public static IDisposable Invoke(this Component component, Action theDelegate, float time) =>
        component.CallAfter(time, theDelegate);

    /// <summary>The first call comes after one period.</summary>
    public static IDisposable InvokeRepeating(this Component component, Action theDelegate, float time) =>
        component.StartRoutine(Repeat(theDelegate, time));

    private static Routine Repeat(Action action, float period)
    {
        while (true)
        {
            yield return Wait.Seconds(period);
            action();
        }
    }
}
