namespace OrbitSiege;

/// <summary>
/// The addresses and identifiers of the outside services, from an optional file in the data folder. Each is empty until
/// set there, so by default nothing leaves the machine.
/// </summary>
public sealed record DeploymentSettings
{
    public const string FileName = "settings.json";

    public static DeploymentSettings Current => Run.Local<Shared>().Settings;

    /// <summary>The address of a JSON object of remote values, or its file, which may be relative to the data folder.</summary>
    public string RemoteConfig { get; set; } = "";

    /// <summary>An address that answers with the date.</summary>
    public string TimeScriptURL { get; set; } = "";

    public string PolicyURL { get; set; } = "";

    public string FanpageURL { get; set; } = "";

    public string StoreDeveloperURL { get; set; } = "";

    public string PackageName { get; set; } = "";

    /// <summary>Whether store links lead to the second store.</summary>
    public bool ForAMZ { get; set; }

    public string InterstitialId { get; set; } = "";

    public string VideoId { get; set; } = "";

    /// <summary>The game's name at the second advertising network.</summary>
    public string GameId { get; set; } = "";

    private sealed class Shared
    {
        public readonly DeploymentSettings Settings = Run.Files.ReadHandWritten<DeploymentSettings>(FileName) ?? new();
    }
}
