namespace OrbitSiege;

/// <summary>Edits the list of whole numbers of a form's widget.</summary>
public sealed class ListIntEditor : Component;

/// <summary>Ticks the flags of a form's flag widget.</summary>
public sealed class EnumSelectEditor : Component;

/// <summary>Picks a kind of enemy.</summary>
public sealed class EnemySelector : Component;
