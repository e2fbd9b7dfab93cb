namespace OrbitSiege;

/// <summary>An aircraft.</summary>
public sealed class PlayerView : BasePlayerView;
