namespace OrbitSiege;

/// <summary>A boss.</summary>
public sealed class MonsterView : BaseMonsterView;
