/*
 * Builds store links from the deployment settings and opens them. Register puts the object in
 * Sole, from which Instance hands it to the link buttons, so it has to be registered before they
 * ask for an address.
 */
namespace OrbitSiege;

/// <summary>The game's pages in its store.</summary>
public sealed class AppConfigurationManager : QuillComponent
{
    public static AppConfigurationManager Instance => Sole<AppConfigurationManager>.Required;

    /// <summary>Whether the links lead to the second store.</summary>
    public bool ForAMZ { get; init; } = DeploymentSettings.Current.ForAMZ;

    public string PackageName { get; init; } = DeploymentSettings.Current.PackageName;

    public string StoreDeveloperURL { get; init; } = DeploymentSettings.Current.StoreDeveloperURL;

    public string IOSAppID { get; init; } = "";

    public string IOSDeveloperURL { get; init; } = "";

    /// <summary>Empty when the game has none.</summary>
    public string StorePage =>
        PackageName == "" ? ""
        : ForAMZ ? $"amzn://apps/android?p={PackageName}"
        : $"market://details?id={PackageName}";

    /// <inheritdoc cref="StorePage"/>
    public string MakerPage =>
        !ForAMZ ? StoreDeveloperURL
        : PackageName == "" ? ""
        : $"{StorePage}&showAll=1";

    public void RateUs()
    {
        // Published before the link is tried, so the event counts clicks and not pages that
        // opened.
        Publish(new AnalyticLogEvent("rate_click"));
        Links.Open(StorePage);
    }

    /// <summary>
    /// With no address set, Links.Open logs an error and opens nothing.
    /// </summary>
    public void MoreGame() => Links.Open(MakerPage);

    protected override void Register() => Sole<AppConfigurationManager>.Value = this;
}
