namespace OrbitSiege;

/// <summary>Puts one of the battle's pooled aircraft or drones on show, outside a battle.</summary>
public abstract class AvatarView : DriftlightView
{
    private SceneObject? _stand;

    /// <summary>A scene switch takes every avatar back, after which it may be rented to anyone.</summary>
    public BasePoolItem? CurrentAvatar
    {
        get => field is { IsDestroyed: false } && field.Object.Parent == _stand ? field : null;
        private set;
    }

    private static DriftlightPoolManager Pools => Sole<DriftlightPoolManager>.Required;

    public abstract void UpdateAvatar();

    protected void ShowPlane(int id, SceneObject stand) =>
        Show(Pools.PlayerPools[id], stand).TurnOnWhenPlay.SetActive(false);

    protected void ShowSupport(int id, SceneObject stand) => Show(Pools.SupportPools[id], stand);

    protected override void OnEnable()
    {
        if (SceneLoader.IsKernelLoaded && CurrentAvatar is null)
            UpdateAvatar();
    }

    // One that was put up behind the loading overlay has missed the switch's round, and would die with the scene.
    protected override void OnDisable() => CurrentAvatar?.Return();

    private T Show<T>(ViewPool<T> pool, SceneObject stand)
        where T : BasePlayerView
    {
        CurrentAvatar?.Return();
        var avatar = pool.Rent(stand);
        avatar.Object.Reset();
        (CurrentAvatar, _stand) = (avatar, stand);
        return avatar;
    }
}
