namespace OrbitSiege;

/// <summary>A view that is rented from a pool and returned to it. It is free exactly while its object is switched off.</summary>
public abstract class BasePoolItem : Component, IPoolItem
{
    private bool _register;

    public IPool? Pool { get; private set; }

    /// <summary>Puts <see cref="Register"/> off from the creation to the first frame.</summary>
    public virtual bool RegisterOnStart => false;

    /// <summary>Whether the item is in its pool's list of rented items, which saves searching that list.</summary>
    internal bool IsRented { get; set; }

    /// <summary>Its place in that list, while it is rented.</summary>
    internal int RentedAt { get; set; }

    public bool IsUnused() => !Object.Active;

    public bool IsRegisted() => _register;

    public SceneObject Transform() => Object;

    public virtual void CheckRegister()
    {
        if (_register)
            return;
        Register();
        _register = true;
    }

    /// <summary>Wires the view, once in its life.</summary>
    public virtual void Register() { }

    public virtual void SetPoolOwner(IPool pool) => Pool = pool;

    /// <summary>Runs at every rent, before <see cref="OnRent"/>, and when the item is made in advance.</summary>
    public virtual void ResetItem() { }

    /// <summary>The last step of every rent.</summary>
    public virtual void OnRent() { }

    /// <summary>Runs once the pool manager has placed and filled the rented item.</summary>
    public virtual void AfterRent() { }

    public virtual void Return()
    {
        Despawn();
        Pool?.Return(this);
    }

    /// <summary>The end of the view as the player sees it: its death effects, and then <see cref="Return"/>.</summary>
    public virtual void DestroyView() => Return();

    public virtual void Spawn() => Object.Active = true;

    public virtual void Despawn() => Object.Active = false;

    public void DespawnAfter(float time) => CallAfter(time, Despawn);

    protected override void OnCreate()
    {
        if (!RegisterOnStart)
            CheckRegister();
    }

    protected override void OnFirstFrame() => CheckRegister();
}
