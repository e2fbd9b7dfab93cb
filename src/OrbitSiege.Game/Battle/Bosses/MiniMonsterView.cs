namespace OrbitSiege;

/// <summary>A mini-boss.</summary>
public sealed class MiniMonsterView : BaseMonsterView;
