/*
 * Binds two reactive flags to overridable hooks and lets pooled items hand themselves back.
 * Register connects Active to OnActive and Display to OnDisplay, which by default switches the
 * scene object.
 */
namespace OrbitSiege;

/// <summary>A view driven by two flags: whether it is in use, and whether it shows.</summary>
public abstract class QuillReactiveView : QuillView
{
    public ReactiveProperty<bool> Active { get; } = new();

    public ReactiveProperty<bool> Display { get; } = new();

    public bool IsUnused() => !Active.Value && !Display.Value;

    /// <summary>
    /// Assignment runs right to left, so Display is cleared before Active.
    /// </summary>
    public virtual void Deactive() => Active.Value = Display.Value = false;

    protected virtual void OnActive(bool active) { }

    protected virtual void OnDisplay(bool display) => Object.Active = display;

    /// <summary>
    /// An override must call this base, or changing the flags reaches neither hook.
    /// </summary>
    protected override void Register()
    {
        Active.Subscribe(OnActive).DisposeWith(this);
        Display.Subscribe(OnDisplay).DisposeWith(this);
    }
}

public interface IQuillPool
{
    void Return(QuillPoolItemView item);
}

public class QuillPoolItemView : QuillReactiveView
{
    public IQuillPool? Pool { get; private set; }

    public virtual void InitPool(IQuillPool pool) => Pool = pool;

    public virtual void Return()
    {
        // Both flags are cleared first, so the pool receives an item that is already unused;
        // without a pool, this is all that happens.
        Deactive();
        Pool?.Return(this);
    }

    public virtual void ResetItem() { }
}
