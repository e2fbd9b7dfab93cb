namespace OrbitSiege;

/// <summary>The tester that plays the game by itself.</summary>
public sealed class OnScreenAutomationTest : DriftlightView
{
    /// <summary>While it runs, nothing hurts the player.</summary>
    public static ref bool IsTesting => ref Run.Local<Shared>().IsTesting;

    private sealed class Shared
    {
        public bool IsTesting;
    }
}
