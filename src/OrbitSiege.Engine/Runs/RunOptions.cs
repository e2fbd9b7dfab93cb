using Microsoft.Extensions.Logging;

namespace OrbitSiege.Engine;

/// <summary>Everything that a run takes from the world outside it, apart from input.</summary>
public sealed record RunOptions
{
    /// <summary>Where the build puts the content, beside the program.</summary>
    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the build puts the media, beside the program.</summary>
    public static string ShippedMedia => Path.Combine(AppContext.BaseDirectory, "media");

    public required int Seed { get; init; }

    public required ICalendar Calendar { get; init; }

    public required ILogger Logger { get; init; }

    /// <summary>Where the run's sound goes; none where nobody listens.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The folder of the player's own files.</summary>
    public required string DataDirectory { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>Keeps a slow disk from stalling a frame, at the price of results that arrive in no set frame.</summary>
    public bool WritesInBackground { get; init; } = true;

    /// <summary>The folder of the read-only text resources.</summary>
    public string ContentDirectory { get; init; } = ShippedContent;

    /// <summary>The folder of what the build bakes: atlases and sound clips.</summary>
    public string MediaDirectory { get; init; } = ShippedMedia;

    /// <summary>The recipe of each scene, by name.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject>> Scenes { get; init; } =
        new Dictionary<string, Func<SceneObject>>();

    /// <summary>What <see cref="Run.Service{T}"/> hands out; the first match wins.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
