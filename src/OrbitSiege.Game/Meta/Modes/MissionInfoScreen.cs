namespace OrbitSiege;

/// <summary>The briefing before a battle, as a screen.</summary>
public sealed class MissionInfoScreen : BaseScreen;
