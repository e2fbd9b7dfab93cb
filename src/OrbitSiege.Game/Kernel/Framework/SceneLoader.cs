using OrbitSiege;

namespace QuillFramework.Kernel;

/// <summary>Brings up the kernel scene if it is not there, so that any scene can be the first.</summary>
public class SceneLoader : QuillView
{
    public static bool IsKernelLoaded => Run.Local<Shared>().IsKernelLoaded;

    /// <summary>Emits true once, when the kernel scene has finished loading.</summary>
    public static Subject<bool> SubjectKernelLoaded => Run.Local<Shared>().KernelLoaded;

    /// <summary>The animators that bring the scene in, for a loader that waits for them.</summary>
    public IReadOnlyList<BaseRxAnimator> Animators { get; init; } = [];

    public static Routine LoadKernelScene()
    {
        var load = Run.Scenes.Load(nameof(SceneEnum.KernelScene));
        yield return Wait.Until(() => load.IsDone);
        Run.Local<Shared>().IsKernelLoaded = true;
        SubjectKernelLoaded.OnNext(true);
        // Its objects have moved to the persistent scene by now.
        Run.Scenes.Unload(nameof(SceneEnum.KernelScene));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (QuillKernel.Instance is null)
            StartRoutine(LoadKernelScene());
    }

    private sealed class Shared
    {
        public readonly Subject<bool> KernelLoaded = new();
        public bool IsKernelLoaded;
    }
}
