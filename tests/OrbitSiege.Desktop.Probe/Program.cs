/*
 * Starts the host with its options unchanged and puts a reporting test card in the scene.
 */
using OrbitSiege.Desktop;
using OrbitSiege.Desktop.Probe;

return new DesktopHost(
    options => options,
    _ =>
        Run.Scenes.Current.Root.Add(
            new SceneObject("Probe", new TestCard().As(out var card), new Reporter { Card = card })
        ),
    []
).Execute(args);
