namespace OrbitSiege;

/// <summary>Shortcuts to the parts of the battle that live for the whole run.</summary>
public static class StaticGameConfigs
{
    /// <summary>Every difficulty of a stage plays the same level.</summary>
    public const bool LevelNoDifferent = true;

    public static GameRoot GameRoot => GameRoot.Instance;

    public static WaveController WaveController => GameRoot.WaveController;

    public static PlayerRoot Player => WaveController.PlayerRoot;

    public static DriftlightPoolManager PoolManager => WaveController.PoolManager;

    /// <summary>The modal layer of the current scene, if it has one.</summary>
    public static PopupManager? PopupManager => GameRoot.PopupManager;
}
