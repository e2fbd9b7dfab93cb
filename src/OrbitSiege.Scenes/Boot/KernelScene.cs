/*
 * Builds the object tree of the kernel scene and connects its long-lived parts. Expose and As hand
 * out a component while the tree is being written, and a later argument uses it. Since C#
 * evaluates arguments from left to right, the order of the children is also the order of the
 * wiring.
 */
using QuillFramework.Kernel;

namespace OrbitSiege.Scenes;

/// <summary>What lives for the whole run. It all lies under one object, which leaves the scene when that is unloaded.</summary>
public static class KernelScene
{
    /// <summary>
    /// KernelDialogs must stay ahead of KernelRoot, which takes the dialogs and toast that it
    /// exposes.
    /// </summary>
    public static SceneObject Build() =>
        new(
            nameof(SceneEnum.KernelScene),
            new SceneObject(
                "Kernel",
                new QuillFrameworkKernel(),
                new QuillKernel(),
                KernelDialogs.Build().Expose(out UI_DialogController dialogs).Expose(out HUDMessage toast),
                new KernelRoot { DialogController = dialogs, HUDMessage = toast },
                Services(),
                Battle(),
                LoadingOverlay.Build(),
                TipCard.Build()
            ).With(DeveloperTools.KernelConsoles())
        );

    /// <summary>
    /// Each step feeds the next: the wave controller needs the pools and the player, and the game
    /// root needs the wave controller.
    /// </summary>
    private static SceneObject Battle() =>
        new(
            "Battle",
            new SceneObject("Pools", new DriftlightPoolManager().As(out var pools)),
            PlayerRig.Build().Expose(out PlayerRoot player),
            new WaveController
            {
                PoolManager = pools,
                PlayerRoot = player,
                OuterBoundaryAddedSize = new(1, 1),
            }.As(out var waves),
            new GameRoot { WaveController = waves }
        );

    private static SceneObject Services()
    {
        // The object is made before its manager, because the manager takes that same object as its
        // Container and is then added to it.
        var services = new SceneObject("Services", OutsideServices.Build(), new PrizeRouter());
        return services.With(
            new ServiceManager
            {
                Container = services,
                Prefabs = [new Template<TimerController>(() => new("Timer", new TimerController()))],
            }
        );
    }
}
