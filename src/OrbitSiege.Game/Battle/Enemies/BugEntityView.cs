namespace OrbitSiege;

/// <summary>An ordinary enemy.</summary>
public sealed class BugEntityView : BaseEnemyEntityView;
