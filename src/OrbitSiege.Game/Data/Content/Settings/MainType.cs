namespace OrbitSiege;

/// <summary>Marks a type for the descriptor editor to list.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class MainType : Attribute;
