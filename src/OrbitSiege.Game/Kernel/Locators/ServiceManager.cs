namespace OrbitSiege;

/// <summary>The service root in the kernel scene. Services that it makes stay switched off, so they run on streams.</summary>
public sealed class ServiceManager : Component
{
    public static ServiceManager? Instance => Sole<ServiceManager>.Value;

    public static AdsManager AdsManager => AdsManager.Instance;

    public required SceneObject Container { get; init; }

    public IReadOnlyList<ITemplate<SingletonVelbo>> Prefabs { get; init; } = [];

    private LazyServiceLocator<SingletonVelbo>? _serviceLocator;

    public LazyServiceLocator<SingletonVelbo> ServiceLocator => _serviceLocator ??= new(Container, Prefabs);

    public static T GetService<T>()
        where T : SingletonVelbo => Sole<ServiceManager>.Required.ServiceLocator.GetService<T>();

    protected override void OnCreate()
    {
        Sole<ServiceManager>.Value = this;
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.All);
    }
}
