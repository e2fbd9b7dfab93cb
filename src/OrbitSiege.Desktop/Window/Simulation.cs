namespace OrbitSiege.Desktop;

/// <summary>What a window plays: a frame of the game for so much wall-clock time, and the list of what it shows then.</summary>
internal sealed record Simulation(Action<double> Step, Func<DrawList> Draw)
{
    public static Simulation Of(Run run) => new(run.Step, run.Draw);
}
