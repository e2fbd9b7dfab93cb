namespace OrbitSiege.Engine;

/// <summary>A loaded tree of objects that is unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name, SceneObject root) => (Name, Root) = (name, root);

    public string Name { get; }

    public SceneObject Root { get; }

    public bool IsLoaded => !Root.IsDestroyed;
}

/// <summary>A scene on its way in or out. Each stage of it takes a frame.</summary>
public sealed class SceneChange
{
    /// <summary>The progress at which a load has built its scene and lacks only the activation.</summary>
    public const float ReadyProgress = 0.9f;

    public float Progress { get; internal set; }

    public bool IsReady => Progress >= ReadyProgress;

    public bool IsDone => Progress >= 1;

    /// <summary>While this is false, a load stays at <see cref="ReadyProgress"/> with its scene inert.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True when the change is done because the scene's recipe failed; the log says how.</summary>
    public bool HasFailed { get; private set; }

    internal void Fail() => (HasFailed, Progress) = (true, 1);
}
