namespace OrbitSiege;

public interface IPool
{
    /// <summary>For the item to call; everyone else returns an item through its own <see cref="IPoolItem.Return"/>.</summary>
    void Return(BasePoolItem item);
}

public interface IPoolItem
{
    void CheckRegister();

    void Register();

    void SetPoolOwner(IPool pool);

    void Return();

    void ResetItem();

    void Spawn();

    void Despawn();

    bool IsUnused();

    void DestroyView();
}
