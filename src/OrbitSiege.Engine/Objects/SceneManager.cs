namespace OrbitSiege.Engine;

/// <summary>Loads scenes alongside each other and unloads them.</summary>
public sealed class SceneManager
{
    private readonly List<Scene> _loaded = [];
    private readonly List<(SceneChange Change, Action Advance)> _changes = [];
    private readonly Queue<SceneObject> _doomed = new();

    /// <summary>The home of objects that outlive the scene they came with.</summary>
    public Scene Persistent { get; } = new("Persistent", new SceneObject("Persistent").BecomeSceneRoot());

    /// <summary>The oldest scene still loaded, which takes new objects that name no parent.</summary>
    public Scene Current => _loaded.Count > 0 ? _loaded[0] : Persistent;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The root of every loaded scene, the persistent one first.</summary>
    public IEnumerable<SceneObject> Roots => _loaded.Prepend(Persistent).Select(scene => scene.Root);

    /// <summary>Builds and activates a scene within the call, as a host does with the first one.</summary>
    public Scene Open(string name) => Activate(new Scene(name, RecipeOf(name)()));

    /// <summary>Builds a scene in the next frame, and activates it in a later one when that is allowed.</summary>
    public SceneChange Load(string name, bool holdActivation = false)
    {
        var recipe = RecipeOf(name);
        var load = new SceneChange { AllowActivation = !holdActivation };
        Scene? built = null;
        _changes.Add((load, Advance));
        return load;

        void Advance()
        {
            if (built is null)
            {
                built = new Scene(name, recipe());
                load.Progress = SceneChange.ReadyProgress;
            }
            else if (load.AllowActivation)
            {
                Activate(built);
                load.Progress = 1;
            }
        }
    }

    /// <summary>
    /// Takes a scene out of play now, so that it is neither drawn beside its successor nor given new objects, and
    /// destroys it at the start of the next frame.
    /// </summary>
    public SceneChange Unload(Scene scene)
    {
        if (scene == Persistent)
            throw new ArgumentException("The persistent scene cannot be unloaded.", nameof(scene));
        _loaded.Remove(scene);
        scene.Root.Active = false;
        var unload = new SceneChange();
        _changes.Add((unload, Advance));
        return unload;

        void Advance()
        {
            scene.Root.DestroyNow();
            unload.Progress = 1;
        }
    }

    /// <inheritdoc cref="Unload(Scene)"/>
    public SceneChange Unload(string name) =>
        Unload(_loaded.Find(scene => scene.Name == name) ?? throw new ArgumentException($"{name} is not loaded."));

    /// <summary>Moves an object, with everything below it, out of reach of its scene's unloading.</summary>
    public void KeepAlive(SceneObject sceneObject)
    {
        if (!sceneObject.IsWithin(Persistent.Root))
            sceneObject.SetParent(Persistent.Root, KeepPose.World);
    }

    /// <summary>Every component of a class or interface in every loaded scene.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) =>
        [.. Roots.SelectMany(root => root.FindAllInTree<T>(includeInactive))];

    internal void Doom(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    // Changes advance ahead of the first-frame callbacks, so whoever sees a load done finds its components started.
    internal void AdvanceLoads()
    {
        for (int i = 0, count = _changes.Count; i < count; i++)
        {
            try
            {
                _changes[i].Advance();
            }
            catch (Exception failure)
            {
                // A scene that cannot be built must not leave its loader waiting for ever.
                Run.Log.Error(failure);
                _changes[i].Change.Fail();
            }
        }
        _changes.RemoveAll(static entry => entry.Change.IsDone);
    }

    private static Func<SceneObject> RecipeOf(string name) =>
        Run.Options.Scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}.");

    private Scene Activate(Scene scene)
    {
        _loaded.Add(scene);
        scene.Root.BecomeSceneRoot();
        return scene;
    }
}
