namespace OrbitSiege;

/// <summary>A pooled view that can be hit.</summary>
public abstract class BaseCharacterView : BasePoolItem;
