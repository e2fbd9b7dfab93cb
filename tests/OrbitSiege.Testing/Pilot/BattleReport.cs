namespace OrbitSiege.Testing;

/// <summary>An enemy that stayed alive where the aircraft's fire could not reach it.</summary>
/// <param name="Wave">Counted from 0.</param>
/// <param name="Place">Where it was when it had been out of reach for long enough to be reported.</param>
public readonly record struct Stray(int Wave, string Enemy, Vector2 Place)
{
    public override string ToString() => $"wave {Wave + 1}: {Enemy} at ({Place.X:0.0}, {Place.Y:0.0})";
}

/// <summary>How a battle went. Times are of the game's clock, which stops in a pause.</summary>
public sealed class BattleReport(Battle battle)
{
    public Battle Battle { get; } = battle;

    public bool Won { get; set; }

    /// <summary>The battle neither ended nor was won within the time that it was given.</summary>
    public bool TimedOut { get; set; }

    public double Seconds { get; set; }

    public int Deaths { get; set; }

    public int Revivals { get; set; }

    /// <summary>Each wave that was played to its end, in order.</summary>
    public List<double> WaveSeconds { get; } = [];

    public List<Stray> Strays { get; } = [];

    public int Power { get; set; }

    public int RecommendedPower { get; set; }

    public int WavesPlayed => WaveSeconds.Count;

    public override string ToString()
    {
        var outcome =
            Won ? "won"
            : TimedOut ? "timed out"
            : "lost";
        var waves = string.Join(", ", WaveSeconds.Select(seconds => $"{seconds:0}"));
        var lines = new List<string>
        {
            $"{Battle}: {outcome} in {Seconds:0} s, {Deaths} deaths, {Revivals} revivals, power {Power} of {RecommendedPower}",
            $"{WavesPlayed} waves, of {waves} s",
        };
        lines.AddRange(Strays.Select(stray => $"out of reach: {stray}"));
        return string.Join('\n', lines);
    }
}
