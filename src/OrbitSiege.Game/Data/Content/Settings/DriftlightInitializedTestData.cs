namespace OrbitSiege;

public sealed class DriftlightInitializedTestData
{
    /// <summary>What a new player starts with.</summary>
    public Product[] Data { get; set; } = [];
}
