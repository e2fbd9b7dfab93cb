namespace OrbitSiege;

/// <summary>Writes the number of the wave being played into the label on its object, with the total if there is one.</summary>
public sealed class WaveCounter : DriftlightView
{
    /// <summary>A composite format around the count.</summary>
    public string DisplayFormat { get; init; } = TextFormat.Bare;

    protected override void Register() =>
        WaveSessionData
            .CurrentWave.CombineLatest(WaveSessionData.TotalWave, Count)
            .Subscribe(count => Object.Get<Label>().Text = TextFormat.Fill(DisplayFormat, count))
            .DisposeWith(this);

    // A victory counts the last wave as cleared, with none to follow it.
    private static string Count(int cleared, int total) =>
        SessionData.PlayMode.Value == PlayMode.Endless ? $"{cleared + 1}" : $"{Math.Min(cleared + 1, total)}/{total}";
}
