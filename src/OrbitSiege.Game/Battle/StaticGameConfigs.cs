namespace OrbitSiege;

public static partial class StaticGameConfigs
{
    /// <summary>The modal layer of the current scene, if it has one.</summary>
    public static PopupManager? PopupManager => ScreenManager.Instance?.PopupManager;
}
