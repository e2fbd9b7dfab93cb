using System.Text.Json.Serialization;

namespace OrbitSiege;

/// <summary>A value for each difficulty.</summary>
public sealed class PowerByWave
{
    public int[] Modes => field ??= [Easy, Normal, Hard];

    [JsonInclude]
    private int Easy { get; set; } = 1;

    [JsonInclude]
    private int Normal { get; set; } = 1;

    [JsonInclude]
    private int Hard { get; set; } = 1;
}
