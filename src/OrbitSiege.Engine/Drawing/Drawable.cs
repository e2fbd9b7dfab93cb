namespace OrbitSiege.Engine;

/// <summary>
/// A component that adds quads to the picture while it runs. Lower layers are drawn first, then lower orders, then
/// those that were enabled earlier.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>The game names its layers; the engine only compares them.</summary>
    public int SortingLayer
    {
        get;
        set => Resort(ref field, value);
    }

    public int SortingOrder
    {
        get;
        set => Resort(ref field, value);
    }

    /// <summary>Rises with the time at which the drawable was last enabled.</summary>
    internal long Ticket { get; private set; }

    /// <summary>Counts changes of place in the drawing order, each of which voids the renderer's earlier entries.</summary>
    internal int Revision { get; private set; }

    /// <param name="worldToScreen">The camera's view.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Ticket = Run.Local<Renderer>().TakeTicket();
        Relist();
    }

    private void Resort(ref int setting, int value)
    {
        if (setting == value)
            return;
        setting = value;
        Relist();
    }

    private void Relist()
    {
        Revision++;
        if (IsRunning)
            Run.Local<Renderer>().Add(this);
    }
}
