namespace OrbitSiege;

/// <summary>The only screen of a scene that the player leaves by a change of scene.</summary>
public sealed class SoleScreen : BaseScreen;

public sealed class IntroScreen : BaseScreen;

public sealed class CalendarScreen : BaseScreen;
