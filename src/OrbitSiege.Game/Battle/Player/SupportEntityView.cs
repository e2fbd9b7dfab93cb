namespace OrbitSiege;

/// <summary>A drone.</summary>
public sealed class SupportEntityView : BasePlayerView;
