namespace OrbitSiege.Engine;

/// <summary>
/// A component that adds quads to the picture while it runs. Lower layers are drawn first, then lower orders, then
/// those that were enabled earlier.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>The game names its layers; the engine only compares them.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Where the renderer lists this drawable while it runs.</summary>
    internal int RendererPlace { get; set; }

    /// <param name="worldToScreen">The camera's view.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Run.Local<Renderer>().Add(this);
        else
            Run.Local<Renderer>().Remove(this);
    }
}
