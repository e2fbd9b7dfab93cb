namespace OrbitSiege;

public interface IHitable
{
    void GetHit(int damage);
}

/// <summary>A pooled view that can be hit.</summary>
public abstract class BaseCharacterView : BasePoolItem, IHitable
{
    /// <summary>The receiver on the character's body.</summary>
    public required ColliderHit ColliderHit { get; init; }

    public abstract void GetHit(int damage);

    public override void Register()
    {
        base.Register();
        ColliderHit.SetOwner(this);
    }
}
