namespace OrbitSiege;

/// <summary>A tab of the wave panel, for the wave itself or for one of its lists.</summary>
public sealed class EditorTab : Component
{
    public Toggle Toggle { get; init; } = null!;
    public Label? TxtTabName { get; init; }

    /// <summary>The class of the records in the tab's list, or <see cref="DriftlightWave"/> for the wave tab.</summary>
    public Type EditorForType { get; set; } = typeof(DriftlightWave);
}
