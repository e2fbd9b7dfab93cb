namespace OrbitSiege;

/// <summary>The map of the campaign, as a screen.</summary>
public sealed class WorldMapScreen : BaseScreen;
