/*
 * Reads one integer per difficulty from JSON and offers them as an array in the order Easy,
 * Normal, Hard.
 */
using System.Text.Json.Serialization;

namespace OrbitSiege;

/// <summary>A value for each difficulty.</summary>
public sealed class PowerByWave
{
    /// <summary>
    /// Built on the first read and then kept, so a property set after that does not show here.
    /// </summary>
    public int[] Modes => field ??= [Easy, Normal, Hard];

    [JsonInclude]
    internal int Easy { get; set; } = 1;

    [JsonInclude]
    internal int Normal { get; set; } = 1;

    [JsonInclude]
    internal int Hard { get; set; } = 1;
}
