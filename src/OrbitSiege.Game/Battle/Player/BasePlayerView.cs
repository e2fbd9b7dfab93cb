namespace OrbitSiege;

/// <summary>An aircraft or a drone. Neither is a character: hits on the player go to the root that carries them.</summary>
public abstract class BasePlayerView : BasePoolItem;
